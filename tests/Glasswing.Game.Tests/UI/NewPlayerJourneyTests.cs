/*
 * Plays one long journey through the menus, once per input device: boxes, a relic and a hero are
 * bought, a loadout is chosen, and a run is started and ended. The test stores its device in a
 * field, which the helpers read to turn an intent such as "use this button" into clicks, keys or
 * gamepad input. Purchases are compared with the profile file at once, while the loadout choices
 * must leave that file as it was. The expected coins and weapons are worked out before the
 * choosing starts, because choosing changes the profile they are read from.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

/// <summary>From a new profile to a run with a loadout that was earned, with one device in hand all the way.</summary>
public sealed class NewPlayerJourneyTests : HomeScreenTest
{
    private const string Shop = "Pages/Box/ShowArea/";
    private const string Weapons = "SubMenus/WeaponMenu/Menu/";
    private const int MostPresses = 60;

    /// <summary>
    /// Has to be set before any helper is called, because they branch on it; left alone it would
    /// mean Mouse.
    /// </summary>
    private Device device;

    public enum Device { Mouse, Keys, Gamepad }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keys)]
    [InlineData(Device.Gamepad)]
    public void One_device_leads_from_a_new_profile_to_a_run_with_exactly_the_loadout_chosen(Device inHand)
    {
        device = inHand;
        // Without tutorial tags the steps come up and take the presses, hence the ReadTutorial
        // calls along the way.
        Stage.OpenMainMenu(profile => profile.tutorialTag.Clear());
        ReadTutorial();

        RelicWeaponData[] gifts = [.. Profile.weaponData];
        OpenElevenBoxes();
        RelicWeaponData[] won = [.. Profile.weaponData.Except(gifts)];
        UnlockRelic(DISPOSABLE_BATTERY);
        BuyReed();
        byte[] lastWritten = OnDisk();
        // Selling won[0] pays in and the relic for the run is paid out; boxes, unlock and hero are
        // already settled in Profile.coin.
        ulong coins = Profile.coin + WeaponMenu.GetWeaponSellPrice(won[0]) - RelicData.price[DISPOSABLE_BATTERY];
        // One weapon per family: DistinctBy keeps the first it meets, so a won weapon goes before
        // a gift of the same family. won[0] is left out because it gets sold.
        RelicWeaponData[] chosen = [.. won[1..].Concat(gifts).DistinctBy(FamilyOf).OrderBy(FamilyOf)];
        // Chosen weapons leave the profile for the run unless they are built in, and the sold one
        // is gone as well.
        RelicWeaponData[] kept = [.. Profile.weaponData.Except([won[0], .. chosen.Where(item => !item.IsBuiltIn)])];

        ChooseAsteroidMode();
        ChooseWeapons(sold: won[0], chosen);
        ChooseRelic(DISPOSABLE_BATTERY);
        Use(Menu.Child("Pages/Home/StartGame"), Key.RightArrow);
        Stage.Step(2);

        Assert.Equal((Heroes.Reed, GameMode.ASTEROID), (Hero.heroName, Director.currMode));
        Assert.Equal(chosen, Director.CurrentDirector.playerStartWeapon);
        Assert.Equal([DISPOSABLE_BATTERY, REEDBULLET, REEDLASER, REEDARC], Director.CurrentDirector.playerStartRelic);
        Assert.Equal(kept, Profile.weaponData);
        // The sale and the choices have changed the profile in memory, but the file still holds
        // the bytes from before them.
        Assert.Equal(lastWritten, OnDisk());

        ReadTutorial();
        Director.CurrentDirector.EndGameImmediately();
        Assert.Equal(coins, Profile.coin);
        AssertWritten();
    }

    private static int FamilyOf(RelicWeaponData item) => WeaponMenu.GetFamilySlot(item.weaponTypeIndex);

    private static byte[] OnDisk() => File.ReadAllBytes(GameMaster.ProfilePath);

    private static void AssertWritten() => Assert.Equal(ProfileWriter.Write(Profile), OnDisk());

    private static void Repeat(Action press, Func<bool> until)
    {
        // The goal is tested before each press, so nothing is pressed if it is already met. After
        // 60 presses without success the test fails instead of looping on.
        for (int presses = 0; !until(); presses++)
        {
            Assert.True(presses < MostPresses, "The presses lead nowhere");
            press();
        }
    }

    private void OpenElevenBoxes()
    {
        OpenTab("GuidBar/Box", "Pages/Box");
        foreach ((string button, ulong price) in ((string, ulong)[])[("Roll", 500), ("RollLot", 5000)])
        {
            Afford(price, () => Use(Menu.Child(Shop + button), Key.RightArrow));
            Assert.True(Menu.Child("PriceShow").Active);
            // The purchase must be on disk while the prizes are still on show, before a press
            // dismisses them.
            AssertWritten();
            Repeat(PressAnything, until: () => !Menu.Child("PriceShow").Active);
        }
    }

    private void UnlockRelic(RelicType relic)
    {
        OpenTab("GuidBar/Licenses", "Pages/Licenses");
        SceneObject node = Menu.Child($"Pages/Licenses/Scroll View/Viewport/Content/Tree/{relic}");
        // Too few coins bring the ad offer straight away; with enough, the question answered below
        // appears.
        Afford(RelicData.unlockPrice[relic], () => Use(node, Key.LeftArrow));
        SayYes("sureBuy");
        Assert.True(Profile.IsObjUnLock(UnlockTag.Of(relic)));
        AssertWritten();
    }

    private void BuyReed()
    {
        OpenTab("GuidBar/Home", "Pages/Home");
        Afford(CharacterSelect.Price, () =>
        {
            // Keys and gamepad need no confirm here, as steering left and then right raises the
            // question. Its answer is part of the try, because the ad offer comes after it.
            if (device == Device.Mouse)
                Click("Pages/Home/CharacterBar/Reed");
            else
                Array.ForEach([Key.LeftArrow, Key.RightArrow], Steer);
            SayYes("unlockCharacter");
        });
        Assert.True(Profile.IsObjUnLock(UnlockTag.OfCharacter(Heroes.Reed)));
        AssertWritten();
    }

    private void ChooseAsteroidMode() => Visit("Quest", () =>
    {
        if (device == Device.Mouse)
            Click("SubMenus/QuestMenu/MenuPages/SwitchL");
        else
            Steer(Key.LeftArrow);
    });

    private void ChooseWeapons(RelicWeaponData sold, RelicWeaponData[] chosen) => Visit("Weapon", () =>
    {
        ClickOrPress(Weapons + "WeaponType/SellMode", Key.X, Key.JoystickButton2);
        UseCell(sold);
        // Leaves sell mode again, or the chosen weapons would be sold too.
        ClickOrPress(Weapons + "WeaponType/SellMode", Key.X, Key.JoystickButton2);
        Array.ForEach(chosen, UseCell);

        void UseCell(RelicWeaponData item)
        {
            string family = WeaponMenu.Families[FamilyOf(item)];
            string page = $"{Weapons}WeaponPages/{family}Page";
            OpenTab(Weapons + "WeaponType/" + family, page);
            Use(Menu.Child(page).AllInTree<SelectWeaponIcon>().Single(cell => cell.weaponData == item).Object, Key.RightArrow);
        }
    });

    private void ChooseRelic(RelicType relic) => Visit("Relic", () =>
    {
        IEnumerable<SelectRelicIcon> cells = Menu.Child("SubMenus/RelicMenu").AllInTree<SelectRelicIcon>();
        Use(cells.Single(cell => cell.relicType == relic).Object, Key.RightArrow);
    });

    /// <summary>Tries to buy, and watches the ad that is offered, until the try finds enough coins.</summary>
    private void Afford(ulong price, Action tryToBuy)
    {
        // Each ad pays 1000: with 300 coins and a price of 500, one ad gives 1300 and the last try
        // then buys.
        while (Profile.coin < price)
        {
            ulong coins = Profile.coin;
            tryToBuy();
            SayYes("watchAdForCoin");
            Stage.WaitUntil(() => Profile.coin != coins && BoxText == null);
            Assert.Equal(coins + 1000, Profile.coin);
            AssertWritten();
        }
        tryToBuy();
    }

    private void Visit(string subMenu, Action choose)
    {
        Use(Menu.Child($"Pages/Home/{subMenu}Button"), Key.DownArrow);
        ReadTutorial();
        choose();
        ClickOrPress($"SubMenus/{subMenu}Menu/Return", Key.Escape, Key.JoystickButton1);
    }

    private void OpenTab(string tab, string page)
    {
        Repeat(() => ClickOrPress(tab, Key.E, Key.JoystickButton5), until: () => Menu.Child(page).Active);
        ReadTutorial();
    }

    private void ReadTutorial()
    {
        // The two steps give a newly opened screen time to bring up its tutorial before the check.
        Stage.Step(2);
        Repeat(PressAnything, until: () => Shown<Tutorial>().Count == 0);
    }

    /// <summary>Clicks a button, or steers one way until the hover is on it and confirms.</summary>
    private void Use(SceneObject button, Key way)
    {
        if (device == Device.Mouse)
        {
            WheelTo(button);
            Stage.Click(button.Rect.Bounds.Centre);
            return;
        }
        Repeat(() => Steer(way), until: () => Focus.Object == button);
        Press(device == Device.Keys ? Key.Return : Key.JoystickButton0);
    }

    private void WheelTo(SceneObject button)
    {
        if (button.TryGetAbove<ScrollView>()?.Viewport.Bounds is not { } view)
            return;
        // The pointer goes onto the view first, since the wheel report names no target of its own.
        Stage.PointAt(view.Centre);
        Repeat(TurnWheel, until: () => view.Contains(button.Rect.Bounds.Centre));

        void TurnWheel()
        {
            Input.ReportWheel(-1f);
            Stage.Wait(0.5f);
        }
    }

    /// <summary>In a box, the desktop delivers Enter as the gamepad's confirm button.</summary>
    private void SayYes(string question)
    {
        Assert.Equal(Language.label[question], BoxText);
        if (device == Device.Mouse)
            Stage.Click(QGUIMessageBox.allBoxes[^1].confirmButton!.Object.Rect.Bounds.Centre);
        else
            Press(Settings.key_Confirm);
    }

    private void ClickOrPress(string path, Key key, Key padButton)
    {
        if (device == Device.Mouse)
            Click(path);
        else
            Press(device == Device.Keys ? key : padButton);
    }

    private void PressAnything() =>
        Press(device switch { Device.Mouse => Key.Mouse0, Device.Keys => Key.Return, _ => Key.JoystickButton0 });

    /// <summary>
    /// On the gamepad, right is +1 and left -1 on DpadX, while down is -1 on DpadY.
    /// </summary>
    private void Steer(Key arrow)
    {
        if (device == Device.Keys)
            Press(arrow);
        else
            Flick(arrow == Key.DownArrow ? Axis.DpadY : Axis.DpadX, arrow == Key.RightArrow ? 1f : -1f);
    }
}
