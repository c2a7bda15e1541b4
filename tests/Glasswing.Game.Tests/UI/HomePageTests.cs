/*
 * Exercises the main menu's home page with simulated mouse, keyboard and gamepad input, and checks
 * the effect on the save, the run and the scene. Each test opens the menu through
 * Stage.OpenMainMenu, often editing the profile first, acts with the inherited Press, Click and
 * Flick or directly on Home, then reads the results. Input is followed by frame steps where the
 * menu needs them to catch up.
 */
namespace Glasswing.Game.Tests;

public sealed class HomePageTests : HomeScreenTest
{
    private static readonly List<RelicType> TwoRelics = [RelicType.MINE, RelicType.FIRESPEED];

    /// <summary>
    /// The two relic prices plus 100 are the exact cost of the run. Tests put the profile on this
    /// sum or one coin below it to probe both sides of the limit.
    /// </summary>
    private static ulong TwoRelicsCost => RelicData.price[RelicType.MINE] + RelicData.price[RelicType.FIRESPEED] + 100;

    [Theory]
    [InlineData("mouse")]
    [InlineData("keys")]
    [InlineData("gamepad")]
    public void One_device_is_enough_to_buy_a_hero_choose_a_mode_and_start(string device)
    {
        // The 5000 coins have to cover both the hero and the run, because the saved balance must
        // end at exactly zero.
        Stage.OpenMainMenu(profile => profile.coin = 5000);
        if (device == "mouse")
        {
            Click("Pages/Home/CharacterBar/Reed");
            Stage.Click(Scene.Find("MessageBox/Panel/Confirm").Rect.Bounds.Centre);
            Click("Pages/Home/QuestButton");
            Click("SubMenus/QuestMenu/MenuPages/SwitchL");
            Click("SubMenus/QuestMenu/MenuPages/Confirm");
            Click("Pages/Home/StartGame");
        }
        else if (device == "keys")
        {
            // Each key acts on wherever the previous one left the focus, so inserting or moving a
            // single key redirects all that follow.
            Press(Key.LeftArrow, Key.RightArrow, Settings.key_Confirm, Key.DownArrow, Key.DownArrow, Key.Return);
            Press(Key.LeftArrow, Key.Escape, Key.RightArrow, Key.Return);
        }
        else
        {
            Flick(Axis.DpadX, -1f);
            Flick(Axis.DpadX, 1f);
            Press(Key.JoystickButton0);
            Flick(Axis.Vertical, -1f);
            Flick(Axis.Vertical, -1f);
            Press(Key.JoystickButton0, Key.JoystickButton4, Key.JoystickButton1, Key.JoystickButton7);
        }
        Stage.Step(2);

        Assert.Null(Scene.TryFind("MainMenu"));
        Assert.Equal((Heroes.Reed, GameMode.ASTEROID, 1f), (Hero.heroName, Director.currMode, Clock.TimeScale));
        // Goes through LoadGame and not the Profile in memory, so the purchase must have been
        // stored.
        Save stored = GameMaster.LoadGame();
        Assert.Equal((0ul, true), (stored.coin, stored.IsObjUnLock("CHARA_Reed")));
    }

    [Fact]
    public void A_run_takes_its_price_and_its_items_but_leaves_the_built_in_ones()
    {
        Stage.OpenMainMenu(profile => profile.coin = TwoRelicsCost);
        RelicWeaponData spent = Profile.weaponData.First(item => !item.IsBuiltIn);
        RelicWeaponData kept = Profile.weaponData.First(item => item.IsBuiltIn);
        RelicWeaponData[] loadout = [spent, kept, new((int)WeaponKind.TeslaPistol)];
        // Copied before the start, because starting removes the spent weapon from that same list.
        RelicWeaponData[] left = [.. Profile.weaponData.Except([spent])];
        Home.SetWeapon(loadout);
        // Passes a copy, so that the menu cannot alter the list shared by the tests.
        Home.SetRelic([.. TwoRelics]);
        Home.ChangeGameMode(GameMode.GOAL, [60, 2, 150]);

        Press(Key.Return);

        Assert.Equal(0ul, Profile.coin);
        Assert.Equal(left, Profile.weaponData);
        Assert.Equal(loadout, Director.CurrentDirector.playerStartWeapon);
        Assert.Equal(TwoRelics, Director.CurrentDirector.playerStartRelic);
        Assert.Equal((60, 2, 150), (Director.goalModeTime, Director.goalModeBoss, Director.goalModeCoin));
    }

    [Fact]
    public void The_start_button_follows_the_coins()
    {
        Stage.OpenMainMenu(profile => profile.coin = TwoRelicsCost - 1);
        Home.SetRelic([.. TwoRelics]);
        Press(Key.Return, Key.JoystickButton7);
        Assert.True(Home.Object.Child("StartGame/Disable").Active);
        Assert.Equal(TwoRelicsCost - 1, Profile.coin);

        // This last missing coin makes the run affordable, and the button only needs one frame to
        // notice.
        Profile.coin++;
        Stage.Step();

        Assert.False(Home.Object.Child("StartGame/Disable").Active);
        Assert.Equal(Color.White, Home.Object.Get<Text>("StartGame/Cost/Text").Color);
    }

    [Theory]
    [InlineData(Key.JoystickButton3)]
    [InlineData(Key.DownArrow, Key.Return)]
    [InlineData(Key.E)]
    public void The_gamepad_starts_no_run_from_a_box_a_sub_menu_or_another_page(params Key[] away)
    {
        Stage.OpenMainMenu();
        // The leading keys leave the bare home page, then the pad's start button is tried.
        Press([.. away, Key.JoystickButton7]);

        Assert.Null(Scene.TryFind("Director"));
    }

    [Fact]
    public void The_arrows_stay_with_the_page_when_the_pointer_passes_over_the_tabs()
    {
        Stage.OpenMainMenu();
        Stage.PointAt(Menu.Child("GuidBar/Rank").Rect.Bounds.Centre);
        Press(Key.DownArrow);

        Assert.Equal("QuestButton", Focus.Object.Name);
    }

    [Theory]
    [InlineData("https://glasswing.example/hive", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void The_community_button_opens_web_links_only(string link, bool opens)
    {
        List<string> opened = [];
        (Services services, Action<string> openLink) = (Services.Current, Application.OpenLink);
        Stage.OpenMainMenu();
        // Replaces two static hooks, which are restored before the assertions so that a failing
        // assertion cannot leave them swapped.
        Services.Current = services with { Settings = new(name => name == "GLASSWING_COMMUNITY_LINK" ? link : null) };
        Application.OpenLink = opened.Add;
        Click("Pages/Home/Event/0");
        (Services.Current, Application.OpenLink) = (services, openLink);

        Assert.Equal(opens ? [link] : [], opened);
        Assert.Equal(opens ? null : Language.label["noCommunityLink"], BoxText);
    }
}
