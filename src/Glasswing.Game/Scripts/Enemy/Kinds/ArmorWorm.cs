/*
 * Runs its own step in place of patrolling: it chases until 20 seconds after construction, when
 * statusTimer was stamped, then circles, cycling its defence all the while.
 */
namespace Glasswing.Game;

/// <summary>Plods after the hero for a while, then circles it for good.</summary>
public sealed class ArmorWorm : Worm
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new ArmorWorm(Dtype), "armor_excavator", Family, odds: 25f, tier: 2, corpsePieces: 6, summoned: 7,
        wiki: new(2, 3000));

    private const float ChaseSeconds = 20f;

    public ArmorWorm(DefenceType Dtype) : base(Dtype)
    {
        (baseHP, speed, score, statusTimer) = (6f, 2.5f, 20, Clock.Now);
        DieWetly();
    }

    public override void AI_Update()
    {
        // The status test lets StartRoundTaunt run once on the switch; the check below then starts
        // circling in the same step.
        if (status != Taunting && Clock.Since(statusTimer) > ChaseSeconds)
        {
            status = Taunting;
            StartRoundTaunt();
        }
        if (status == Taunting)
            RoundTaunt(speedPow: 5f);
        else
            ChasingTarget();
        CycleDefence(openSeconds: 10f, invincibleSeconds: 0.5f);
        FacingTarget();
    }
}
