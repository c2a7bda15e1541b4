namespace Glasswing.Game;

/// <summary>Adds a blade to those that circle the hero.</summary>
public sealed class LaserBladeRelic : GuardedRelic
{
    protected override bool Fire(Firing firing)
    {
        LaserBlade.Create();
        return true;
    }
}
