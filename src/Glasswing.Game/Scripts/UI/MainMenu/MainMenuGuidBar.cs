namespace Glasswing.Game;

/// <summary>The main menu's tab bar: it turns the pages, shows the coins and starts the music.</summary>
public sealed class MainMenuGuidBar : Component
{
    /// <summary>In the order of the pages, each with the tutorial that its first visit brings up.</summary>
    public static readonly IReadOnlyList<(string Name, string Label, string? Tutorial)> Tabs =
    [
        ("Home", "home", "MainMenu"),
        ("Box", "boxMenu", "BoxPage"),
        ("Licenses", "licenses", "RelicUnlock"),
        ("Wiki", "wiki", null),
        ("Rank", "rank", null),
        ("Settings", "settings", null),
    ];

    private QGUITabBar thisWidget = null!;
    private Text goldText = null!;
    private QGUIWidget? pageFocus;

    protected override void OnCreate()
    {
        thisWidget = Object.Get<QGUITabBar>();
        goldText = Object.Get<Text>("Gold/Text");
        thisWidget.NavigateByTabKeys();
        foreach ((string name, string label, _) in Tabs)
            thisWidget.InitChildButton(name, Language.label[label]);
        thisWidget.InitChildButton("Quit", Language.label["quitGame"], GameMaster.QuitGame);
        thisWidget.Bind(GameMaster.QuitGame, nameof(Key.JoystickButton3), nameof(Key.Escape));
        thisWidget.LightCaptionsOnHover<QGUITabButton>();
        thisWidget.LightCaptionsOnHover<QGUIButton>();
        AdoptPages(thisWidget.pageContainer!);
        SoundManager.PlayMenuMusic();
    }

    protected override void Start() => thisWidget.HoverEnter();

    protected override void Update()
    {
        goldText.Value = GameMaster.saveData.coin.ToString();
        KeepFocusOnPage(thisWidget.canvas!);
    }

    private static void ExplainPage(int page)
    {
        if (Tabs[page].Tutorial is { } title)
            Tutorial.Call(title);
    }

    /// <summary>Keys that a page leaves unused climb to the bar. On the way, the arrows must not reach a hidden page.</summary>
    private void AdoptPages(QGUIPageContainer pages)
    {
        pages.Initialize();
        pages.ClearNavButtons();
        pages.parent = thisWidget;
        pages.onPageChange = ExplainPage;

        // Or they would all be drawn, one over another, until the first tab opens in the next frame.
        foreach (QGUIWidget page in pages.navigateChildren.Skip(1))
            page.Object.Active = false;
    }

    /// <summary>A pointer that passes over the bar takes the focus there, where the arrows would do nothing.</summary>
    private void KeepFocusOnPage(QGUICanvas canvas)
    {
        if (canvas.currFocus?.Object.TryGetAbove<MainMenuGuidBar>() == null)
            pageFocus = canvas.currFocus;
        else if (pageFocus is { IsLive: true })
            canvas.currFocus = pageFocus;
    }
}
