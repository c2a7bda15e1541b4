/*
 * Declares two prefabs: the pause screen, and the single row that stands for a relic. OptionMenu
 * and InfoShow share the left column, while List makes the frame of the two scrolling columns. The
 * weapon list is built with one row for each of the player's slots; the relic list starts with
 * none and holds a notice for when it is empty. Relic and weapon rows both come from Row, which
 * gives them the same mask, backing and detail text.
 */
namespace Glasswing.Game;

/// <summary>The pause screen's three columns: the options over the run's figures, the relics, and the weapons.</summary>
internal static class PauseMenuTemplate
{
    /// <summary>Darkens a button's plate, so that its grey caption stands out.</summary>
    private static readonly Color ButtonShade = Color.Hex("#606078");

    /// <summary>Above the head-up display, beneath the result screen.</summary>
    private const int Order = 20;

    /// <summary>
    /// Together the columns run from -1220 to 1220 with gaps of 30: the side ends at -910 + 310 =
    /// -600, the relics span -570 to 310, and the weapons 340 to 1220. A change of width means
    /// moving the neighbours too.
    /// </summary>
    private const float SideWidth = 620f;
    private const float SideMiddle = -910f;
    private const float ListWidth = 880f;
    private const float ListHeadHeight = 130f;
    private const float Padding = 36f;
    private const float InnerWidth = SideWidth - 2 * Padding;

    /// <summary>
    /// The left column's two panels match the lists' height of 1320: 720 + 30 + 570. Hence the
    /// centres at 300 and -375.
    /// </summary>
    [Prefab]
    private static SceneObject PauseMenu() =>
        Ui.MenuCanvas("PauseMenu", Order).With<PauseMenu>().Holding(
            Theme.Backdrop(),
            Ui.Group("MainWidget").With<QGUIWidget>().Holding(
                OptionMenu().At(SideMiddle, 300f),
                InfoShow().At(SideMiddle, -375f),
                List("RelicInfo").At(-130f, 0f).With<PauseMenuRelicInfo>().Holding(
                    Theme.Body("Empty", Language.label["pauseNoRelics"]).Tinted(Theme.Muted).Stretched(80f, 300f, 80f, 0f).Holding(
                        Ui.Icon("Icon", "HudRelics", 200f).Tinted(Color.White.WithAlpha(0.55f)).At(0f, 210f))),
                List("WeaponInfo", Enumerable.Range(0, Player.WeaponSlots).Select(WeaponRow)).At(780f, 0f).With<PauseMenuWeaponInfo>(),
                SettingMenuTemplate.ForPause()));

    /// <summary>
    /// The title ends at 170 + 590 = 760, inside the 792 that a list's viewport leaves for its
    /// rows.
    /// </summary>
    [Prefab]
    private static SceneObject PauseMenuRelic() =>
        Row("PauseMenuRelic", PauseMenuRelicInfo.RowHeight).Holding(
            IconTemplates.Relic("RelicIcon", IconTemplates.SmallRelicSide).Pinned(Anchor.TopLeft, 20f, -14f),
            RowTitle().Placed(170f, 20f, 590f, 120f));

    /// <summary>
    /// The names are the buttons' object names, and their order is the order on the screen. Each is
    /// 122 high and 138 after the last, so the fourth ends at 150 + 3 * 138 + 122 = 686 of the
    /// panel's 720; a fifth would not fit.
    /// </summary>
    private static SceneObject OptionMenu() =>
        Theme.Panel("OptionMenu", SideWidth, 720f).With<QGUIHoverableWidger>()
            .Holding(Theme.Title("Title").Along(Anchor.Top, 120f, 20f, Padding))
            .Holding(new[] { "ReturnGame", "Settings", "ReturnMenu", "QuitGame" }.Select((name, place) =>
                Theme.Button(name).Placed(Padding, 150f + place * 138f, InnerWidth, 122f).Tinted(ButtonShade)
                    .Set<Text>(caption => caption.Object.Stretched(2f, -4f, 2f, -4f).Resting(60f), "Text")));

    /// <summary>
    /// CollectShow and GoalModeShow each hold a figure named Coin, so a search for that name has to
    /// start from the right group.
    /// </summary>
    private static SceneObject InfoShow() =>
        Theme.Panel("InfoShow", SideWidth, 570f).Holding(
            Ui.Group("GameMode").Along(Anchor.Top, 130f, 22f, Padding).Holding(Theme.Title("Text").Tinted(Theme.Cyan)
                .Set<Text>(text => text.FontSize = 60f)),
            Ui.Group("CollectShow").Placed(Padding, 160f, InnerWidth, 190f).Holding(
                Theme.Rule("Rule", InnerWidth).Pinned(Anchor.TopLeft),
                Theme.Note("Title").Aligned(Anchor.Left).Placed(0f, 10f, InnerWidth, 50f),
                Figure("Box", 60f, new[] { "BoxIcon3", "BoxIcon2", "BoxIcon1" }.Select(Badge)),
                Figure("Coin", 124f, Badge("UiCoin", 0))),
            Ui.Group("GoalModeShow").Placed(Padding, 356f, InnerWidth, 190f).Holding(
                Theme.Rule("Rule", InnerWidth).Pinned(Anchor.TopLeft),
                Figure("Time", 6f, GoalLabel("goalPlayTime")),
                Figure("BossKill", 64f, GoalLabel("goalBossKill")),
                Figure("Coin", 122f, GoalLabel("goalCoinGet"))));

