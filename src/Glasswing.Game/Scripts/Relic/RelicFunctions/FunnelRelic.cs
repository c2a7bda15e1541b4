namespace Glasswing.Game;

/// <summary>Adds a drone to the ring around the hero.</summary>
public sealed class FunnelRelic : GuardedRelic
{
    protected override bool Fire(Firing firing) =>
        (Player.funnels ?? Scene.Add(new SceneObject("FunnelGroup")).Add<FunnelGroup>()).AddFunnel();
}
