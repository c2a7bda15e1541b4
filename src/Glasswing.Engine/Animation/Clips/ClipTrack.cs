namespace Glasswing.Engine;

/// <summary>Poses its object from the seconds that its clip has been playing.</summary>
public sealed class ClipTrack : Component
{
    public Action<float>? Pose { get; set; }
}
