/*
 * Builds a sample menu from the theme's widgets, fills it with data and photographs it. Build puts
 * the tree together from a relics page, an options page and a tab bar; Open adds it to the scene,
 * sets values by path and gives the tabs the hover. The names given to the parts form those paths,
 * so renaming one means changing each lookup that uses it. The Widgets shot then works the open
 * menu with keys and pointer.
 */
namespace Glasswing.Workbench;

/// <summary>A menu with one of everything in the theme: tabs, a scrolling grid, number boxes, buttons and a message box.</summary>
public static class WidgetGallery
{
    private const float CellSide = 200f;

    /// <summary>
    /// Mixes two scripts with size, colour and bold markup, so one text exercises wrapping and rich
    /// text together.
    /// </summary>
    private const string Story =
        "玻璃蝶翼掠过深蓝的星海，连击就是你的生命：每一次命中都让武器更强，每一次受伤都会把它夺走（所以别停下）。\n"
        + "<size=80%><color=#9aa3dc>Your combo is your life. Every hit makes your weapons <b>stronger</b>, and every hit "
        + "that you take tears some of it away.</color></size>\n";

    /// <summary>Adds it to the scene and gives it the hover.</summary>
    public static SceneObject Open()
    {
        SceneObject menu = Scene.Add(Build());
        QGUITabBar tabs = menu.Get<QGUITabBar>("Tabs");
        // Emptied first, so that the bar answers only to the keys added next.
        tabs.ClearNavButtons();
        tabs.navigateLeftButton.AddRange([nameof(Key.Q), nameof(Key.JoystickButton4)]);
        tabs.navigateRightButton.AddRange([nameof(Key.E), nameof(Key.JoystickButton5)]);
        // RelicCell gives null for a relic without an icon, and OfType leaves those out, so the
        // grid has no gaps.
        menu.Get<QGUIGridView>("Pages/Relics/Grid").SetChildren(Enum.GetValues<RelicType>().Select(RelicCell).OfType<QGUIWidget>());
        // Three copies make the text long enough to give the scrolling view something to scroll.
        menu.Get<Text>("Pages/Relics/Detail/Story/Viewport/Content").Value = string.Concat(Enumerable.Repeat(Story, 3));
        menu.Get<QGUIProcessBar>("Pages/Relics/Detail/Bar").SetValue(0.65f);
        menu.Get<QGUINumberBox>("Pages/Options/Volume").SetLimit(0, 100);
        menu.Get<QGUIButton>("Pages/Options/Locked").SetDisable();
        // The click only opens the box. The volume becomes 100 in the first callback, which
        // belongs to the confirming choice; the other choice has no callback.
        menu.Get<QGUIButton>("Pages/Options/Start").onClick = () => QGUIMessageBox.Create(
            "要把音量设为 100 吗？\n<size=70%>Turn the volume up to 100?</size>",
            () => menu.Get<QGUINumberBox>("Pages/Options/Volume").number = 100,
            null,
            "确定\n<size=55%>OK</size>",
            "取消\n<size=55%>CANCEL</size>");
        // Comes last, when the grid has its cells and the locked button is disabled.
        tabs.HoverEnter();
        return menu;
    }

    [Shot]
    private static void Widgets(Stage stage)
    {
        SceneObject menu = Open();
        // Lets one step pass between opening the menu and the first key.
        stage.Step();
        foreach (Key key in (Key[])[Key.DownArrow, Key.DownArrow, Key.Return, Key.RightArrow])
            stage.Press(key);
        stage.Wait(0.2f);
        stage.Picture("grid");
        stage.Press(Key.E);
        stage.Press(Key.RightArrow);
        stage.Picture("options");
        // Clicks the middle of the button's bounds, so the shot does not depend on where the
        // layout puts it.
        stage.Click(menu.Child("Pages/Options/Start").Rect.Bounds.Centre);
        stage.Wait(0.2f);
        // Points at the button without clicking, so the box is still open in the picture.
        stage.PointAt(Scene.Find("MessageBox/Panel/Confirm").Rect.Bounds.Centre);
        stage.Picture("box");
    }

