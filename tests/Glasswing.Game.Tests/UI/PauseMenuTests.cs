/*
 * Drives the pause menu during a run on an empty field by keys, gamepad and mouse, and checks it
 * together with the clock, which stands at 0 while the menu is open and goes back to 1 on
 * resuming. The properties look the menu up at each use, so they follow the current run. One test
 * leaves the run through the menu and finds its score on the leaderboard; another presses at
 * random and checks focus and time after every move.
 */
namespace Glasswing.Game.Tests;

public sealed class PauseMenuTests : HomeScreenTest
{
    private static SceneObject Main => Director.pauseMenu.Object.Child("MainWidget");

    private static bool IsPaused => Director.pauseMenu.Object.Active;

    private static QGUIWidget PauseFocus => Director.pauseMenu.Object.Get<QGUICanvas>().currFocus!;

    private static IReadOnlyList<SceneObject> RelicRows => Main.Child("RelicInfo/Viewport/Content").Children;

    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.JoystickButton7, Key.JoystickButton7)]
    [InlineData(Key.JoystickButton7, Key.JoystickButton1)]
    public void One_press_pauses_and_one_resumes_and_each_pause_starts_on_resume(Key pause, Key resume)
    {
        Stage.StartRun(EmptyField);
        // The first round moves the focus away before resuming, so a menu that kept its old focus
        // would fail in the second.
        for (int round = 0; round < 2; round++)
        {
            Press(pause);
            Assert.Equal((true, 0f, "ReturnGame"), (IsPaused, Clock.TimeScale, PauseFocus.Object.Name));
            Press(Key.DownArrow, Key.LeftArrow, resume);
            Assert.Equal((false, 1f), (IsPaused, Clock.TimeScale));
        }
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.JoystickButton1)]
    public void Cancelling_goes_back_one_level_at_a_time(Key cancel)
    {
        Stage.StartRun(EmptyField);
        Press(Key.Escape, Key.DownArrow, Key.Return);
        Assert.True(Director.pauseMenu.ShowsSettings);
        Press(cancel);
        Assert.Equal((true, false), (IsPaused, Director.pauseMenu.ShowsSettings));
        Press(cancel);
        Assert.False(IsPaused);
    }

    [Fact]
    public void The_relic_list_follows_what_is_held_and_unfolds_the_hovered_row()
    {
        Stage.StartRun(EmptyField with { Relics = [RelicType.REACTION, RelicType.REACTION, RelicType.REVIVE, RelicType.MINE] });
        // Opening and closing once shows the list with REVIVE in it, so the next opening has to
        // catch up with the drop.
        Press(Key.Escape, Key.Escape);
        Hero.relicManager.DropPassiveRelic(RelicType.REVIVE);
        Press(Key.Escape);
        SelectRelicIcon[] icons = [.. RelicRows.Select(row => row.Get<SelectRelicIcon>("RelicIcon"))];
        // Two REACTION share one row marked X2, a single relic has no count, and the rows don't
        // come in the order given to the run.
        Assert.Equal([(RelicType.MINE, ""), (RelicType.REACTION, "X2")], icons.Select(icon => (icon.relicType, icon.stackText.Value)));

        Flick(Axis.DpadX, 1f);
        // A row grows with its text: 100 of text gives 290, and the next row then starts at -290,
        // right beneath it.
        float unfolded = RelicRows[0].Get<Text>("RelicDetal").PreferredHeight + 190f;
        Assert.Equal((unfolded, -unfolded), (RelicRows[0].Rect.Height, RelicRows[1].Rect.AnchoredPosition.Y));
        // The second flick moves on to the weapons, so the relic row folds back to 160.
        Flick(Axis.DpadX, 1f);
        Assert.Equal((160f, 280f), (RelicRows[0].Rect.Height, Main.Child("WeaponInfo/Viewport/Content/0").Rect.Height));

        Stage.PointAt(RelicRows[1].Rect.Bounds.Centre);
        Assert.Equal([false, true], RelicRows.Select(row => row.Rect.Height > 160f));
    }

    [Fact]
    public void The_mouse_alone_changes_a_setting_and_ends_the_run_whose_score_then_stands_on_its_board()
    {
        Stage.StartRun(EmptyField with { Mode = GameMode.ASTEROID });
        Director.scoreKeeper.score = 4321;
        ClickOn("GameUI/VirtualButton/Pause");
        ClickOn("PauseMenu/MainWidget/OptionMenu/Settings");
        ClickOn("PauseMenu/MainWidget/Setting/Bg/CameraShake/Plus");
        ClickOn("PauseMenu/MainWidget/Setting/Bg/Return");
        // The change is in memory at this point, while the file still has the old value.
        Assert.Equal((false, true), (Profile.cameraShake, GameMaster.LoadGame().cameraShake));

        ClickOn("PauseMenu/MainWidget/OptionMenu/ReturnMenu");
        ClickOn("MessageBox/Panel/Confirm");
        // The pause menu is gone but time still stands, now for the result screen.
        Assert.Equal((false, 0f), (IsPaused, Clock.TimeScale));
        ClickOn("EndGameMenu/MainArea/Return");
        Stage.PassStartScreen();
        Click("GuidBar/Rank");
        Click("Pages/Rank/SwitchL");
        SceneObject board = Menu.Child("Pages/Rank/AsteroidPage");
        Assert.Equal((true, "4321"), (board.Active, board.Get<Text>("Scroll View/Viewport/Content/RankObj/Score").Value));
        Assert.Empty(Menu.Child("Pages/Rank/GlobalPage/Scroll View/Viewport/Content").Children);
    }

    [Fact]
    public void Random_presses_and_clicks_never_strand_the_focus_nor_let_time_run_behind_the_screen()
    {
        Key[] keys = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Return, Key.Escape, Settings.key_Cancel];
        // The fixed seed repeats the same moves, so a failing move number can be found again.
        var monkey = new Random(7);
        Stage.StartRun(EmptyField with { Relics = [.. RelicData.weaponPassiveRelic] });
        for (int move = 0; move < 1500; move++)
        {
            // Boxes are cancelled, so a random press on the way out of the run can't end it.
            if (BoxText != null)
                Press(Settings.key_Cancel);
            else if (!IsPaused)
                Press(Key.Escape);
            else if (monkey.Next(4) == 0)
                Stage.Click(new Vector2(monkey.NextSingle(), monkey.NextSingle()) * Screen.Size);
            else
                Press(keys[monkey.Next(keys.Length)]);
            Assert.Equal(IsPaused ? 0f : 1f, Clock.TimeScale);
            Assert.True(!IsPaused || PauseFocus.IsLive, $"Move {move} left the focus on {PauseFocus.Object}");
        }
    }

    private void ClickOn(string path)
    {
        Stage.Wait(0.3f);
        Stage.Click(Scene.Find(path).Rect.Bounds.Centre);
    }
}
