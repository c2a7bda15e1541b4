namespace Glasswing.Game;

/// <summary>What the nine weapons share: levels, heat, damage, bound relics and the muzzle. Stat arrays go by level.</summary>
public abstract class Weapon
{
    public const string BulletFamily = "Bullet";
    public const string LaserFamily = "Laser";
    public const string ArcFamily = "Arc";

    public const float FullHeat = 100f;

    /// <summary>How many times a shot can split with the split relic of its family.</summary>
    protected const int SplitGenerations = 3;

    private const string MuzzlePoint = "mainweapon_muzzle";

    /// <summary>Seconds between two plays of the sound of a weapon that is locked by overheating and still being fired.</summary>
    private const float LockedSoundInterval = 1f;

    public SkeletonAnimation spine;
    public float lastFireTime;
    public string skinName;
    public int weaponLevel;
    public int[] upgradeCombo = [200, 500];
    public float currentHeat;
    public float[] fireCoolDown = [];
    public float[] bulletScatter = [];
    public float[] fireRange = [];
    public float[] bulletSpeed = [];
    public float[] damage = [];
    public string weaponType;

    /// <summary>Seconds of unbroken fire that fill the gauge.</summary>
    public float[] overheatTime = [];

    /// <summary>Heat lost each second.</summary>
    public float[] overheatMinus = [];

    /// <summary>Seconds for which a full gauge locks the weapon.</summary>
    public float[] overheatCoolDown = [];

    public bool coolingDown;
    public float coolDownTimer;
    public List<ActiveRelic> myRelics = [];
    public List<int> triggerNum = [];
    public List<int> comboCount = [];
    public PointAttachment muzzle;
    public List<ParticleEffect> muzzleEffect = [];
    public string muzzleEffectName = "BulletMuzzle";
    public bool overheatSoundPlayed;
    public float unfireSoundTimer;

    protected Weapon(SkeletonAnimation spi)
    {
        (spine, skinName, weaponType) = (spi, GetType().Name, GetWeaponType(GetType()));
        SetMuzzle();
    }

    protected static Player Player => Director.player;

    protected static bool IsValen => Player.heroName == Heroes.Valen;

    protected static bool IsDavezu => Player.heroName == Heroes.Davezu;

    protected bool HasCooledDown => Clock.HasPassed(lastFireTime, fireCoolDown[weaponLevel] * Player.shootSpeedRate);

    /// <summary>The weapon of a weapon item's kind index; none for an index that names no kind.</summary>
    public static Weapon? Create(int weaponTypeIndex, SkeletonAnimation spine) => weaponTypeIndex switch
    {
        0 => new ShotGun(spine),
        1 => new SubmachineGun(spine),
        2 => new RailGun(spine),
        3 => new LaserPistol(spine),
        4 => new LaserRifle(spine),
        5 => new LaserCannon(spine),
        6 => new TeslaPistol(spine),
        7 => new TeslaRifle(spine),
        8 => new ThunderCannon(spine),
        _ => null,
    };

    public static string GetWeaponType(Type kind) => kind.Name switch
    {
        nameof(ShotGun) or nameof(SubmachineGun) or nameof(RailGun) => BulletFamily,
        nameof(LaserPistol) or nameof(LaserRifle) or nameof(LaserCannon) => LaserFamily,
        nameof(TeslaPistol) or nameof(TeslaRifle) or nameof(ThunderCannon) => ArcFamily,
        _ => "",
    };

    /// <summary>A random turn of up to <paramref name="scatter"/> degrees either way.</summary>
    public static float MakeRandomScatter(float scatter) => scatter == 0f ? 0f : Rng.Game.Range(-scatter, scatter);

    /// <summary>Called in the late pass of every frame in which fire is held.</summary>
    public abstract void Shoot(bool split, bool multi);

    public virtual void Update(bool isActive) { }

    /// <summary>A limit of 1 means that relics have squeezed it to nothing; any combo then gives the top level.</summary>
    public void CheckUpgrade(int comboNum, int comboLimit) =>
        weaponLevel = comboNum >= upgradeCombo[1] || (comboNum >= 1 && comboLimit == 1) ? 2 : comboNum >= upgradeCombo[0] ? 1 : 0;

    public bool IsFireReady() => HasCooledDown && currentHeat < FullHeat;

    /// <summary>A shot's share of the gauge, plus what will have cooled off by the next shot.</summary>
    public void AddHeat()
    {
        float interval = fireCoolDown[weaponLevel];
        currentHeat += FullHeat / (overheatTime[weaponLevel] / interval) * Player.coolDownRate + overheatMinus[weaponLevel] * interval;
    }

