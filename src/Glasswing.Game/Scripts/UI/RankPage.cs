/*
 * Shows one leaderboard page at a time and asks for the contents of all three on each enable.
 * OnCreate finds the pages in the order of Boards and wires the buttons and keys. OnEnable sends
 * the requests, whose answers come back through the Reload methods. The page number is the shared
 * key into pages, contents and showingObj, and currPage holds the one in view.
 */
using static Glasswing.Game.TapSharp;

namespace Glasswing.Game;

/// <summary>The three leaderboards, one at a time. They are read anew whenever the page is shown.</summary>
public sealed class RankPage : Component
{
    public const float RowHeight = 100f;

    private const int TopRows = 100;
    private const float ScrollStride = 5 * RowHeight;

    /// <summary>In the order of the pages, each with the mode that stands for it.</summary>
    public static readonly IReadOnlyList<(string Page, string Title, GameMode Mode)> Boards =
    [
        ("GlobalPage", "rankTitleGlobal", GameMode.ENDLESS),
        ("HardCorePage", "rankTitleHardCore", GameMode.HARDCORE),
        ("AsteroidPage", "rankTitleAsteroid", GameMode.ASTEROID),
    ];

    private static readonly Color[] Medals =
        [Color.FromBytes(200, 155, 60), Color.FromBytes(178, 217, 219), Color.FromBytes(114, 56, 5)];

    /// <summary>
    /// One list for each page, so that a reload destroys the rows of its own board and leaves the
    /// others.
    /// </summary>
    private readonly List<SceneObject>[] showingObj = [[], [], []];
    private SceneObject[] pages = [];
    private UiRect[] contents = [];
    private Text myRank = null!;
    private int currPage;

    /// <summary>The board that a mode's scores go to.</summary>
    public static string BoardOf(GameMode mode) => mode switch
    {
        GameMode.HARDCORE => "HardCoreRank",
        GameMode.ASTEROID => "AsteroidRank",
        _ => "GlobalRankWeekly",
    };

    public void ChangePage(int change)
    {
        // Adding the length keeps the remainder from going negative: from page 0 a change of -1
        // gives (0 - 1 + 3) % 3 = 2. The pages must have been found first, or this divides by
        // zero.
        currPage = (currPage + change + pages.Length) % pages.Length;
        foreach ((int index, SceneObject page) in pages.Index())
            page.Active = index == currPage;
    }

    /// <summary>
    /// The numbers 0, 1 and 2 here and below must follow the order of Boards, from which pages and
    /// contents are built.
    /// </summary>
    public void ReloadGlobal(List<LeaderBoardItem> items) => ReloadPage(0, items);

    public void ReloadHardCore(List<LeaderBoardItem> items) => ReloadPage(1, items);

    public void ReloadAsteroid(List<LeaderBoardItem> items) => ReloadPage(2, items);

    public void ReloadPage(int page, List<LeaderBoardItem> items)
    {
        // An answer can arrive when the page is no longer live, and its objects must not be
        // touched then.
        if (!IsLive)
            return;
        showingObj[page].ForEach(row => row.Destroy());
        showingObj[page] = [.. items.Select((item, place) => MakeRow(contents[page], item, place))];
        // Matches the spacing in MakeRow: 100 rows take 10000. Scroll divides by this height.
        contents[page].Height = items.Count * RowHeight;
        pages[page].Child("Empty").Active = items.Count == 0;
    }

    public void ReloadMyRank(LeaderBoardItem item)
    {
        // rankIndex counts from zero, so an index of 0 is shown as 1.
        if (IsLive)
            myRank.Value = $"<color=#e230cc>YOUR RANK: </color>{item.rankIndex + 1}    SCORE: {item.mainScore}";
    }

    protected override void OnCreate()
    {
        pages = [.. Boards.Select(board => SetUpPage(Object.Child(board.Page), board.Title))];
        contents = [.. pages.Select(page => page.Child("Scroll View/Viewport/Content").Rect)];
        myRank = Object.Get<Text>("GlobalPage/MyRank/Text");
        Object.Get<QGUIButton>("SwitchL").onClick = () => ChangePage(-1);
        Object.Get<QGUIButton>("SwitchR").onClick = () => ChangePage(1);

        QGUIWidget widget = Object.Get<QGUIWidget>();
        widget.onNavLeft = QGUI.Consuming(() => ChangePage(-1));
        widget.onNavRight = QGUI.Consuming(() => ChangePage(1));
        widget.onNavUp = QGUI.Consuming(() => Scroll(ScrollStride));
        widget.onNavDown = QGUI.Consuming(() => Scroll(-ScrollStride));
        widget.onHoverEnter = () => ShowFocus(true);
        widget.onHoverExit = () => ShowFocus(false);
        // currPage is 0 already, so this moves nowhere, but it turns the first page on and the
        // other two off.
        ChangePage(0);
    }

    protected override void OnEnable()
    {
        GetTopGlobalLeaderboard(BoardOf(GameMode.ENDLESS), ReloadGlobal, TopRows);
        GetTopGlobalLeaderboard(BoardOf(GameMode.HARDCORE), ReloadHardCore, TopRows);
        GetTopGlobalLeaderboard(BoardOf(GameMode.ASTEROID), ReloadAsteroid, TopRows);
        GetMyGlobalRank(BoardOf(GameMode.ENDLESS), ReloadMyRank);
    }

    private static SceneObject SetUpPage(SceneObject page, string title)
    {
        page.Get<Text>("Title/TitleL").Value = Language.label[title];
        page.Get<Text>("Title/TitleR").Value = Language.label["rankTitle"];
        page.Get<Text>("Head/Index").Value = Language.label["rankLabel0"];
        page.Get<Text>("Head/Name").Value = Language.label["rankLabel1"];
        page.Get<Text>("Head/Score").Value = Language.label["rankLabel4"];
        return page;
    }

    private static SceneObject MakeRow(UiRect content, LeaderBoardItem item, int place)
    {
        // The place counts from zero downwards: the first row hangs at 0 and the third at -200.
        SceneObject row = ResourcesManager.GetPrefab("RankObj").Instantiate(content.Object).At(0f, -place * RowHeight);
        // The first three places get a medal colour; later rows keep the mark as the prefab has
        // it.
        if (place < Medals.Length)
            row.Child("TopRankShow").Tinted(Medals[place]).Active = true;
        row.Get<Text>("Index").Value = $"{place + 1}";
        row.Get<Text>("Name").Value = item.userName ?? "";
        row.Get<Text>("Score").Value = $"{item.mainScore}";
        return row;
    }

    /// <summary>The page takes the keys itself, so its boards show the focus as a button does.</summary>
    private void ShowFocus(bool focused)
    {
        // Hidden pages are marked too, so the focus still shows after a change of page.
        foreach (SceneObject page in pages)
            page.Child("Selecting").Active = focused;
    }

    private void Scroll(float distance)
    {
        // A board that came back empty has a height of 0, by which the step below cannot be
        // divided.
        if (contents[currPage].Height == 0f)
            return;
        ScrollBar bar = pages[currPage].Get<ScrollBar>("Scroll View/Scrollbar Vertical");
        // The bar runs from 0 to 1, so the distance is turned into a share of the content: 500
        // over 100 rows is 500 / 10000 = 0.05. Up raises the value, and the clamp stops it at
        // either end.
        bar.Value = Math.Clamp(bar.Value + distance / contents[currPage].Height, 0f, 1f);
    }
}
