using static Glasswing.Game.RelicType;

namespace Glasswing.Game;

/// <summary>The relic catalogue. Every map is walked in the order written here, and has no entry for a kind left out.</summary>
public static class RelicData
{
    private static readonly (RelicType Kind, float? DropWeight, uint Price, uint UnlockPrice)[] Trade =
    [
        (NULL, null, 0, 0),
        (DUSH, 1, 150, 800),
        (MEGA_MISSILE, 1, 300, 2500),
        (VOID, null, 1, 1),
        (SPLIT_BULLET, 1, 500, 6000),
        (SPLIT_LASER, 1, 500, 6000),
        (SPLIT_ARC, 1, 500, 6000),
        (MULTI_BULLET, 1, 500, 3800),
        (MULTI_LASER, 1, 500, 3800),
        (MULTI_ARC, 1, 500, 3800),
        (MISSILE, 1, 100, 500),
        (SHIELD, 1, 100, 500),
        (COIN_MAG, 1, 200, 1500),
        (COIN_STORM, 1, 300, 2200),
        (TELEPORT, 1, 150, 3300),
        (SUBSTITUTE, 1, 200, 2000),
        (EXPANSION_CORE, 1, 200, 1200),
        (DISPOSABLE_BATTERY, 1, 200, 200),
        (BROCCOLI, 0.1f, 1, 10000),
        (FIRESPEED, 1, 300, 3200),
        (DAMAGERATE, 1, 300, 6300),
        (FIRERANGE, 1, 400, 3200),
        (HEATSINK, 1, 400, 3200),
        (DAMAGEADD_BULLET, 1, 500, 1800),
        (DAMAGEADD_LASER, 1, 500, 1800),
        (DAMAGEADD_ARC, 1, 500, 1800),
        (DEATHBULLET, 1, 500, 6500),
        (CREATIONLASER, 1, 500, 6500),
        (BALLLIGHTNING, 1, 500, 6500),
        (FUNNEL, 1, 300, 4500),
        (MINE, 1, 300, 4500),
        (REFLECT_SHIELD, 1, 500, 1000),
        (BUBBLE_SHIELD, 1, 500, 4500),
        (BLACKHOLE, 1, 500, 3600),
        (TRIGGER_MINE, 1, 300, 600),
        (REVIVE, 1, 500, 3000),
        (SPEEDUP, 1, 300, 500),
        (DOUBLEHIT, 1, 500, 5500),
        (REACTION, 1, 500, 1500),
        (BULLETSPEEDADD, 1, 100, 1500),
        (ROCKET_PUNCH, 1, 300, 4000),
        (LASER_BLADE, 0, 300, 4200),
        (BLADE_BULLET, 0, 500, 3400),
        (REEDBULLET, 0, 100, 5000),
        (REEDLASER, 0, 100, 5000),
        (REEDARC, 0, 100, 5000),
        (DEATHWISH, 1, 100, 2800),
        (ECHO, 1, 100, 3300),
        (WATERDROP, 1, 100, 1),
        (BULLETSLOW, 1, 100, 1),
    ];

    /// <summary>Relative weights in a random drop. A kind of weight 0 never drops, but can still be unlocked.</summary>
    public static readonly IReadOnlyDictionary<RelicType, float> relicDropRate =
        InOrder(Trade.Where(row => row.DropWeight != null).Select(row => (row.Kind, row.DropWeight!.Value)));

    /// <summary>Coins to take one into a run.</summary>
    public static readonly IReadOnlyDictionary<RelicType, uint> price = InOrder(Trade.Select(row => (row.Kind, row.Price)));

    public static readonly IReadOnlyDictionary<RelicType, uint> unlockPrice =
        InOrder(Trade.Select(row => (row.Kind, row.UnlockPrice)));

    /// <summary>The kinds that must be unlocked before each kind can be.</summary>
    public static readonly IReadOnlyDictionary<RelicType, RelicType[]> unlockTree = new OrderedDictionary<RelicType, RelicType[]>
    {
        [DISPOSABLE_BATTERY] = [],
        [MISSILE] = [DISPOSABLE_BATTERY],
        [SHIELD] = [DISPOSABLE_BATTERY],
        [SPEEDUP] = [DISPOSABLE_BATTERY],
        [TRIGGER_MINE] = [MISSILE],
        [DUSH] = [SPEEDUP],
        [REFLECT_SHIELD] = [TRIGGER_MINE, SHIELD, DUSH],
        [EXPANSION_CORE] = [REFLECT_SHIELD],
        [BULLETSPEEDADD] = [EXPANSION_CORE],
        [REACTION] = [EXPANSION_CORE],
        [COIN_MAG] = [EXPANSION_CORE],
        [DAMAGEADD_ARC] = [BULLETSPEEDADD],
        [DAMAGEADD_LASER] = [BULLETSPEEDADD],
        [DAMAGEADD_BULLET] = [BULLETSPEEDADD],
        [SUBSTITUTE] = [REACTION],
        [COIN_STORM] = [COIN_MAG],
        [MEGA_MISSILE] = [DAMAGEADD_ARC, DAMAGEADD_LASER, DAMAGEADD_BULLET],
        [DEATHWISH] = [MEGA_MISSILE, SUBSTITUTE, COIN_STORM],
        [REVIVE] = [DEATHWISH],
        [HEATSINK] = [REVIVE],
        [FIRESPEED] = [REVIVE],
        [FIRERANGE] = [REVIVE],
        [ECHO] = [REVIVE],
        [TELEPORT] = [REVIVE],
        [BLADE_BULLET] = [HEATSINK, FIRESPEED, FIRERANGE],
        [BLACKHOLE] = [TELEPORT],
        [MULTI_ARC] = [BLADE_BULLET],
        [MULTI_LASER] = [BLADE_BULLET],
        [MULTI_BULLET] = [BLADE_BULLET],
        [ROCKET_PUNCH] = [MULTI_ARC, MULTI_LASER, MULTI_BULLET, ECHO, BLACKHOLE],
        [LASER_BLADE] = [ROCKET_PUNCH],
        [MINE] = [LASER_BLADE],
        [BUBBLE_SHIELD] = [LASER_BLADE],
        [REEDBULLET] = [MINE],
        [REEDLASER] = [MINE],
        [REEDARC] = [MINE],
        [FUNNEL] = [BUBBLE_SHIELD],
        [DOUBLEHIT] = [REEDBULLET, REEDLASER, REEDARC, FUNNEL],
        [SPLIT_ARC] = [DOUBLEHIT],
        [SPLIT_LASER] = [DOUBLEHIT],
        [SPLIT_BULLET] = [DOUBLEHIT],
        [DAMAGERATE] = [SPLIT_ARC, SPLIT_LASER, SPLIT_BULLET],
        [BALLLIGHTNING] = [DAMAGERATE],
        [CREATIONLASER] = [DAMAGERATE],
        [DEATHBULLET] = [DAMAGERATE],
    };