    public void HeatUpdate()
    {
        if (coolingDown)
        {
            if (!overheatSoundPlayed)
                SoundManager.PlaySound(weaponType + "OverHeat");
            overheatSoundPlayed = true;
            if (Clock.Since(coolDownTimer) > overheatCoolDown[weaponLevel])
                ClearHeat();
        }
        else if (currentHeat is >= 0f and < FullHeat)
        {
            currentHeat = MathF.Max(0f, currentHeat - overheatMinus[weaponLevel] * Clock.Delta);
        }
        else
        {
            (currentHeat, coolingDown, coolDownTimer) = (FullHeat, true, Clock.Now);
        }
    }

    public void ClearHeat() => (currentHeat, coolingDown, overheatSoundPlayed, coolDownTimer) = (0f, false, false, 0f);

    /// <summary>The share of the overheat lock that has passed; 1 when there is no lock.</summary>
    public float GetCoolingDownRate() => coolingDown ? MathF.Min(1f, Clock.Since(coolDownTimer) / overheatCoolDown[weaponLevel]) : 1f;

    /// <summary>Every try to fire calls this: while the overheat lock lasts, the weapon sounds that it cannot fire.</summary>
    public void UnFirebleSound()
    {
        if (!coolingDown || Clock.Since(unfireSoundTimer) <= LockedSoundInterval)
            return;
        SoundManager.PlaySound(weaponType + "UnFireble");
        unfireSoundTimer = Clock.Now;
    }

    /// <summary>Damage per hit.</summary>
    public float GetCurrentDPH(DamageType type)
    {
        float typeFactor = type switch
        {
            DamageType.ARC => Player.damageAddtion_arc,
            DamageType.LASER => Player.damageAddtion_laser * (1f + 0.1f * Player.reedLaserBuff),
            DamageType.BULLET => Player.damageAddtion_bullet,
            _ => 1f,
        };
        return damage[weaponLevel] * Player.heroData.attack * Player.damagePow * Player.damageAddtion * typeFactor * Player.damageRate;
    }

    public float GetCurrentDPS() => GetCurrentDPH(DamageType.NONE) / fireCoolDown[weaponLevel];

    public float GetFireRange() => fireRange[weaponLevel] * Player.rangeRate;

    public void SetWeaponRelic(List<RelicType> r, List<int> trigger) =>
        (myRelics, comboCount, triggerNum) = (r.ConvertAll(RelicManager.GetActiveRelicClass), r.ConvertAll(_ => 0), trigger);

    public void AddRelicCombo()
    {
        for (int i = 0; i < myRelics.Count; i++)
        {
            if (++comboCount[i] < triggerNum[i])
                continue;
            // Reset first: what the relic hits comes back through here.
            comboCount[i] = 0;
            FireBoundRelic(i);
        }
    }

    public void ForceTrigger()
    {
        for (int i = 0; i < myRelics.Count; i++)
            FireBoundRelic(i);
    }

    public void SetMuzzle() => muzzle = spine.FindPoint(MuzzlePoint, MuzzlePoint, skinName);

    public Vector2 GetMuzzlePos() => spine.PointPosition(muzzle);

    /// <summary>The aim, in degrees from 0 to 360.</summary>
    public float GetWeaponBoneRotation() => Tools.AnglePositive(spine.FindBone("weapon").WorldAngle);

    public void PlayMuzzleEffect() => AddMuzzleEffect(muzzleEffectName);

    public void UpdateEffectPos()
    {
        muzzleEffect.RemoveAll(static effect => !effect.InUse);
        foreach (ParticleEffect effect in muzzleEffect)
        {
            effect.Position = GetMuzzlePos();
            effect.Transform.FaceMirroredOnLeft(GetWeaponBoneRotation() - 90f);
        }
    }

    /// <param name="rand">How many numbered variants the sound has, when it has any.</param>
    public static void PlayFireSound(string soundName, int rand = int.MaxValue)
    {
        if (soundName == "")
            return;
        if (rand == int.MaxValue)
            SoundManager.PlaySound(soundName);
        else
            SoundManager.RandomSound(soundName, rand);
    }

    /// <summary>Starts an effect that follows the muzzle for as long as it lasts.</summary>
    protected ParticleEffect AddMuzzleEffect(string effectName)
    {
        ParticleEffect effect = ResourcesManager.GetParticleEffect(effectName, igronPoolMax: true)!;
        muzzleEffect.Add(effect);
        UpdateEffectPos();
        return effect;
    }

    /// <summary>What every shot ends with: the cool-down starts, the muzzle flashes, the reticle kicks and the weapon heats.</summary>
    protected void FinishShot()
    {
        lastFireTime = Clock.Now;
        PlayMuzzleEffect();
        Director.sight.CallShoot();
        AddHeat();
    }

    private void FireBoundRelic(int index) => myRelics[index].Trigger(allowActive: true, igronCost: true, triggerNum[index]);
}
