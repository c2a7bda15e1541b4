/*
 * Checks the game's fixed tables and item makers against each other: the relic tree, drop rates,
 * prices and words, then named and random items, their summaries, and the clock and angle helpers
 * of Tools. The item tests rest on one rule: active relics come first in relicList, and
 * activeRelicTriggerNum has one number for each of them, in the same order.
 */
using Glasswing.Engine.Tests;
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

public sealed class CatalogueTests : EngineTest
{
    [Fact]
    public void Every_relic_of_the_tree_can_be_reached_from_its_root()
    {
        HashSet<RelicType> unlocked = [];
        foreach ((RelicType kind, RelicType[] needs) in RelicData.unlockTree)
        {
            // The tree has to be listed parents first: a relic whose needs come later in it, or
            // never, fails here.
            Assert.Superset(needs.ToHashSet(), unlocked);
            unlocked.Add(kind);
        }
        Assert.Equal([BROCCOLI, WATERDROP, BULLETSLOW], RelicData.relicDropRate.Keys.Except(unlocked));
        Assert.All(RelicData.relicDropRate, drop =>
        {
            Assert.InRange(drop.Value, 0f, 1f);
            Assert.Contains(drop.Key, RelicData.price.Keys);
            Assert.Contains(drop.Key, RelicData.unlockPrice.Keys);
        });
    }

    [Fact]
    public void Every_relic_of_the_catalogue_has_its_words()
    {
        Language.LoadLanguageFile(Language.Default);
        IEnumerable<RelicType> catalogue = RelicData.price.Keys.Concat(RelicData.debuffRelicNames).Where(kind => kind != NULL);

        Assert.Equal([], catalogue.Select(kind => $"{kind}").Except(Language.relicInfo.Keys));
    }

    [Fact]
    public void Every_item_leads_with_its_active_relics_and_has_a_trigger_number_for_each()
    {
        RelicWeaponData[] named =
            [.. RelicWeaponData.GetRedNameWeapons(), .. LegendaryWeapons.Starters(), .. LegendaryWeapons.BuiltIn()];
        RelicWeaponData[] green = [.. Enumerable.Range(0, 2000).Select(_ => RelicWeaponData.GetRandomGreenWeapon())];
        RelicWeaponData[] blue = [.. Enumerable.Range(0, 2000).Select(_ => RelicWeaponData.GetRandomBlueWeapon())];

        Assert.Equal(Enumerable.Range(1, LegendaryWeapons.LastNumber), named.Select(item => item.legenIndex).Order());
        Assert.All([.. named, .. green, .. blue], item =>
        {
            Assert.NotEmpty(item.relicList!);
            Assert.Equal(
                item.relicList!.Take(item.activeRelicTriggerNum!.Count), item.relicList!.Where(RelicData.activeRelicNames.Contains));
        });
        Assert.All(green, item => Assert.Empty(item.activeRelicTriggerNum!));
        // Of 2000 random blue items about 89 in 100 should have one active relic; the range allows
        // 60 either way around 1780.
        Assert.InRange(blue.Count(item => item.activeRelicTriggerNum!.Count == 1), 1720, 1840);
    }

    [Fact]
    public void A_summary_lists_active_relics_one_by_one_and_counts_the_others()
    {
        var item = new RelicWeaponData(0, [MINE, MINE, SHIELD, SPEEDUP, SHIELD], [5, 9]);

        Assert.Equal([(MINE, 5), (MINE, 9), (SHIELD, 2), (SPEEDUP, 1)], RelicWeaponData.DumpRelicData(item));
        Assert.Empty(RelicWeaponData.DumpRelicData(new RelicWeaponData()));
    }

    [Fact]
    public void Clock_texts_and_angles_wrap()
    {
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; hours go on past 99 and do not wrap.
        Assert.Equal(["00:00:59", "01:02:05", "100:00:00"], new ulong[] { 59, 3725, 360000 }.Select(Tools.TimeSerializ));
        Assert.Equal("01:05:500", Tools.TimeSerializMS(65.5f));
        // One turn is added or taken off, so 720 gives 360 and not 0.
        Assert.Equal([270f, 360f, 0f, 10f], new[] { -90f, 720f, 0f, 370f }.Select(Tools.AnglePositive));
        Assert.Equal(20f, Tools.AngleDiff(350, 10));
    }
}
