/*
 * Plays virtual gamepads through the whole input path. A VirtualPad raises SDL events, Play hands
 * them to Gamepads.Handle, which works the shared DesktopControls, and BeforeFrame and Stage.Step
 * then carry the result into the game. Fight tests compare the words in Held, while menu tests
 * look at the focus, the tabs and the key hints. SDL's event queue outlives a single test, so the
 * constructor empties it and disposal takes the pads out again. Pads should come from Plug, which
 * registers them for that.
 */
using Glasswing.Game.Tests;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Glasswing.Desktop.Tests;

/// <summary>Gamepads that SDL makes up, played through SDL's own mapping and events and the host's handling of them.</summary>
public sealed unsafe class GamepadTests : RunTest, IDisposable
{
    /// <summary>Each control of a fight, as a pad works it, and what the hero then reads.</summary>
    private static readonly (string Seen, Action<VirtualPad, bool> Work)[] FightControls =
    [
        ("move (1, 0)", (pad, on) => pad.Push(SDL_GAMEPAD_AXIS_LEFTX, on ? 1f : 0f)),
        ("move (0, 1)", (pad, on) => pad.Push(SDL_GAMEPAD_AXIS_LEFTY, on ? -1f : 0f)),
        ("shoot", (pad, on) => pad.Push(SDL_GAMEPAD_AXIS_RIGHTX, on ? -1f : 0f)),
        ("shoot", (pad, on) => pad.Push(SDL_GAMEPAD_AXIS_RIGHTY, on ? 1f : 0f)),
        ("relic", (pad, on) => pad.Push(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, on ? 1f : 0f)),
        ("weapon1", (pad, on) => pad.Hold(SDL_GAMEPAD_BUTTON_DPAD_LEFT, on)),
        ("weapon2", (pad, on) => pad.Hold(SDL_GAMEPAD_BUTTON_DPAD_UP, on)),
        ("weapon3", (pad, on) => pad.Hold(SDL_GAMEPAD_BUTTON_DPAD_RIGHT, on)),
        ("upgrade", (pad, on) => pad.Hold(SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, on)),
        ("lock", (pad, on) => pad.Hold(SDL_GAMEPAD_BUTTON_NORTH, on)),
    ];

    private readonly DesktopControls controls = new();
    private readonly Gamepads gamepads;
    /// <summary>
    /// Pads made by Plug, kept here so that they are disposed of even when a test fails halfway.
    /// </summary>
    private readonly List<VirtualPad> plugged = [];

    public GamepadTests()
    {
        gamepads = new Gamepads(controls);
        SDL_Event stale;
        // Events left over from earlier are dropped unhandled, so that they cannot work this
        // test's controls.
        while (SDL3.SDL_PollEvent(&stale)) { }
    }

    private static InputHandler.InputStruct Seen => Hero.inputHandler.currentInputMap;

    /// <summary>What the hero reads, in words, with the move rounded.</summary>
    private static string Held
    {
        get
        {
            InputHandler.InputStruct seen = Seen;
            // An idle control gives null, which OfType drops, so the words keep this order and the
            // text is empty when nothing is held. A diagonal move of (0.71, 0.71) reads as "move
            // (1, 1)".
            string?[] parts =
            [
                seen.moveDirection == Vector2.Zero ? null : $"move ({MathF.Round(seen.moveDirection.X)}, {MathF.Round(seen.moveDirection.Y)})",
                seen.shooting ? "shoot" : null, seen.relicing ? "relic" : null, seen.weapon1 ? "weapon1" : null,
                seen.weapon2 ? "weapon2" : null, seen.weapon3 ? "weapon3" : null, seen.upgradeCombo ? "upgrade" : null,
                seen.relicLockChange ? "lock" : null,
            ];
            return string.Join(" ", parts.OfType<string>());
        }
    }

    /// <summary>
    /// Both are required, so a clock stopped without the pause menu does not count as a pause.
    /// </summary>
    private static bool IsPaused => Clock.TimeScale == 0f && Director.pauseMenu.Object.Active;

