/*
 * Runs the launch sequence from outside, pressing keys and looking for named scene objects. The
 * path goes through login and the update check to the splash, the start screen and the main menu,
 * and the tests stop it at different points. A scripted platform and a loopback server stand in
 * for the outside services, and must be in place before the scene loads. The later tests go on to
 * the menu to try ads and the achievement page.
 */
using Glasswing.Publisher;

namespace Glasswing.Game.Tests;

public sealed class StartupTests : LaunchTest
{
    [Fact]
    public void A_first_launch_plays_both_clips_and_a_click_anywhere_leads_to_a_profile_on_disk()
    {
        LaunchToSplash();
        // Left alone, the splash is still showing Sortie after 290 frames and is gone by 310.
        Step(290);
        Assert.True(Shows("Sortie"));
        Step(20);
        Assert.False(Shows("Splash"));

        // A spot far from the middle, to show that no button has to be hit.
        Input.ReportMouse(new Vector2(3f, 700f));
        Press(Key.Mouse0);
        StepUntil(() => Shows("MainMenu"));

        Assert.True(File.Exists(GameMaster.ProfilePath));
        Assert.Equal(6, GameMaster.saveData.weaponData.Count);
        Assert.False(Shows("Title") || Shows("LoadScreen"));
    }

    [Fact]
    public void The_click_that_skips_the_splash_does_not_start_the_game()
    {
        LaunchToSplash();
        Input.ReportMouse(Screen.Size / 2);
        Press(Key.Mouse0);
        // Thirty frames give the click time to leak through to the start screen, which must still
        // be waiting.
        Step(30);

        Assert.True(Shows("StartScreen"));
    }

