/*
 * Supplies BulletWeapon with the numbers, looks and sounds of a slow, piercing gun, and leaves the
 * firing to that base class.
 */
namespace Glasswing.Game;

/// <summary>One heavy round that passes through everything in its way.</summary>
public sealed class RailGun : BulletWeapon
{
    /// <summary>
    /// One value for each weapon level. The character branches run last and replace just what they
    /// name, so scatter and overheating stay the same for all.
    /// </summary>
    public RailGun(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "RailGunMuzzle";
        fireCoolDown = [0.7f, 0.5f, 0.25f];
        bulletScatter = [0.5f, 0.3f, 0.1f];
        fireRange = [20, 25, 30];
        bulletSpeed = [0.4f, 0.45f, 0.5f];
        damage = [4, 5, 8];
        overheatTime = [40, 38, 25];
        overheatMinus = [8, 9, 10];
        overheatCoolDown = [8.5f, 8, 7.5f];

        if (IsValen)
        {
            muzzleEffectName = "Reaper";
            fireCoolDown = [0.65f, 0.45f, 0.15f];
            fireRange = [4, 6, 8];
            bulletSpeed = [0.2f, 0.25f, 0.3f];
            damage = [7, 9, 12];
        }
        else if (IsDavezu)
        {
            muzzleEffectName = "DiscMuzzle";
            fireCoolDown = [0.55f, 0.35f, 0.1f];
            fireRange = [10, 12, 15];
            bulletSpeed = [0.3f, 0.35f, 0.4f];
            damage = [6, 8, 10];
        }
    }

    /// <summary>
    /// Valen's look is settled first, whatever relics are held. For Davezu, holding REEDBULLET
    /// swaps the Spine look for the common Bullet4.
    /// </summary>
    protected override Look NormalLook =>
        IsValen ? new("Bullet7", Trail: "") : new(IsDavezu && !Player.Holds(RelicType.REEDBULLET) ? "Spine:Bullet_13" : "Bullet4");

    protected override string HitEffect => "RailGunHit";

    protected override bool Pierces => true;

    protected override string EndEffect => IsValen ? "ReaperLight" : "";

    protected override Vector2 StartOffset() => Vector2.Zero;

    protected override void PlayShotSound() => PlayFireSound(IsValen ? "Reaper" : "RailGunFire", 3);
}