    /// <summary>
    /// Takes the first key cap that is visible, and throws if there is none.
    /// </summary>
    private static string KeyCapShown(SceneObject root) => root.AllInTree<KeyCap>().First(cap => cap.Object.ActiveInScene).Object.Get<Text>("Text").Value;

    /// <summary>
    /// Controls are worked one at a time, so an exact match also shows that none sets off another.
    /// SDL's vertical axes grow downwards, which is why pushing LEFTY to -1 reads as "move (0, 1)".
    /// </summary>
    [Fact]
    public void Each_button_and_axis_reaches_its_fight_control_and_lets_go_of_it()
    {
        Stage.StartRun(EmptyField);
        VirtualPad pad = Plug();
        foreach ((string seen, Action<VirtualPad, bool> work) in FightControls)
        {
            work(pad, true);
            Play(3);
            Assert.Equal(seen, Held);
            work(pad, false);
            Play(3);
            Assert.Equal("", Held);
        }
    }

    [Fact]
    public void Sticks_and_triggers_at_rest_or_jittering_within_their_dead_zones_do_nothing()
    {
        Stage.StartRun(EmptyField);
        VirtualPad pad = Plug();
        Vector2 start = Hero.Position;
        Vector2 sight = Hero.inputHandler.joyViewPos;
        for (int frame = 0; frame < 30; frame++)
        {
            // Two axes change sign each frame to imitate jitter. Taken together, the axes reach a
            // length of about 0.24 on the left stick and 0.34 on the right, and even that must do
            // nothing.
            float sign = frame % 2 == 0 ? 1f : -1f;
            pad.Push(SDL_GAMEPAD_AXIS_LEFTX, 0.17f * sign);
            pad.Push(SDL_GAMEPAD_AXIS_LEFTY, 0.17f);
            pad.Push(SDL_GAMEPAD_AXIS_RIGHTX, 0.24f);
            pad.Push(SDL_GAMEPAD_AXIS_RIGHTY, -0.24f * sign);
            pad.Push(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0.35f);
            Play();
            Assert.Equal("", Held);
        }
        // Compared exactly, so that even a tiny creep of the hero or the sight over the 30 frames
        // fails.
        Assert.Equal((start, sight), (Hero.Position, Hero.inputHandler.joyViewPos));
    }

    [Fact]
    public void Pulling_out_a_pad_with_everything_held_lets_go_of_it_all_and_pauses_the_run_and_another_pad_plays_on()
    {
        Stage.StartRun(EmptyField);
        VirtualPad pad = Plug();
        Array.ForEach(FightControls, control => control.Work(pad, true));
        Play(3);
        // Both right-stick axes make a single "shoot", and with three D-pad directions down just
        // weapon2 is read.
        Assert.Equal("move (1, 1) shoot relic weapon2 upgrade lock", Held);

        pad.Unplug();
        Play(2);
        Assert.True(IsPaused);

        VirtualPad another = Plug();
        Tap(another, SDL_GAMEPAD_BUTTON_START);
        Assert.False(IsPaused);
        // Nothing the first pad held may come back after the pause, as that pad can no longer send
        // a release.
        Assert.Equal("", Held);
        another.Push(SDL_GAMEPAD_AXIS_LEFTX, -1f);
        Play(3);
        Assert.Equal("move (-1, 0)", Held);
    }