    [Fact]
    public void After_a_run_the_start_screen_comes_at_once_and_time_runs_again()
    {
        LaunchToMenu();
        Step(150);
        // Stops the clock as a paused run would, to show that reloading sets it going again. Three
        // frames are too few for a splash to have played out first.
        Clock.TimeScale = 0f;
        Scene.Reload();
        Step(3);

        Assert.True(Shows("StartScreen"));
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_writes_the_profile_only_once_one_is_loaded(bool loaded)
    {
        File.WriteAllBytes(GameMaster.ProfilePath, ProfileWriter.Write(new Save { coin = 5 }));
        (loaded ? (Action)LaunchToMenu : LaunchToSplash)();
        // Disk holds 5 coins and memory 9. Quitting from the splash must leave the 5, or a profile
        // that was never loaded would overwrite the player's own.
        GameMaster.saveData.coin = 9;

        GameMaster.QuitGame();
        Press(Settings.key_Confirm);

        Assert.True(Application.HasQuit);
        Assert.Equal(loaded ? 9ul : 5ul, GameMaster.LoadGame().coin);
    }

    /// <summary>
    /// Release 26 counts as newer and 25 does not. White space around the number is ignored, while
    /// text that is no number, an error status or a server that stays silent must lead on without
    /// an offer.
    /// </summary>
    [Theory]
    [InlineData("25", 200, false)]
    [InlineData(" 30 \n", 200, true)]
    [InlineData("abc", 200, false)]
    [InlineData("26", 500, false)]
    [InlineData("26", LoopbackServer.Silent, false)]
    public void Only_a_newer_release_is_offered_and_declining_goes_on(string file, int status, bool offered)
    {
        using var server = new LoopbackServer("GLASSWING_VERSION_SERVER", file, status);
        var platform = ScriptedPlatform.Install();
        Scene.Load(MainScene.Build);
        StepUntil(() => Shows("UpdateCheck") || Shows("Splash"));

        Assert.Equal(offered, Shows("UpdateCheck"));
        Press(Settings.key_Confirm);
        // Confirming hands over to the platform but leaves the offer open, so Cancel still has
        // something to decline.
        Assert.Equal(offered, Shows("UpdateCheck") && platform.Calls.Contains("update"));
        Press(Settings.key_Cancel);
        StepUntil(() => Shows("Splash"));
        Assert.All(server.Requests, request => Assert.Equal("GET /qvd/ver.txt HTTP/1.1", request.Head[0]));
    }

    [Fact]
    public void Accepting_an_update_with_no_store_to_fetch_it_from_says_so_and_goes_on()
    {
        using var server = new LoopbackServer("GLASSWING_VERSION_SERVER", "26");
        Scene.Load(MainScene.Build);
        StepUntil(() => Shows("UpdateCheck"));
        SceneObject offer = Scene.Find("UpdateCheck");

        // No scripted platform is installed here, so the first Confirm only swaps the text for the
        // explanation and removes Cancel. The second one acknowledges it and start-up goes on.
        Press(Settings.key_Confirm);
        Assert.Equal(Language.label["updateNoStore"], offer.Get<Text>("Panel/Text").Value);
        Assert.False(offer.Child("Panel/Cancel").Active);

        Press(Settings.key_Confirm);
        StepUntil(() => Shows("Splash"));
        Assert.False(Shows("UpdateCheck"));
    }

    /// <summary>
    /// The known network code gets wording of its own, another code is shown with its message, and
    /// a null code stands for an ordinary exception, of which only the message may appear.
    /// </summary>
    [Theory]
    [InlineData(PlatformException.NoNetwork, "No connection")]
    [InlineData(12, ": 12: closed")]
    [InlineData(null, ": The sign-in service is unavailable.")]
    public void A_failed_login_shows_its_reason_and_can_be_retried(int? code, string shown)
    {
        var platform = ScriptedPlatform.Install();
        platform.LoginError = code is { } refusal
            ? new PlatformException(refusal, "closed")
            : new InvalidOperationException("The sign-in service is unavailable.");
        Scene.Load(MainScene.Build);
        Step(30);
        string status = Scene.Find("LoadScreen").Get<Text>("Text").Value;
        Assert.Contains(shown, status);
        Assert.DoesNotContain(nameof(InvalidOperationException), status);

        // Clearing the error lets the retry succeed without reloading the scene.
        platform.LoginError = null;
        Press(Key.Return);
        Step(5);
        Assert.True(Shows("Splash"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_ad_pays_on_the_main_thread_unless_it_is_closed_early(bool closeEarly, int rewards)
    {
        LaunchToMenu();
        // The ad has to run its course even while the game is paused.
        Clock.TimeScale = 0f;
        List<Thread> paidOn = [];

        TapAd.ShowForReward(() => paidOn.Add(Thread.CurrentThread));
        Step(170);
        Assert.IsType<AdCard>(OpenBox);
        Press(closeEarly ? Settings.key_Cancel : Settings.key_Confirm);
        Step(20);

        // Comparing threads checks two things at once: the reward came on the calling thread, and
        // came the right number of times. With 0 rewards the expected list is empty.
        Assert.Equal(Enumerable.Repeat(Thread.CurrentThread, rewards), paidOn);
        Assert.False(QGUIMessageBox.HaveBoxActive());
    }

    [Fact]
    public void The_achievement_page_shows_what_was_counted_and_closes_on_cancel()
    {
        LaunchToMenu();
        TapSharp.AddStatCount("Roll", 7);
        TapSharp.UploadState();

        TapSharp.ShowAchievementPage();

        Assert.Equal("7/100", OpenBox.Object.Get<Text>("Cards/Roll/Steps").Value);
        Press(Settings.key_Cancel);
        Assert.False(QGUIMessageBox.HaveBoxActive());
    }

    [Fact]
    public void The_achievement_page_keeps_every_card_on_the_screen_when_a_boss_brings_one_more()
    {
        LaunchToMenu();
        // The extra card has an id outside the regular goals, so its texts are added before the
        // page opens.
        Language.label["achievement_Moth"] = "Moth";
        Language.label["achievement_Moth_goal"] = "Defeat the Moth";

        AchievementPage.Open([.. Achievements.All.Select(goal => new AchievementProgress(goal.Id, 0, goal.Steps)), new("Moth", 0, 1)]);
        Step(1);

        Rect screen = new(0f, 0f, Screen.Size.X, Screen.Size.Y);
        Rect back = OpenBox.Object.Child("Return").Rect.Bounds;
        Assert.All(OpenBox.Object.Child("Cards").Children, card =>
        {
            Rect bounds = card.Rect.Bounds;
            // An intersection equal to the card's own bounds means the card lies wholly on the
            // screen.
            Assert.True(screen.Intersection(bounds) == bounds && !bounds.Overlaps(back), $"{card.Name} lies at {bounds}");
        });
    }
}