    /// <summary>The cost of firing an active relic, as a fraction of the combo limit.</summary>
    public static readonly IReadOnlyDictionary<RelicType, float> activeRelicCost = new OrderedDictionary<RelicType, float>
    {
        [NULL] = 0,
        [DUSH] = 0.05f,
        [MEGA_MISSILE] = 0.3f,
        [COIN_STORM] = 0.02f,
        [TELEPORT] = 0.1f,
        [FUNNEL] = 0.3f,
        [MINE] = 0.02f,
        [REFLECT_SHIELD] = 0.1f,
        [BUBBLE_SHIELD] = 0.5f,
        [BLACKHOLE] = 0.3f,
        [ROCKET_PUNCH] = 1,
        [LASER_BLADE] = 0.1f,
        [BLADE_BULLET] = 0.2f,
        [WATERDROP] = 1,
    };

    /// <summary>Fired by hand. Picking one up replaces the one held.</summary>
    public static readonly IReadOnlyList<RelicType> activeRelicNames =
    [
        DUSH, MEGA_MISSILE, COIN_STORM, TELEPORT, FUNNEL, MINE, REFLECT_SHIELD, BUBBLE_SHIELD, BLACKHOLE, ROCKET_PUNCH,
        LASER_BLADE, BLADE_BULLET, WATERDROP,
    ];

    /// <summary>The active relics that a generated weapon item may carry.</summary>
    public static readonly IReadOnlyList<RelicType> weaponActiveRelic =
    [
        MEGA_MISSILE, COIN_STORM, FUNNEL, MINE, BUBBLE_SHIELD, BLACKHOLE,
    ];

    /// <summary>Combo gains between two firings of a trigger relic.</summary>
    public static readonly IReadOnlyDictionary<RelicType, int> relicTriggerCombo =
        InOrder([(MISSILE, 20), (SHIELD, 20), (TRIGGER_MINE, 20)]);

    /// <summary>Seconds after a firing during which combo gains do not count toward the next.</summary>
    public static readonly IReadOnlyDictionary<RelicType, float> coolDown =
        InOrder([(MISSILE, 1f), (SHIELD, 1f), (TRIGGER_MINE, 1f)]);

    /// <summary>Fire by themselves as the combo grows.</summary>
    public static readonly IReadOnlyList<RelicType> triggerRelicNames = [MISSILE, SHIELD, TRIGGER_MINE];

    /// <summary>Found only built into weapon items.</summary>
    public static readonly IReadOnlyList<RelicType> debuffRelicNames =
    [
        DEBUFF_ATTACKSPEED, DEBUFF_BULLETSPEED, DEBUFF_DAMAGE, DEBUFF_FIRERANGE, MINUSCORE, SUBMAT, DEBUFF_BULLETDAMAGE,
        DEBUFF_LASERDAMAGE, DEBUFF_ARCDAMAGE,
    ];

    /// <summary>Act once when picked up, and are not held.</summary>
    public static readonly IReadOnlyList<RelicType> singleFuncRelicNames = [DISPOSABLE_BATTERY];

    /// <summary>The passive relics that a generated weapon item may carry.</summary>
    public static readonly IReadOnlyList<RelicType> weaponPassiveRelic =
    [
        COIN_MAG, FIRESPEED, DAMAGERATE, FIRERANGE, HEATSINK, DAMAGEADD_BULLET, DAMAGEADD_LASER, DAMAGEADD_ARC, SPEEDUP,
        REACTION, MISSILE, SHIELD, TRIGGER_MINE, BULLETSPEEDADD,
    ];

    private static OrderedDictionary<RelicType, T> InOrder<T>(IEnumerable<(RelicType Kind, T Value)> rows) =>
        new(rows.Select(row => KeyValuePair.Create(row.Kind, row.Value)));
}
