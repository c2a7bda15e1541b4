/*
 * Builds the game's numbered weapon items from tables of relics. Starters, BuiltIn and Drawable
 * hold the rows and pass each to Item, which lays it out as a RelicWeaponData in the order that
 * ProfileReader insists on; the first two lists then go through Red, which sets the rarity.
 * Between them the lists use each number from 1 to LastNumber once: 17 to 19 are starters, 36 to
 * 38 are built in, and the rest can be drawn.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game;

/// <summary>The named weapon items. Each call builds new ones, which the caller may change.</summary>
public static class LegendaryWeapons
{
    /// <summary>
    /// The highest number in the tables below. ProfileReader refuses a whole profile if one weapon
    /// item has a legenIndex outside 0 to this value, so an item numbered 65 needs this raised
    /// along with it, or a profile that holds the item could be written but not read back. Lowering
    /// it would shut out profiles that already own the items cut off. The 0 is let through for
    /// items that are no legend, which ProfileMending rates by their relics instead.
    /// </summary>
    public const int LastNumber = 64;

    /// <summary>What a new profile owns.</summary>
    public static RelicWeaponData[] Starters() => Red(
        Item(17, WeaponKind.SubmachineGun, [], [(SPLIT_BULLET, 1), (MULTI_BULLET, 1), (FIRESPEED, 2), (HEATSINK, 1)]),
        Item(18, WeaponKind.LaserRifle, [], [(SPLIT_LASER, 1), (MULTI_LASER, 1), (FIRESPEED, 2), (HEATSINK, 1)]),
        Item(19, WeaponKind.TeslaPistol, [], [(SPLIT_ARC, 1), (MULTI_ARC, 1), (FIRESPEED, 2), (HEATSINK, 1)]));

    /// <summary>What every profile owns for good: a run does not use them up and they cannot be sold.</summary>
    public static RelicWeaponData[] BuiltIn() => Red(
        Item(36, WeaponKind.SubmachineGun, [], [(MULTI_BULLET, 1), (MISSILE, 1), (FIRESPEED, 3)]),
        Item(37, WeaponKind.LaserRifle, [], [(REEDLASER, 1), (DOUBLEHIT, 1)]),
        Item(38, WeaponKind.TeslaPistol, [], [(BALLLIGHTNING, 2), (FIRERANGE, 2)]));

    /// <summary>What boxes give: number, kind, (active relic, combo gains per firing), (other relic, stacks).</summary>
    internal static RelicWeaponData[] Drawable() =>
    [
        Item(1, WeaponKind.LaserPistol, [], [(CREATIONLASER, 1), (FIRESPEED, 5), (HEATSINK, 10)]),
        Item(2, WeaponKind.LaserPistol, [], [(CREATIONLASER, 1), (SPEEDUP, 4), (DAMAGEADD_LASER, 5)]),
        Item(3, WeaponKind.LaserRifle, [],
            [(SHIELD, 1), (SPEEDUP, 4), (DEBUFF_FIRERANGE, 7), (DAMAGERATE, 5), (DAMAGEADD_LASER, 5), (FIRESPEED, 10)]),
        Item(4, WeaponKind.RailGun, [(BUBBLE_SHIELD, 50)],
            [(SPLIT_BULLET, 1), (DEATHBULLET, 5), (DAMAGEADD_BULLET, 5), (DEBUFF_BULLETSPEED, 5)]),
        Item(5, WeaponKind.SubmachineGun, [(MEGA_MISSILE, 50)], [(DEBUFF_BULLETDAMAGE, 8), (FIRESPEED, 3)]),
        Item(6, WeaponKind.ShotGun, [(MEGA_MISSILE, 30)], [(DEBUFF_BULLETDAMAGE, 8), (FIRESPEED, 3)]),
        Item(7, WeaponKind.ThunderCannon, [(BLACKHOLE, 200)],
            [(BALLLIGHTNING, 3), (DEBUFF_BULLETSPEED, 6), (MINUSCORE, 3), (DEBUFF_FIRERANGE, 6)]),
        Item(8, WeaponKind.TeslaPistol, [(MINE, 5)], [(DAMAGEADD_ARC, 5), (DEBUFF_FIRERANGE, 3), (HEATSINK, 5)]),
        Item(9, WeaponKind.ShotGun, [(BLACKHOLE, 50)], [(DAMAGEADD_BULLET, 4), (FIRERANGE, 2)]),
        Item(10, WeaponKind.TeslaRifle, [(COIN_STORM, 50)], [(COIN_MAG, 5)]),
        Item(11, WeaponKind.SubmachineGun, [(FUNNEL, 5)], [(SHIELD, 5)]),
        Item(12, WeaponKind.SubmachineGun, [(TELEPORT, 20), (MEGA_MISSILE, 5)], []),
        Item(13, WeaponKind.ThunderCannon, [], [(REACTION, 10)]),
        Item(14, WeaponKind.LaserCannon, [],
            [(SPLIT_BULLET, 1), (MULTI_BULLET, 1), (SPLIT_LASER, 1), (MULTI_LASER, 1), (SPLIT_ARC, 1), (MULTI_ARC, 1)]),
        Item(15, WeaponKind.SubmachineGun, [], [(DAMAGERATE, 5)]),
        Item(16, WeaponKind.SubmachineGun, [(BUBBLE_SHIELD, 50), (MEGA_MISSILE, 40)], [(DAMAGERATE, 3)]),
        Item(20, WeaponKind.ShotGun, [], [(MISSILE, 1), (FIRESPEED, 2), (DAMAGERATE, 2)]),
        Item(21, WeaponKind.LaserCannon, [(FUNNEL, 1)], []),
        Item(22, WeaponKind.TeslaRifle, [(BUBBLE_SHIELD, 100)], [(FIRERANGE, 5), (BALLLIGHTNING, 2)]),
        Item(23, WeaponKind.TeslaPistol, [(FUNNEL, 150)], [(SHIELD, 1), (SPEEDUP, 2)]),
        Item(24, WeaponKind.TeslaRifle, [(BUBBLE_SHIELD, 150)], [(FIRERANGE, 3), (SPLIT_ARC, 1)]),
        Item(25, WeaponKind.LaserCannon, [(MEGA_MISSILE, 9999), (MEGA_MISSILE, 9999), (MEGA_MISSILE, 9999), (MEGA_MISSILE, 9999)], []),
        Item(26, WeaponKind.LaserCannon, [(MEGA_MISSILE, 25), (FUNNEL, 125)],
            [(MULTI_LASER, 1), (SHIELD, 1), (CREATIONLASER, 1), (FIRESPEED, 5)]),
        Item(27, WeaponKind.TeslaRifle, [(MEGA_MISSILE, 15), (COIN_STORM, 100)], [(FIRESPEED, 2), (HEATSINK, 1)]),
        Item(28, WeaponKind.LaserCannon, [], [(REVIVE, 5)]),
        Item(29, WeaponKind.ThunderCannon, [(MEGA_MISSILE, 25), (MINE, 5)],
            [(DAMAGERATE, 4), (SHIELD, 4), (TRIGGER_MINE, 4), (MINUSCORE, 4)]),
        Item(30, WeaponKind.TeslaPistol, [(MEGA_MISSILE, 150)], [(FIRESPEED, 2), (MINUSCORE, 2)]),
        Item(31, WeaponKind.ShotGun, [], [(MULTI_BULLET, 1), (SPLIT_BULLET, 1), (DAMAGERATE, 5)]),
        Item(32, WeaponKind.SubmachineGun, [], [(MULTI_BULLET, 1), (DEATHBULLET, 1), (FIRESPEED, 6), (DAMAGERATE, 6), (MISSILE, 6)]),
        Item(33, WeaponKind.RailGun, [(ROCKET_PUNCH, 9999)], [(DEATHWISH, 1), (REVIVE, 1)]),
        Item(34, WeaponKind.LaserRifle, [(LASER_BLADE, 10)], [(CREATIONLASER, 1)]),
        Item(35, WeaponKind.SubmachineGun, [(BLADE_BULLET, 20)], [(MULTI_BULLET, 1), (SPLIT_BULLET, 1), (DEATHBULLET, 1)]),
        Item(39, WeaponKind.TeslaRifle, [(BLACKHOLE, 60), (LASER_BLADE, 25), (FUNNEL, 25)], [(MULTI_ARC, 1), (FIRERANGE, 3)]),
        Item(40, WeaponKind.ShotGun, [(BUBBLE_SHIELD, 70)], [(SHIELD, 5), (REVIVE, 2)]),
        Item(41, WeaponKind.SubmachineGun, [(MINE, 5), (LASER_BLADE, 50), (MEGA_MISSILE, 25)], [(TRIGGER_MINE, 5), (REVIVE, 3)]),
        Item(42, WeaponKind.TeslaRifle, [(MEGA_MISSILE, 30)],
            [(BALLLIGHTNING, 5), (DAMAGERATE, 5), (DAMAGEADD_ARC, 5), (SHIELD, 5), (SUBSTITUTE, 5)]),
        Item(43, WeaponKind.LaserRifle, [(ROCKET_PUNCH, 100), (BUBBLE_SHIELD, 50), (MEGA_MISSILE, 30), (MINE, 10)], [(MINUSCORE, 8)]),
        Item(44, WeaponKind.TeslaPistol, [(MEGA_MISSILE, 5), (LASER_BLADE, 10), (BLACKHOLE, 50), (BUBBLE_SHIELD, 30)], []),
        Item(45, WeaponKind.SubmachineGun, [(BUBBLE_SHIELD, 50), (LASER_BLADE, 100)],
            [(FIRESPEED, 5), (DAMAGERATE, 5), (REVIVE, 5), (BALLLIGHTNING, 5), (SHIELD, 5)]),
        Item(46, WeaponKind.TeslaPistol, [(BUBBLE_SHIELD, 100), (MEGA_MISSILE, 50)], [(FIRERANGE, 5), (BALLLIGHTNING, 2)]),
        Item(47, WeaponKind.ThunderCannon, [(BLACKHOLE, 60), (LASER_BLADE, 50), (MINE, 10)], [(BALLLIGHTNING, 6), (MINUSCORE, 8)]),
        Item(48, WeaponKind.TeslaRifle, [(BLACKHOLE, 30), (BUBBLE_SHIELD, 50), (MEGA_MISSILE, 30), (LASER_BLADE, 50)],
            [(FIRERANGE, 5), (DAMAGERATE, 5), (MINUSCORE, 1)]),
        Item(49, WeaponKind.LaserRifle, [(BLACKHOLE, 30), (BUBBLE_SHIELD, 50)],
            [(MULTI_LASER, 1), (DAMAGERATE, 5), (SHIELD, 5), (FIRERANGE, 5), (REACTION, 5), (REVIVE, 3), (HEATSINK, 3)]),
        Item(50, WeaponKind.ShotGun, [(BUBBLE_SHIELD, 50), (MINE, 10)], [(REVIVE, 5), (BALLLIGHTNING, 6), (MINUSCORE, 8)]),
        Item(51, WeaponKind.SubmachineGun, [], [(REVIVE, 5), (SHIELD, 5), (SUBSTITUTE, 5), (REACTION, 5), (MINUSCORE, 6)]),
        Item(52, WeaponKind.LaserRifle, [(LASER_BLADE, 1100)],
            [(FIRERANGE, 5), (DAMAGERATE, 2), (DAMAGEADD_ARC, 2), (BALLLIGHTNING, 2), (REVIVE, 5), (MINUSCORE, 10)]),
        Item(53, WeaponKind.ShotGun, [(FUNNEL, 150)],
            [(FIRERANGE, 5), (DAMAGERATE, 2), (DAMAGEADD_ARC, 2), (BALLLIGHTNING, 2), (FIRESPEED, 3), (MINUSCORE, 10)]),
        Item(54, WeaponKind.ShotGun,
            [(MEGA_MISSILE, 9999), (FUNNEL, 9999), (MINE, 9999), (BLACKHOLE, 9999), (ROCKET_PUNCH, 9999), (LASER_BLADE, 9999),
                (BLADE_BULLET, 9999)],
            []),
        Item(55, WeaponKind.TeslaPistol,
            [(MEGA_MISSILE, 150), (BUBBLE_SHIELD, 50), (LASER_BLADE, 50), (BLACKHOLE, 150), (FUNNEL, 180)], [(MINUSCORE, 10)]),
        Item(56, WeaponKind.LaserCannon, [], [(FIRERANGE, 5), (REVIVE, 5), (FIRESPEED, 5), (DAMAGERATE, 5), (MINUSCORE, 10)]),
        Item(57, WeaponKind.TeslaRifle, [(BUBBLE_SHIELD, 100), (MEGA_MISSILE, 100), (LASER_BLADE, 100), (BLACKHOLE, 200)],
            [(REVIVE, 5)]),
        Item(58, WeaponKind.ShotGun, [(MEGA_MISSILE, 90), (BUBBLE_SHIELD, 100), (LASER_BLADE, 90), (BLACKHOLE, 150), (FUNNEL, 70)],
            [(MINUSCORE, 5), (REVIVE, 4)]),
        Item(59, WeaponKind.TeslaRifle, [(MEGA_MISSILE, 150), (LASER_BLADE, 100), (BUBBLE_SHIELD, 100)],
            [(SUBSTITUTE, 5), (REACTION, 5), (SPEEDUP, 3)]),
        Item(60, WeaponKind.ThunderCannon, [], [(MINUSCORE, 10), (REVIVE, 5), (BALLLIGHTNING, 6)]),
        Item(61, WeaponKind.SubmachineGun, [(BUBBLE_SHIELD, 50), (BLACKHOLE, 100)], [(DEBUFF_LASERDAMAGE, 6)]),
        Item(62, WeaponKind.LaserCannon, [(FUNNEL, 10)], [(HEATSINK, 1), (SHIELD, 5), (DAMAGERATE, 5), (SPEEDUP, 5)]),
        Item(63, WeaponKind.TeslaRifle, [(BLACKHOLE, 200)], [(BALLLIGHTNING, 5), (DAMAGERATE, 5), (MINUSCORE, 10)]),
        Item(64, WeaponKind.TeslaRifle, [(MEGA_MISSILE, 100)], [(SHIELD, 5), (REVIVE, 3), (SPEEDUP, 5), (HEATSINK, 10)]),
    ];

    /// <summary>
    /// Lays out one table row. Kinds listed in RelicData.activeRelicNames belong in active and all
    /// others in others, because the reader counts the active kinds in the finished list and wants
    /// exactly that many at its front. With MINE placed in others behind FIRESPEED, the count would
    /// be 1 but the first relic FIRESPEED, and a saved profile with that item would be refused.
    /// Triggers must be at least 1, since ProfileMending raises lower ones when a profile is
    /// mended.
    /// </summary>
    private static RelicWeaponData Item(
        int number, WeaponKind kind, (RelicType Kind, int Trigger)[] active, (RelicType Kind, int Stacks)[] others)
    {
        // Stacks become repeated entries, as the list has no counts of its own. Item 16 gives
        // BUBBLE_SHIELD, MEGA_MISSILE and then DAMAGERATE three times, five entries in all. An
        // active relic enters once per pair, so item 25 names MEGA_MISSILE four times to carry
        // four. A stack count of 0 adds nothing, and a negative one makes Enumerable.Repeat throw.
        RelicType[] relics =
            [.. active.Select(relic => relic.Kind), .. others.SelectMany(relic => Enumerable.Repeat(relic.Kind, relic.Stacks))];
        // The trigger numbers come from the same array in the same order as the relics at the
        // front, so the number at a position belongs to the relic at that position: for item 16,
        // 50 goes with BUBBLE_SHIELD and 40 with MEGA_MISSILE. A row without active relics gets no
        // trigger numbers, which both the reader and ProfileMending accept.
        return new RelicWeaponData((int)kind, relics, [.. active.Select(relic => relic.Trigger)], number);
    }

    /// <summary>
    /// Sets the rarity after Item has built the rows, since Item takes no rarity. Drawable does not
    /// pass through here, so its items keep the rareLevel that their constructor leaves them with.
    /// </summary>
    private static RelicWeaponData[] Red(params RelicWeaponData[] items)
    {
        // Changes the items themselves, which is harmless here because both callers hand over ones
        // that Item has just made. Items shared with other code would turn red there too.
        foreach (RelicWeaponData item in items)
            item.rareLevel = RelicWeaponData.Red;
        // The same array that came in, with the rows in their written order.
        return items;
    }
}
