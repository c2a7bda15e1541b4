/*
 * Ends a run with a chosen score and checks what the result screen shows and what the profile
 * keeps. The constructor starts a fresh run for each case, a test then sets values such as bosses,
 * coins or start time, and End puts in the score and ends the run. Where saving matters, the
 * profile is reopened before it is checked.
 */
namespace Glasswing.Game.Tests;

public sealed class ResultScreenTests : RunTest
{
    public ResultScreenTests() => Stage.StartRun(EmptyField);

    /// <summary>
    /// Read anew at each use, because OpenProfile can put another Save in place.
    /// </summary>
    private static Save Profile => GameMaster.saveData;

    private static SceneObject MainArea => Scene.Find("EndGameMenu/MainArea");

    [Theory]
    [InlineData(123456ul, 2, 0, "123456", 4, 2, 2)]
    [InlineData(4999ul, 0, 0, "4999", 0, 0, 0)]
    [InlineData(5000ul, 0, 1, "4900", 1, 0, 0)]
    [InlineData(10000ul, 1, 3, "9410", 2, 0, 1)]
    public void Boxes_come_from_the_raw_score_and_are_saved(
        ulong score, int bosses, int relics, string final, int green, int blue, int red)
    {
        (Profile.boxNumC, Profile.boxNumB, Profile.boxNumA) = (10, 20, 30);
        (Director.monsterGenerator.bossCount, Director.scoreKeeper.startRelicCount) = (bosses, relics);
        End(score);

        GameMaster.OpenProfile();
        // Boxes go by the score before the relic deduction: 5000 with one start relic ends as 4900
        // yet earns a green box, while 4999 earns none.
        Assert.Equal((10 + green, 20 + blue, 30 + red), (Profile.boxNumC, Profile.boxNumB, Profile.boxNumA));
        Assert.Equal((final, final), (MainArea.Get<Text>("ScoreText/Text").Value, $"{Profile.bestScore}"));
    }

    [Theory]
    [InlineData(499ul, false)]
    [InlineData(500ul, false)]
    [InlineData(501ul, true)]
    public void Only_a_higher_score_is_a_new_best(ulong score, bool isBest)
    {
        Profile.bestScore = 500;
        End(score);
        Assert.Equal((isBest, Math.Max(score, 500)), (MainArea.Child("ScoreText/Heigest").Active, Profile.bestScore));
    }

    [Theory]
    [InlineData(99999ul, 1199f, "")]
    [InlineData(100000ul, 1200.5f, "LongServi HighScore HighMoney")]
    public void Achievements_begin_at_their_marks(ulong amount, float seconds, string reached)
    {
        ScriptedPlatform platform = SignIn();
        (Director.coin, Director.GameStartTime) = (amount, Clock.Now - seconds);
        End(amount);
        // Intersect drops other platform calls and keeps the order in which these three were made.
        Assert.Equal(reached, string.Join(' ', platform.Calls.Intersect(["LongServi", "HighScore", "HighMoney"])));
    }

    [Fact]
    public void A_score_too_large_for_the_mode_s_leaderboard_is_sent_as_its_largest()
    {
        SignIn();
        Director.currMode = GameMode.HARDCORE;
        // A plain cast to int would turn 5,000,000,000 into 705,032,704; the board must get
        // 2,147,483,647.
        End(5_000_000_000);

        int? sent = null;
        TapSharp.GetMyGlobalRank("HardCoreRank", row => sent = row.mainScore);
        Stage.WaitUntil(() => sent != null);
        Assert.Equal(int.MaxValue, sent);
    }

    [Fact]
    public void The_ad_pays_half_the_run_s_coins_and_is_offered_once()
    {
        (Profile.coin, Director.coin) = (0, 1001);
        End(0);
        QGUIButton watchAd = MainArea.Get<QGUIButton>("WatchAd");
        Stage.Click(watchAd.Object.Rect.Bounds.Centre);
        // Calls the reward handler directly, as a watched ad would.
        TapAd.reward!.onReward!();

        GameMaster.OpenProfile();
        // 1001 coins from the run plus half of them, rounded down to 500.
        Assert.Equal((1501ul, true), (Profile.coin, watchAd.disableing));
    }

    [Fact]
    public void Enter_leads_back_to_the_menu_with_time_running()
    {
        End(0);
        Stage.Press(Key.Return);
        Stage.PassStartScreen();
        Assert.Equal((false, 1f), (Director.IsRunning, Clock.TimeScale));
    }

    private ScriptedPlatform SignIn()
    {
        // The platform has to be in place before the login, whose answer comes later; the wait
        // ends when the user is known.
        ScriptedPlatform platform = ScriptedPlatform.Install();
        TapSharp.LogAccount(_ => { });
        Stage.WaitUntil(() => TapSharp.currentUser != null);
        return platform;
    }

    private void End(ulong score)
    {
        // Set right before the end, so that the run has no time to change it.
        Director.scoreKeeper.score = score;
        Director.CurrentDirector.EndGameImmediately();
        Stage.Wait(0.3f);
    }
}
