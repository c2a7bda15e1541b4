namespace Glasswing.Game;

/// <summary>What the eight named bosses share: stats, set-up, a way of playing animations, and an achievement.</summary>
public abstract class NamedBoss : SpineEnemy
{
    /// <summary>A timed move over almost no distance would take steps too small to change a position, and never arrive.</summary>
    protected const float LeastStep = 0.001f;

    /// <summary>The animations of a death: its blow, and then the throes that last through the finale.</summary>
    public const string DeathBlow = "dead_1", DeathThroes = "dead_2";

    private readonly HashSet<LightBall> calledBalls = [];

    protected NamedBoss()
    {
        (baseHP, attack, speed, score, relicDropRate) = (800f, 300f, 0.05f, 15000, 1f);
        (isBoss, teamDamage) = (true, true);
        (size, colliderSize) = (new Vector2(5f), new Rect(0f, 0.5f, 1.3f, 4f));
    }

    /// <summary>The share of its hit points that is left.</summary>
    public float Health => currHP / totalHP;

    /// <summary>The middle of its arena, which is gone once the boss is beaten.</summary>
    protected Vector2 ArenaCentre => battleField!.Transform.Position;

    /// <summary>A named boss takes no affixes, and keeps the layer of its template.</summary>
    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        SetSpineObject();
        AddBodyCollider();
        EnemyBaseSetUp(hpScale, []);
    }

    public override void OnDeadHitModeEnter()
    {
        TapSharp.UnlockAchievement(Bestiary.Boss(typeName).Achievement);
        // A ball homes for as long as it lasts, and would hound the hero long after the fight.
        foreach (LightBall ball in calledBalls)
            ball.GetAttack(ball.totalHP, DamageType.NONE, Tags.Enemy);
    }

    /// <summary>A light ball that bursts when the boss is beaten.</summary>
    protected LightBall ReleaseLightBall(Vector2 point, float hitPoints)
    {
        LightBall ball = LightBall.Create(point, hitPoints);
        calledBalls.Add(ball);
        return ball;
    }

    /// <summary>The body is the box of <see cref="Enemy.colliderSize"/>, unless the boss has another shape.</summary>
    protected virtual void AddBodyCollider() => SetCollider();

    /// <summary>Loops an animation. Its events are heard only while the boss still fights.</summary>
    protected TrackEntry Loop(string animation, Action<string>? onEvent = null, int track = 0) =>
        Heeding(spine.Play(track, animation, loop: true), onEvent);

    /// <summary>Plays an animation once. Its end and its events are heard only while the boss still fights.</summary>
    protected TrackEntry PlayOnce(string animation, Action? then = null, Action<string>? onEvent = null, int track = 0)
    {
        TrackEntry entry = Heeding(spine.Play(track, animation, loop: false), onEvent);
        if (then != null)
            entry.OnComplete = () => WhileFighting(then);
        return entry;
    }

    /// <summary>The death blow, and then the throes that last through the finale.</summary>
    protected void PlayDeath(string blow = DeathBlow, string throes = DeathThroes) =>
        spine.Play(0, blow, loop: false).OnComplete = () => Loop(throes);

    private TrackEntry Heeding(TrackEntry entry, Action<string>? onEvent)
    {
        if (onEvent != null)
            entry.OnEvent = name => WhileFighting(() => onEvent(name));
        return entry;
    }

    private void WhileFighting(Action action)
    {
        if (!dieing)
            action();
    }
}
