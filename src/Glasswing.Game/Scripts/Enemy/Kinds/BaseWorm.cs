/*
 * Spends a step either fleeing or hunting. Flee claims the steps for one second after
 * StartFleeing, which Hunt calls on a bite or after 30 seconds of chasing.
 */
namespace Glasswing.Game;

/// <summary>Chases, bites, and backs off for a moment.</summary>
public sealed class BaseWorm : Worm
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new BaseWorm(Dtype), "basic_excavator", Family, odds: 50f, tier: 0, corpsePieces: 6, summoned: 6,
        wiki: new(0, 2000));

    private const float LongestChase = 30f;

    public bool hitCatcher;

    public BaseWorm(DefenceType Dtype) : base(Dtype)
    {
        (baseHP, speed, score, searchRange) = (3f, 6f, 10, 1000f);
        DieWetly();
    }

    public override void OnDamageTarget() => hitCatcher = true;

    public override void AI_Update()
    {
        if (!Flee())
            Hunt();
        // Cleared after a fleeing step too, so a bite landed then does not set off another flight.
        hitCatcher = false;
    }

    private void Hunt()
    {
        if (DistanceFromTarget() >= searchRange)
        {
            Patrol();
            return;
        }
        // Fleeing leaves status at RunningAway, so the next hunt restarts the 30 seconds.
        if (status != Chasing)
            (status, statusTimer) = (Chasing, Clock.Now);
        Pursue();
        if (hitCatcher || Clock.Since(statusTimer) > LongestChase)
            StartFleeing();
    }
}
