/*
 * Runs the reactor's stages from AI_Update, which each step first turns the arrays and then walks,
 * summons or breathes. While it summons, formations come on a timer, and a piece that shatters
 * lowers currHP through RemovePice. Once Health is down to OpenHealth, SummonUntilOpen swaps
 * invincibility for a drawn defence and starts the breathing. That moves disFromCoreAddtion, from
 * which GetRoundArrayPos works out how far the outer rings lie.
 */
namespace Glasswing.Game;

/// <summary>
/// A reactor that sits invincible in the middle of its arena and calls pieces, whose deaths wear it down to half. Then it opens,
/// and its rings breathe. The formations in which pieces arrive, and the places that they then take, are in the files beside this one.
/// </summary>
public sealed partial class StableCore : NamedBoss
{
    public static readonly BossKind Kind = BossKind.Of(() => new StableCore(), "RAMIEL", turn: 3, wiki: new(12, 3000));

    public const int WalkStage = 0;
    public const int SummonStage = 1;
    public const int BreathStage = 2;

    /// <summary>
    /// RemovePice charges the core only above this share, so from here on the loss of a piece costs
    /// it nothing.
    /// </summary>
    private const float OpenHealth = 0.5f;
    private const float WalkPerStep = 0.3f;
    private const float OpenCallDelay = 15f;
    private const float LeastRingGap = 1.5f;
    private const float MostRingGap = 10f;
    private const float LightBallHitPoints = 20f;
    private const int OverlayTrack = 1;

    private static readonly float[] ThreeWays = [90f, 210f, 330f];

    public int stage;
    public float callTimer;
    public float callDelay = 7f;

    /// <summary>What the gap between the rings gains each step while they breathe.</summary>
    public float roundDisChange = 0.02f;

    public StableCore() => uniqueRelic = RelicType.LASER_BLADE;

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        base.SetUp(hpScale, elites);
        spine.Object.Scaled(0.8f);
        spine.SortingLayer = SortingLayer.BackEnemy;
        Loop("E_idle");
        defenceType = DefenceType.INVINCIBLE;
    }

    public override void ChangeDefenceType(DefenceType changeTo)
    {
        defenceType = changeTo;
        Loop(GetFuckingDefenceAnimeName(changeTo) + "_idle");
    }

    public void SetDefenceType(int index) => ChangeDefenceType(Defence.Triangle[index]);

    public override void AI_Update()
    {
        TurnArrays();
        // A core moved off the centre goes back to walking, whatever its stage. On arrival it
        // passes through SummonStage again, where one that has already opened draws a new defence
        // and returns to breathing.
        if (stage == WalkStage || !Position.IsAt(ArenaCentre))
            stage = StepToward(ArenaCentre, WalkPerStep) ? SummonStage : WalkStage;
        else if (stage == SummonStage)
            SummonUntilOpen();
        else
            Breathe();
    }

    public override void OnGetDamage()
    {
        // A glitch starts only on a free overlay track, so rapid hits do not restart it, nor does
        // it cut off a revolve that has yet to release its light balls.
        if (spine.Current(OverlayTrack) is null or { IsComplete: true })
            PlayOnce(GetFuckingDefenceAnimeName(defenceType) + "_glitch", track: OverlayTrack);
    }

    public void CallLightBall() =>
        PlayOnce(GetFuckingDefenceAnimeName(defenceType) + "_revolve", ReleaseLightBalls, track: OverlayTrack);

    protected override void AddBodyCollider() => myCollider = script.Object.Add<CircleCollider>(circle => circle.Radius = 2f);

    private void SummonUntilOpen()
    {
        MonsterGenerator spawner = Director.monsterGenerator;
        // The timer restarts only when a formation is really called, so a call held back by the
        // enemy limit comes as soon as there is room.
        if (Clock.Since(callTimer) > callDelay && spawner.enemyCount < spawner.enemyLimit)
        {
            PlayOnce("E_revolve", track: OverlayTrack);
            CallRandomFormation();
            callTimer = Clock.Now;
        }
        if (Health > OpenHealth)
            return;
        SetDefenceType(Defence.DrawIndex());
        (callDelay, stage) = (OpenCallDelay, BreathStage);
    }

    private void Breathe()
    {
        // From 1.5 the gap grows by 0.02 a step and reaches 10 after about 425 steps; there the
        // light balls are called and it shrinks again.
        disFromCoreAddtion += roundDisChange;
        if (disFromCoreAddtion is >= LeastRingGap and < MostRingGap)
            return;
        if (disFromCoreAddtion >= MostRingGap)
            CallLightBall();
        // Brings an overshoot back to the limit, so that the next step lands inside the range and
        // the direction turns once at each end.
        disFromCoreAddtion = Math.Clamp(disFromCoreAddtion, LeastRingGap, MostRingGap);
        roundDisChange = -roundDisChange;
    }

    private void ReleaseLightBalls()
    {
        foreach (float angle in ThreeWays)
            ReleaseLightBall(Around(angle, 1f), LightBallHitPoints);
    }

    private Vector2 Around(float angle, float distance) => Position + Tools.PosByAngleAndDistance(angle, distance);
}
