/*
 * Buys and opens boxes through the real shop page, then compares the overlay, the profile in
 * memory and the profile on disk. OpenShop sets coins and box counts and picks a kind, Click
 * presses a roll button, and the PriceShow overlay presents the results. Kinds 0, 1 and 2 are
 * stored as boxNumC, boxNumB and boxNumA. The remaining tests cover refusals, the ad offer,
 * steering by keys or gamepad, and the drop odds.
 */
namespace Glasswing.Game.Tests;

public sealed class BoxShopTests : HomeScreenTest
{
    private const string Area = "Pages/Box/ShowArea/";

    private static SceneObject Overlay => Menu.Child("PriceShow");

    /// <summary>
    /// Owned boxes are used up before coins. With 3 of kind 0, a lot of ten leaves 7 to buy at 500,
    /// so the row reads "3 X3500"; with 12 of kind 1 it costs no coins and leaves 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Roll", 500, 0, "X500")]
    [InlineData(0, 3, "RollLot", 3500, 0, "3 X3500")]
    [InlineData(1, 0, "RollLot", 10000, 0, "X10000")]
    [InlineData(1, 12, "RollLot", 0, 2, "X10")]
    [InlineData(2, 9, "Roll", 0, 8, "X1")]
    public void Owned_boxes_go_first_and_coins_pay_for_the_rest(int kind, int owned, string button, ulong cost, int left, string row)
    {
        OpenShop(kind, owned, cost);
        IEnumerable<Text> shown = Menu.Child(Area + button + "/Cost").AllInTree<Text>().Where(text => text.IsLive);
        Assert.Equal(row, string.Join(' ', shown.Select(text => text.Value)));

        Click(Area + button);
        // Read back before any box is opened on screen, so payment and prizes must already be on
        // disk by then.
        Save stored = GameMaster.LoadGame();
        List<string> results = WatchResults();

        Assert.Equal(button == "Roll" ? 1 : 10, results.Count);
        Assert.Equal(left, new[] { stored.boxNumC, stored.boxNumB, stored.boxNumA }[kind]);
        // The purchase uses up the starting coins exactly, so what is stored can only be coin
        // prizes. Results that are not numbers count as 0.
        Assert.Equal(results.Sum(name => long.TryParse(name, out long coins) ? coins : 0), (long)stored.coin);
        // Watching the boxes open must change nothing more, or prizes could be paid out twice.
        Assert.Equal(ProfileWriter.Write(Profile), ProfileWriter.Write(stored));
    }

    /// <summary>
    /// The first two cases are one coin short: 499 against 500, and 6999 against 7 × 1000. In the
    /// third, 9 boxes do not make a lot, coins do not help, and no ad is offered.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 499, "Roll", "watchAdForCoin")]
    [InlineData(1, 3, 6999, "RollLot", "watchAdForCoin")]
    [InlineData(2, 9, 99999, "RollLot", null)]
    public void What_cannot_be_paid_for_takes_nothing(int kind, int owned, ulong coins, string button, string? offer)
    {
        OpenShop(kind, owned, coins);

        Click(Area + button);

        Assert.Equal((offer == null ? null : Language.label[offer], false), (BoxText, Overlay.Active));
        // OpenShop gives the same number of all three kinds, hence 3 × owned.
        Assert.Equal((coins, 3 * owned), (Profile.coin, Profile.boxNumA + Profile.boxNumB + Profile.boxNumC));
    }

    [Fact]
    public void An_ad_brings_a_red_box_unopened_and_the_cost_row_follows()
    {
        OpenShop(kind: 2, owned: 0, coins: 99999);
        Click(Area + "Roll");
        Press(Settings.key_Confirm);
        Stage.WaitUntil(() => Profile.boxNumA > 0);
        Stage.Step();

        Assert.Equal((1, false), (GameMaster.LoadGame().boxNumA, Overlay.Active));
        // The cost text has to turn white on the open page, without the box being selected again.
        Assert.Equal(Color.White, Menu.Get<Text>(Area + "Roll/Cost/BoxCost").Color);
    }

