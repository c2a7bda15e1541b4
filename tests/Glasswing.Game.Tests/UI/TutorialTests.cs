/*
 * Follows the tutorial steps, known here by their place in Language.tutorialText, through the
 * menus and into a run. Steps come up when their screen is first opened; an open step takes the
 * keys and, in a run, stops the clock. The tests check the order of the steps, their return after
 * a reset, how they get on with other boxes and the pause screen, and where their frames lie.
 */
namespace Glasswing.Game.Tests;

public sealed class TutorialTests : HomeScreenTest
{
    /// <summary>
    /// Gives -1 when the box on top isn't a tutorial step.
    /// </summary>
    private static int Shown => Language.tutorialText.IndexOf(BoxText!);

    [Fact]
    public void A_new_profile_meets_every_step_once_and_its_keys_reach_nothing_beneath()
    {
        List<int> met = [];
        Stage.OpenMainMenu(profile => profile.tutorialTag.Clear());
        // The second visit must add nothing to the list, or the comparison with 0 to 17 fails.
        for (int visit = 0; visit < 2; visit++)
        {
            Follow(() => Click("GuidBar/Home"));
            foreach (string menu in new[] { "WeaponButton", "RelicButton" })
            {
                Follow(() => Click("Pages/Home/" + menu));
                Press(Key.Escape);
            }
            Follow(() => Press(Key.E));
            Follow(() => Press(Key.E));
        }
        Click("GuidBar/Home");
        Follow(() => Click("Pages/Home/StartGame"));
        Assert.Equal(Enumerable.Range(0, 18), met);
        Assert.Equal((1f, true), (Clock.TimeScale, Hero.inputHandler.listening));

        void Follow(Action open)
        {
            if (BoxText == null)
                open();
            Stage.Step(3);
            while (BoxText != null)
            {
                met.Add(Shown);
                // The first press leaves the same step on show, with time running in the menu and
                // stopped in a run; the Escape after it moves on.
                Press(Key.Return);
                Assert.Equal((met[^1], Director.IsRunning ? 0f : 1f), (Shown, Clock.TimeScale));
                Press(Key.Escape);
            }
        }
    }

    [Fact]
    public void A_reset_brings_the_steps_back_to_menus_already_opened()
    {
        string[] menus = ["WeaponButton", "RelicButton"];
        Stage.OpenMainMenu();
        foreach (string menu in menus)
        {
            Click("Pages/Home/" + menu);
            Press(Key.Escape);
        }
        Click("GuidBar/Settings");
        Click("Pages/Settings/Bg/ResetTutorial");
        Press(Settings.key_Confirm);
        Click("GuidBar/Home");
        Dismiss();

        List<int> met = [];
        foreach (string menu in menus)
        {
            Click("Pages/Home/" + menu);
            // -1 stands for a menu that opened without a box.
            met.Add(BoxText == null ? -1 : Shown);
            Dismiss();
            Press(Key.Escape);
        }
        // The weapon menu begins at step 4 and the relic menu at 7, so the home page has 0 to 3
        // and the weapon menu 4 to 6.
        Assert.Equal([4, 7], met);

        void Dismiss()
        {
            while (BoxText != null)
                Press(Key.Space);
        }
    }

    [Fact]
    public void A_question_drawn_over_a_step_takes_the_keys_until_it_is_answered()
    {
        // As a gift link's question comes up when the menu opens, and the home page's first step after it.
        Stage.OpenMainMenu();
        bool answered = false;
        QGUIMessageBox.Create("Redeem?", () => answered = true, cancelAct: null);
        Tutorial.Call(0);
        Stage.Step(3);
        Assert.Equal("Redeem?", BoxText);
        Press(Settings.key_Confirm);
        Assert.True(answered);
        Assert.Equal(0, Shown);
    }

    [Fact]
    public void Losing_the_focus_opens_no_pause_screen_beneath_a_step()
    {
        Stage.StartRun(EmptyField);
        Tutorial.Call(17);
        Application.Pause();
        Stage.Wait(20f);
        Assert.Equal((false, 0f), (Director.pauseMenu.Object.Active, Clock.TimeScale));
        // One press is enough here, as the step has been up for 20 seconds.
        Press(Key.Space);
        Assert.Equal((null, 1f), (BoxText, Clock.TimeScale));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void Holes_frame_their_part_of_the_display_in_any_window(int width, int height)
    {
        (int, string)[] holes = [(12, "ComboBar"), (13, "WeaponArea"), (15, "RelicSocket"), (16, "BossTime"), (17, "Score")];
        Stage.StartRun(EmptyField);
        foreach ((int step, string part) in holes)
        {
            // The step is opened before the resize, so its frame has to follow the window.
            Tutorial.Call(step);
            Screen.Resize(width, height);
            Stage.Step(2);
            Rect hole = Scene.Find("Tutorial/Rim").Rect.Bounds;
            Rect framed = Director.gameUI.Object.Child(part).Rect.Bounds;
            // Two opposite corners inside the hole mean that the whole part is inside.
            Assert.True(hole.Contains(framed.Min) && hole.Contains(framed.Max), $"Step {step} misses {part}");
            // Removed so that the next Find gets the next step's frame.
            Scene.Find("Tutorial").Destroy();
            Stage.Step();
        }
    }
}
