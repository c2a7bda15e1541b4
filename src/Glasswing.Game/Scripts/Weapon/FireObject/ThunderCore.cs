/*
 * Runs a pooled ball through four stages: a fast launch, growth, travel and shrinking, each
 * stepped by Update. SetHexagon gives the drawing and the collider the same corners, so what is
 * seen is what is tested. OnTriggerStay gathers targets into objHiting, and FixedUpdate strikes a
 * random one when the cool-down allows, then empties the list. Recycle puts the stage back to
 * Launch, which CreateThunderCore relies on.
 */
namespace Glasswing.Game;

/// <summary>A slow lightning ball. It opens into a hexagon and strikes, one at a time, at whatever is inside.</summary>
public sealed class ThunderCore : PoolObject
{
    private const float LaunchDistance = 1f;
    private const float LaunchSpeedFactor = 5f;
    private const float ScaleSeconds = 0.5f;
    private const float FollowSeconds = 5f;
    /// <summary>
    /// Added to every radius asked for, so a ball created with a radius of 0 still opens a little.
    /// </summary>
    private const float LeastRadius = 0.05f;
    private const float StrikeRange = 5f;

    public PolygonCollider myCollider = null!;
    public Vector2 startPos;
    public string shootBy = "";
    public float damage;
    public float fireRange;
    public float speed;
    public float radius;
    public int split;
    public bool followPlayer;
    public float createTime;
    public float attackCoolDown;
    public float attackTimer;

    /// <summary>What it overlapped in the last physics step.</summary>
    public readonly List<Target> objHiting = [];

    /// <summary>
    /// Moves forward only, one step at a time, until Recycle sets it back.
    /// </summary>
    public Stage stage = Stage.Launch;
    /// <summary>
    /// When the current growth or shrinking began. Whoever enters either stage must set it together
    /// with the stage, since ScaleProgress counts from it.
    /// </summary>
    public float scaleTimer;

    private LightningHexagon hexagon = null!;
    private SceneObject heart = null!;

    public enum Stage
    {
        Launch = 1,
        Grow,
        Travel,
        Shrink,
    }

    /// <summary>
    /// Not clamped: it is 0.5 after a quarter of a second and runs past 1, so callers limit it
    /// themselves.
    /// </summary>
    private float ScaleProgress => Clock.Since(scaleTimer) / ScaleSeconds;

    /// <summary>Launches a ball along its up axis, unless the pool is at its maximum.</summary>
    public static void CreateThunderCore(
        Vector2 position, float rotation, string shootBy, float damage, float fireRange, float speed, float radius,
        float attackCoolDown, int split, bool igronMax, bool followPlayer = false)
    {
        if (ResourcesManager.thunderCorePool.GetObject(igronMax) is not ThunderCore ball)
            return;
        (ball.Position, ball.startPos, ball.Transform.LocalAngle, ball.createTime) = (position, position, rotation, Clock.Now);
        (ball.shootBy, ball.damage, ball.fireRange, ball.speed) = (shootBy, damage, fireRange, speed);
        (ball.attackCoolDown, ball.split, ball.followPlayer) = (attackCoolDown, split, followPlayer);
        ball.radius = radius + LeastRadius;
    }

    public void SetHexagon(float currentRadius)
    {
        hexagon.Draw(currentRadius);
        Span<Vector2> corners = stackalloc Vector2[LightningHexagon.Sides];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = hexagon.Corner(i, currentRadius);
        myCollider.SetPoints(corners);
    }

    /// <summary>
    /// The collider loses its points along with the drawing, so that the next launch starts closed.
    /// </summary>
    public override void Recycle()
    {
        hexagon.Object.Active = false;
        myCollider.SetPoints([]);
        objHiting.Clear();
        stage = Stage.Launch;
        base.Recycle();
    }

    protected override void OnCreate() =>
        (myCollider, hexagon, heart) = (Object.Get<PolygonCollider>(), Object.Get<LightningHexagon>("Hexagon"), Object.Child("Heart"));

