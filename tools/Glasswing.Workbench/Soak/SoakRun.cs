using System.Text.Json.Serialization;
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>What a soak run saw. The same seed gives the same <paramref name="StateHash"/>.</summary>
/// <param name="Drawn">Only when the run drew its frames.</param>
public sealed record SoakReport(
    int Frames, int Runs, int Kills, int BossesDefeated, int PeakObjects, int Errors, string StateHash,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] FrameTimes? Drawn = null);

/// <summary>Has the bot play run after run, through the menu and the result screen, for a span of game time.</summary>
/// <param name="hero">With none, each run draws its own; likewise the mode.</param>
public sealed class SoakRun(ulong seed, string? hero = null, GameMode? mode = null)
{
    private const int FramesPerMinute = 3600;

    /// <summary>No pause, entrance or result screen holds the clock for this long.</summary>
    private const int StallFrames = 30 * 60;

    /// <summary>Enough for a bot of middling skill to meet the bosses.</summary>
    private static readonly (RelicType Relic, int Copies)[] Strength =
        [(RelicType.DAMAGERATE, 20), (RelicType.REACTION, 8), (RelicType.SHIELD, 5), (RelicType.REVIVE, 12)];

    private readonly Rng choices = new(seed);
    private int framesLeft;
    private int runs;
    private int kills;
    private int bosses;
    private int peakObjects;
    private int errors;
    private ulong hash = 14695981039346656037;
    private FrameWatch? watch;

    /// <summary>Hears a line about each run as it ends.</summary>
    public Action<string> Progress { get; init; } = _ => { };

    /// <summary>Draws every frame as a window would, and times those of fights.</summary>
    public bool Draws { get; init; }

    public SoakReport Play(float minutes)
    {
        using var stage = new Stage();
        Log.ScriptFailed += CountError;
        try
        {
            if (Draws)
                StartDrawing(stage);
            stage.OpenMainMenu(profile => profile.unLockTag.AddRange(RelicData.relicDropRate.Keys.Select(UnlockTag.Of)));
            Rng.Game.Seed(seed);
            for (framesLeft = (int)(minutes * FramesPerMinute); framesLeft > 0;)
                PlayOneRun(stage);
        }
        catch (Exception error)
        {
            Log.ScriptError(error);
        }
        Log.ScriptFailed -= CountError;
        return new SoakReport(Clock.Frame, runs, kills, bosses, peakObjects, errors, hash.ToString("x16"), watch?.Times);
    }

    /// <summary>As in the game, the small sprites are painted before the first fight, while the player is still in the menus.</summary>
    private void StartDrawing(Stage stage)
    {
        watch = new FrameWatch { Progress = Progress };
        stage.Stepped += watch.Note;
        Atlas.Prewarm();
        Atlas.WaitForPending();
    }

    private void PlayOneRun(Stage stage)
    {
        StartFromHomePage(stage);
        watch?.Counting = true;
        Fight(stage);
        runs++;
        kills += Director.scoreKeeper.enemyKill + Director.scoreKeeper.eliteKill;
        bosses += Director.monsterGenerator.bossCount;
        Progress($"run {runs}: {Director.activeCharacter} {Director.currMode}, {Tools.TimeSerializ(Director.RunTime)}, "
            + $"{Director.scoreKeeper.enemyKill} kills, {Director.monsterGenerator.bossCount} bosses, {Scene.Objects.Count} objects");
        if (Director.isEndingGame)
            SeeResult(stage);
        watch?.Counting = false;
    }

    private void SeeResult(Stage stage)
    {
        stage.WaitUntil(() => Scene.TryFind("EndGameMenu") != null);
        stage.Wait(1f);
        watch?.Counting = false;
        stage.LeaveResult();
    }

    private void StartFromHomePage(Stage stage)
    {
        HomePage home = Scene.Find("MainMenu").AllInTree<HomePage>().Single();
        List<RelicType> relics = [.. Enumerable.Range(0, 6).Select(_ => Pick(RelicData.weaponPassiveRelic)), Pick(RelicData.activeRelicNames)];
        relics.RemoveAll(relic => !RelicData.price.ContainsKey(relic));
        GameMaster.saveData.coin += RelicMenu.MathCost(relics);

        home.SwitchCharacter(hero ?? Pick(Heroes.All));
        home.ChangeGameMode(mode ?? Pick(Enum.GetValues<GameMode>()), [60, 1, 100]);
        home.SetWeapon([.. Enumerable.Range(0, Player.WeaponSlots).Select(DrawWeapon)]);
        home.SetRelic(relics);
        home.Object.Get<QGUIButton>("StartGame").Active();
        stage.Step(2);

        foreach ((RelicType relic, int copies) in Strength)
        {
            for (int i = 0; i < copies; i++)
                Director.player.GiveRelic(relic, showInfo: false);
        }
    }

    /// <summary>A drawn item of the slot's own family.</summary>
    private RelicWeaponData DrawWeapon(int slot)
    {
        while (true)
        {
            RelicWeaponData item = choices.Value < 0.5f ? RelicWeaponData.GetRandomRedWeapon() : RelicWeaponData.GetRandomBlueWeapon();
            if (item.weaponTypeIndex / 3 == slot && item.relicList?.Contains(RelicType.VOID) != true)
                return item;
        }
    }

    private void Fight(Stage stage)
    {
        var bot = new Bot(stage);
        for (int stillFrames = 0; framesLeft > 0 && !Director.isEndingGame;)
        {
            if (QGUIMessageBox.HaveBoxActive())
                AnswerBox(stage);
            else if (Clock.TimeScale > 0f)
                bot.Think();
            stage.Step();

            stillFrames = Clock.Delta > 0f ? 0 : stillFrames + 1;
            if (stillFrames > StallFrames)
                throw new TimeoutException("The game clock has stalled");
            if (Clock.Delta > 0f)
                NoteFrame();
        }
        stage.Move(Vector2.Zero);
        stage.Shoot(Vector2.Zero);
    }

    /// <summary>It plays on past the goal, and turns down the offer of an ad.</summary>
    private static void AnswerBox(Stage stage) => stage.Press(Director.pauseMenu.Object.Active ? Settings.key_Cancel : Settings.key_Confirm);

    private void NoteFrame()
    {
        framesLeft--;
        peakObjects = Math.Max(peakObjects, Scene.Objects.Count);
        Player player = Director.player;
        ReadOnlySpan<ulong> state =
        [
            BitConverter.SingleToUInt32Bits(player.Position.X), BitConverter.SingleToUInt32Bits(player.Position.Y),
            (ulong)player.combo, Director.scoreKeeper.score, Director.coin, (ulong)Director.monsterGenerator.enemyCount,
        ];
        foreach (ulong value in state)
            hash = (hash ^ value) * 1099511628211;
    }

    private T Pick<T>(IReadOnlyList<T> options) => options[choices.Range(0, options.Count)];

    private void CountError(Exception error) => errors++;
}
