/*
 * Scaling by Clock.Delta keeps the spin at two turns a second whatever the frame rate.
 */
namespace Glasswing.Game;

/// <summary>Spins Reed's halo.</summary>
public sealed class ReedEff : Component
{
    private const float DegreesPerSecond = -720f;

    protected override void Update() => Transform.LocalAngle = Angles.Signed(Transform.LocalAngle + DegreesPerSecond * Clock.Delta);
}
