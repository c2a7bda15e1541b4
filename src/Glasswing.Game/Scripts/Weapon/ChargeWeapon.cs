namespace Glasswing.Game;

/// <summary>A cannon: it charges while fire is held, and shoots when fire is let go or the weapon is put away.</summary>
public abstract class ChargeWeapon(SkeletonAnimation spi) : Weapon(spi)
{
    /// <summary>Added to every shot, so that a tap fires something.</summary>
    private const float FreeCharge = 0.05f;

    /// <summary>A charge is running.</summary>
    public bool shootStart;

    /// <summary>Fire has been held since the last update.</summary>
    public bool isShooting;

    public bool isSplit;
    public bool isMulti;

    /// <summary>Seconds between steps of the charge.</summary>
    public float chargeCoolDown = 0.1f;

    public float chargeTimer;

    /// <summary>From 0 to 1.</summary>
    public float chargeLevel;

    /// <summary>Charge gained in a step.</summary>
    public float[] chargeSpeed = [];

    public Lease<ParticleEffect> selfEff;

    protected abstract string ChargeSound { get; }

    protected abstract string ChargeEffect { get; }

    protected abstract string ReleaseSound { get; }

    /// <summary>How big a blow <see cref="ReleaseSound"/> is played as, from 0 to 1, while the charge is still held.</summary>
    protected virtual float ReleaseStrength => 1f;

    public sealed override void Shoot(bool split, bool multi)
    {
        UnFirebleSound();
        if (!shootStart && IsFireReady())
        {
            (shootStart, chargeTimer, isSplit, isMulti) = (true, Clock.Now, split, multi);
            SoundManager.PlayWeaponStaySound(ChargeSound, this);
        }
        isShooting = shootStart;
    }

    public override void Update(bool isActive)
    {
        if (isShooting)
            Charge();
        else if (shootStart)
            MakeShoot();
        isShooting = false;
    }

    /// <summary>Fires the shot that <see cref="chargeLevel"/> has bought.</summary>
    protected abstract void Release();

    private void Charge()
    {
        if (Clock.HasPassed(chargeTimer, chargeCoolDown * Player.shootSpeedRate) && chargeLevel < 1f)
        {
            (chargeLevel, chargeTimer) = (MathF.Min(chargeLevel + chargeSpeed[weaponLevel], 1f), Clock.Now);
            selfEff = selfEff.Held ?? AddMuzzleEffect(ChargeEffect);
        }
        Director.sight.ChargeCall(chargeLevel);
    }

    private void MakeShoot()
    {
        chargeLevel += FreeCharge;
        Release();

        selfEff.Held?.Discard();
        SoundManager.EndWeaponStaySound(this);
        SoundManager.PlaySound(ReleaseSound, ReleaseStrength);
        FinishShot();
        Director.sight.ChargeShoted();
        (chargeLevel, shootStart, selfEff) = (0f, false, null);
    }
}
