using static Glasswing.Game.RelicType;

namespace Glasswing.Game;

/// <summary>The relics that the hero holds in a run: the passive counts, the trigger relics and the one active relic.</summary>
public sealed class RelicManager : Component
{
    /// <summary>Each further copy of a trigger relic takes this much off its cool-down.</summary>
    private const float CoolDownStep = 0.1f;

    private const float EchoDelay = 0.5f;

    private static readonly RelicType[] TriggerRelics = [.. RelicData.triggerRelicNames];

    /// <summary>The order in which the pause screen lists the relics held. A kind that it leaves out comes after these.</summary>
    private static readonly RelicType[] Listing =
    [
        SPLIT_BULLET, SPLIT_LASER, SPLIT_ARC, MULTI_BULLET, MULTI_LASER, MULTI_ARC, VOID, MISSILE, SHIELD, COIN_MAG, SUBSTITUTE,
        BROCCOLI, FIRESPEED, DAMAGERATE, FIRERANGE, HEATSINK, DAMAGEADD_BULLET, DAMAGEADD_LASER, DAMAGEADD_ARC, DEATHBULLET,
        CREATIONLASER, BALLLIGHTNING, TRIGGER_MINE, REVIVE, SPEEDUP, EXPANSION_CORE, DOUBLEHIT, REACTION, DEBUFF_ATTACKSPEED,
        DEBUFF_BULLETSPEED, DEBUFF_DAMAGE, DEBUFF_FIRERANGE, MINUSCORE, SUBMAT, DEBUFF_BULLETDAMAGE, DEBUFF_LASERDAMAGE,
        DEBUFF_ARCDAMAGE, BULLETSPEEDADD, REEDBULLET, REEDLASER, REEDARC, DEATHWISH, ECHO, BULLETSLOW,
    ];

    /// <summary>
    /// The kinds that are held and counted: every kind of the catalogue that is neither fired by hand nor spent when picked.
    /// </summary>
    public static readonly IReadOnlyList<RelicType> PassiveRelics =
    [
        .. RelicData.price.Keys.Concat(RelicData.debuffRelicNames)
            .Where(kind => kind != NULL && !RelicData.activeRelicNames.Contains(kind) && !RelicData.singleFuncRelicNames.Contains(kind))
            .OrderBy(ListedAt),
    ];

    public Dictionary<RelicType, int> comboCount = RelicData.triggerRelicNames.ToDictionary(kind => kind, _ => 0);
    public Dictionary<RelicType, int> pickNum = PassiveRelics.ToDictionary(kind => kind, _ => 0);
    public Dictionary<RelicType, float> currCoolDown = new(RelicData.coolDown);
    public Dictionary<RelicType, float> coolDownTimer = RelicData.triggerRelicNames.ToDictionary(kind => kind, _ => 0f);
    public ActiveRelic? activeRelic;

    /// <summary>The relic button is held.</summary>
    public bool activeRelicActivting;

    public int currActiveRelicCost;
    public RelicFunctions relicFunctions = new();
    public RelicType? echoType;
    public float echoTimer;

    /// <summary>False is the relic lock.</summary>
    public bool allowActiveRelicChange = true;

    public static ActiveRelic GetActiveRelicClass(RelicType t)
    {
        ActiveRelic relic = t switch
        {
            DUSH => new Dush(),
            MEGA_MISSILE => new MegaMissile(),
            COIN_STORM => new CoinStorm(),
            TELEPORT => new Teleport(),
            FUNNEL => new FunnelRelic(),
            MINE => new MineRelic(),
            REFLECT_SHIELD => new ReflectShieldRelic(),
            BUBBLE_SHIELD => new BubbleShieldRelic(),
            BLACKHOLE => new BlackHoleRelic(),
            ROCKET_PUNCH => new RocketPunch(),
            LASER_BLADE => new LaserBladeRelic(),
            BLADE_BULLET => new BladeBullet(),
            WATERDROP => new WaterDropRelic(),
            _ => throw new ArgumentOutOfRangeException(nameof(t), t, "not an active relic"),
        };
        relic.relicType = t;
        return relic;
    }

    /// <summary>Maybe drops a relic, drawn by weight. A boss always drops one, and may drop one that is still locked.</summary>
    public static void RandomRelicDrop(float dropRate, Vector2 position, bool isBoss)
    {
        if (!isBoss && dropRate < Rng.Game.Value)
            return;
        var candidates = RelicData.relicDropRate
            .Where(entry => isBoss || GameMaster.saveData.IsObjUnLock(UnlockTag.Of(entry.Key)))
            .ToList();
        float roll = Rng.Game.Range(0f, candidates.Sum(entry => entry.Value));
        float reached = 0f;
        CreateRelic(candidates.Find(entry => roll <= (reached += entry.Value)).Key, position);
    }

