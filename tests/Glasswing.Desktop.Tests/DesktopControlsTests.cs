/*
 * Tests how DesktopControls turns reported keys, mouse positions and gamepad axes into what the
 * hero reads. The constructor starts a run on an empty field, anew for each test case. A test then
 * reports input, calls Play to pass it through BeforeFrame into Stage.Step, and checks the hero,
 * the clock or the input map. Reports alone advance nothing, so a check means little until frames
 * have been played.
 */
using Glasswing.Game.Tests;
using Glasswing.Workbench;

namespace Glasswing.Desktop.Tests;

public sealed class DesktopControlsTests : RunTest
{
    private readonly DesktopControls controls = new();

    /// <summary>
    /// Auto-aim is turned off so that the aim under test comes from the reported input. The 20
    /// frames let the run get going first.
    /// </summary>
    public DesktopControlsTests()
    {
        Stage.StartRun(EmptyField);
        GameMaster.saveData.autoAim = false;
        Play(20);
    }

    /// <summary>
    /// Fetched anew at each use, so a check sees the state after the last frame played.
    /// </summary>
    private static InputHandler.InputStruct Seen => Hero.inputHandler.currentInputMap;

    [Theory]
    [InlineData(90f, 30f, 150f, 10)]
    [InlineData(180f, 30f, 150f, 10)]
    [InlineData(-20f, 30f, 150f, 5)]
    [InlineData(-135f, 20f, 20f, 10)]
    [InlineData(45f, 200f, 500f, 10)]
    public void The_aim_settles_on_the_pointer_and_stays_there(float degrees, float sensitivity, float distance, int frames)
    {
        (GameMaster.saveData.joyViewSensitivity, GameMaster.saveData.joyViewDistance) = (sensitivity, distance);
        // The pointer is 200 pixels from the screen's centre in each case. Just its direction and
        // the two stick settings vary.
        Vector2 pointer = Screen.Size / 2 + Angles.ToVector(degrees) * 200f;
        controls.ReportMouse(pointer);
        controls.ReportKey(Key.Mouse0, true);
        Play(frames);
        // Checking 60 frames one by one catches an aim that overshoots or swings about the
        // pointer, which a single check could miss.
        for (int frame = 0; frame < 60; frame++)
        {
            Play();
            Assert.True(Seen.shooting);
            Assert.InRange(MissedBy(pointer), 0f, 0.05f);
        }
    }

    /// <summary>
    /// W keeps moving the hero, so the right angle can change from frame to frame. MissedBy works
    /// it out from the hero's current position.
    /// </summary>
    [Fact]
    public void The_aim_holds_while_the_hero_flies_across_it()
    {
        var pointer = new Vector2(1000f, 400f);
        controls.ReportMouse(pointer);
        controls.ReportKey(Key.Mouse0, true);
        controls.ReportKey(Key.W, true);
        Play(40);
        Assert.Equal(Vector2.UnitY, Seen.moveDirection);
        Assert.InRange(MissedBy(pointer), 0f, 0.1f);
    }

    /// <summary>
    /// Press, move and release are all reported before the first frame. The shot must still be
    /// fired, yet the button must not read as held afterwards.
    /// </summary>
    [Fact]
    public void A_click_shorter_than_a_frame_fires_even_while_the_mouse_moves()
    {
        controls.ReportMouse(new Vector2(900f, 400f));
        controls.ReportKey(Key.Mouse0, true);
        controls.ReportMouse(new Vector2(905f, 400f));
        controls.ReportKey(Key.Mouse0, false);
        Play(5);
        Assert.Equal((true, false), (Hero.shooted, Seen.shooting));
    }

    /// <summary>
    /// No button is pressed here, so pointer movement alone has to turn the weapon to 180 degrees,
    /// give or take 1.
    /// </summary>
    [Fact]
    public void The_hero_faces_the_pointer_before_the_first_shot()
    {
        controls.ReportMouse(new Vector2(100f, 360f));
        Play(40);
        Assert.False(Hero.shooted);
        Assert.Equal(180f, Hero.currentWeapon.GetWeaponBoneRotation(), 1f);
    }

    /// <summary>
    /// weaponUsing counts from 0, so the weapon2 button gives 1.
    /// </summary>
    [Fact]
    public void A_click_on_a_button_presses_it_and_does_not_fire()
    {
        controls.ReportMouse(Director.virtualController.weapon2.Object.Rect.Bounds.Centre);
        controls.ReportKey(Key.Mouse0, true);
        Play(10);
        Assert.Equal((1, false), (Hero.weaponUsing, Hero.shooted));
    }

