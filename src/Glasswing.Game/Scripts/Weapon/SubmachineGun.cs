/*
 * Gives BulletWeapon the figures for rapid fire, and picks the look and sound by character and
 * relic.
 */
namespace Glasswing.Game;

/// <summary>A fast stream of single bullets.</summary>
public sealed class SubmachineGun : BulletWeapon
{
    /// <summary>
    /// The cool-downs allow about 6 shots a second at the first level and 25 at the last, for every
    /// character, since neither branch replaces them. Both branches do set bulletNum, so these
    /// characters can fire several bullets with one shot.
    /// </summary>
    public SubmachineGun(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "SubmachineGunMuzzle";
        fireCoolDown = [0.16f, 0.08f, 0.04f];
        bulletScatter = [10, 8, 5];
        fireRange = [14, 17, 20];
        bulletSpeed = [0.5f, 0.55f, 0.65f];
        damage = [2, 2.6f, 3];
        overheatTime = [35, 32, 28];
        overheatMinus = [8, 9, 10];
        overheatCoolDown = [8, 7, 6];

        if (IsValen)
        {
            muzzleEffectName = "FistMuzzle";
            fireRange = [6, 10, 13];
            bulletSpeed = [0.2f, 0.3f, 0.4f];
            damage = [2.5f, 4, 7];
            bulletNum = [2, 3, 4];
        }
        else if (IsDavezu)
        {
            fireRange = [12, 15, 18];
            bulletSpeed = [0.4f, 0.45f, 0.5f];
            damage = [3, 4, 5];
            bulletNum = [1, 2, 3];
        }
    }

    protected override Look NormalLook => new(IsValen ? "Bullet6" : "Bullet0");

    protected override string HitEffect => "SubmachineGunHit";

    protected override void PlayShotSound()
    {
        // Tested first, so the relic's sound also replaces Valen's.
        if (Player.Holds(RelicType.BROCCOLI))
            PlayFireSound("Kat", 3);
        else if (IsValen)
            PlayFireSound("Fist");
        else
            PlayFireSound("SubmachineGunFire", 3);
    }
}
