/*
 * Photographs the pause screen, settings, ranks, console and tutorial, in a run or from the main
 * menu. Most pictures go through Show, which presses keys, waits half a second and takes the
 * picture. Screens stay open between calls, so each key list continues from the screen the
 * previous call left. The tutorial shots clear the profile's tutorial tags first and then follow
 * the steps as they come up.
 */
namespace Glasswing.Workbench;

/// <summary>The pause screen, the settings, the leaderboards, the console and every step of the tutorial.</summary>
internal static class PauseShots
{
    [Shot]
    private static void PauseBare(Stage stage)
    {
        stage.StartRun();
        stage.Press(Key.Escape);
        stage.Wait(0.5f);
    }

    [Shot]
    private static void Pause(Stage stage)
    {
        RelicWeaponData legendary = RelicWeaponData.GetRandomRedWeapon();
        (Director.goalModeTime, Director.goalModeBoss, Director.goalModeCoin) = (600, 5, 12000);
        // The relic list has eleven entries: BLACKHOLE, nine passive ones, and the first of those
        // nine once more as a duplicate.
        stage.StartRun(new RunPlan
        {
            Mode = GameMode.GOAL,
            Weapons = [legendary, RelicWeaponData.GetRandomBlueWeapon(), RelicWeaponData.GetRandomGreenWeapon()],
            Relics = [RelicType.BLACKHOLE, .. RelicData.weaponPassiveRelic.Take(9), RelicData.weaponPassiveRelic[0]],
        });
        (Director.coin, Director.scoreKeeper.score) = (1375, 123456);
        Show(stage, "relics", Key.Escape, Key.RightArrow, Key.DownArrow);
        Show(stage, "weapons", Key.RightArrow);
        Show(stage, "settings", Key.RightArrow, Key.DownArrow, Key.Return);
    }

    [Shot]
    private static void SettingsAndRanks(Stage stage)
    {
        stage.OpenMainMenu();
        Show(stage, "settings", Key.Q);
        Show(stage, "empty", Key.Q);
        // The names try other scripts, size markup inside a name, and a text too long for a row.
        string[] names = ["琉璃", "Mayfly", "<size=300>Loud</size>", "A pilot with a very long name indeed, and more", "Wren"];
        RankPage page = Scene.Find("MainMenu/Pages/Rank").Get<RankPage>();
        // Scores fall with the place: place 0 gets 2,400,000 and place 4 gets 2,400,000 / 5 =
        // 480,000. Place 4 is also "Wren", so the player's own rank below agrees with the list.
        page.ReloadGlobal([.. Enumerable.Range(0, 100).Select(place =>
            new TapSharp.LeaderBoardItem(place, names[place % names.Length], 2_400_000 / (place + 1)))]);
        page.ReloadMyRank(new TapSharp.LeaderBoardItem(4, "Wren", 480_000));
        Show(stage, "weekly");
        Application.Developer = true;
        Show(stage, "console", Key.RightArrow, Key.BackQuote);
    }

    [Shot]
    private static void TutorialSteps(Stage stage)
    {
        stage.OpenMainMenu(profile => profile.tutorialTag.Clear());
        Follow();
        foreach (string button in new[] { "WeaponButton", "RelicButton" })
        {
            stage.Click(Scene.Find("MainMenu/Pages/Home/" + button).Rect.Bounds.Centre);
            Follow();
            // Leaves the opened page, so that the next button can be found and clicked on the home
            // page.
            stage.Press(Key.Escape);
        }
        for (int page = 0; page < 2; page++)
        {
            stage.Press(Key.E);
            Follow();
        }
        stage.StartRun();
        Follow();

        // Goes on until no Tutorial is in the scene, looking it up again each round. A step gets
        // one Space before its picture and one after it. The caption is the step's index in
        // tutorialText with two digits, so index 7 gives "07".
        void Follow()
        {
            stage.Step(2);
            while (Scene.TryFind("Tutorial")?.Get<Tutorial>() is { } step)
            {
                Show(stage, $"{Language.tutorialText.IndexOf(step.text):00}", Key.Space);
                stage.Press(Key.Space);
            }
        }
    }

    /// <summary>A step's words as they are typed in: each letter appears where it will stay.</summary>
    [Shot]
    private static void TutorialTyping(Stage stage)
    {
        stage.OpenMainMenu(profile => profile.tutorialTag.Clear());
        Type("menu");
        stage.StartRun(new RunPlan { Spawns = false });
        Type("fight");

        void Type(string where)
        {
            // The waits add up: the pictures come 0, 0.3, 2.8 and 8.8 seconds after Type is
            // called.
            foreach ((string moment, float seconds) in new[] { ("first", 0f), ("early", 0.3f), ("midway", 2.5f), ("typed", 6f) })
            {
                stage.Wait(seconds);
                stage.Picture($"{where}-{moment}");
            }
        }
    }

    /// <summary>
    /// Without keys it only waits and takes the picture, as "weekly" does after the ranks are
    /// filled in by code.
    /// </summary>
    private static void Show(Stage stage, string caption, params Key[] keys)
    {
        Array.ForEach(keys, stage.Press);
        stage.Wait(0.5f);
        stage.Picture(caption);
    }
}
