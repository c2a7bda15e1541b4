/*
 * Supplies a special act for Duelist in which the hero's position is read once, in Aim, and both
 * ends of the sweep are laid 15 units to either side of it. Approach then covers the way to the
 * right end in about a second, and Sweep crosses to the left.
 */
namespace Glasswing.Game;

/// <summary>The lancer wasp. It draws off to the hero's right and sweeps across to the left until its animation ends.</summary>
public sealed class Drennock : Duelist
{
    public static readonly BossKind Kind = BossKind.Of(() => new Drennock(), "Drennock", turn: 1, draw: 0, wiki: new(9, 2000));

    private const float SweepStep = 0.5f;

    private static readonly Vector2 RunUp = new(15f, 0f);
    private static readonly Vector2 SweepSize = new(10f, 4f);
    private static readonly Vector2 SweepOffset = new(-1f, 0.6f);

    public Vector2 spEndPos;

    public Drennock() => colliderSize = new Rect(0f, 0.5f, 1f, 2.5f);

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        base.SetUp(hpScale, elites);
        // Starts the wait now, so the first special act comes 15 seconds into the fight.
        spTimer = Clock.Now;
    }

    protected override void RunSpecial()
    {
        switch (spStage)
        {
            case 0:
                Aim();
                break;
            case 1:
                if (Approach())
                    spStage++;
                break;
            case 2:
                Sweep();
                break;
            default:
                EndSpecial();
                break;
        }
    }

    private void Aim()
    {
        BeginApproach(TargetPosition + RunUp);
        spEndPos = TargetPosition - RunUp;
        // Starts before the approach, so the flight to the right end uses up part of the animation
        // whose end stops the sweep.
        PlayOnce("Ci!", onEvent: SoundManager.PlaySound);
        ResourcesManager.GetParticleEffect("DrennockLane", TargetPosition + SweepOffset);
        spStage++;
    }

    private void Sweep()
    {
        DamageBoxArea(Position + SweepOffset, SweepSize);
        // The result is ignored because the animation decides when the sweep is over. At half a
        // unit a step, the full 30 units take about 60 steps.
        StepToward(spEndPos, SweepStep);
        if (spine.Current(0)!.IsComplete)
            spStage++;
    }
}
