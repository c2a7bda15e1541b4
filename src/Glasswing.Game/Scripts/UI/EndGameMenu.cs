/*
 * Settles a finished run once, in OnCreate: it shows the run's figures, adds boxes, best score and
 * play time to the profile, saves, and only then wires the buttons and sends the results out.
 * Changes to the profile must stay ahead of SaveGame, or that save misses them. The ad bonus comes
 * later, through a callback that saves again. The run is read live from Director, which must still
 * hold it when this screen is created.
 */
namespace Glasswing.Game;

/// <summary>The result screen. As it opens, it turns the run into boxes, a final score, records and achievements.</summary>
public sealed class EndGameMenu : Component
{
    private const ulong GreenBoxScore = 5_000;
    private const ulong BlueBoxScore = 50_000;
    private const double ShareKeptPerRelic = 0.98;
    private const float QuickDeathSeconds = 5f;
    private const float LongRunSeconds = 1200f;
    private const ulong HighScore = 99_999;
    private const ulong HighMoney = 99_999;

    private QGUIWidget mainArea = null!;

    private static Save Profile => GameMaster.saveData;

    private static ScoreKeeper Run => Director.scoreKeeper;

    /// <summary>
    /// Taken from the stored end time and not the clock, so time spent on this screen does not
    /// count.
    /// </summary>
    private static float RunLength => Run.gameEndTime - Director.GameStartTime;

    /// <returns>The green, blue and red boxes that a run wins.</returns>
    public static int[] MathBoxGet(ulong score, int bossKill) =>
        [(int)(score % BlueBoxScore / GreenBoxScore), (int)(score / BlueBoxScore), bossKill];

    /// <summary>Every object of the run goes with the scene, and its tweens with it.</summary>
    public void ReloadGame() => Scene.Reload();

    protected override void OnCreate()
    {
        mainArea = Object.Get<QGUIWidget>("MainArea");
        mainArea.Initialize();
        mainArea.HoverEnter();

        ShowRun();
        AwardBoxes();
        ulong finalScore = SettleScore();
        // The cast drops the fraction: a run of 59.9 seconds adds 59.
        Profile.gameTime += (ulong)RunLength;
        GameMaster.SaveGame();

        SetUpButtons();
        if (Heroes.HasVoice && RunLength < QuickDeathSeconds)
            SoundManager.PlaySound("ReedQuickDie");
        Publish(finalScore);
    }

    private static void PayAdBonus(ulong runCoins)
    {
        // Whole-number division, so 101 coins pay 50.
        Profile.coin += runCoins / 2;
        GameMaster.SaveGame();
    }

    private void Write(string path, string words) => mainArea.Object.Get<Text>(path).Value = words;

    private void ShowRun()
    {
        foreach (SceneObject portrait in Object.Child("CharacterShow").Children)
            portrait.Active = portrait.Name == Director.activeCharacter;
        Write("Title", Language.label["endGameDie"]);
        Write("GameTime", Tools.TimeSerializ(RunLength));
        Write("CoinGet/Text", $"{Director.coin}");
        Write("InfoLabel", Language.label["endGameInfoLabel"]);
        Write("InfoText", string.Join("\n", Run.getAttackTimes, Run.comboAddTimes, Run.relicCollect, Run.enemyKill, Run.eliteKill));
    }

    private void AwardBoxes()
    {
        // Uses the score before the relic deduction. For 123,456 points, 123,456 / 50,000 gives 2
        // blue boxes, and the remaining 23,456 / 5,000 gives 4 green ones.
        int[] boxes = MathBoxGet(Run.score, Director.monsterGenerator.bossCount);
        (int green, int blue, int red) = (boxes[0], boxes[1], boxes[2]);
        Profile.boxNumC += green;
        Profile.boxNumB += blue;
        Profile.boxNumA += red;
        Write("BoxGet/GText", $"{green}");
        Write("BoxGet/BText", $"{blue}");
        Write("BoxGet/RText", $"{red}");
    }

    /// <summary>Takes a share off the score for each relic that the run began with, and keeps a new best.</summary>
    private ulong SettleScore()
    {
        // Rounded before use, so that the factor shown is the one applied: two relics give 0.9604,
        // kept as 0.96, and 1,001 points become 960.
        double multiplier = Math.Round(Math.Pow(ShareKeptPerRelic, Run.startRelicCount), 3);
        ulong finalScore = (ulong)(multiplier * Run.score);
        Write("ScoreLabel/Text", $"{Language.label["totalScore"]}<size=35>({Language.label["scoreRelicMinus"]} x{multiplier})</size>");
        Write("ScoreText/Text", $"{finalScore}");
        Write("ScoreText/Heigest", Language.label["bestScore"]);
        // Must come before bestScore is raised below, or a new record would never show as one.
        // Equalling the best does not count.
        mainArea.Object.Child("ScoreText/Heigest").Active = finalScore > Profile.bestScore;
        Profile.bestScore = Math.Max(Profile.bestScore, finalScore);
        return finalScore;
    }

    private void SetUpButtons()
    {
        mainArea.InitChildButton("WatchAd", Language.label["watchAd"], WatchAd);
        Write("WatchAd/Hint", Language.label["watchAdForMoreCoin"]);
        mainArea.InitChildButton("Return", Language.label["return"], ReloadGame);
    }

    private void WatchAd()
    {
        // Copied at the click, so the bonus does not depend on what Director holds when the ad
        // ends.
        ulong runCoins = Director.coin;
        mainArea.Object.Get<QGUIButton>("WatchAd").SetDisable();
        TapAd.ShowForReward(() => PayAdBonus(runCoins));
    }

    private void Publish(ulong finalScore)
    {
        Write("UploadHint", Language.label["uploadData"]);
        // A score above 2,147,483,647 is sent as that number instead of wrapping round.
        TapSharp.UploadToLeaderboard(RankPage.BoardOf(Director.currMode), int.CreateSaturating(finalScore));
        TapSharp.UploadState();
        if (RunLength >= LongRunSeconds)
            TapSharp.UnlockAchievement("LongServi");
        // Strictly above, so 100,000 is the first score to count, while the run length above
        // already counts at exactly 1,200 seconds.
        if (finalScore > HighScore)
            TapSharp.UnlockAchievement("HighScore");
        if (Director.coin > HighMoney)
            TapSharp.UnlockAchievement("HighMoney");
    }
}
