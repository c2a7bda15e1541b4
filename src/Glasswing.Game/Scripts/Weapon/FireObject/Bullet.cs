/*
 * Flies pooled projectiles and resolves what they strike. CreateBullet takes one from the pool and
 * writes its firing state; Update then moves it until its range or burst distance is passed, while
 * OnTriggerEnter damages the target and may reflect or split the bullet. Fragments go back through
 * CreateBullet with values copied from their parent, so a parent must fire them before Recycle
 * clears its look and returns it to the pool.
 */
namespace Glasswing.Game;

/// <summary>The one projectile of both sides. It flies along its up axis, so its angle is its heading less 90 degrees.</summary>
public sealed class Bullet : PoolObject
{
    /// <summary>Projectile speeds are distances per tick, at this many ticks a second.</summary>
    public const float TicksPerSecond = 120f;

    private const string SkeletonPrefix = "Spine:";
    private const float CrawlSpeed = 0.03f;

    /// <summary>Where both sides fire the same thing, the enemy's is drawn in the colour of danger.</summary>
    private static readonly Dictionary<string, string> HostileLooks = new() { ["Bullet3"] = "Bullet3Hostile" };

    public float speed;
    public float fireRange;
    /// <summary>
    /// Flight distance is measured in a straight line from here, and a reflection leaves it
    /// unchanged.
    /// </summary>
    public Vector2 startPos;
    public float attackPower;
    /// <summary>
    /// The tag of the side that fired. Objects with this tag are not hit, and a reflecting shield
    /// replaces it with its own.
    /// </summary>
    public string shootBy = "";
    public int split;
    public bool penetration;
    /// <summary>
    /// Colliders that OnTriggerEnter skips. Fragments receive this same list, not a copy.
    /// </summary>
    public List<Collider>? ignoreList;
    public string trailEffctName = "";
    public string hitEffectName = "";
    public ParticleEffect? myEff;
    public SkeletonAnimation spineShow = null!;
    /// <summary>
    /// The look by name, from which fragments are rebuilt. It is blank when a ready sprite was
    /// passed in, and fragments then take that sprite from the renderer.
    /// </summary>
    public string origenSpriteName = "";
    public string endEffectName = "";
    public BoxCollider myCollider = null!;
    public SpriteRenderer render = null!;
    public bool slowDown;
    public bool explosion;
    public float exploRange;
    public float exploAngle;
    public int exploNum;
    public bool isIgronPoolMax;
    public bool noTypeDamage;

    private SceneObject Halo => field ??= Object.Child("Halo");

    /// <summary>Fires a bullet; none when the pool is at its maximum.</summary>
    /// <param name="spriteName">A sprite, or "Spine:" and an animation of the bullet skeleton.</param>
    /// <param name="split">How many generations of two smaller bullets a hit gives.</param>
    /// <param name="explosion">After <paramref name="exploRange"/> it fans out into <paramref name="exploNum"/> bullets.</param>
    public static Bullet? CreateBullet(
        string spriteName, Vector2 position, float rotation, string shootBy, float damage, float fireRange, float speed, int split = 0,
        bool penetration = false, List<Collider>? ignoreList = null, Sprite? sprite = null, string trailEffctName = "BulletTrail",
        string hitEffectName = "ShotGunHit", bool slowDown = false, bool explosion = false, float exploRange = 0f,
        float exploAngle = 0f, int exploNum = 0, bool igronPoolMax = false, bool noTypeDamage = false, string endEffectName = "")
    {
        if (ResourcesManager.bulletPool.GetObject(igronPoolMax) is not Bullet bullet)
            return null;

        (bullet.shootBy, bullet.attackPower, bullet.fireRange, bullet.speed) = (shootBy, damage, fireRange, speed);
        (bullet.split, bullet.penetration, bullet.ignoreList, bullet.slowDown) = (split, penetration, ignoreList, slowDown);
        (bullet.explosion, bullet.exploRange, bullet.exploAngle, bullet.exploNum) = (explosion, exploRange, exploAngle, exploNum);
        (bullet.trailEffctName, bullet.hitEffectName, bullet.endEffectName) = (trailEffctName, hitEffectName, endEffectName);
        (bullet.isIgronPoolMax, bullet.noTypeDamage) = (igronPoolMax, noTypeDamage);

        bullet.Position = bullet.startPos = position;
        bullet.Transform.FaceMirroredOnLeft(rotation);
        // Needs shootBy already assigned, since the layer, the hostile sprite and the halo depend
        // on it.
        bullet.SetLook(spriteName, sprite);
        bullet.myCollider.ResetSweep();
        if (trailEffctName != "")
            bullet.myEff = ParticleEffect.Attach(trailEffctName, bullet.Object, igronPoolMax: false);
        return bullet;
    }

    /// <summary>The trigger covers the picture and as much again behind it.</summary>
    public void SetSprite(Sprite? sprite)
    {
        render.Sprite = sprite;
        // With no sprite the picture counts as 1 by 1, so the trigger is 1 by 2 and spans y from
        // -1.5 to 0.5.
        Vector2 size = sprite?.Size / Sprite.PixelsPerUnit ?? Vector2.One;
        myCollider.Size = new Vector2(size.X, 2f * size.Y);
        myCollider.Offset = new Vector2(0f, -size.Y / 2f);
    }