    protected override void Update()
    {
        Crackle();
        switch (stage)
        {
            case Stage.Launch:
                Launch();
                break;
            case Stage.Grow:
                Grow();
                break;
            case Stage.Travel:
                Travel();
                break;
            case Stage.Shrink:
                Shrink();
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The "or" belongs to the pattern, so the layer test applies to both stages. The shift
        // turns a layer number into its bit in the mask: layer 3 becomes 8.
        if (stage is Stage.Grow or Stage.Travel && (Layers.TargetMask & (1 << other.Object.Layer)) != 0)
            objHiting.Add(new Target(other));
    }

    /// <summary>
    /// Colliders that have gone are dropped before the draw, so the random pick can't land on one.
    /// The list is emptied even when no strike was made, so a target that has left is not struck
    /// later.
    /// </summary>
    protected override void FixedUpdate()
    {
        objHiting.RemoveAll(static target => target.Collider == null);
        if (Clock.HasPassed(attackTimer, attackCoolDown) && objHiting.Count > 0)
            Strike(Tools.ArrayRandom(objHiting));
        objHiting.Clear();
    }

    private void Launch()
    {
        // A ball that follows the player opens on its first update. Others must first get more
        // than LaunchDistance from where they started.
        if (followPlayer || Vector2.Distance(startPos, Position) > LaunchDistance)
        {
            (stage, scaleTimer) = (Stage.Grow, Clock.Now);
            hexagon.Object.Active = true;
        }
        Fly(speed * LaunchSpeedFactor);
    }

    private void Grow()
    {
        Drift();
        // The limit of 1 keeps the last frame of growth from overshooting. With a radius of 2.05,
        // the hexagon measures 1.025 after a quarter of a second.
        SetHexagon(radius * MathF.Min(ScaleProgress, 1f));
        if (ScaleProgress >= 1f)
            stage = Stage.Travel;
    }

    private void Travel()
    {
        Drift();
        // A following ball ends by age, counted from its creation and so including the growth.
        // Others end by distance from the start, which includes the launch.
        if (followPlayer ? Clock.Since(createTime) > FollowSeconds : Vector2.Distance(startPos, Position) > fireRange)
            (stage, scaleTimer) = (Stage.Shrink, Clock.Now);
        SetHexagon(radius);
    }

    /// <summary>
    /// The ball no longer drifts here, so it closes where the travel ended.
    /// </summary>
    private void Shrink()
    {
        if (ScaleProgress >= 1f)
            Recycle();
        else
            SetHexagon(radius * (1f - ScaleProgress));
    }

    private void Drift()
    {
        if (followPlayer)
            Position = Director.player.Position;
        else
            Fly(speed);
    }

    /// <summary>
    /// Speed is per tick: multiplying by the frame's seconds and the ticks in a second makes the
    /// path independent of the frame rate.
    /// </summary>
    private void Fly(float pace) => Position += Transform.Up * (pace * Clock.Delta * Bullet.TicksPerSecond);

    private void Crackle()
    {
        float size = stage == Stage.Shrink ? MathF.Max(0f, 1f - ScaleProgress) : 1f;
        // Skipped while the game stands still, or the heart would go on flickering.
        if (Clock.Delta > 0f)
            heart.Scaled(size * Rng.Decor.Range(0.85f, 1.1f)).Turned(Rng.Decor.Angle());
    }

    /// <summary>
    /// The arc is created for any shooter, but its hits are collected and dealt here only when
    /// shootBy is the player's tag. Damage is scaled by the hero's attack at the time of the
    /// strike, not of the launch.
    /// </summary>
    private void Strike(Target target)
    {
        attackTimer = Clock.Now;
        Arc arc = Arc.CreateArc(
            Position, baseAngle: 0f, searchAngle: 0f, targetCanHit: 1, StrikeRange, damage * Director.player.heroData.attack,
            Arc.Violet, Line.BallArc, split, hitedCollider: target.Collider, hitEffectName: "TeslaRifleHit");
        arc.UpdateLine(Position, 0f);
        if (shootBy != Tags.Player)
            return;

        using var scratch = new Scratch<Hit>(out List<Hit> hits);
        arc.GetHitInfo(hits);
        Arc.Deal(hits);
    }
}
