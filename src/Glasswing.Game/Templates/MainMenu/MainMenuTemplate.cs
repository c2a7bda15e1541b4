namespace Glasswing.Game;

/// <summary>The main menu's frame: a tab bar, its six pages, and the screens that open over them.</summary>
public static class MainMenuTemplate
{
    /// <summary>Pages lie under the bar, and keep this much of their top free.</summary>
    public const float BarHeight = 160f;

    private const float FirstTabLeft = 130f;
    private const float TabWidth = 240f;

    /// <summary>Captions rest at four fifths of this.</summary>
    private const float TabCaptionSize = 60f;

    /// <summary>An empty page, as large as the window.</summary>
    public static SceneObject Page(string name) => Ui.Group(name).With<QGUIWidget>();

    /// <summary>A hidden screen with its own sky, a "Title" and a "Return" button.</summary>
    public static SceneObject SubMenu(string name) =>
        Ui.Group(name).With<QGUIWidget>().With<SubMenu>().Hidden().Holding(Theme.Sky(), Theme.ScreenTitle(), Theme.ReturnButton());

    [Prefab]
    private static SceneObject MainMenu()
    {
        SceneObject pages = Ui.Group("Pages").With<QGUIPageContainer>().Holding(
            HomePageTemplate.Build(),
            BoxPageTemplate.Build(),
            RelicUnlockTemplate.Build(),
            WikiTemplate.Build(),
            RankPageTemplate.Build(),
            SettingMenuTemplate.Build());
        return Ui.MenuCanvas("MainMenu").With<ConsoleKey>().Holding(
            Theme.Sky(),
            pages,
            TabBar(pages.Get<QGUIPageContainer>()),
            Ui.Group("SubMenus")
                .Holding(QuestMenuTemplate.Build(), WeaponMenuTemplate.Build(), RelicMenuTemplate.Build())
                .Holding(WikiTemplate.SubMenus()),
            PriceShowTemplate.Build());
    }

    private static SceneObject TabBar(QGUIPageContainer pages) =>
        Ui.Group("GuidBar").Along(Anchor.Top, BarHeight).With<QGUITabBar>(bar => bar.pageContainer = pages).With<MainMenuGuidBar>()
            .Holding(
                Ui.Fill("Band", Theme.Ink.WithAlpha(0.78f)),
                Ui.Fill("Edge", Theme.Line.WithAlpha(0.6f)).Along(Anchor.Bottom, 3f),
                Theme.KeyCap("Q", "LB").Pinned(Anchor.Left, 44f),
                Theme.KeyCap("E", "RB").Pinned(Anchor.Left, TabLeft(MainMenuGuidBar.Tabs.Count) + 14f))
            .Holding(MainMenuGuidBar.Tabs.Select((tab, index) =>
                Tab(tab.Name).Pinned(Anchor.Left, TabLeft(index))))
            .Holding(
                Theme.Well("GoldWell", 400f, 96f).Pinned(Anchor.Right, -370f),
                Theme.Coins("Gold", 360f).Pinned(Anchor.Right, -392f),
                QuitButton().Pinned(Anchor.Right, -Theme.Margin));

    private static SceneObject QuitButton() =>
        Ui.Rect("Quit", 280f, BarHeight).With<Image>().Tinted(Color.Clear).With<QGUIButton>().PointerOnly().Holding(
            Theme.Caption("").Stretched(0f, 8f, 90f, 8f).Resting(TabCaptionSize),
            Theme.KeyCap("Esc", "Y").Pinned(Anchor.Right));

    private static float TabLeft(int index) => FirstTabLeft + index * TabWidth;

    private static SceneObject Tab(string name) =>
        Theme.Tab(name, "", TabWidth, BarHeight).Set<Text>(caption => caption.Object.Stretched(8f).Resting(TabCaptionSize), "Text");
}
