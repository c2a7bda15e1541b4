/*
 * Fires bullet patterns at the player from a pooled object. Create places the turret and gives it
 * one DanmakuBuilder per pattern name; Update then steps them each frame until the turret's time
 * is up. Hits lower currHP, which the base class reads through HitPoints.
 */
namespace Glasswing.Game;

/// <summary>A gun that an elite leaves behind, which fires its patterns until it is shot or runs down.</summary>
public sealed class Turret : Hazard
{
    private const float LifeSeconds = 30f;
    private const uint Score = 15;

    public float totalHP = 1f;
    public float currHP;
    public SpriteRenderer spriteRenderer = null!;
    public Body myRigidbody = null!;
    public List<DanmakuBuilder> danmakus = [];
    public float createTime;

    protected override float HitPoints => currHP;

    /// <param name="turretType">The names of its patterns.</param>
    public static Turret Create(Vector2 pos, List<string> turretType)
    {
        Turret turret = ResourcesManager.turretPool.Take<Turret>();
        (turret.Position, turret.createTime) = (pos, Clock.Now);
        // Each name must be a key of the builder's patterns, "I" to "XII". A builder draws its own
        // random start, so with a rest of 5 seconds one that starts 7 seconds back may fire at
        // once, while one 2 seconds back waits 3 more.
        foreach (string pattern in turretType)
            turret.danmakus.Add(new DanmakuBuilder(turret.Object, Director.player.Object, pattern));
        return turret;
    }

    public override void Recycle()
    {
        // The list outlives a stay in the pool, so patterns left here would fire beside those that
        // the next Create adds.
        danmakus.Clear();
        Director.gameUI.monsterTracker.UnTrack(Object);
        base.Recycle();
    }

    protected override void OnCreate() => (spriteRenderer, myRigidbody) = (Object.Get<SpriteRenderer>(), Object.Get<Body>());

    protected override void OnEnable() => currHP = totalHP;

    protected override void Update()
    {
        foreach (DanmakuBuilder pattern in danmakus)
            pattern.Update();
        // Checked after the loop because Recycle clears danmakus, and changing a list while it is
        // being enumerated throws.
        if (Clock.Since(createTime) > LifeSeconds)
            Recycle();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            Ram(collision.Object);
    }

    protected override float TakeHit(float damage, DamageType damageType)
    {
        currHP -= damage;
        Defence.ShowNumber(Position, damage, damageType, ratio: 1f);
        return 1f;
    }

    protected override void Break(bool byPlayer) => BreakAsKill(byPlayer, Score);
}
