namespace Glasswing.Game;

/// <summary>
/// What the rocket fist and the water drop share. Each ploughs through enemies along its local -x axis, makes for the farthest
/// one, and flies until the next of its kind blows it up.
/// </summary>
public abstract class RelicRam : PoolObject
{
    private const float StraightSeconds = 1f;
    private const float BlastRadius = 5f;
    private const float DamagePerCombo = 0.1f;
    private const float BaseTouchDamage = 15f;

    public int comboCost;
    public SceneObject? target;
    public float creatTime;
    public float defaultSpeed = 15f;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 60f;

    protected bool HasTarget => target is { ActiveInScene: true };

    /// <summary>The angle at which it would fly straight at its target.</summary>
    protected float AngleToTarget => Tools.AngleOfTwoPoint(Position, target!.Transform.Position) - 180f;

    private float PaidDamage => comboCost * DamagePerCombo;

    public void FindTarget() => target = Homing.FarthestEnemy(Position) ?? target;

    /// <summary>Blows up the one in flight and launches the next. The blast's own hits may ask for a launch, and get none.</summary>
    protected static void Relaunch<T>(ref T? current, ref bool exploding, PoolManager pool, int comboCost) where T : RelicRam
    {
        if (exploding)
            return;
        exploding = true;
        try
        {
            current?.Detonate();
        }
        finally
        {
            exploding = false;
        }
        current = pool.Take<T>();
        current.Position = Director.player.Position;
        current.Transform.Angle = Director.player.currentRotate - 90f;
        (current.comboCost, current.creatTime, current.target) = (comboCost, Clock.Now, null);
        current.OnLaunch();
    }

    protected abstract void OnLaunch();

    /// <returns>The share of full speed at which it flies in this frame.</returns>
    protected abstract float Steer();

    protected override void Update()
    {
        float pace = Clock.Since(creatTime) > StraightSeconds ? Steer() : 1f;
        Position -= Tools.Deg2Vec(Transform.Angle) * (defaultSpeed * pace * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Enemy)
            DestroibleManager.GetComp(other.Object)?.GetAttack(PaidDamage + BaseTouchDamage, DamageType.NONE, Tags.Player);
    }

    private void Detonate()
    {
        new Blast(PaidDamage, DamageType.BULLET, Tags.Player) { Reaches = static hit => hit.Object.Tag != Tags.Player }
            .InCircle(Position, BlastRadius);
        ResourcesManager.GetParticleEffect("Explode", Position, scale: BlastRadius, igronPoolMax: true);
        SoundManager.RandomExplode();
        Recycle();
    }
}
