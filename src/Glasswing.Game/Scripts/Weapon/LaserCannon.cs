/*
 * Turns a charge into one or more SingleLaser pulses. Release works out the angles, Fire creates
 * each beam and gathers its hits in a shared list, and SingleLaser.Deal applies them all at the
 * end. Until the beams have thinned away, Update keeps them at the muzzle. That moves only the
 * picture, as the hits were settled on release.
 */
namespace Glasswing.Game;

/// <summary>Charges one piercing beam, whose damage grows with the square of the charge. Valen's cuts all around.</summary>
public sealed class LaserCannon : ChargeWeapon
{
    // At a charge of one.
    private const float FullWidth = 5f;
    private const float FullSeconds = 0.5f;
    private const float FullDamageFactor = 500f;

    /// <summary>
    /// A charge of 0.6 gives 3 cuts, 120 degrees apart.
    /// </summary>
    private const float ChargePerCut = 0.2f;
    private const float BigShotCharge = 0.5f;

    public readonly List<Lease<SingleLaser>> lasers = [];

    public LaserCannon(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "LaserCannonMuzzle";
        fireCoolDown = [0.1f, 0.1f, 0.1f];
        fireRange = [25, 30, 35];
        damage = [1.5f, 2, 2.5f];
        chargeSpeed = [0.005f, 0.005f, 0.005f];
        overheatTime = [0.3f, 0.3f, 0.3f];
        overheatMinus = [8, 10, 12];
        overheatCoolDown = [2.5f, 3, 3.5f];

        if (IsValen)
        {
            muzzleEffectName = "DaoMuzzle";
            fireRange = [5, 7, 9];
            chargeSpeed = [0.01f, 0.02f, 0.03f];
        }
        else if (IsDavezu)
        {
            fireRange = [18, 20, 25];
            chargeSpeed = [0.008f, 0.01f, 0.02f];
        }
    }

    protected override string ChargeSound => "LaserCannonCharge";

    protected override string ChargeEffect => IsValen ? "DaoHold" : "LaserCannonHold";

    protected override string ReleaseSound => (IsValen ? "Dao" : "LaserCannonFire") + (chargeLevel < BigShotCharge ? "Small" : "Big");

    public override void Update(bool isActive)
    {
        // Finished beams go first, so the list holds just those still showing.
        lasers.RemoveAll(static laser => laser.Held == null);
        foreach (Lease<SingleLaser> laser in lasers)
            laser.Held?.SetPosAndRoat(GetMuzzlePos(), GetWeaponBoneRotation());
        base.Update(isActive);
    }

    protected override void Release()
    {
        // The cuts go once round in whole degrees, so the last falls on the first.
        int cuts = IsValen ? (int)MathF.Round(chargeLevel / ChargePerCut) : 0;
        // A low charge can round to no cuts, which would divide by zero. The loop then runs once
        // and fires a single beam along the aim.
        int turn = cuts == 0 ? 0 : 360 / cuts;
        float angle = GetWeaponBoneRotation();

        using var scratch = new Scratch<Hit>(out List<Hit> hits);
        for (int i = 0; i <= cuts; i++, angle += turn)
        {
            if (isMulti)
            {
                Fire(hits, angle - Beam.PairOffset, -Beam.PairOffset);
                angle += Beam.PairOffset;
            }
            Fire(hits, angle, isMulti ? Beam.PairOffset : 0f);
        }
        SingleLaser.Deal(hits);
    }

    /// <summary>
    /// Width and duration grow in line with the charge, damage with its square. At a charge of 0.5
    /// the beam is 2.5 wide, lasts 0.25 seconds and deals 0.25 * 500 = 125 times the weapon's
    /// damage.
    /// </summary>
    private void Fire(List<Hit> hits, float angle, float offAim)
    {
        SingleLaser beam = SingleLaser.Create(
            hits, GetFireRange(), GetMuzzlePos(), angle, FullWidth * chargeLevel, FullSeconds * chargeLevel,
            GetCurrentDPH(DamageType.LASER) * chargeLevel * chargeLevel * FullDamageFactor, Beam.Blue, penetration: true,
            isSplit ? SplitGenerations : 0, hitEffectName: "LaserCannonHit", shape: IsValen ? BeamShape.Blade : BeamShape.Torrent);
        // Set after Create, which resets it to zero and was given an angle that already includes
        // the offset. Update passes only the weapon's rotation, so the beam has to carry its
        // offset itself.
        beam.rotationAdd = offAim;
        lasers.Add(beam);
    }
}
