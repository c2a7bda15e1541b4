/*
 * Spells out asset names by combining prefixes, enum names, bestiary entries and number ranges
 * through Join and Numbered. AssetInventoryTests treats the results as requests, so a name listed
 * here without an asset is reported as missing, and an asset whose built name is left out may be
 * reported as unused. Enum and bestiary entries flow in by themselves; the number ranges and
 * literal lists have to be kept in step with the assets by hand.
 */
namespace Glasswing.Game.Tests;

/// <summary>The asset names that scripts put together from pieces, which no search of the source can find.</summary>
internal static class BuiltNames
{
    private static readonly string[] Families = [Weapon.BulletFamily, Weapon.LaserFamily, Weapon.ArcFamily];
    private static readonly string[] Weapons = Enum.GetNames<WeaponKind>();
    private static readonly string[] Kinds = [.. Bestiary.All.Select(kind => kind.Name)];
    /// <summary>
    /// The slice Defences[1..] used further down means B, C and D.
    /// </summary>
    private static readonly string[] Defences = ["A", "B", "C", "D"];

    /// <summary>
    /// An empty head keeps the bare name in the product: a weapon gives its own name with 150 after
    /// it, and the same again behind each of the two hero names.
    /// </summary>
    public static IEnumerable<string> Sprites =>
    [
        .. Join("RELIC_", Enum.GetNames<RelicType>()),
        .. Join(["", Heroes.Valen, Heroes.Davezu], Join(Weapons, "150")),
        .. Bestiary.Bosses.Select(boss => boss.Portrait),
        .. Bestiary.All.SelectMany(kind => Numbered("Corpse_" + kind.Name, kind.CorpsePieces)),
        .. Join(["Mine_Player", "Mine_Enemy"], ["", "_Red"]),
        .. Join(["WeaponIconBg", "PriceShowCardIcon", "PriceShowObjBg"], Families),
        .. Numbered("ReedEmoji", 17), .. Numbered("outp", 12), .. Numbered("ScoreBound", 10, from: 1),
        .. Numbered("WeaponIconBorderRare", 4), .. Numbered("BoxMenuBackGroundBox", 3), .. Numbered("BoxIcon", 3, from: 1),
        .. Join(["PriceShowCard", "PriceShowObjBorder", "PriceShowObjLight", "PriceShowTitleLight"], Numbered("", 4)),
    ];

    /// <summary>
    /// The last row multiplies two ranges into twelve names, Battle0_0 to Battle2_3. An empty stem
    /// in Numbered yields bare digits to use as endings.
    /// </summary>
    public static IEnumerable<string> Sounds =>
    [
        .. Join(Families, ["OverHeat", "UnFireble"]), .. Join("SwitchWeapon_", Families),
        .. Join(["Dao", "LaserCannonFire"], ["Small", "Big"]),
        .. Join(["ShotGunFire", "SubmachineGunFire", "RailGunFire", "LaserPistolFire", "TeslaPistolFire", "TeslaRifleFire"], Numbered("", 3)),
        .. Join(["Reaper", "Spear", "Kat", "CoinPick", "BloodExplow", "NorHit", "CtrHit", "NerfHit", "InvcHit"], Numbered("", 3)),
        .. Join(["ReedSelect", "ReedStart", "ReedKill", "ReedGetHit", "ReedDead"], Numbered("", 3)),
        .. Join(["Explode", "ReedBossKill", "ReedFullCharge"], Numbered("", 2)),
        .. Join(Numbered("Battle", 3), Numbered("_", 4)),
    ];

    /// <summary>
    /// A new weapon kind is expected to have both hit effects unless it is added to the two
    /// exceptions.
    /// </summary>
    public static IEnumerable<string> Effects => Join(Weapons.Except(["LaserRifle", "ThunderCannon"]), ["Hit_Nor", "Hit_Ctr"]);

    public static IEnumerable<string> Labels =>
    [
        .. Kinds, .. Numbered("ad_tip", 4), .. Numbered("wikiGalleryLine", 3),
        .. Join("login_", ["canceled", "noAdult", "noAntiAddiction", "noInternet", "sslError"]),
        .. Join("wikiLabel", ["Anime", "Base", "Cartoon"]),
        .. Join(["endless", "goal", "bossRush", "hardCore", "asteroid"], ["Title", "Info"]),
    ];

    public static IEnumerable<string> Templates => Bestiary.Bosses.Select(boss => boss.Template);

    /// <summary>
    /// These names are held against the skeleton they are paired with, not against all of them
    /// together. It is a sequence of pairs, so a skeleton may appear twice, as Snake does: its A
    /// variants do not follow the pattern of B to D. The asteroid row gives 4 * 3 * 5 = 60 names,
    /// A_Big_1 to D_Small_5.
    /// </summary>
    public static IEnumerable<(SkeletonData Skeleton, IEnumerable<string> Animations)> Animations =>
    [
        (Keyed("Snake"), Join(Defences[1..], Join("_boss_snake_", ["head", "body", "tail"]))),
        (Keyed("Snake"), ["A_boss_snake_head", "A_boss_snake_tail", .. Numbered("boss_snake_body_broken_", 2, from: 1)]),
        (Keyed("StableCore"), Join(Defences[1..], ["_idle", "_revolve", "_glitch"])),
        (Keyed("StableCorePice"), Join(Defences[1..], "_move")),
        (Keyed("Spike"), Join("skill_2_spin_", ["bullet", "laser", "arc"])),
        (Filed("asteroid"), Join(Join(Defences, ["_Big_", "_Middle_", "_Small_"]), Numbered("", 5, from: 1))),
        (Filed("box"), Join(Numbered("Box_", 3, from: 1), ["_Empty", "_Gold"])),
        (Filed("bullets"), Numbered("Bullet_", 13, from: 1)),
    ];

    /// <summary>
    /// Looks the skeleton up by the game's own key, whereas Filed loads it by file name.
    /// </summary>
    private static SkeletonData Keyed(string key) => ResourcesManager.GetSpineData(key);

    private static SkeletonData Filed(string name) => SkeletonData.Load($"SpineObject/{name}_SkeletonData");

    /// <summary>
    /// The count is how many names to make, not the last number: three from 1 gives 1, 2 and 3,
    /// while three from the default gives 0, 1 and 2.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int count, int from = 0) => Enumerable.Range(from, count).Select(n => stem + n);

    private static IEnumerable<string> Join(string head, IEnumerable<string> tails) => Join([head], tails);

    private static IEnumerable<string> Join(IEnumerable<string> heads, string tail) => Join(heads, [tail]);

    /// <summary>
    /// Pairs each head with all the tails: a and b with 1 and 2 give a1, a2, b1, b2. The tails are
    /// enumerated again for each head, so they must be repeatable. Nesting calls builds names of
    /// three or more parts.
    /// </summary>
    private static IEnumerable<string> Join(IEnumerable<string> heads, IEnumerable<string> tails) =>
        heads.SelectMany(head => tails.Select(tail => head + tail));
}
