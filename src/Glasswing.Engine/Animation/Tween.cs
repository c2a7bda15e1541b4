namespace Glasswing.Engine;

/// <summary>
/// A value on its way to another, eased out and on the game clock unless told otherwise. Tweens are applied oldest first, so
/// where two overlap the later one shows; see also <see cref="Claiming"/>.
/// </summary>
public sealed class Tween
{
    /// <summary>Keeps rounding from adding a frame to a duration that is a whole number of them.</summary>
    private const float Slack = Clock.Step / 100;

    private static readonly List<Tween> Running = [];

    private readonly TweenOwner owner;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? then;
    private Ease ease = Ease.OutQuad;
    private string? claim;
    private bool inRealTime;
    private bool ended;
    private double elapsed;

    private Tween(TweenOwner owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);
        Running.Add(this);
    }

    /// <summary>True from the moment it is made, through any delay, until it ends.</summary>
    public bool IsPlaying => !ended && owner.Exists;

    public static Tween To(TweenOwner owner, float from, float to, float seconds, Action<float> set) =>
        Toward(owner, () => from, to, seconds, set, float.Lerp);

    /// <summary>Stops the owner's tweens where they are. For an object, those of its components too.</summary>
    public static void KillAll(TweenOwner owner)
    {
        foreach (Tween tween in Running)
            tween.ended |= owner.Covers(tween.owner);
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays on while the game is paused.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Runs when the tween arrives, and never if it is killed first.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    /// <summary>Names what it changes. When it begins, it kills the owner's tweens that are already changing the same thing.</summary>
    public Tween Claiming(string thing)
    {
        claim = thing;
        return this;
    }

    /// <summary>Arrives at once.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;
        ended = true;
        Apply(1f);
        then?.Invoke();
    }

    /// <summary>Starts from whatever <paramref name="from"/> gives when any delay is over.</summary>
    internal static Tween Toward<T>(TweenOwner owner, Func<T> from, T to, float seconds, Action<T> set, Func<T, T, float, T> lerp) =>
        new(owner, seconds, () =>
        {
            T start = from();
            return progress => set(progress == 1f ? to : lerp(start, to, progress));
        });

    /// <summary>A tween that another one's end has made waits for the next frame.</summary>
    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Step();
        Running.RemoveAll(tween => !tween.IsPlaying);
    }

    internal static void Clear() => Running.Clear();

    private void Step()
    {
        if (!IsPlaying)
            return;
        elapsed += inRealTime ? Clock.Step : Clock.Delta;
        try
        {
            if (elapsed >= seconds - Slack)
                Complete();
            else if (elapsed >= 0)
                Apply(ease.At((float)(elapsed / seconds)));
        }
        catch (Exception error)
        {
            ended = true;
            Log.ScriptError(error);
        }
    }

    private void Apply(float progress)
    {
        if (apply == null && claim != null)
            KillRivals();
        (apply ??= begin())(progress);
    }

    private void KillRivals()
    {
        foreach (Tween other in Running)
            other.ended |= other.apply != null && other.owner == owner && other.claim == claim;
    }
}
