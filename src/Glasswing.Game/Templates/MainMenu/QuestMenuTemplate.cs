/*
 * Builds the mode screen from ModePage.All, with one page for each entry, stacked in the same
 * place inside a page container. The arrows and the confirm button belong to the container, so
 * they serve all the pages and stay put when the page changes. Page sets the picture from
 * ModePictures beside the title and rules, and the GOAL page alone gives up part of its rules area
 * to the number boxes from GoalBoxes.
 */
namespace Glasswing.Game;

/// <summary>The screen where the mode is chosen: a picture on the left of each page, and its rules on the right.</summary>
public static class QuestMenuTemplate
{
    private const float PageWidth = 2160f;
    /// <summary>
    /// Leaves 50 above and below a picture 840 tall, the same as Padding at its left.
    /// </summary>
    private const float PageHeight = 940f;
    private const float Padding = 50f;
    /// <summary>
    /// Comes to 1270, which is 60 to the right of the picture's edge; WordsWidth is then 840 and
    /// ends Padding short of the page's right edge.
    /// </summary>
    private const float WordsLeft = 2 * Padding + ModePictures.Width + 10f;
    private const float WordsWidth = PageWidth - WordsLeft - Padding;
    /// <summary>
    /// Distance from the middle to an arrow's centre, 1176. A button 130 wide then starts 31
    /// outside the page.
    /// </summary>
    private const float ArrowReach = PageWidth / 2 + 96f;

    public static SceneObject Build() =>
        MainMenuTemplate.SubMenu("QuestMenu").With<QuestMenu>().Holding(
            Ui.Rect("MenuPages", PageWidth, PageHeight).At(0f, 10f).With<QGUIPageContainer>()
                .Holding(ModePage.All.Select(Page))
                .Holding(
                    Arrow("SwitchL", "UiLeft", Theme.KeyCap("Q", "LB")).At(-ArrowReach, 0f),
                    Arrow("SwitchR", "UiRight", Theme.KeyCap("E", "RB")).At(ArrowReach, 0f),
                    Theme.PrimaryButton("Confirm").Pinned(Anchor.BottomRight, 0f, -200f).PointerOnly().WithKeyCap("Enter", "A")));

    /// <summary>
    /// The rules run from 266 to 886 on a page 940 tall. On the GOAL page they must stop at 456,
    /// since the first number box starts at 480. The pips hang below the panel, level with the
    /// confirm button's side of the screen.
    /// </summary>
    private static SceneObject Page(ModePage mode, int index) =>
        Theme.Panel(mode.Name, PageWidth, PageHeight).With<QGUIWidget>()
            .Holding(
                ModePictures.Of(mode.Mode).Named("Picture").Pinned(Anchor.Left, Padding).With<QGUIWidget>()
                    .Holding(Theme.Frame("Frame", Theme.Line).Stretched(-4f)),
                Theme.Title("Title").Aligned(Anchor.Left).Placed(WordsLeft, Padding, WordsWidth, 170f),
                Theme.Rule("Rule", WordsWidth).Pinned(Anchor.TopLeft, WordsLeft, -236f),
                Theme.Body("Info").Aligned(Anchor.TopLeft).Set<Text>(text => text.FontSize = Theme.CaptionSize)
                    .Placed(WordsLeft, 266f, WordsWidth, mode.Mode == GameMode.GOAL ? 190f : 620f),
                Pips(index).Pinned(Anchor.BottomLeft, Padding, -150f))
            .Holding(mode.Mode == GameMode.GOAL ? GoalBoxes() : []);

    /// <summary>
    /// "PlayTime" starts at 300 and moves in steps of 30, and "BossKill" starts at 2. "CoinGet"
    /// keeps what Theme.NumberBox gives it. Row numbers must differ, or the boxes cover one
    /// another.
    /// </summary>
    private static SceneObject[] GoalBoxes() =>
    [
        GoalBox("PlayTime", row: 0).Set<QGUINumberBox>(box => (box.number, box.step) = (300, 30)),
        GoalBox("BossKill", row: 1).Set<QGUINumberBox>(box => box.number = 2),
        GoalBox("CoinGet", row: 2),
    ];

    /// <summary>
    /// Rows start 480, 630 and 780 below the page's top; a fourth would start at 930, with 10 left
    /// of the page. The "Danger" plate starts hidden and sticks out 28 above the box's upper edge.
    /// </summary>
    private static SceneObject GoalBox(string name, int row) =>
        Theme.NumberBox(name, "", WordsWidth).Pinned(Anchor.TopLeft, WordsLeft, -480f - row * 150f).Holding(
            Ui.Image("Danger", "UiPlate", 330f, 44f).Tinted(Theme.Red).Decor().Pinned(Anchor.TopRight, -66f, 28f).Hidden().Holding(
                Ui.Text("Text", "", 32f).Bold().Stretched(10f, -4f, 10f, -4f)));

    /// <summary>
    /// The key cap is a child of the button, so it follows the arrow, centred 110 below its middle.
    /// </summary>
    private static SceneObject Arrow(string name, string sprite, SceneObject keyCap) =>
        Theme.IconButton(name, sprite, 130f).PointerOnly().Holding(keyCap.At(0f, -110f));

    /// <summary>Which page of the five this is.</summary>
    private static SceneObject Pips(int lit) =>
        Ui.Rect("Pips", ModePictures.Width, 60f).Holding(ModePage.All.Select((_, index) =>
            Ui.Image($"{index}", "UiBarFill", 110f, 22f).Decor().Tinted(index == lit ? Theme.Cyan : Theme.Line.WithAlpha(0.5f))
                .At((index - ModePage.All.Count / 2) * 124f, 0f)));
}
