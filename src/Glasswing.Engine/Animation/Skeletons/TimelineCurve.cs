namespace Glasswing.Engine;

/// <summary>A number that changes with time.</summary>
internal abstract class TimelineCurve
{
    /// <summary>The time of the last key, or 0 for a curve that has no end.</summary>
    public virtual float Length => 0f;

    /// <summary>No value is farther from zero than this, spins aside.</summary>
    public abstract float Peak { get; }

    /// <param name="time">Seconds into the animation's current lap.</param>
    /// <param name="elapsed">Seconds since it began, by which endless curves run on smoothly from lap to lap.</param>
    public abstract float At(float time, float elapsed);
}
