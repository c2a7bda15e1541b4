namespace Glasswing.Game;

/// <summary>A boss that walks up in a guard stance and swings its blade, and now and then breaks off for a special act.</summary>
public abstract class Duelist : NamedBoss
{
    private const float SpecialInterval = 15f;
    private const float DuelDistance = 5f;
    private const float ChaseStep = 0.1f;
    private const string EdgeSlot = "weapon_edge";
    private const int MostEdgeCorners = 8;

    private static readonly (string Animation, DefenceType Defence)[] Guards =
        [("Fly_Bullet", DefenceType.NANO), ("Fly_Laser", DefenceType.SHIELD), ("Fly_Arc", DefenceType.ARMOR)];

    private static readonly string[] Walks = ["Move", "Move_2"];
    private static readonly string[] HurtWalks = ["Move_Hurt", "Move_2_Hurt"];
    private static readonly string[] Attacks = ["Attack_1", "Attack_2"];

    public AttackObj attacker = null!;

    /// <summary>The stage of the special act; 0 also while none runs.</summary>
    public int spStage;

    /// <summary>When the last special act ended.</summary>
    public float spTimer;

    /// <summary>Units a second, on the way to <see cref="spPos"/>.</summary>
    public float spSpeed;

    /// <summary>Where the special act strikes from.</summary>
    public Vector2 spPos;

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        base.SetUp(hpScale, elites);
        attacker = AttackObj.CreateFor(this);
        attacker.InitPolygon();
    }

    public override void AI_Update()
    {
        attacker.SetPolygonPoints(spine.BoxVertices(EdgeSlot, stackalloc Vector2[MostEdgeCorners]));
        attacker.Position = Position;

        TrackEntry? playing = spine.Current(0);
        if (Clock.Since(spTimer) >= SpecialInterval)
            RunSpecial();
        else if (DistanceFromTarget() > DuelDistance)
            Chase(playing);
        else if (!IsAttack(playing))
            Loop(Tools.ArrayRandom(Attacks)!, onEvent: SoundManager.PlaySound);
    }

    public override void OnDeadHitModeEnter()
    {
        base.OnDeadHitModeEnter();
        attacker.Object.Destroy();
        PlayDeath("Dead_1", "Dead_2");
    }

    /// <summary>One physics step of the special act, until it calls <see cref="EndSpecial"/>.</summary>
    protected abstract void RunSpecial();

    protected void EndSpecial() => (spStage, spTimer) = (0, Clock.Now);

    /// <summary>The way there takes one second, however long it is.</summary>
    protected void BeginApproach(Vector2 point) => (spPos, spSpeed) = (point, Vector2.Distance(Position, point));

    /// <returns>Whether it has arrived.</returns>
    protected bool Approach() => StepToward(spPos, MathF.Max(spSpeed * Clock.Step, LeastStep));

    protected override void AddBodyCollider() => myCollider = script.Object.Add<CapsuleCollider>(
        capsule => (capsule.Offset, capsule.Size) = (colliderSize.Min, colliderSize.Size));

    private static bool IsAttack(TrackEntry? entry) => entry != null && Attacks.Contains(entry.Name);

    private static bool IsStance(TrackEntry? entry) => entry != null && (entry.Name.Contains("Move") || entry.Name.Contains("Fly"));

    private void Chase(TrackEntry? playing)
    {
        if (IsAttack(playing) && !playing!.IsComplete)
            return;
        if (!IsStance(playing))
            TakeStance();
        StepToward(TargetPosition, ChaseStep);
    }

    /// <summary>One of the three guards or, as often as each of them, an unguarded walk.</summary>
    private void TakeStance()
    {
        int roll = Rng.Game.Range(0, Guards.Length + 1);
        (string animation, defenceType) = roll < Guards.Length
            ? Guards[roll]
            : (Tools.ArrayRandom(Health > 0.5f ? Walks : HurtWalks)!, DefenceType.NULL);
        Loop(animation);
    }
}
