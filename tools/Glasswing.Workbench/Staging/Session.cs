using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>Short cuts through the real game, for shots, soak runs and tests.</summary>
public static class Session
{
    private const int MoveFinger = 900;
    private const int ShootFinger = 901;

    extension(Stage stage)
    {
        /// <summary>Launches the game and goes to the main menu, with a profile that has seen the tutorial.</summary>
        public void OpenMainMenu(Action<Save>? editProfile = null)
        {
            GameMaster.OpenProfile();
            GameMaster.saveData.tutorialTag.AddRange(Tutorial.Chains.Except(GameMaster.saveData.tutorialTag));
            editProfile?.Invoke(GameMaster.saveData);
            GameMaster.SaveGame();

            Scene.Load(MainScene.Build);
            stage.WaitUntil(() => Scene.TryFind("Splash") != null || Scene.TryFind("StartScreen") != null);
            Scene.TryFind("Splash")?.Get<Splash>().CallStart();
            stage.PassStartScreen();
        }

        public void PassStartScreen()
        {
            stage.WaitUntil(() => Scene.TryFind("StartScreen") != null);
            Scene.Find("StartScreen").Get<StartScreen>().StartGame();
            stage.WaitUntil(() => Scene.TryFind("MainMenu") != null);
            stage.Step(2);
        }

        /// <summary>Goes from a run's result screen back to the main menu.</summary>
        public void LeaveResult()
        {
            Scene.Find("EndGameMenu").Get<QGUIButton>("MainArea/Return").Active();
            stage.Step();
            stage.PassStartScreen();
        }

        /// <summary>Goes from launch, or from the main menu, into a run. Its clock starts well past every cool-down.</summary>
        public void StartRun(RunPlan? plan = null)
        {
            plan ??= new RunPlan();
            if (Scene.TryFind("MainMenu") == null)
                stage.OpenMainMenu();
            Scene.Find("MainMenu").Destroy();
            stage.WaitUntil(() => Clock.Now > 1f);

            (Director.activeCharacter, Director.currMode) = (plan.Hero, plan.Mode);
            MonsterGenerator.Enemy_AI_Disable = !plan.Spawns;
            Director director = ResourcesManager.GetPrefab("Director").Instantiate().Get<Director>();
            (director.playerStartWeapon, director.playerStartRelic) = (plan.Weapons, [.. plan.Relics]);
            stage.Step(3);
            if (plan.Spawns)
                return;
            MonsterGenerator.Enemy_AI_Disable = false;
            Director.monsterGenerator.enemyLimit = int.MinValue;
            Director.monsterGenerator.bossSwapTime = Clock.Now + 3599f;
        }

        /// <summary>Holds the move stick toward a direction from the next frame on; zero lets go of it.</summary>
        public void Move(Vector2 direction) => PushStick(MoveFinger, Director.virtualController.moveIndex, 0.25f, direction);

        /// <summary>Holds the shoot stick likewise, which swings the aim that way and fires.</summary>
        public void Shoot(Vector2 direction) => PushStick(ShootFinger, Director.virtualController.shootIndex, 0.75f, direction);

        /// <summary>Places an enemy, at an offset from the hero.</summary>
        public T Spawn<T>(T enemy, Vector2 offset, params EliteType[] affixes) where T : Enemy
        {
            Director.monsterGenerator.CreateEnemy(enemy, Director.player.Position + offset, affixes);
            return enemy;
        }
    }

    private static void PushStick(int finger, int holder, float across, Vector2 direction)
    {
        Vector2 home = Screen.Size * new Vector2(across, 0.5f);
        bool down = Input.Touches.Any(touch => touch.FingerId == finger && touch.Phase != TouchPhase.Ended);
        // A pause frees the stick under a finger that is still down; it has to come down anew.
        if (down && (holder != finger || direction == Vector2.Zero))
            Report(home, TouchPhase.Ended);
        if (direction == Vector2.Zero)
            return;
        if (holder != finger)
            Report(home, TouchPhase.Began);
        Report(home + direction.Unit() * 100f, TouchPhase.Held);

        void Report(Vector2 position, TouchPhase phase) => Input.ReportTouch(new Touch(finger, position, phase, IsVirtual: true));
    }
}
