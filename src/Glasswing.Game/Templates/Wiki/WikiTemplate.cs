/*
 * Builds the wiki's hub, six doors beside a panel of progress, and hands out its sub-menus as
 * separate objects. It also holds the helpers that the entry pages and the gallery share, such as
 * the lock and the price plate. Centred turns a place measured from the top left of a 2560 by 1440
 * screen into an offset from the middle, with y upward: left 1220, top 230 and size 1280 by 1080
 * become 580 and -50. Placed, in contrast, counts y downward from the parent's top.
 */
namespace Glasswing.Game;

/// <summary>The wiki's hub, and the screens that it opens.</summary>
public static partial class WikiTemplate
{
    /// <summary>
    /// Half a bar's height below the window's middle; doors and panel both start from it, so they
    /// move together.
    /// </summary>
    private const float HubMiddle = -MainMenuTemplate.BarHeight / 2;
    private const float InfoWidth = 660f;

    public static SceneObject Build() =>
        Ui.Group("Wiki").With<QGUIFreeNavWidget>().With<Wiki>()
            .Holding(Ui.Group("Bg").Holding(Progress().At(840f, HubMiddle)))
            .Holding(Enumerable.Range(0, 6).Select(Door));

    /// <summary>
    /// Builds all five screens at once when called, and none of them is a child of the hub.
    /// </summary>
    public static IEnumerable<SceneObject> SubMenus() =>
    [
        EntryPage<WikiCharacterShow>("CharacterInfo"),
        EntryPage<WikiEnemyShow>("EnemyInfo"),
        Gallery(),
        HelpBook(),
        Credits(),
    ];

    /// <summary>
    /// Three doors to a row, by whole-number division: door 4 is in column 1 of row 1, at x = -960
    /// + 560 = -400 and 300 below HubMiddle. The pitches leave 40 between doors.
    /// </summary>
    private static SceneObject Door(int index) =>
        Ui.Image($"{index}", "UiCell", 520f, 560f).With<QGUIButton>()
            .At(-960f + index % 3 * 560f, HubMiddle + 300f - index / 3 * 600f)
            .Holding(
                Ui.Icon("Icon", $"WikiDoor{index}", 420f).At(0f, 55f),
                Theme.Caption("", Theme.HeadingSize).Tinted(Theme.Paper).Along(Anchor.Bottom, 110f, 20f, 24f),
                Theme.HoverMark());

    private static SceneObject Progress() =>
        Theme.Panel("Info", InfoWidth + 100f, 1160f).Holding(
            Theme.Heading("Title").Aligned(Anchor.Left).Placed(50f, 40f, InfoWidth, 100f),
            Theme.Rule("Rule", InfoWidth).Pinned(Anchor.Top, 0f, -150f),
            Meter("TotalProcess", Theme.Amber, 280f),
            Meter("RelicUnlock", Theme.Green, 470f),
            Meter("ArtUnlock", Theme.Cyan, 660f),
            Record("GameTime", 780f),
            Record("HighScore", 950f));

    /// <summary>
    /// The title and the percentage stand above the bar, at negative tops, so a meter needs about
    /// 84 free over the given top.
    /// </summary>
    private static SceneObject Meter(string name, Color color, float top) =>
        Theme.ProgressBar(name, InfoWidth, 52f, color).Pinned(Anchor.Top, 0f, -top).Holding(
            Theme.Body("Title").Aligned(Anchor.Left).Placed(0f, -80f, 440f, 70f),
            Theme.Heading("Percent").Tinted(color).Aligned(Anchor.Right).Placed(InfoWidth - 200f, -84f, 200f, 76f),
            Ui.Icon("ShowIcon", "UiChosen", 76f).Pinned(Anchor.Right, 24f).Hidden());

    private static SceneObject Record(string name, float top) =>
        Theme.Well(name, InfoWidth, 150f).Pinned(Anchor.Top, 0f, -top).Holding(
            Theme.Body("Title").Tinted(Theme.Muted).Aligned(Anchor.Left).Placed(30f, 10f, 600f, 60f),
            Theme.Heading("Text").Aligned(Anchor.Right).Placed(30f, 66f, 600f, 76f));

    /// <summary>Holds a sub-menu's parts together in the middle of a window of any shape.</summary>
    private static SceneObject Centred(this SceneObject part, float left, float top, float width, float height) =>
        part.Pinned(Anchor.Centre, left + width / 2 - 1280f, 720f - top - height / 2).Sized(width, height);

    /// <summary>
    /// The shade has no size of its own here: an entry row pins it over the small picture, while a
    /// gallery card leaves it as it comes.
    /// </summary>
    private static SceneObject LockMark(string name, float side) =>
        Ui.Fill(name, Theme.Ink.WithAlpha(0.74f)).Decor().Holding(Ui.Icon("Icon", "UiLock", side));

    /// <summary>Pale, since prices are written in black or red.</summary>
    private static SceneObject Cost() =>
        Ui.Image("Cost", "UiPlate", 290f, 96f).Decor().Pinned(Anchor.Right, -30f).Holding(
            Ui.Icon("Icon", "UiCoin", 76f).Pinned(Anchor.Left, 18f),
            Theme.Heading("Text").Stretched(96f, 0f, 20f, 0f));
}
