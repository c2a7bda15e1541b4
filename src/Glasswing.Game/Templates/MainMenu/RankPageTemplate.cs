/*
 * Builds the leaderboard page with one large panel for each entry of RankPage.Boards, all in the
 * same place, and two arrows shared between them. Board puts a shrunken mode picture and its text
 * on the left, and a header over a scrolling table on the right. The table starts without rows:
 * RankObj is the prefab for one, and it takes its cells from Columns just as the header does,
 * which keeps the two aligned. The first board also carries a strip for the player's own rank.
 */
namespace Glasswing.Game;

/// <summary>The leaderboards: each has its mode's picture on the left and its table on the right.</summary>
public static class RankPageTemplate
{
    /// <summary>
    /// The page is as large as the window, but the tab bar covers its top 160. Moving things down
    /// by half of that, 80, centres them in the space left.
    /// </summary>
    private const float Middle = -MainMenuTemplate.BarHeight / 2;
    private const float Height = 1160f;
    private const float Padding = 50f;
    private const float SideWidth = 660f;
    /// <summary>
    /// Leaves 60 after the left side, which ends at 50 + 660 = 710. The table ends at 2110, 30
    /// short of the panel's right edge.
    /// </summary>
    private const float TableLeft = 770f;
    private const float TableWidth = 1340f;

    /// <summary>
    /// The text label is the board's title with "Info" added, so each board's title needs such an
    /// entry in Language.label. The arrows centre at 1160, which leaves 30 between them and a panel
    /// that reaches 1070.
    /// </summary>
    public static SceneObject Build() =>
        MainMenuTemplate.Page("Rank").With<RankPage>()
            .Holding(RankPage.Boards.Select((board, index) => Board(board.Page, board.Title + "Info", board.Mode, index)))
            .Holding(
                Theme.IconButton("SwitchL", "UiLeft", 120f).At(-1160f, Middle).PointerOnly(),
                Theme.IconButton("SwitchR", "UiRight", 120f).At(1160f, Middle).PointerOnly());

    /// <summary>
    /// Names are shown with markup off, so tags typed into a name appear as plain characters and
    /// cannot restyle the row. The medal starts hidden, so a row is plain until it is switched on.
    /// </summary>
    [Prefab]
    private static SceneObject RankObj() =>
        Ui.Group("RankObj").Along(Anchor.Top, RankPage.RowHeight).Holding(
                Ui.Image("Well", "UiWell").Stretched(0f, 4f, 0f, 4f),
                Ui.Image("TopRankShow", "UiRankMedal").Pinned(Anchor.Left, 10f).Decor().Hidden())
            .Holding(Columns(Theme.CaptionSize, Theme.Paper))
            .Set<Text>(place => place.Object.Bold().Outlined(), "Index")
            .Set<Text>(name => name.ReadsMarkup = false, "Name")
            .Set<Text>(score => score.Object.Bold().Tinted(Theme.Amber), "Score");

    /// <summary>
    /// The index decides which pip is lit and whether room is kept for the player's own rank; it
    /// must be the board's position in RankPage.Boards.
    /// </summary>
    private static SceneObject Board(string name, string infoLabel, GameMode mode, int index)
    {
        // About 0.569, which makes the picture 660 by 478. It ends at 778, above the text that
        // starts at 820.
        const float PictureScale = SideWidth / ModePictures.Width;
        // The picture keeps its full size and is scaled about its middle, so the group around it
        // must have the scaled size for the frame to fit. The header leaves out the scroll bar's
        // room to match the rows' width. On board 0 the table is 880 tall and ends at 1000, just
        // above the strip at 1016; on the others it runs on to 1110.
        SceneObject board = Theme.Panel(name, 2140f, Height).At(0f, Middle).Holding(
            Ui.Group("Title").Placed(Padding, 40f, SideWidth, 240f).Holding(
                Theme.Body("TitleR").Tinted(Theme.Muted).Aligned(Anchor.Left).Along(Anchor.Top, 70f),
                Theme.Title("TitleL").Tinted(Theme.Cyan).Aligned(Anchor.Left).Along(Anchor.Bottom, 170f)),
            Ui.Group("Picture").Placed(Padding, 300f, SideWidth, ModePictures.Height * PictureScale).Holding(
                ModePictures.Of(mode).Scaled(PictureScale),
                Theme.Frame("Frame", Theme.Line).Stretched(-4f)),
            Theme.Body("Info", Language.label[infoLabel]).Aligned(Anchor.TopLeft).Placed(Padding, 820f, SideWidth, 230f),
            Pips(index).Pinned(Anchor.BottomLeft, Padding, Padding),
            Ui.Group("Head").Placed(TableLeft, 40f, TableWidth - Theme.ScrollBarRoom, 80f).Holding(Columns(38f, Theme.Muted)),
            Theme.Scrolling("Scroll View", 0f, 0f).Placed(TableLeft, 120f, TableWidth, index == 0 ? 880f : 990f)
                .Set<ScrollBar>(bar => bar.Object.Named("Scrollbar Vertical"), "Bar"),
            Theme.Body("Empty", Language.label["rankEmpty"]).Tinted(Theme.Muted).Placed(TableLeft, 560f, TableWidth, 140f).Holding(
                Ui.Image("Medal", "UiRankMedal").Scaled(2.4f).Tinted(Theme.Line).Decor().At(0f, 220f)),
            Theme.HoverMark());
        return index == 0 ? board.Holding(MyRank()) : board;
    }

    /// <summary>
    /// Shows the "rankNone" text until it is given another. It ends at 1116 in a panel 1160 tall,
    /// and is as wide as the header, without the scroll bar's room.
    /// </summary>
    private static SceneObject MyRank() =>
        Theme.Well("MyRank", 0f, 0f).Placed(TableLeft, 1016f, TableWidth - Theme.ScrollBarRoom, 100f).Holding(
            Theme.Frame("Frame", Theme.Cyan.WithAlpha(0.6f)),
            Theme.Caption(Language.label["rankNone"]).Tinted(Theme.Paper));

    /// <summary>Shows which of the boards this is.</summary>
    private static SceneObject Pips(int lit) =>
        Ui.Rect("Pips", SideWidth, 14f).Holding(Enumerable.Range(0, RankPage.Boards.Count).Select(index =>
            Ui.Fill($"{index}", index == lit ? Theme.Cyan : Theme.Line).Sized(90f, 12f).At((index - 1) * 110f, 0f)));

    /// <summary>
    /// Makes new objects on each call, since the header and each row need their own. The outer
    /// columns have fixed widths and the name takes what is left: it starts 270 from the left, past
    /// the index's end at 230, and stops 380 from the right, short of the score's 360.
    /// </summary>
    private static SceneObject[] Columns(float size, Color color) =>
    [
        Ui.Text("Index", "", size).Tinted(color).Along(Anchor.Left, 220f, 10f),
        Ui.Text("Name", "", size).Tinted(color).Aligned(Anchor.Left).Stretched(270f, 8f, 380f, 8f),
        Ui.Text("Score", "", size).Tinted(color).Aligned(Anchor.Right).Along(Anchor.Right, 320f, 40f),
    ];
}
