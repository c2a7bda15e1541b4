/*
 * Brings a fresh run into each game state while controls are held, lets a mishap strike, and
 * checks that the player can fight again with no input left over. Enter sets up the state, Suffer
 * applies the mishap, and GetBackToAFight clicks or presses its way out. The three share one
 * DesktopControls, which receives key, axis and mouse reports. Those reports are meant to be
 * followed by Play, which lets the controls act before each frame of the stage.
 */
using Glasswing.Game.Tests;
using Glasswing.Workbench;

namespace Glasswing.Desktop.Tests;

/// <summary>The desktop interrupts the game in each of its states, while the player holds both sticks and a button.</summary>
public sealed class InterruptionTests : RunTest
{
    /// <summary>
    /// Move left, aim up and shoot: the last assertions of the test expect this as -X, 90 degrees
    /// and shooting.
    /// </summary>
    private static readonly Key[] HeldKeys = [Key.A, Key.UpArrow, Key.Space];
    private static readonly Axis[] HeldAxes = [Axis.Vertical, Axis.ViewX, Axis.TriggerR];
    /// <summary>
    /// The zero size comes in the middle and an ordinary one last, so the game goes on in a window
    /// that has an area.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(320, 180), (0, 0), (3440, 200), (200, 1400), (1024, 768)];

    private readonly DesktopControls controls = new();

    public enum State { Splash, Menu, Tutorial, Fight, BossEntrance, Pause, MessageBox, Ad, Result }

    /// <summary>Minimising is a loss of focus, which on some desktops also leaves the window no size.</summary>
    public enum Mishap { Resize, Minimise, LoseFocus, Unplug }

    /// <summary>
    /// Nine states times four mishaps make 36 cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from state in Enum.GetValues<State>() from mishap in Enum.GetValues<Mishap>() select new object[] { state, mishap };

    private static InputHandler.InputStruct Seen => Hero.inputHandler.currentInputMap;

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_player_gets_back_to_a_running_fight_with_nothing_stuck(State state, Mishap mishap)
    {
        bool onGamepad = mishap == Mishap.Unplug;
        Enter(state, () => Grip(onGamepad, held: true));
        Suffer(mishap);
        GetBackToAFight();

        float before = Clock.Now;
        Play(5);
        Assert.True(Clock.Now > before);
        // After a loss of focus the test itself reports no key as released, so a key still seen
        // here was left stuck by LoseFocus.
        Assert.Equal((Vector2.Zero, false, false), (Seen.moveDirection, Seen.shooting, Seen.relicing));

        // The keyboard is used whichever device was held before, so an unplugged pad must not keep
        // hold of the input.
        Grip(onGamepad: false, held: true);
        Play(15);
        Assert.Equal((-Vector2.UnitX, true), (Seen.moveDirection, Seen.shooting));
        Assert.Equal(90f, float.RadiansToDegrees(Seen.focusPointRadians), 1f);
    }

    private void Enter(State state, Action takeHold)
    {
        if (state == State.Splash)
        {
            Scene.Load(MainScene.Build);
            Stage.WaitUntil(() => Scene.TryFind("Splash") != null);
        }
        else if (state == State.Menu)
        {
            Stage.OpenMainMenu();
        }
        else
        {
            Stage.StartRun(EmptyField);
        }
        // Taken hold of before Interrupt, so that the tutorial, boss, menu or box opens on
        // controls already held. Splash, Menu and Fight match no case there and stay as they are.
        takeHold();
        Play(5);
        Interrupt(state);
        Play(5);
        Assert.Equal(state == State.Fight, DesktopControls.IsFighting);
    }

    private void Interrupt(State state)
    {
        switch (state)
        {
            case State.Tutorial:
                Tutorial.Call(11);
                break;
            case State.BossEntrance:
                Hero.Object.Add<Lifeline>();
                Director.monsterGenerator.BringBoss(new Spike());
                break;
            case State.Pause:
                Tap(Key.Escape);
                break;
            case State.MessageBox:
                Hero.GetAttack(1f, DamageType.MELEE, Tags.Enemy);
                break;
            case State.Ad:
                // The ad is reached through the message box: Return answers it, and the wait ends
                // once the last box in the list is an AdCard.
                Interrupt(State.MessageBox);
                Play(5);
                Tap(Key.Return);
                Stage.WaitUntil(() => QGUIMessageBox.allBoxes is [.., AdCard]);
                break;
            case State.Result:
                Director.CurrentDirector.EndGameImmediately();
                break;
        }
    }

    private void Suffer(Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.Resize:
                Array.ForEach(Sizes, size => Resize(size.Width, size.Height));
                // A resize does not take the focus away, so the keys are let go by hand.
                Grip(onGamepad: false, held: false);
                break;
            case Mishap.Minimise:
                controls.LoseFocus();
                Resize(0, 0);
                Resize(1280, 720);
                break;
            case Mishap.LoseFocus:
                controls.LoseFocus();
                break;

            // SDL centres a pad as it is pulled out.
            case Mishap.Unplug:
                Grip(onGamepad: true, held: false);
                break;
        }
        Play(5);
    }

    /// <summary>The held keys have walked a menu's focus away from its main button, so that one is clicked.</summary>
    private void GetBackToAFight()
    {
        // A pass plays 5 + 15 frames, so a stuck screen fails after 100 passes, or 2000 frames,
        // instead of hanging.
        for (int presses = 0; !DesktopControls.IsFighting; presses++)
        {
            Assert.True(presses < 100, $"Stuck at {GameStatus.Now().Screen}");
            SceneObject? button = GameStatus.Now().Screen switch
            {
                "MainMenu" => Scene.Find("MainMenu").AllInTree<HomePage>().Single().Object.Child("StartGame"),
                "PauseMenu" => Scene.Find("PauseMenu").Child("MainWidget/OptionMenu/ReturnGame"),
                "EndGameMenu" => Scene.Find("EndGameMenu").Child("MainArea/Return"),
                _ => null,
            };
            if (button != null)
                controls.ReportMouse(button.Rect.Bounds.Centre);
            Tap(button != null ? Key.Mouse0 : Key.Return);
            Play(15);
        }
    }

    private void Grip(bool onGamepad, bool held)
    {
        if (onGamepad)
            Array.ForEach(HeldAxes, axis => controls.ReportAxis(axis, held ? 1f : 0f));
        else
            Array.ForEach(HeldKeys, key => controls.ReportKey(key, held));
    }

    private void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Play(5);
        // The picture is thrown away; drawing at this size, even 0 by 0, only has to work.
        new DrawList().Capture();
    }

    private void Tap(Key key)
    {
        // Down and up are both reported before the next frame, so a press must count even when it
        // is over by then.
        controls.ReportKey(key, true);
        controls.ReportKey(key, false);
        Play(5);
    }

    private void Play(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            controls.BeforeFrame();
            Stage.Step();
        }
    }
}
