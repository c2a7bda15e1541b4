namespace Glasswing.Game;

// The names and prices of weapons, for every screen.
public sealed partial class WeaponMenu
{
    private const uint BasePrice = 100;
    private const uint PricePerRelic = 10;
    private const uint PricePerActiveRelic = 50;

    /// <summary>In the order of the loadout's slots.</summary>
    public static readonly IReadOnlyList<string> Families = ["Bullet", "Laser", "Arc"];

    /// <summary>The bare weapons that a loadout starts with. Such items are never in the profile.</summary>
    public static RelicWeaponData[] DefaultSelection() =>
        [new((int)WeaponKind.SubmachineGun), new((int)WeaponKind.LaserRifle), new((int)WeaponKind.TeslaPistol)];

    public static string GetWeaponName(int index) => Enum.GetName((WeaponKind)index) ?? "";

    /// <summary>The place in <see cref="Families"/>, and in a loadout, of a kind of weapon.</summary>
    public static int GetFamilySlot(int index) => (WeaponKind)index switch
    {
        WeaponKind.ShotGun or WeaponKind.SubmachineGun or WeaponKind.RailGun => 0,
        WeaponKind.LaserPistol or WeaponKind.LaserRifle or WeaponKind.LaserCannon => 1,
        _ => 2,
    };

    public static string GetWeaponTypeName(int index) => Families[GetFamilySlot(index)];

    public static string GetWeaponTypeName(string name) => GetWeaponTypeName(Array.IndexOf(Enum.GetNames<WeaponKind>(), name));

    /// <summary>A legendary item's story, and a line for each built-in relic.</summary>
    public static string DescribeRelics(RelicWeaponData item) =>
        (item.legenIndex != 0 ? Language.relicWeaponInfo[item.legenIndex].info + "\n" : "")
        + string.Concat(RelicWeaponData.DumpRelicData(item).Select(DescribeRelic));

    /// <summary>One line, with an active relic's trigger number or any other's stacks.</summary>
    private static string DescribeRelic((RelicType Kind, int Number) relic)
    {
        RelicTextInfo words = Language.relicInfo[relic.Kind.ToString()];
        return $"{words.name}({(RelicData.activeRelicNames.Contains(relic.Kind) ? "TP" : "x")}{relic.Number}): {words.hint}\n";
    }

    public static uint GetWeaponSellPrice(RelicWeaponData w) => w.IsBuiltIn
        ? 0
        : BasePrice + PricePerRelic * (uint)(w.relicList?.Count ?? 0)
            + PricePerActiveRelic * (uint)(w.activeRelicTriggerNum?.Count ?? 0);
}
