/*
 * Covers choosing and selling weapons and relics before a run. Tests put known items into the
 * profile, work the weapon and relic menus from the home page, then compare the choice held by
 * Home, the stored items and coins, and what the run receives. The three device scripts share one
 * test and must end in the same loadout. Cells are addressed by index, so the order in which items
 * are inserted matters.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

public sealed class LoadoutTests : HomeScreenTest
{
    private const string Weapons = "SubMenus/WeaponMenu/Menu/";
    private const string Relics = "SubMenus/RelicMenu/Menu/";

    /// <summary>
    /// Builds a new weapon on each read, so tests that need the identity of the stored one fetch it
    /// from the profile.
    /// </summary>
    private static RelicWeaponData Green => new((int)WeaponKind.RailGun, [FIRESPEED, FIRESPEED, SPEEDUP], []) { rareLevel = 1 };

    private static RelicWeaponData Blue =>
        new((int)WeaponKind.ShotGun, [MINE, FUNNEL, SHIELD, SHIELD, SHIELD], [5, 9]) { rareLevel = 2 };

    [Theory]
    [InlineData("mouse")]
    [InlineData("keys")]
    [InlineData("gamepad")]
    public void One_device_is_enough_to_sell_an_item_and_start_with_exactly_the_chosen_loadout(string device)
    {
        Stage.OpenMainMenu(profile =>
        {
            // Less than the 500 the start costs, so the sale for 250 has to come first. 400 + 250
            // - 500 leaves 150.
            profile.coin = 400;
            // Puts both in front of the other weapons. In the bullet page they follow the bare
            // weapon, Blue in cell 1 and Green in cell 2.
            profile.weaponData.InsertRange(0, [Blue, Green]);
            profile.unLockTag.AddRange([UnlockTag.Of(DUSH), UnlockTag.Of(MEGA_MISSILE), UnlockTag.Of(REEDBULLET)]);
        });
        RelicWeaponData railGun = Profile.weaponData[1];
        RelicWeaponData laser = Profile.weaponData.First(item => WeaponMenu.GetFamilySlot(item.weaponTypeIndex) == 1);

        if (device == "mouse")
            ChooseByMouse();
        else if (device == "keys")
            ChooseBy(direction => Press(direction), ok: Key.Return, back: Key.Escape, sell: Key.X, nextTab: Key.E);
        else
            ChooseBy(PushPad, Key.JoystickButton0, Key.JoystickButton1, sell: Key.JoystickButton2, nextTab: Key.JoystickButton5);
        Stage.Step(2);

        RelicWeaponData[] taken = Director.CurrentDirector.playerStartWeapon;
        Assert.Equal([railGun, laser], taken[..2]);
        // No device script touches the third slot, so it keeps the bare weapon of its family.
        Assert.Equal((WeaponKind.TeslaPistol, 0), (taken[2].Kind, taken[2].rareLevel));
        Assert.IsType<RailGun>(Hero.weapon[0]);
        Assert.Equal([MEGA_MISSILE, REEDBULLET], Director.CurrentDirector.playerStartRelic);
        Assert.Equal(400ul + 250 - 500, Profile.coin);
        // Blue was sold and Green went into the run, so only legendary weapons may be left.
        Assert.DoesNotContain(Profile.weaponData, item => item.rareLevel != RelicWeaponData.Red);
    }

    [Fact]
    public void Bare_weapons_are_not_for_sale_and_legendary_ones_only_on_a_yes()
    {
        Stage.OpenMainMenu(profile => profile.weaponData.AddRange([Green, Blue]));
        RelicWeaponData[] legends = [.. Profile.weaponData.Where(item => item.rareLevel == RelicWeaponData.Red)];
        RelicWeaponData first = legends.First(item => WeaponMenu.GetFamilySlot(item.weaponTypeIndex) == 0);
        Click("Pages/Home/WeaponButton");

        Press(Key.X, Key.Return);
        Assert.Equal(Language.label["cantSellDefaultWeapon"], BoxText);
        // Closes the message, then answers no twice: once to the sale of a single legendary weapon
        // and once to the sale that Y offers. Neither may change coins or items.
        Press(Settings.key_Confirm, Key.RightArrow, Key.Return, Settings.key_Cancel, Key.Y, Settings.key_Cancel);
        Assert.Equal((0ul, legends.Length + 2), (Profile.coin, Profile.weaponData.Count));

        Press(Key.Y, Settings.key_Confirm);
        // Y sells everything below legendary at once: 130 for Green and 250 for Blue.
        Assert.Equal(130ul + 250, Profile.coin);
        Assert.Equal(legends, Profile.weaponData);

        Press(Key.Return, Settings.key_Confirm);
        Assert.Equal(legends.Except([first]), Profile.weaponData);

        Press(Key.Escape, Key.Return, Key.Return);
        Assert.Null(BoxText);
    }

    [Fact]
    public void Looking_into_the_weapon_menu_keeps_the_choice_and_a_sale_frees_only_its_slot()
    {
        Stage.OpenMainMenu(profile => profile.weaponData.InsertRange(0, [Blue, Green]));
        RelicWeaponData railGun = Profile.weaponData[1];
        RelicWeaponData laser = Profile.weaponData.First(item => WeaponMenu.GetFamilySlot(item.weaponTypeIndex) == 1);
        Click("Pages/Home/WeaponButton");
        ClickCell(Weapons + "WeaponPages/BulletPage", 2);
        Click(Weapons + "WeaponType/Laser");
        ClickCell(Weapons + "WeaponPages/LaserPage", 1);
        Click(Weapons + "../Return");
        RelicWeaponData[] chosen = Home.selectWeapon;
        Assert.Equal([railGun, laser], chosen[..2]);

        Click("Pages/Home/WeaponButton");
        Assert.Equal([true, true], new[] { "BulletPage", "LaserPage" }.Select(page => Chosen(page).Active));
        Press(Key.Escape);
        // Opening the menu and leaving it without a pick must not reset the slots to their bare
        // weapons.
        Assert.Equal(chosen, Home.selectWeapon);

        Click("Pages/Home/WeaponButton");
        Click(Weapons + "WeaponType/Bullet");
        Click(Weapons + "WeaponType/SellMode");
        // Sells the very weapon chosen for slot 0. That slot falls back to the bare submachine
        // gun, and the others keep their choice.
        ClickCell(Weapons + "WeaponPages/BulletPage", 2);
        Press(Key.Escape);
        Assert.Equal((WeaponKind.SubmachineGun, 0), (Home.selectWeapon[0].Kind, Home.selectWeapon[0].rareLevel));
        Assert.Equal(chosen[1..], Home.selectWeapon[1..]);

        SceneObject Chosen(string page) =>
            Menu.Get<QGUIGridView>(Weapons + "WeaponPages/" + page).navigateChildren[page == "BulletPage" ? 2 : 1].Object.Child("Activating");
    }

    [Fact]
    public void An_active_relic_replaces_the_last_one_and_an_eleventh_pushes_out_the_oldest()
    {
        // Ten relics with consecutive enum values, which is as many as a loadout holds.
        RelicType[] passives = [.. Enumerable.Range((int)REEDBULLET, 10).Cast<RelicType>()];
        Stage.OpenMainMenu(profile => profile.unLockTag.AddRange(passives.Concat([MINE, FUNNEL]).Select(UnlockTag.Of)));
        Click("Pages/Home/RelicButton");
        Press(Key.Escape, Key.Return);

        // FUNNEL takes the place of MINE, the second press on passives[1] removes it again, and
        // DUSH leaves the choice as it was. What remains is FUNNEL and passives[0].
        Toggle(MINE, passives[0], passives[1], FUNNEL, passives[1], DUSH);
        Assert.Equal([FUNNEL, passives[0]], Home.selectRelic);
        Assert.Equal([FUNNEL, passives[0]], RelicCells().Where(cell => cell.activatImage!.IsLive).Select(cell => cell.relicType));
        Assert.Equal(13 + 1, RelicCells().Count(cell => cell.disableImage.IsLive));
        Assert.Equal(0f, Menu.Get<Text>(Relics + "ShowBar/PriceShow/Gold/Text").Color.G);

        // Nine more make eleven with the two already chosen, so FUNNEL, the oldest, is dropped and
        // exactly the ten passives stay.
        Toggle(passives[1..]);
        Assert.Equal(passives, Home.selectRelic);
        Assert.Equal(passives, RelicCells().Where(cell => cell.disableImage.IsLive).Select(cell => cell.relicType));
    }

    private static IEnumerable<SelectRelicIcon> RelicCells() => Menu.Child(Relics + "RelicView").AllInTree<SelectRelicIcon>();

    private static void Toggle(params RelicType[] kinds)
    {
        // Finds the cell by its relic and activates its button directly, independent of where the
        // cell lies in the view.
        foreach (RelicType kind in kinds)
            RelicCells().Single(cell => cell.relicType == kind).Object.Get<QGUIButton>().Active();
    }

    private void ChooseByMouse()
    {
        Click("Pages/Home/WeaponButton");
        Click(Weapons + "WeaponType/SellMode");
        ClickCell(Weapons + "WeaponPages/BulletPage", 1);
        Click(Weapons + "WeaponType/SellMode");
        // Same index as the sale above, but another weapon: with Blue gone, Green has moved up
        // into cell 1.
        ClickCell(Weapons + "WeaponPages/BulletPage", 1);
        Click(Weapons + "WeaponType/Laser");
        ClickCell(Weapons + "WeaponPages/LaserPage", 1);
        Click(Weapons + "../Return");
        Click("Pages/Home/RelicButton");
        ClickCell(Relics + "RelicView", 1);
        ClickCell(Relics + "RelicView", 13);
        Click(Relics + "../Return");
        Click("Pages/Home/StartGame");
    }

    private void ClickCell(string grid, int index) =>
        Stage.Click(Menu.Get<QGUIGridView>(grid).navigateChildren[index].Object.Rect.Bounds.Centre);

    private void ChooseBy(Action<Key> steer, Key ok, Key back, Key sell, Key nextTab)
    {
        const Key Down = Key.DownArrow;
        const Key Right = Key.RightArrow;
        // This line plays the weapon menu and the next one the relic menu and the start. The first
        // sell key turns selling on and the second turns it off, so the following ok chooses
        // instead of selling.
        Play(Down, Down, ok, Right, sell, ok, sell, ok, nextTab, Right, ok, back);
        Play(Down, ok, Right, ok, Down, Right, Right, Right, ok, back, Right, ok);

        // Only the arrows go through steer, which lets keyboard and gamepad share one script.
        void Play(params Key[] keys) => Array.ForEach(keys, key => (key is Down or Right ? steer : Stage.Press)(key));
    }

    private void PushPad(Key arrow) => Flick(arrow == Key.DownArrow ? Axis.DpadY : Axis.DpadX, arrow == Key.DownArrow ? -1f : 1f);
}
