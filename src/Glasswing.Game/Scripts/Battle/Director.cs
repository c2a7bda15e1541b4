namespace Glasswing.Game;

/// <summary>Drives a run. Its statics are the run's shared objects, which all battle code reads.</summary>
public sealed partial class Director : Component
{
    private const float DeathPauseSeconds = 2f;

    public static CameraScript MainCamera = null!;
    public static GameUI gameUI = null!;
    public static VirtualController virtualController = null!;
    public static Player player = null!;
    public static MonsterGenerator monsterGenerator = null!;
    public static CorpseManager corpseManager = null!;
    public static BossShow bossShow = null!;
    public static float GameStartTime;
    public static bool isEndingGame;
    public static Director CurrentDirector = null!;
    public static PauseMenu pauseMenu = null!;
    public static Sight sight = null!;
    public static ScoreKeeper scoreKeeper = null!;
    public static ulong coin;
    public static GameMode currMode;
    public static int goalModeTime;
    public static int goalModeBoss;
    public static int goalModeCoin;
    public static BattleField? mainBattleField;
    public static bool allowPause = true;
    public static string activeCharacter = Heroes.Uno;

    public RelicWeaponData[] playerStartWeapon = new RelicWeaponData[Player.WeaponSlots];
    public List<RelicType> playerStartRelic = [];
    public bool goalReached;
    public SceneObject debugShow = null!;

    /// <summary>True from the run's build until the scene restarts. The shared objects exist only then.</summary>
    public static bool IsRunning => player != null;

    /// <summary>Game seconds since the run began.</summary>
    public static float RunTime => Clock.Since(GameStartTime);

    public static void AddKillCount(bool isElite)
    {
        if (isElite)
            scoreKeeper.eliteKill++;
        else
            scoreKeeper.enemyKill++;
    }

    public static void PauseGame()
    {
        pauseMenu.Object.Active = true;
        SetPlaying(false);
        SoundManager.PauseSound();
    }

    public static void UnPauseGame()
    {
        pauseMenu.Close();
        SetPlaying(allowPause && !isEndingGame);
        SoundManager.UnPauseSound();
    }

    /// <summary>Stops the run for something that the player must see: a boss's entrance, a tutorial step, a question.</summary>
    public static void HoldRun()
    {
        allowPause = false;
        SetPlaying(false);
    }

    /// <summary>Ends a hold. Time stays stopped when the pause screen has opened meanwhile.</summary>
    public static void ReleaseRun()
    {
        allowPause = true;
        SetPlaying(!pauseMenu.Object.Active && !isEndingGame);
    }

    public void CallEndGame() => StartRoutine(EndGame());

    public void EndGameImmediately()
    {
        if (BeginEnding())
            ShowResult();
    }

    protected override void Start() => BuildRun();

    protected override void Update()
    {
        monsterGenerator.Update();
        scoreKeeper.Update();
        CheckGoal();
        if (Input.Take(Key.F11))
            debugShow.Active = !debugShow.Active;
        CheckPauseToggle();
    }

    protected override void OnApplicationPause()
    {
        // A tutorial step or a question holds the run until it is answered, so the player is back by the time it goes on.
        bool awaitsAnswer = !allowPause && QGUIMessageBox.HaveBoxActive();
        if (IsRunning && !isEndingGame && !awaitsAnswer)
            PauseGame();
    }

    /// <summary>Nothing of this run may be reached from the menu or the next run.</summary>
    protected override void OnDestroy()
    {
        (MainCamera, gameUI, virtualController, player, monsterGenerator) = (null!, null!, null!, null!, null!);
        (corpseManager, bossShow, CurrentDirector, pauseMenu, sight, scoreKeeper) = (null!, null!, null!, null!, null!, null!);
        mainBattleField = null;
        DestroibleManager.Clear();
        Coin.activtingCoins.Clear();
    }

    private static void SetPlaying(bool playing)
    {
        Clock.TimeScale = playing ? 1f : 0f;
        player.inputHandler?.listening = playing;
    }

    private static bool BeginEnding()
    {
        if (isEndingGame)
            return false;
        isEndingGame = true;
        SetPlaying(false);
        GameMaster.saveData.exp += scoreKeeper.score;
        GameMaster.saveData.coin += coin;
        GameMaster.SaveGame();
        scoreKeeper.gameEndTime = Clock.Now;
        SoundManager.EndWeaponStaySound();
        SoundManager.PrepareMenuMusic();
        return true;
    }

    private static IEnumerable<Wait> EndGame()
    {
        if (!BeginEnding())
            yield break;
        yield return Wait.RealSeconds(DeathPauseSeconds);
        ShowResult();
    }

    private static void ShowResult()
    {
        Make("EndGameMenu");
        player.Object.Active = false;
    }

    private static void CheckPauseToggle()
    {
        if (isEndingGame || !allowPause || QGUIMessageBox.HaveBoxActive())
            return;
        // Over the settings, the pause key is the cancel key: it goes back one level.
        bool pauseKey = !pauseMenu.ShowsSettings && Input.Take(Settings.key_PauseGame);
        if (!pauseKey && !Input.Take(Key.JoystickButton7) && !virtualController.pause.touching)
            return;
        virtualController.ClearTouch();
        if (pauseMenu.Object.Active)
            UnPauseGame();
        else
            PauseGame();
    }

    private void CheckGoal()
    {
        if (currMode != GameMode.GOAL || goalReached || isEndingGame || !allowPause || QGUIMessageBox.HaveBoxActive())
            return;
        if (RunTime < goalModeTime || monsterGenerator.bossCount < goalModeBoss || coin < (ulong)goalModeCoin)
            return;
        goalReached = true;
        HoldRun();
        QGUIMessageBox.Create(Language.label["goalReach"], ReleaseRun, EndGameImmediately);
    }
}
