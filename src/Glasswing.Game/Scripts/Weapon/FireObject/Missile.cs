/*
 * Flies a pooled homing shot along its own up axis. Create takes one from the pool and stamps its
 * start time; Update moves it each frame, lets Steer turn it once lockingTime is over, and
 * recycles it at deadTime. An enemy's collider ends the flight early, through OnTriggerEnter. Both
 * ends go through Recycle, so both show the explosion.
 */
namespace Glasswing.Game;

/// <summary>Flies straight for a moment, then homes on the nearest enemy.</summary>
public sealed class Missile : PoolObject
{
    public string shootBy = "";
    public float damage;
    public float timer;
    public float lockingTime;
    public float deadTime = 10f;

    /// <summary>Units a second.</summary>
    public float speed = 20f;

    /// <summary>Degrees a tick.</summary>
    public float rotateSpeed = 5f;

    public SceneObject? target;
    public ParticleEffect? myEff;

    /// <param name="activeTrigger">The player paid for it, so it is launched even beyond the pool's maximum.</param>
    public static Missile? Create(Vector2 position, bool activeTrigger)
    {
        if (ResourcesManager.missilePool.GetObject(activeTrigger) is not Missile missile)
            return null;
        missile.Position = position;
        // Drawn anew for each launch, so missiles fired together start to turn at different
        // moments.
        missile.lockingTime = Rng.Game.Range(0.2f, 0.5f);
        missile.timer = Clock.Now;
        missile.target = null;
        missile.myEff = ParticleEffect.Attach("MissileTrail", missile.Object, offset: new Vector2(0f, -0.15f));
        return missile;
    }

    /// <summary>
    /// Keeps the old target when no enemy is found, so a search never clears it.
    /// </summary>
    public void FindTarget() => target = Homing.NearestEnemy(Position) ?? target;

    public override void Recycle()
    {
        myEff?.Discard();
        myEff = null;
        ResourcesManager.GetEffectShow("ef_smallexplode_2", Position, scale: 0.4f);
        base.Recycle();
    }

    protected override void Update()
    {
        if (Clock.Since(timer) >= deadTime)
        {
            Recycle();
            return;
        }
        if (Clock.Since(timer) >= lockingTime)
            Steer();
        Position += Transform.Up * (speed * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Enemy || DestroibleManager.GetComp(other.Object) is not { } enemy)
            return;
        enemy.GetAttack(damage, DamageType.BULLET, shootBy);
        SoundManager.RandomExplode();
        Recycle();
    }

    private void Steer()
    {
        // A target lost or switched off costs this frame's turn: the search runs now, and steering
        // resumes on the next update.
        if (target is not { ActiveInScene: true })
        {
            FindTarget();
            return;
        }
        // Flight follows the up axis, hence the quarter turn taken off the bearing.
        float goal = Tools.AngleOfTwoPoint(Position, target.Transform.Position) - 90f;
        Transform.LocalAngle = Angles.TurnToward(Transform.LocalAngle, goal, rotateSpeed * Bullet.TicksPerSecond * Clock.Delta);
    }
}
