namespace Glasswing.Game;

/// <summary>A power that is fired by hand for combo, or for free by a weapon, an echo or a revive. Each holder has its own.</summary>
public abstract class ActiveRelic
{
    public RelicType relicType;

    protected static Player Player => Director.player;

    /// <param name="allowActive">False when the combo does not cover the cost.</param>
    /// <param name="igronCost">The firing is free.</param>
    /// <param name="triggerCount">The number of hits after which a weapon fires it; 0 from anything else.</param>
    public abstract void Trigger(bool allowActive, bool igronCost, int triggerCount);

    public virtual void Stop() { }

    /// <summary>Each frame for the held relic, and once more with false when it is replaced.</summary>
    public virtual void Update(bool isActivting) { }

    public virtual void FixedUpdate() { }

    protected static void Pay(bool igronCost)
    {
        if (!igronCost)
            Player.combo -= Player.relicManager.currActiveRelicCost;
    }
}
