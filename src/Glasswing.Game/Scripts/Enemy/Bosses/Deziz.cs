/*
 * Supplies the special act that Duelist runs every 15 seconds, as a chain of stages in spStage.
 * Each stage method raises spStage when it is done: approach, wait and slam, then three bounces.
 * Duelist keeps calling RunSpecial until EndSpecial resets spTimer, so each path has to reach the
 * last case.
 */
namespace Glasswing.Game;

/// <summary>The cleaver beetle. It leaps beside the hero, slams down and bounds away; its fight opens with such a leap.</summary>
public sealed class Deziz : Duelist
{
    public static readonly BossKind Kind = BossKind.Of(() => new Deziz(), "Deziz", turn: 1, draw: 1, wiki: new(10, 2000));

    private const float LandingDistance = 2f;
    private const float SlamDelay = 1.1f;
    private const float SlamRadius = 4.5f;
    private const float FirstBounceHeight = 10f;
    private const float BounceRange = 15f;
    private const float BounceStep = 0.5f;

    /// <summary>When it landed.</summary>
    public float spDamageTimer;

    public Vector2[] bouncePos = new Vector2[3];
    public int bounceIndex;

    public Deziz() => colliderSize = new Rect(0f, 0.4f, 1.5f, 2f);

    protected override void RunSpecial()
    {
        switch (spStage)
        {
            case 0:
                // Lands two units short of the hero on its own side: from (10, 0) with the hero at
                // (0, 0) it aims for (2, 0).
                BeginApproach(TargetPosition + (Position - TargetPosition).Unit() * LandingDistance);
                spStage++;
                break;
            case 1:
                Leap();
                break;
            case 2:
                Slam();
                break;
            case 3:
                Bounce();
                break;
            default:
                // The index stands at 3 after the last bounce and would run past the array in the
                // next act.
                bounceIndex = 0;
                EndSpecial();
                break;
        }
    }

    private void Leap()
    {
        if (!Approach())
            return;
        PlayOnce("Beng!", onEvent: SoundManager.PlaySound);
        spDamageTimer = Clock.Now;
        spStage++;
    }

    private void Slam()
    {
        if (Clock.Since(spDamageTimer) <= SlamDelay)
            return;
        DamageRoundArea(Position, SlamRadius);
        ResourcesManager.GetParticleEffect("DezizSlam", Position);
        Director.MainCamera.HookeShake(force: 0.6f, Vector2.UnitY, damping: 0.3f, springconstant: 1f);

        // The points are all fixed around the landing spot before it moves: first straight up,
        // then two at random within 15 units.
        bouncePos[0] = Position + new Vector2(0f, FirstBounceHeight);
        for (int i = 1; i < bouncePos.Length; i++)
            bouncePos[i] = Position + Rng.Game.InsideUnitCircle() * BounceRange;
        spStage++;
    }

    private void Bounce()
    {
        // The index moves on only at arrival, so a bounce of 10 units takes about 20 steps.
        if (StepToward(bouncePos[bounceIndex], BounceStep) && ++bounceIndex == bouncePos.Length)
            spStage++;
    }
}