    [Fact]
    public void Two_pads_do_not_cancel_each_other_even_when_one_is_pulled_out()
    {
        Stage.StartRun(EmptyField);
        VirtualPad first = Plug();
        VirtualPad second = Plug();
        first.Push(SDL_GAMEPAD_AXIS_LEFTX, 1f);
        first.Hold(SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        first.Hold(SDL_GAMEPAD_BUTTON_LEFT_SHOULDER);
        Play(3);

        // An almost centred stick and two button releases from the second pad must not undo what
        // the first still holds.
        second.Push(SDL_GAMEPAD_AXIS_LEFTX, 0.03f);
        Tap(second, SDL_GAMEPAD_BUTTON_DPAD_LEFT);
        Tap(second, SDL_GAMEPAD_BUTTON_LEFT_SHOULDER);
        Assert.Equal("move (1, 0) weapon3 upgrade", Held);

        second.Unplug();
        Play(2);
        Assert.True(IsPaused);
        // The pause is left by keyboard, so the first pad sends nothing new. Its held controls
        // have to be taken up again by themselves.
        controls.ReportKey(Key.Escape, true);
        controls.ReportKey(Key.Escape, false);
        Play(5);
        Assert.Equal((false, "move (1, 0) weapon3 upgrade"), (IsPaused, Held));
    }

    [Fact]
    public void Pulling_out_a_spare_pad_that_lay_untouched_does_not_pause_but_pulling_the_one_in_hand_does()
    {
        Stage.StartRun(EmptyField);
        VirtualPad spare = Plug();
        VirtualPad inHand = Plug();
        // A value of 0.04 is mere noise, so it must not make the spare count as a pad in use.
        spare.Push(SDL_GAMEPAD_AXIS_LEFTX, 0.04f);
        inHand.Push(SDL_GAMEPAD_AXIS_LEFTX, 1f);
        Play(3);

        spare.Unplug();
        Play(2);
        Assert.Equal((false, "move (1, 0)"), (IsPaused, Held));

        // The stick is centred before the pad goes. Having been used is enough to pause the run,
        // even with nothing held at that moment.
        inHand.Push(SDL_GAMEPAD_AXIS_LEFTX, 0f);
        Play(3);
        inHand.Unplug();
        Play(2);
        Assert.Equal((true, ""), (IsPaused, Held));
    }

    [Fact]
    public void In_the_menus_the_pad_moves_the_focus_confirms_backs_out_and_changes_tabs()
    {
        Stage.OpenMainMenu();
        VirtualPad pad = Plug();
        SceneObject menu = Scene.Find("MainMenu");
        QGUICanvas canvas = menu.Get<QGUICanvas>();
        // Taken in the order of MainMenuGuidBar.Tabs, so an index here is a tab's place on the
        // bar.
        SceneObject[] tabs = [.. MainMenuGuidBar.Tabs.Select(tab => menu.Child($"GuidBar/{tab.Name}"))];
        string Focus() => canvas.currFocus!.Object.Name;

        QGUITabBar bar = menu.Get<QGUITabBar>("GuidBar");
        // Two steps right must reach index 2 and two steps left index 0, so the menu has to open
        // on the first tab.
        Tap(pad, SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER);
        Tap(pad, SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER);
        Assert.Equal(tabs[2], bar.currActive?.Object);
        Tap(pad, SDL_GAMEPAD_BUTTON_LEFT_SHOULDER);
        Tap(pad, SDL_GAMEPAD_BUTTON_LEFT_SHOULDER);
        Assert.Equal(tabs[0], bar.currActive?.Object);

        string first = Focus();
        Tap(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        Assert.NotEqual(first, Focus());
        // The D-pad moved the focus down, and the stick, negative for up, must bring it back. Both
        // thus work the same focus.
        Flick(pad, SDL_GAMEPAD_AXIS_LEFTY, -1f);
        Assert.Equal(first, Focus());

        // The number of presses depends on the menu's layout, so it goes up until the button is
        // reached. The limit of 10 makes an unreachable button fail instead of looping for ever.
        for (int presses = 0; Focus() != "QuestButton"; presses++)
        {
            Assert.True(presses < 10, $"The mode button is out of reach, at {Focus()}");
            Tap(pad, SDL_GAMEPAD_BUTTON_DPAD_UP);
        }
        first = Focus();
        Tap(pad, SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.True(menu.Child("SubMenus/QuestMenu").ActiveInScene);
        Tap(pad, SDL_GAMEPAD_BUTTON_EAST);
        Assert.False(menu.Child("SubMenus/QuestMenu").ActiveInScene);
        // Backing out must also return the focus to the button that opened the submenu.
        Assert.Equal(first, Focus());
    }

    /// <summary>
    /// The steps alternate between the pad and the keyboard or mouse, so each one has to change the
    /// hint. Two steps in a row with the same device would let a stale hint pass.
    /// </summary>
    [Fact]
    public void The_hints_name_the_keys_of_the_device_used_last_both_ways()
    {
        Stage.OpenMainMenu();
        VirtualPad pad = Plug();
        SceneObject bar = Scene.Find("MainMenu/GuidBar");
        (string Hint, Action Use)[] menuSteps =
        [
            ("LB", () => Tap(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN)),
            ("Q", () => TapKey(Key.UpArrow)),
            ("LB", () => Flick(pad, SDL_GAMEPAD_AXIS_LEFTY)),
            ("Q", () => MoveMouse(new Vector2(300f, 300f))),
            ("LB", () => Tap(pad, SDL_GAMEPAD_BUTTON_DPAD_UP)),
            ("Q", () => TapKey(Key.DownArrow)),
        ];
        foreach ((string hint, Action use) in menuSteps)
        {
            use();
            Assert.Equal(hint, KeyCapShown(bar));
        }

        Stage.StartRun(EmptyField);
        // Slot 0 holds the first weapon, which is D-pad left on a pad and 1 on the keyboard. Its
        // hint must change whichever control is used.
        SceneObject slot = Scene.Find("GameUI").Child("WeaponArea/0");
        (string Hint, Action Use)[] fightSteps =
        [
            ("←", () => Flick(pad, SDL_GAMEPAD_AXIS_LEFTX)),
            ("1", () => TapKey(Key.W)),
            ("←", () => Tap(pad, SDL_GAMEPAD_BUTTON_DPAD_UP)),
            ("1", () => TapKey(Key.Alpha2)),
            ("←", () => Flick(pad, SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)),
            ("1", () => MoveMouse(new Vector2(900f, 500f))),
        ];
        foreach ((string hint, Action use) in fightSteps)
        {
            use();
            Assert.Equal(hint, KeyCapShown(slot));
        }
    }

    /// <summary>
    /// Implemented explicitly, so that disposal through the interface comes here first. The frame
    /// played after the pads are gone lets Gamepads handle their removal before the inherited
    /// Dispose runs.
    /// </summary>
    void IDisposable.Dispose()
    {
        plugged.ForEach(pad => pad.Dispose());
        Play();
        Dispose();
    }

    private VirtualPad Plug()
    {
        var pad = new VirtualPad();
        plugged.Add(pad);
        // One frame lets Gamepads learn of the pad before the test works it.
        Play();
        return pad;
    }

    /// <summary>
    /// Held for two frames, so the press and the release are seen in different frames.
    /// </summary>
    private void Tap(VirtualPad pad, SDL_GamepadButton button)
    {
        pad.Hold(button);
        Play(2);
        pad.Release(button);
        Play(3);
    }

    /// <summary>
    /// The value must lie outside the axis's dead zone to have an effect. Use -1 for up on a
    /// vertical axis.
    /// </summary>
    private void Flick(VirtualPad pad, SDL_GamepadAxis axis, float value = 1f)
    {
        pad.Push(axis, value);
        Play(2);
        pad.Push(axis, 0f);
        Play(3);
    }

    /// <summary>
    /// Goes straight to the controls without SDL, and so counts as the keyboard being used.
    /// </summary>
    private void TapKey(Key key)
    {
        controls.ReportKey(key, true);
        Play(2);
        controls.ReportKey(key, false);
        Play(3);
    }

    private void MoveMouse(Vector2 position)
    {
        controls.ReportMouse(position);
        Play(3);
    }

    /// <summary>Frames as the host plays them, with the pads' events handled first.</summary>
    private void Play(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The queue is emptied before each frame, so whatever the pads did since the last one
            // takes effect together. Handled after BeforeFrame, it would come too late for this
            // step.
            SDL_Event happened;
            while (SDL3.SDL_PollEvent(&happened))
                gamepads.Handle(happened);
            controls.BeforeFrame();
            Stage.Step();
        }
    }
}
