/*
 * Builds weapon items, drawn from the legendary list or rolled at random, and flattens them for
 * display. A rolled item starts in BareItem with two empty lists; a blue one gets active relics
 * and then passive ones, a green one passive ones alone. An active relic and its trigger number
 * share one index in relicList and activeRelicTriggerNum, so active relics must be attached before
 * any passive one.
 */
namespace Glasswing.Game;

/// <summary>A weapon item: a kind, a rarity and the relics built into it.</summary>
public sealed class RelicWeaponData
{
    public const int Green = 1;
    public const int Blue = 2;
    public const int Red = 3;
    public const int KindCount = 9;

    private const float FirstPickChance = 0.8f;
    private const float DebuffChance = 0.19999999f;
    private const float TriggerPerCost = 1000f;

    public int weaponTypeIndex;

    /// <summary>One entry per stack, active relics first. An absent list means no relics.</summary>
    public List<RelicType>? relicList;

    /// <summary>For each active relic, the combo gains after which the weapon fires it for free.</summary>
    public List<int>? activeRelicTriggerNum;

    public int rareLevel;

    /// <summary>The number of a legendary item, or 0.</summary>
    public int legenIndex;

    public RelicWeaponData()
    {
    }

    /// <summary>
    /// The arrays are copied into new lists, and a null stays null. rareLevel is left at 0 for the
    /// caller to set.
    /// </summary>
    public RelicWeaponData(int wti, RelicType[]? rl = null, int[]? artn = null, int le = 0)
    {
        weaponTypeIndex = wti;
        relicList = rl?.ToList();
        activeRelicTriggerNum = artn?.ToList();
        legenIndex = le;
    }

    public WeaponKind Kind => (WeaponKind)weaponTypeIndex;

    /// <summary>Whether this is one of <see cref="LegendaryWeapons.BuiltIn"/>.</summary>
    public bool IsBuiltIn => rareLevel == Red && legenIndex is >= 36 and <= 38;

    public static RelicWeaponData[] GetRedNameWeapons() => LegendaryWeapons.Drawable();

    public static RelicWeaponData GetRandomRedWeapon()
    {
        TapSharp.UnlockAchievement("RedWeapon");
        RelicWeaponData item = Tools.ArrayRandom(GetRedNameWeapons())!;
        item.rareLevel = Red;
        return item;
    }

    public static RelicWeaponData GetRandomBlueWeapon() => AttachPassiveRelic(AttachActiveRelic(BareItem(Blue)));

    public static RelicWeaponData GetRandomGreenWeapon() => AttachPassiveRelic(BareItem(Green));

    /// <summary>
    /// A roll of 0 gives three relics, 1 to 10 two and 11 to 99 one. The same kind may come up
    /// twice, and each entry then has its own trigger number.
    /// </summary>
    public static RelicWeaponData AttachActiveRelic(RelicWeaponData item)
    {
        int count = Rng.Game.Range(0, 100) switch
        {
            0 => 3,
            <= 10 => 2,
            _ => 1,
        };
        for (int i = 0; i < count; i++)
        {
            RelicType kind = Tools.ArrayRandom(RelicData.weaponActiveRelic);
            // A relic of cost 2 gets a number between 200 and 6000; the cast below drops the
            // fraction.
            float trigger = RelicData.activeRelicCost[kind] * TriggerPerCost * Rng.Game.Range(0.1f, 3f);
            (item.relicList ??= []).Add(kind);
            (item.activeRelicTriggerNum ??= []).Add((int)trigger);
        }
        return item;
    }

    public static RelicWeaponData AttachPassiveRelic(RelicWeaponData item)
    {
        List<RelicType> relics = item.relicList ??= [];
        // Squaring makes long runs rare: the chances are 0.8, 0.64, 0.41, then 0.17.
        for (float chance = FirstPickChance; Rng.Game.Value < chance; chance *= chance)
            PickPassiveStack(relics);
        // Only an item that is still empty gets here, such as a green one that failed the first
        // roll. It receives a single relic, which may be a debuff.
        if (relics.Count == 0)
            relics.Add(Tools.ArrayRandom<RelicType>([.. RelicData.weaponPassiveRelic, .. RelicData.debuffRelicNames]));
        return item;
    }

    /// <summary>For display: each active relic with its trigger number, then every other kind with its stacks.</summary>
    public static List<(RelicType Kind, int Number)> DumpRelicData(RelicWeaponData item)
    {
        List<(RelicType, int)> lines = [];
        OrderedDictionary<RelicType, int> stacks = [];
        foreach ((int place, RelicType kind) in (item.relicList ?? []).Index())
        {
            // The place in relicList also indexes the trigger numbers. With [A, P, P, D] and
            // [300], where only A is active, the result is (A, 300), (P, 2), (D, 1).
            if (RelicData.activeRelicNames.Contains(kind))
                lines.Add((kind, item.activeRelicTriggerNum![place]));
            else
                stacks[kind] = stacks.GetValueOrDefault(kind) + 1;
        }
        lines.AddRange(stacks.Select(stack => (stack.Key, stack.Value)));
        return lines;
    }

    private static RelicWeaponData BareItem(int rarity) => new(Rng.Game.Range(0, KindCount), [], []) { rareLevel = rarity };

    /// <summary>
    /// Both kinds are drawn once, before the loop, so all stacks of one call are of the same
    /// passive and the same debuff. Each pass adds a passive and, one time in five, the debuff;
    /// half the time another pass follows.
    /// </summary>
    private static void PickPassiveStack(List<RelicType> relics)
    {
        RelicType passive = Tools.ArrayRandom(RelicData.weaponPassiveRelic);
        RelicType debuff = Tools.ArrayRandom(RelicData.debuffRelicNames);
        do
        {
            relics.Add(passive);
            if (Rng.Game.Value < DebuffChance)
                relics.Add(debuff);
        }
        while (Rng.Game.Range(0, 2) == 0);
    }
}