    /// <summary>A line with what is counted on the left, and the count in "Text" on the right.</summary>
    private static SceneObject Figure(string name, float top, params IEnumerable<SceneObject> counted) =>
        Ui.Group(name).Placed(0f, top, InnerWidth, 62f).Holding(counted)
            .Holding(Ui.Text("Text", "", 44f).Bold().Tinted(Theme.Amber).Aligned(Anchor.Right).Stretched(300f, 0f, 0f, 0f));

    /// <summary>
    /// The place comes from Select and sets the badges side by side. Three take 3 * 68 = 204, which
    /// stays clear of the count, whose text begins at 300.
    /// </summary>
    private static SceneObject Badge(string sprite, int place) => Ui.Icon(sprite, sprite, 68f).Pinned(Anchor.Left, place * 68f);

    private static SceneObject GoalLabel(string label) => Theme.Body("Label", Language.label[label]).Aligned(Anchor.Left);

    /// <summary>
    /// The viewport keeps 130 free at the top for the title and 52 at the right for the bar, which
    /// lies between 22 and 38 from the edge. Rows are thus 880 - 36 - 52 = 792 wide. Title and
    /// hover mark are held by the frame, not by the scrolled content, so they stay put.
    /// Theme.Scrolling has to supply a vertical bar, or the build fails on the null.
    /// </summary>
    private static SceneObject List(string name, params IEnumerable<SceneObject> rows) =>
        Theme.Scrolling(name, ListWidth, 1320f, rows).With<Image>(panel => panel.Sprite = Sprites.Get("UiPanel"))
            .With<QGUIHoverableWidger>()
            .Set<ScrollView>(view => view.Viewport.Object.Stretched(Padding, ListHeadHeight, 52f, Padding, Anchor.TopLeft))
            .Set<ScrollView>(view => view.VerticalBar!.Object.Along(Anchor.Right, 16f, 22f, ListHeadHeight))
            .Holding(
                Theme.Heading("Title").Aligned(Anchor.Left).Along(Anchor.Top, 100f, 20f, Padding + 10f),
                Theme.HoverMark().Named("Lit"));

    /// <summary>
    /// The object's name is the slot number, from "0" up. The relic grid begins with no height.
    /// </summary>
    private static SceneObject WeaponRow(int slot) =>
        Row($"{slot}", PauseMenuWeaponInfo.RowHeight).Holding(
            IconTemplates.Weapon("WeaponIcon", IconTemplates.WeaponSide).Pinned(Anchor.TopLeft, 16f, -15f),
            RowTitle().Placed(256f, 30f, 510f, 190f),
            Ui.Group("RelicShow").Along(Anchor.Top, 0f, margin: 28f)
                .With<QGUIGridView>(grid =>
                    (grid.numOfLine, grid.horizontalSpace, grid.verticalSpace, grid.startY) = (5, 16f, 16f, -10f))
                .PointerOnly());

    /// <summary>Cuts off whatever lies beneath its height, which is how its details fold away.</summary>
    private static SceneObject Row(string name, float height) =>
        Ui.Group(name).Along(Anchor.Top, height).With<Mask>().With<QGUIHoverableWidger>().With<Image>().Tinted(Color.Clear).Holding(
            Ui.Image("Well", "UiWell").Stretched(0f, 4f, 0f, 4f),
            Theme.Plate("Selecting", Theme.Line.WithAlpha(0.3f)).Stretched(0f, 4f, 0f, 4f).Hidden()
                .Holding(Theme.Frame("Frame", Theme.Amber)),
            Ui.Text("RelicDetal", "", 38f).Tinted(Theme.Paper).Aligned(Anchor.TopLeft).Along(Anchor.Top, 0f, margin: 28f)
                .Set<Text>(text => (text.Shrinks, text.LineHeight) = (false, 1.4f)));

    /// <summary>
    /// Carries no place of its own, because the two kinds of row have icons of different widths;
    /// each caller sets it.
    /// </summary>
    private static SceneObject RowTitle() => Ui.Text("Title", "", Theme.CaptionSize).Bold().Aligned(Anchor.Left);
}
