namespace Glasswing.Workbench;

/// <summary>Makes a profile look long played.</summary>
public static class Riches
{
    public const ulong Coins = 128_450;

    /// <summary>Coins, every kind of weapon, four relics in five, and items of all three rarities.</summary>
    public static void Grant(Save profile, int items)
    {
        profile.coin = Coins;
        foreach (WeaponKind kind in Enum.GetValues<WeaponKind>())
            profile.AddUnlockTag(UnlockTag.Of(kind));
        foreach (RelicType kind in RelicData.relicDropRate.Keys.Where(kind => (int)kind % 5 != 0))
            profile.AddUnlockTag(UnlockTag.Of(kind));
        profile.weaponData.AddRange(Enumerable.Range(0, items).Select(Item));
    }

    private static RelicWeaponData Item(int index) => (index % 6) switch
    {
        0 => RelicWeaponData.GetRandomRedWeapon(),
        1 or 2 => RelicWeaponData.GetRandomBlueWeapon(),
        _ => RelicWeaponData.GetRandomGreenWeapon(),
    };
}
