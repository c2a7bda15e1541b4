/*
 * Fires one or two short SingleLaser pulses for each accepted shot. Shoot collects the hits of
 * both beams in one list and deals them together. Update then keeps the fading beams at the muzzle
 * without testing for hits again.
 */
namespace Glasswing.Game;

/// <summary>Fires a thin pulse of laser with every shot. Valen's is a spear that runs through all in its way.</summary>
public sealed class LaserPistol : Weapon
{
    /// <summary>
    /// Also the radius of the hit test, so a wider beam would strike more as well.
    /// </summary>
    private const float BeamWidth = 0.1f;
    private const float BeamSeconds = 0.05f;

    /// <summary>The main beam, and the second of a pair.</summary>
    public readonly Lease<SingleLaser>[] lasers = new Lease<SingleLaser>[2];

    /// <summary>
    /// Each array holds one value for each weapon level. A branch replaces just the arrays it
    /// names, and the rest keep the values above it.
    /// </summary>
    public LaserPistol(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "LaserPistolMuzzle";
        fireCoolDown = [0.2f, 0.15f, 0.1f];
        fireRange = [20, 22, 25];
        damage = [1.2f, 1.3f, 1.5f];
        overheatTime = [20, 18, 17];
        overheatMinus = [12, 13, 14];
        overheatCoolDown = [3, 4, 5];

        if (IsValen)
        {
            muzzleEffectName = "LightSpearMuzzle";
            fireCoolDown = [0.25f, 0.2f, 0.15f];
            fireRange = [10, 12, 15];
            damage = [2, 3, 4];
        }
        else if (IsDavezu)
        {
            fireCoolDown = [0.18f, 0.12f, 0.08f];
            fireRange = [15, 20, 22];
            damage = [1.5f, 2, 3];
            overheatTime = [25, 20, 18];
        }
    }

    public override void Shoot(bool split, bool multi)
    {
        UnFirebleSound();
        // Checked after the sound call, so that call is made even when no shot follows.
        if (!IsFireReady())
            return;

        using var scratch = new Scratch<Hit>(out List<Hit> hits);
        if (multi)
            lasers[1] = Fire(hits, -Beam.PairOffset, split);
        lasers[0] = Fire(hits, multi ? Beam.PairOffset : 0f, split);
        SingleLaser.Deal(hits);

        FinishShot();
        PlayFireSound(IsValen ? "Spear" : "LaserPistolFire", 3);
    }

    public override void Update(bool isActive)
    {
        // A slot whose pulse has ended holds nothing and is passed over, so slots need no clearing
        // between shots.
        foreach (Lease<SingleLaser> laser in lasers)
            laser.Held?.SetPosAndRoat(GetMuzzlePos(), GetWeaponBoneRotation());
    }

    private SingleLaser Fire(List<Hit> hits, float offAim, bool split)
    {
        SingleLaser beam = SingleLaser.Create(
            hits, GetFireRange(), GetMuzzlePos(), GetWeaponBoneRotation() + offAim, BeamWidth, BeamSeconds,
            GetCurrentDPH(DamageType.LASER), Beam.Blue, penetration: IsValen, split ? SplitGenerations : 0);
        // The cast already included the offset. It is stored for Update, which passes the weapon's
        // rotation without it.
        beam.rotationAdd = offAim;
        return beam;
    }
}
