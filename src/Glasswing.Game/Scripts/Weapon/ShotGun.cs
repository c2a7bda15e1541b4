/*
 * Sets up BulletWeapon to fire several pellets at once, and overrides Speed so that they spread
 * out along their path.
 */
namespace Glasswing.Game;

/// <summary>A short-range spray of pellets, each at a speed of its own.</summary>
public sealed class ShotGun : BulletWeapon
{
    /// <summary>
    /// Valen trades damage for number: at the top level, ten pellets of 1.2 make 12 if all land,
    /// against nine of 2, or 18, in the common set. Arrays a branch doesn't name keep the common
    /// values.
    /// </summary>
    public ShotGun(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "ShotGunMuzzle";
        fireCoolDown = [0.5f, 0.3f, 0.15f];
        bulletScatter = [15, 11, 8];
        fireRange = [8, 10, 12];
        bulletSpeed = [0.5f, 0.55f, 0.65f];
        damage = [1.5f, 1.8f, 2];
        bulletNum = [3, 5, 9];
        overheatTime = [30, 28, 25];
        overheatMinus = [8, 9, 10];
        overheatCoolDown = [8, 7.5f, 7];

        if (IsValen)
        {
            muzzleEffectName = "PalmMuzzle";
            fireCoolDown = [0.35f, 0.3f, 0.25f];
            bulletScatter = [30, 20, 15];
            fireRange = [5.5f, 8.5f, 10.5f];
            damage = [0.8f, 1, 1.2f];
            bulletNum = [4, 8, 10];
            overheatTime = [25, 22, 20];
            overheatMinus = [7, 8, 9];
            overheatCoolDown = [7, 6.5f, 6];
        }
        else if (IsDavezu)
        {
            fireCoolDown = [0.7f, 0.5f, 0.3f];
            fireRange = [7, 9, 11];
            damage = [1, 1.2f, 1.5f];
            bulletNum = [3, 7, 9];
            overheatMinus = [10, 12, 13];
        }
    }

    protected override Look NormalLook => new(IsValen ? "Bullet5" : "Bullet0");

    protected override string HitEffect => "ShotGunHit";

    /// <summary>
    /// With both factors at 1, pellets of the first level fly at between 0.4 and 0.6.
    /// </summary>
    protected override float Speed(Look look) =>
        bulletSpeed[weaponLevel] + look.SpeedFactor * Rng.Game.Range(-0.1f, 0.1f) * Player.bulletSpeedRate;

    protected override void PlayShotSound()
    {
        if (IsValen)
            PlayFireSound("Palm");
        else
            PlayFireSound("ShotGunFire", 3);
    }
}
