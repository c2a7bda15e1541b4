/*
 * Works the quest menu by keys and checks what it hands to the home page on closing: the mode of
 * the page on show and three targets. The constructor runs before each test case and leaves the
 * quest menu open.
 */
namespace Glasswing.Game.Tests;

public sealed class QuestMenuTests : HomeScreenTest
{
    public QuestMenuTests()
    {
        Stage.OpenMainMenu();
        Press(Key.DownArrow, Key.Return);
    }

    [Fact]
    public void Closing_hands_over_the_page_on_show_with_the_targets_and_gives_the_hover_back()
    {
        Press(Key.RightArrow, Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.LeftArrow, Key.LeftArrow);
        // E turns the page after the targets are set, so they must outlast the page they were
        // entered on.
        Press(Key.DownArrow, Key.RightArrow, Key.E, Key.Return);

        Assert.Equal(GameMode.BOSSRUSH, Home.currMode);
        Assert.Equal([330, 0, 50], Home.goalData);
        Assert.Equal(("QuestButton", true), (Focus.Object.Name, Home.IsLive));
        Assert.Null(Scene.TryFind("QuestMenu"));

        // The Escape closes the reopened menu without also raising a box on the home page.
        Press(Key.Return, Key.Escape);
        Assert.Equal((GameMode.BOSSRUSH, null), (Home.currMode, BoxText));
    }

    [Theory]
    [InlineData("PlayTime", 900)]
    [InlineData("BossKill", 10)]
    [InlineData("CoinGet", 50000)]
    public void A_target_warns_only_above_its_limit(string target, int limit)
    {
        QGUINumberBox box = Menu.Get<QGUINumberBox>("SubMenus/QuestMenu/MenuPages/Goal/" + target);
        // Over the limit first, so that the mark has to go out again: for PlayTime, 901 shows it
        // and 900 hides it.
        foreach (int value in (int[])[limit + 1, limit])
        {
            box.number = value;
            Stage.Step();
            Assert.Equal(value > limit, box.Object.Child("Danger").Active);
        }
    }
}
