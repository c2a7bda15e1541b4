namespace Glasswing.Engine;

/// <summary>One playing of an animation on a track. Its callbacks end when another takes the track.</summary>
public sealed class TrackEntry
{
    // A turn that is scrubbed to its very end must show that end, not wrap round to its start.
    private const float EndTolerance = 1e-4f;

    private readonly Skeleton skeleton;
    private readonly bool loop;
    private float time;
    private bool scrubbed;
    private bool completionTold;
    private int eventsTold;

    internal TrackEntry(Skeleton skeleton, AnimationData animation, bool loop, TrackEntry? previous, float mixDuration)
    {
        this.skeleton = skeleton;
        this.loop = loop;
        Animation = animation;
        MixDuration = previous == null ? 0f : mixDuration;
        Previous = MixDuration > 0f ? previous : null;
    }

    /// <summary>The animation's name, or "&lt;empty&gt;".</summary>
    public string Name => Animation.Name;

    /// <summary>Seconds played. A time that is set stands for the rest of the frame, whatever the time scale.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            scrubbed = true;
            skeleton.Invalidate();
        }
    }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool IsComplete => time >= Animation.Duration;

    /// <summary>Seconds since it took the track, whatever its time scale.</summary>
    public float MixTime { get; private set; }

    public float MixDuration { get; }

    /// <summary>Called once, when an animation that does not loop ends.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Called with the name of each event that the animation passes.</summary>
    public Action<string>? OnEvent { get; set; }

    internal AnimationData Animation { get; }

    /// <summary>The entry that this one is still fading out.</summary>
    internal TrackEntry? Previous { get; private set; }

    internal bool Replaced { get; set; }

    internal float Weight => Previous == null ? 1f : MixTime / MixDuration;

    internal float LapTime =>
        loop && Animation.Duration > 0f && time > Animation.Duration + EndTolerance ? time % Animation.Duration : time;

    internal void Advance(float seconds)
    {
        if (!scrubbed)
            time += seconds * TimeScale;
        scrubbed = false;
        MixTime += seconds;
        if (MixTime >= MixDuration)
            Previous = null;
        Previous?.Advance(seconds);
    }

    internal void MakeCalls()
    {
        var events = Animation.Events;
        while (!Replaced && events.Length > 0)
        {
            (int lap, int index) = Math.DivRem(eventsTold, events.Length);
            if ((lap > 0 && !loop) || lap * Animation.Duration + events[index].Time > time)
                break;
            eventsTold++;
            OnEvent?.Invoke(events[index].Name);
        }
        if (Replaced || loop || completionTold || !IsComplete)
            return;
        completionTold = true;
        OnComplete?.Invoke();
    }
}
