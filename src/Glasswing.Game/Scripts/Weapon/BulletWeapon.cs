namespace Glasswing.Game;

/// <summary>The firing that the three bullet weapons share. They differ in their tables, looks and sounds.</summary>
public abstract class BulletWeapon(SkeletonAnimation spi) : Weapon(spi)
{
    private const int ReedStickers = 17;

    /// <summary>Bullets to a shot.</summary>
    public int[] bulletNum = [1, 1, 1];

    /// <summary>Shots left that are fired as blades, which no defence resists.</summary>
    public int bladeCount;

    protected abstract Look NormalLook { get; }

    protected abstract string HitEffect { get; }

    protected virtual bool Pierces => false;

    protected virtual string EndEffect => "";

    public sealed override void Shoot(bool split, bool multi)
    {
        UnFirebleSound();
        if (!IsFireReady())
            return;

        Look look = NextLook();
        Vector2 muzzle = GetMuzzlePos();
        // The angle carries over from bullet to bullet, so the spread is a random walk from the aim.
        float angle = GetWeaponBoneRotation() - 90f;
        for (int i = 0; i < bulletNum[weaponLevel]; i++)
        {
            Vector2 start = muzzle + StartOffset();
            if (multi)
            {
                angle += Scatter() - 1f;
                Fire(look, start, angle, split);
                angle += 2f;
            }
            angle += Scatter();
            Fire(look, start, angle, split);
        }
        FinishShot();
        PlayShotSound();
    }

    protected abstract void PlayShotSound();

    protected virtual float Speed(Look look) => look.SpeedFactor * bulletSpeed[weaponLevel] * Player.bulletSpeedRate;

    /// <summary>Valen's blows fly side by side where the others' bullets fan out.</summary>
    protected virtual Vector2 StartOffset() => IsValen ? Rng.Game.InsideUnitCircle() : Vector2.Zero;

    private float Scatter() => IsValen ? 0f : MakeRandomScatter(bulletScatter[weaponLevel]);

    private Look NextLook()
    {
        if (bladeCount > 0)
        {
            bladeCount--;
            return new Look("Bullet3", Trail: "", Untyped: true);
        }
        if (Player.Holds(RelicType.REEDBULLET) && Rng.Game.Range(0f, 100f) > 30f)
            return new Look("ReedEmoji" + Rng.Game.Range(0, ReedStickers), Trail: "", SpeedFactor: 0.3f);
        return NormalLook;
    }

    private void Fire(Look look, Vector2 start, float angle, bool split) => Bullet.CreateBullet(
        look.Sprite, start, angle, Tags.Player, GetCurrentDPH(DamageType.BULLET), GetFireRange(), Speed(look),
        split ? SplitGenerations : 0, Pierces, trailEffctName: look.Trail, hitEffectName: HitEffect,
        slowDown: Player.Holds(RelicType.BULLETSLOW), igronPoolMax: true, noTypeDamage: look.Untyped, endEffectName: EndEffect);

    /// <summary>How all the bullets of one shot look.</summary>
    protected readonly record struct Look(string Sprite, string Trail = "BulletTrail", bool Untyped = false, float SpeedFactor = 1f);
}
