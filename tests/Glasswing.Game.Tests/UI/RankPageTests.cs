/*
 * Opens the leaderboard page by keys and feeds it answers by hand through ReloadGlobal, then
 * checks rows, scrolling and the mark of key focus.
 */
namespace Glasswing.Game.Tests;

public sealed class RankPageTests : HomeScreenTest
{
    [Fact]
    public void A_board_shows_its_latest_answer_literally_scrolls_by_key_and_ignores_a_late_one()
    {
        const string Name = "<size=300>Loud</size>";
        Stage.OpenMainMenu();
        Press(Key.Q, Key.Q, Key.DownArrow);
        RankPage page = Menu.Get<RankPage>("Pages/Rank");
        ScrollView view = page.Object.Get<ScrollView>("GlobalPage/Scroll View");
        page.ReloadGlobal(Rows(2));
        // The second answer replaces the first: 50 rows remain, not 52.
        page.ReloadGlobal(Rows(50));
        Press(Key.DownArrow);
        Assert.Equal(0.9f, view.VerticalBar!.Value, 0.001f);

        // Leaves the page, so the one-row answer that follows comes too late and the 50 rows stay.
        Press(Key.E);
        page.ReloadGlobal(Rows(1));
        Stage.Step();
        IReadOnlyList<SceneObject> rows = view.Content.Object.Children;
        // The rows are made from one repeated item, so the three top marks can come from position
        // alone.
        Assert.Equal((50, 3), (rows.Count, rows.Count(row => row.Child("TopRankShow").Active)));
        // Equal counts mean that the size tag is shown as text instead of being read as markup.
        Assert.Equal(Name.Length, rows[0].Get<Text>("Name").CharacterCount);

        static List<TapSharp.LeaderBoardItem> Rows(int count) =>
            [.. Enumerable.Repeat(new TapSharp.LeaderBoardItem(0, Name, 5), count)];
    }

    [Fact]
    public void Each_board_shows_that_the_page_has_the_keys()
    {
        Stage.OpenMainMenu();
        Press(Key.Q, Key.Q);
        SceneObject page = Menu.Child("Pages/Rank");
        Assert.Same(page.Get<QGUIWidget>(), Focus);
        foreach (string board in (string[])["GlobalPage", "HardCorePage", "AsteroidPage"])
        {
            Assert.True(page.Child($"{board}/Selecting").ActiveInScene, board);
            Press(Key.RightArrow);
        }
    }
}