    public void SplitBullet(Collider ignore)
    {
        if (split == 0)
            return;
        (int generationsLeft, split) = (split - 1, 0);
        // Fragments start at the point of impact, so they must ignore the collider just struck. A
        // new list leaves one passed in by the caller untouched.
        ignoreList = [ignore];
        foreach (float turn in Splitting.Turns)
            FireFragment(turn, generationsLeft, igronPoolMax: false, noTypeDamage);
    }

    public void ExplosionSplit()
    {
        // For 60 degrees and 3 bullets the gap is 30 and the turns are 30, 0 and -30. A single
        // bullet would otherwise divide by zero. Fragments are created without the explosion flag,
        // so they do not burst again.
        float gap = exploNum > 1 ? exploAngle / (exploNum - 1) : 0f;
        for (int i = 0; i < exploNum; i++)
            FireFragment(exploAngle / 2f - i * gap, generationsLeft: 0, isIgronPoolMax, untyped: false);
        Recycle();
    }

    public override void Recycle()
    {
        if (shootBy == Tags.Enemy)
            ResourcesManager.GetParticleEffect("EnemyBulletFly", Position);
        if (endEffectName != "")
            ResourcesManager.GetParticleEffect(endEffectName, Position)?.Transform.FaceMirroredOnLeft(Transform.Angle);
        spineShow.Object.Active = false;
        origenSpriteName = "";
        myEff?.Discard();
        // Otherwise a next use without a trail would still hold the discarded effect.
        myEff = null;
        base.Recycle();
    }

    protected override void OnCreate()
    {
        (myCollider, render) = (Object.Get<BoxCollider>(), Object.Get<SpriteRenderer>());
        spineShow = Object.Get<SkeletonAnimation>("SpineShow");
    }

    protected override void Update()
    {
        float flown = Vector2.Distance(startPos, Position);
        // With speed 0.3 and range 10, a slowing bullet is at 0.15 after 4.5 units and at the 0.03
        // floor from 8.1. Without the floor it would stall at 9 and never reach the range that
        // recycles it.
        float pace = slowDown ? MathF.Max(speed * (1f - flown / (0.9f * fireRange)), CrawlSpeed) : speed;
        Position += Transform.Up * (pace * Clock.Delta * TicksPerSecond);

        // Bursting is tested first and recycles the bullet itself, hence the else. The range test
        // uses the distance from before this move, so a bullet may overshoot by one step.
        if (explosion && Vector2.Distance(startPos, Position) > exploRange)
            ExplosionSplit();
        else if (flown > fireRange)
            Recycle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject struck = other.Object;
        if (struck.Tag == shootBy || ignoreList?.Contains(other) == true)
            return;
        // The struck part may not be destructible itself, so its root is tried next. If neither
        // is, the bullet flies on.
        if ((DestroibleManager.GetComp(struck) ?? DestroibleManager.GetComp(struck.Root)) is not { } target)
            return;

        DamageType type = noTypeDamage ? DamageType.NONE : DamageType.BULLET;
        if (struck.Name == "ReflectShield")
        {
            // The shield registers a hit of zero damage, and the bullet turns back able to hit the
            // side that fired it. As startPos stays, one reflected 4 units out with range 10 has
            // about 14 left to fly.
            target.GetAttack(0f, type, shootBy);
            Transform.Angle += 180f;
            shootBy = struck.Tag;
            return;
        }
        ResourcesManager.GetParticleEffect(Defence.HitEffect(hitEffectName, target.GetDefenceType(), DamageType.BULLET), Position);
        target.GetAttack(attackPower, type, shootBy);
        // Comes before Recycle, which clears the look that fragments copy. A penetrating bullet
        // flies on but splits only at its first hit, because its split count is now zero.
        SplitBullet(other);
        if (!penetration)
            Recycle();
    }

    private void SetLook(string spriteName, Sprite? sprite)
    {
        bool hostile = shootBy == Tags.Enemy;
        render.SortingLayer = spineShow.SortingLayer = hostile ? SortingLayer.EnemyBullet : SortingLayer.Effect;
        origenSpriteName = sprite == null ? spriteName : "";

        spineShow.Object.Active = origenSpriteName.StartsWith(SkeletonPrefix, StringComparison.Ordinal);
        if (spineShow.Object.Active)
            spineShow.Play(0, spriteName[SkeletonPrefix.Length..], loop: true);
        else
            sprite ??= ResourcesManager.GetSprite(hostile ? HostileLooks.GetValueOrDefault(spriteName, spriteName) : spriteName);
        // For a skeleton look the sprite is still null here, which empties the renderer and gives
        // the default trigger size.
        SetSprite(sprite);
        Halo.Active = hostile && !spineShow.Object.Active;
    }

    /// <summary>A bullet like this one, with half its damage and range.</summary>
    private void FireFragment(float turn, int generationsLeft, bool igronPoolMax, bool untyped) => CreateBullet(
        origenSpriteName, Position, Transform.Angle + turn, shootBy, attackPower * Splitting.Share, fireRange * Splitting.Share, speed,
        generationsLeft, penetration, ignoreList, render.Sprite, trailEffctName, hitEffectName,
        igronPoolMax: igronPoolMax, noTypeDamage: untyped);
}