    public static void CreateRelic(RelicType type, Vector2 position)
    {
        if (type == NULL)
            return;
        SceneObject card = ResourcesManager.GetPrefab("Relic3D").Instantiate(position);
        Director.gameUI.monsterTracker.Track(card, RelicData.activeRelicNames.Contains(type) ? "ARELIC" : "RELIC");
        card.Get<RelicItem3D>().SetUp(type);
    }

    /// <summary>Another copy of the held relic changes its cost; a different relic replaces it, unless it is locked.</summary>
    public void ChangeActiveRelic(RelicType relic)
    {
        Player player = Director.player;
        if (activeRelic?.relicType == relic)
        {
            // The fist hits as hard as it costs, so for it a dearer one is the better one.
            currActiveRelicCost = Math.Max(1, relic == ROCKET_PUNCH
                ? Math.Min(currActiveRelicCost + currActiveRelicCost / 2, player.realComboLimit)
                : (int)(currActiveRelicCost * 0.9f));
        }
        else if (activeRelic == null || allowActiveRelicChange)
        {
            activeRelic?.Update(isActivting: false);
            activeRelic = GetActiveRelicClass(relic);
            player.dushMode = false;
            currActiveRelicCost = (int)(RelicData.activeRelicCost[relic] * player.realComboLimit);
        }
        ShowActiveRelic();
    }

    public void ShowActiveRelic()
    {
        if (activeRelic != null)
            Director.gameUI.ChangeActiveRelic(activeRelic.relicType, currActiveRelicCost);
    }

    public void AddPassiveRelic(RelicType relic)
    {
        if (pickNum.TryGetValue(relic, out int held))
            SetPickCount(relic, held + 1);
    }

    public void DropPassiveRelic(RelicType relic) => SetPickCount(relic, Math.Max(pickNum[relic] - 1, 0));

    /// <summary>Counts one combo gain toward each held trigger relic that has cooled down.</summary>
    public void AddCombo()
    {
        foreach (RelicType kind in TriggerRelics)
        {
            if (pickNum[kind] > 0 && Clock.Since(coolDownTimer[kind]) > currCoolDown[kind])
                comboCount[kind]++;
        }
    }

    public void CurrentActiveForceTrigger() => activeRelic?.Trigger(allowActive: true, igronCost: true, triggerCount: 0);

    protected override void Update()
    {
        relicFunctions.StaticRelicCheck(pickNum);
        FireTriggerRelics();
        if (activeRelic == null)
            return;

        if (activeRelicActivting)
        {
            activeRelic.Trigger(Director.player.combo >= currActiveRelicCost, igronCost: false, triggerCount: 0);
            RollEcho(activeRelic.relicType);
        }
        activeRelic.Update(activeRelicActivting);

        if (echoType == activeRelic.relicType && Clock.Since(echoTimer) > EchoDelay)
        {
            CurrentActiveForceTrigger();
            echoType = null;
        }
    }

    protected override void FixedUpdate() => activeRelic?.FixedUpdate();

    private static int ListedAt(RelicType kind) => Array.IndexOf(Listing, kind) is var place and >= 0 ? place : Listing.Length;

    private void SetPickCount(RelicType relic, int count)
    {
        pickNum[relic] = count;
        if (RelicData.triggerRelicNames.Contains(relic))
            currCoolDown[relic] = RelicData.coolDown[relic] - CoolDownStep * Math.Max(count - 1, 0);
        Director.gameUI.UpdatePassiveRelic();
    }

    private void FireTriggerRelics()
    {
        foreach (RelicType kind in TriggerRelics)
        {
            int held = pickNum[kind];
            if (held == 0 || comboCount[kind] < MathF.Ceiling(MathF.Pow(0.9f, held) * RelicData.relicTriggerCombo[kind]))
                continue;
            relicFunctions.TriggerRelic(kind);
            comboCount[kind] = 0;
            coolDownTimer[kind] = Clock.Now;
        }
    }

    private void RollEcho(RelicType kind)
    {
        int echoes = pickNum[ECHO];
        if (echoes > 0 && Rng.Game.Range(0, 100) < Math.Min(2 * echoes + 3, 20))
            (echoType, echoTimer) = (kind, Clock.Now);
    }
}
