namespace Glasswing.Engine;

/// <summary>One named animation of a skeleton.</summary>
/// <param name="Name">What scripts ask for.</param>
/// <param name="Duration">In seconds.</param>
/// <param name="Mix">Seconds over which it takes over from the animation before it.</param>
/// <param name="Skin">The skin that playing it puts on, if any.</param>
/// <param name="Timelines">Its moves, turns, scales and colours.</param>
/// <param name="Images">Its changes of image.</param>
/// <param name="Events">Its named moments, in order.</param>
internal sealed record AnimationData(
    string Name,
    float Duration,
    float Mix,
    string? Skin,
    Timeline[] Timelines,
    ImageTimeline[] Images,
    (float Time, string Name)[] Events)
{
    public static readonly AnimationData Empty = new("<empty>", 0f, 0f, null, [], [], []);
}