    private static SceneObject Build()
    {
        // Made before the tabs, because the tab bar needs the page container while it is being
        // built.
        SceneObject pages = Ui.Group("Pages").With<QGUIPageContainer>().Holding(RelicsPage(), OptionsPage());
        SceneObject tabs = Ui.Fill("Tabs", Theme.Ink.WithAlpha(0.7f)).Along(Anchor.Top, 150f)
            .With<QGUITabBar>(bar => bar.pageContainer = pages.Get<QGUIPageContainer>())
            .Holding(
                Theme.KeyCap("Q", "LB").Pinned(Anchor.Left, Theme.Margin),
                Theme.Tab("Relics", "遗物\n<size=55%>RELICS</size>").Pinned(Anchor.BottomLeft, 160f),
                Theme.Tab("Options", "设置\n<size=55%>OPTIONS</size>").Pinned(Anchor.BottomLeft, 450f),
                Theme.KeyCap("E", "RB").Pinned(Anchor.Left, 760f),
                Theme.Coins("Gold").Set<Text>(text => text.Value = "48210", "Text").Pinned(Anchor.Right, -Theme.Margin));
        // Pages and tabs are siblings under the canvas, so the tree does not make one the parent
        // of the other. The link between the widgets is set by hand.
        pages.Get<QGUIWidget>().parent = tabs.Get<QGUIWidget>();
        return Ui.MenuCanvas("Widgets").Holding(Theme.Sky(), pages, tabs);
    }

    /// <summary>
    /// The grid hangs on the left edge and the detail panel on the right, both 1160 high and moved
    /// by -75, which keeps them level. The grid starts empty and gets its cells in Open.
    /// </summary>
    private static SceneObject RelicsPage() =>
        Ui.Group("Relics").With<QGUIWidget>().Holding(
            Theme.Grid("Grid", columns: 6, CellSide, height: 1160f).Pinned(Anchor.Left, Theme.Margin, -75f),
            Theme.Panel("Detail", 980f, 1160f).Pinned(Anchor.Right, -Theme.Margin, -75f).Holding(
                Theme.Heading("Name", "连击 <size=70%>Combo</size>").Aligned(Anchor.Left).Placed(60f, 40f, 800f, 100f),
                Theme.Rule("Rule", 860f).Pinned(Anchor.Top, 0f, -150f),
                Theme.Note("Stat", "射速 Rate of fire").Aligned(Anchor.Left).Placed(60f, 190f, 280f, 48f),
                Theme.ProgressBar("Bar", 560f, 44f, Theme.Cyan).Pinned(Anchor.TopRight, -60f, -192f),
                Theme.ScrollingText("Story", 860f, 820f).Pinned(Anchor.Top, 0f, -280f)));

    /// <summary>
    /// Offsets of -290 and 290 put the two 520 wide buttons side by side with a gap of 60 between
    /// them.
    /// </summary>
    private static SceneObject OptionsPage() =>
        Ui.Group("Options").With<QGUIWidget>().Holding(
            Ui.Group("Header").Stretched(0f, 160f, 0f, 0f).Holding(
                Theme.ScreenTitle("Title", "设置 <size=55%>OPTIONS</size>"),
                Theme.ReturnButton("Return", "返回\n<size=55%>BACK</size>")),
            Theme.NumberBox("Volume", "音量 <size=70%>Volume</size>").At(0f, 200f),
            Theme.NumberBox("Goal", "目标金币 <size=70%>Coins to collect</size>").At(0f, 60f),
            Theme.ChoiceButton("Choice", "武器\n<size=55%>WEAPONS</size>", 520f).At(-290f, -120f),
            Theme.Button("Locked", "未解锁\n<size=55%>LOCKED</size>", 520f).At(290f, -120f),
            Theme.PrimaryButton("Start", "开始游戏\n<size=55%>START</size>").At(0f, -360f));

    /// <summary>
    /// The icon is looked up as "RELIC_" and the enum name, so SHIELD needs a sprite called
    /// RELIC_SHIELD. The enum name alone becomes the cell's name.
    /// </summary>
    private static QGUIButton? RelicCell(RelicType relic) =>
        Sprites.TryGet("RELIC_" + relic) is { } icon
            ? Theme.Cell(relic.ToString(), CellSide, CellSide, Ui.Icon("Icon", icon.Name, 160f)).Get<QGUIButton>()
            : null;
}