    [Theory]
    [InlineData(Key.E, Key.Return, false)]
    [InlineData(Key.JoystickButton5, Key.JoystickButton0, true)]
    public void Keys_or_a_gamepad_open_ten_boxes_one_by_one_and_get_the_menu_back(Key nextTab, Key confirm, bool gamepad)
    {
        Stage.OpenMainMenu(profile => profile.boxNumB = 20);
        Press(nextTab);
        Steer(Key.DownArrow, Axis.DpadY, -1f);
        Press(confirm);
        Steer(Key.RightArrow, Axis.DpadX, 1f);
        Steer(Key.RightArrow, Axis.DpadX, 1f);
        Press(confirm);

        for (int box = 0; box < 10; box++)
        {
            Assert.StartsWith("Box_2_", Overlay.Get<SkeletonGraphic>("Box").Skeleton.Current(0)!.Name);
            Assert.False(Overlay.Child("Single").Active);
            // While the overlay is up, the tab key brings out the result instead of changing the
            // page. Once it has closed, the same key must switch tabs again.
            Press(nextTab);
            Assert.True(Overlay.Child("Single").Active);
            Press(confirm);
        }
        Assert.True(Overlay.Child("Multi").Active);
        Press(confirm);

        // Twenty boxes less one lot leaves 10, and focus is back on the button that started it.
        Assert.Equal((false, 10, "RollLot"), (Overlay.Active, GameMaster.LoadGame().boxNumB, Focus.Object.Name));
        Press(nextTab);
        Assert.True(Menu.Child("Pages/Licenses").Active);

        void Steer(Key arrow, Axis axis, float push)
        {
            if (gamepad)
                Flick(axis, push);
            else
                Press(arrow);
        }
    }

    /// <summary>Enough boxes to run out of things to unlock, whose share then goes to items.</summary>
    [Theory]
    [InlineData(0, 40, 10, 0)]
    [InlineData(1, 30, 30, 0)]
    [InlineData(2, 0, 65, 20)]
    public void A_thousand_boxes_keep_to_their_odds(int kind, int green, int blue, int red)
    {
        OpenShop(kind, owned: 1000, coins: 0);
        // Starts from an empty item list, so that the counts below come from the thousand boxes
        // alone.
        Profile.weaponData.Clear();
        for (int lot = 0; lot < 100; lot++)
        {
            Click(Area + "RollLot");
            while (Overlay.Active)
                Press(Key.Space);
        }

        // Allows 30 percent either way: 40 percent of 1000 boxes is 400, so 280 to 520 pass. Odds
        // of 0 give a range of 0 to 0, so a single such item fails.
        Assert.All([(1, green), (2, blue), (3, red)], ((int Rarity, int Percent) odds) => Assert.InRange(
            Profile.weaponData.Count(item => item.rareLevel == odds.Rarity), odds.Percent * 7, odds.Percent * 13));
        Assert.Equal(kind == 1 ? 9 : 3, Profile.unLockTag.Count(tag => tag.StartsWith("WEAPON_")));
        Assert.Equal(kind == 2 ? RelicData.relicDropRate.Count : 0, Profile.unLockTag.Count(tag => tag.StartsWith("RELIC_")));
    }

    private void OpenShop(int kind, int owned, ulong coins)
    {
        Stage.OpenMainMenu(profile =>
            (profile.coin, profile.boxNumC, profile.boxNumB, profile.boxNumA) = (coins, owned, owned, owned));
        Click("GuidBar/Box");
        Click($"{Area}BoxSelect/Box{kind}");
    }

    /// <summary>Lets each box open by itself, and clicks on, right over the button that would open another.</summary>
    private List<string> WatchResults()
    {
        List<string> names = [];
        while (Overlay.Active)
        {
            Stage.Wait(2f);
            // The closing summary shows Multi instead of Single, so it adds no name and ten boxes
            // give ten results.
            if (Overlay.Child("Single").Active)
                names.Add(Overlay.Get<Text>("Single/Obj/ObjName").Value);
            Click(Area + "Roll");
        }
        return names;
    }
}