    [Fact]
    public void The_gamepad_moves_aims_and_switches_and_its_drift_does_nothing()
    {
        controls.ReportAxis(Axis.Horizontal, 0.15f);
        controls.ReportAxis(Axis.ViewY, 0.2f);
        Play(5);
        Assert.Equal((Vector2.Zero, false), (Seen.moveDirection, Hero.shooted));

        // A push of -0.7 must give a move of full length, as the comparison with -UnitX is exact.
        controls.ReportAxis(Axis.Horizontal, -0.7f);
        controls.ReportAxis(Axis.ViewY, -1f);
        controls.ReportAxis(Axis.DpadX, 1f);
        Play(40);
        Assert.Equal((-Vector2.UnitX, true, 2), (Seen.moveDirection, Seen.shooting, Hero.weaponUsing));
        Assert.Equal(-90f, float.RadiansToDegrees(Seen.focusPointRadians), 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_held_through_a_pause_takes_its_stick_again_and_one_let_go_does_not(bool fixedSticks)
    {
        GameMaster.saveData.fixedJoy = fixedSticks;
        controls.ReportKey(Key.D, true);
        controls.ReportKey(Key.UpArrow, true);
        Play(5);
        Tap(Key.Escape);
        Assert.Equal(0f, Clock.TimeScale);
        // Let go during the pause, the arrow must not shoot after it. D stays down and must move
        // the hero again without a new press.
        controls.ReportKey(Key.UpArrow, false);
        Tap(Key.Escape);
        Assert.Equal((Vector2.UnitX, false), (Seen.moveDirection, Seen.shooting));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything()
    {
        controls.ReportKey(Key.A, true);
        controls.ReportKey(Key.Space, true);
        Play(5);
        Assert.True(Seen.relicing);
        // No release is reported for A or Space, so LoseFocus itself has to drop them, and Escape
        // must not bring them back.
        controls.LoseFocus();
        Play(5);
        Tap(Key.Escape);
        Assert.Equal((Vector2.Zero, false), (Seen.moveDirection, Seen.relicing));
    }

    [Theory]
    [InlineData(Key.Return, "yes")]
    [InlineData(Key.Escape, "no")]
    public void Enter_and_Esc_answer_a_box_and_a_press_made_over_it_does_nothing_else(Key key, string expected)
    {
        // Answers are appended, so a box answered twice would show as "yesyes". A time scale of 1
        // shows that Escape did not also pause the run.
        string answer = "";
        QGUIMessageBox.Create("?", () => answer += "yes", () => answer += "no");
        controls.ReportKey(Key.Space, true);
        Play();
        Tap(key);
        Assert.Equal((expected, 1f, false), (answer, Clock.TimeScale, Seen.relicing));
    }

    [Fact]
    public void A_click_meant_as_a_shot_does_not_turn_down_the_revive()
    {
        Hero.GetAttack(1f, DamageType.MELEE, Tags.Enemy);
        Play(15);
        // The first click comes 15 frames after the hit and must be ignored. The second, at the
        // same spot, comes 15 + 5 + 15 = 35 frames after it and must count.
        controls.ReportMouse(QGUIMessageBox.allBoxes[^1].Object.Child("Panel/Cancel").Rect.Bounds.Centre);
        Tap(Key.Mouse0);
        Assert.False(Hero.isDead);
        Play(15);
        Tap(Key.Mouse0);
        Assert.True(Hero.isDead);
    }

    /// <summary>
    /// Degrees between the aim and the line from hero to pointer. The aim is kept in radians and is
    /// converted first: π/2 against a pointer at 90 degrees misses by 0.
    /// </summary>
    private static float MissedBy(Vector2 pointer) => MathF.Abs(Angles.Signed(
        Angles.Of(Camera.Main!.ScreenToWorld(pointer) - Hero.Position) - float.RadiansToDegrees(Seen.focusPointRadians)));

    /// <summary>
    /// Both reports fall before the same frame, so this is a press shorter than a frame.
    /// </summary>
    private void Tap(Key key)
    {
        controls.ReportKey(key, true);
        controls.ReportKey(key, false);
        Play(5);
    }

    /// <summary>
    /// BeforeFrame has to precede the step, or the frame would run without the latest reports.
    /// </summary>
    private void Play(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            controls.BeforeFrame();
            Stage.Step();
        }
    }
}
