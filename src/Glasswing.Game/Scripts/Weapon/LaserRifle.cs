/*
 * Keeps up to two StableLaser beams alive from frame to frame. Shoot only records that fire is
 * held and how; Update does the work, calling Burn if it was and LetFade if not, and then clears
 * the flag. Shoot must therefore be called again before each update to keep the beam lit. The
 * beams are aimed and drawn every frame, but damage and heat come only with Tick.
 */
namespace Glasswing.Game;

/// <summary>Keeps a beam burning while fire is held. Its cool-down is the time between ticks of damage.</summary>
public sealed class LaserRifle : Weapon
{
    /// <summary>The main beam, and the second of a pair.</summary>
    public readonly Lease<StableLaser>[] lasers = new Lease<StableLaser>[2];

    /// <summary>Fire has been held since the last update.</summary>
    public bool isShooting;

    public bool isSplit;
    public bool isMulti;
    /// <summary>
    /// Set on ignition and cleared in LetFade, so the ending sound plays once for each burn.
    /// </summary>
    public bool soundPlaying;
    public Lease<ParticleEffect> selfEff;

    public LaserRifle(SkeletonAnimation spi) : base(spi)
    {
        // As the time between ticks, 0.17 gives about 6 ticks a second and 0.05 gives 20.
        fireCoolDown = [0.17f, 0.1f, 0.05f];
        fireRange = [25, 30, 35];
        damage = [1.5f, 2, 2.5f];
        overheatTime = [23, 20, 18];
        overheatMinus = [12, 13, 14];
        overheatCoolDown = [4, 5, 6];

        if (IsValen)
        {
            fireRange = [8, 10, 14];
            damage = [4, 6, 8];
            overheatTime = [8, 10, 12];
            overheatMinus = [20, 25, 30];
            overheatCoolDown = [3, 4, 5];
        }
        else if (IsDavezu)
        {
            fireRange = [20, 25, 30];
            damage = [2, 3, 3.5f];
            overheatTime = [25, 22, 20];
            overheatMinus = [20, 25, 30];
            overheatCoolDown = [3, 4, 5];
        }
    }

    public override void Shoot(bool split, bool multi)
    {
        UnFirebleSound();
        // At full heat the flag stays unset, so the next update lets the beam fade though fire is
        // still held.
        if (currentHeat < FullHeat)
            (isSplit, isMulti, isShooting) = (split, multi, true);
    }

    public override void Update(bool isActive)
    {
        if (isShooting)
            Burn();
        else
            LetFade();
        isShooting = false;
    }

    private void Burn()
    {
        if (Ignite(0))
        {
            SoundManager.PlayWeaponStaySound("LaserRifleStay", this);
            SoundManager.PlaySound("LaserRifleStart");
            soundPlaying = true;
        }
        if (isMulti)
        {
            // A new beam starts with no offset, so the pair is spread before the update below
            // casts and draws it.
            Ignite(1);
            (lasers[0].Held!.rotationAdd, lasers[1].Held!.rotationAdd) = (-Beam.PairOffset, Beam.PairOffset);
        }

        foreach (Lease<StableLaser> laser in lasers)
        {
            laser.Held?.UpdateLaserInfo(
                GetFireRange(), GetMuzzlePos(), GetWeaponBoneRotation(), GetCurrentDPH(DamageType.LASER), Beam.Blue,
                isSplit ? SplitGenerations : 0);
        }
        // Comes after the beams are updated, so the damage falls on what they touch in this frame.
        if (HasCooledDown)
            Tick();
        if (!IsValen && selfEff.Held == null)
            selfEff = AddMuzzleEffect(IsDavezu ? "LaserRifleTapMuzzle" : "LaserRifleMuzzle");
    }

    /// <returns>Whether the slot needed a new beam.</returns>
    private bool Ignite(int slot)
    {
        // A fading beam counts as spent: it is killed and replaced, not revived.
        if (lasers[slot].Held is { fadingOut: false })
            return false;
        lasers[slot].Held?.Kill();
        lasers[slot] = StableLaser.CreateStableLaser();
        return true;
    }

    /// <summary>
    /// Collects from both beams and their splits, yet adds heat once however many there are. Only
    /// hits that Deal reports as true count as laser damage for the hero. Setting lastFireTime
    /// starts the wait for the next tick.
    /// </summary>
    private void Tick()
    {
        using var scratch = new Scratch<Hit>(out List<Hit> hits);
        foreach (Lease<StableLaser> laser in lasers)
            laser.Held?.GetAllChildrenAndDamage(hits);
        foreach (Hit hit in hits)
        {
            if (hit.Deal(DamageType.LASER))
                Player.CauseLaserDamage();
        }
        Director.sight.CallShoot();
        AddHeat();
        lastFireTime = Clock.Now;
    }

    private void LetFade()
    {
        foreach (Lease<StableLaser> laser in lasers)
        {
            // This runs on every update without fire. Without the check, the fade would restart
            // each frame and never end.
            if (laser.Held is { fadingOut: false } burning)
                burning.StartFadeOut();
            // A fading beam still follows the muzzle.
            laser.Held?.SetPosAndRoat(GetMuzzlePos(), GetWeaponBoneRotation());
        }
        selfEff.Held?.Discard();
        selfEff = null;

        if (!soundPlaying)
            return;
        SoundManager.EndWeaponStaySound(this);
        SoundManager.PlaySound("LaserRifleEnd");
        soundPlaying = false;
    }
}
