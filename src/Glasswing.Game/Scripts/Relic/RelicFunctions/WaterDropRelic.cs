namespace Glasswing.Game;

/// <summary>Launches a water drop, and blows up the last one.</summary>
public sealed class WaterDropRelic : GuardedRelic
{
    protected override bool Fire(Firing firing)
    {
        WaterDrop.Create(firing.Power);
        return true;
    }
}
