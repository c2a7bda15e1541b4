using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>Refills the hero's combo every frame, so that hits land and count but do not kill.</summary>
public sealed class Lifeline : Component
{
    /// <summary>Enough to outlast a whole volley that lands in one frame.</summary>
    private const int Combo = 999;

    protected override void FixedUpdate() => (Director.player.combo, Director.player.lastHitTimer) = (Combo, Clock.Now);
}
