namespace Glasswing.Game;

/// <summary>An active relic that does its work at once, at most every 0.3 s.</summary>
public abstract class GuardedRelic : ActiveRelic
{
    private const float GuardSeconds = 0.3f;

    public float triggerCD;

    public sealed override void Trigger(bool allowActive, bool igronCost, int triggerCount)
    {
        if (!allowActive || Clock.Since(triggerCD) <= GuardSeconds)
            return;
        // Stamped first: the effect may land hits that ask for this very relic again.
        triggerCD = Clock.Now;
        if (Fire(new Firing(igronCost, igronCost ? triggerCount : Player.relicManager.currActiveRelicCost)))
            Pay(igronCost);
    }

    /// <returns>Whether there is anything to pay for.</returns>
    protected abstract bool Fire(Firing firing);

    /// <summary><paramref name="Power"/> is the combo that the firing stands for, whether or not it is paid.</summary>
    protected readonly record struct Firing(bool IsFree, int Power);
}
