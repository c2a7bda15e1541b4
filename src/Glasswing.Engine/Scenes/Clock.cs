namespace Glasswing.Engine;

/// <summary>The two clocks, in seconds from launch. Both count frames, so neither depends on the machine's speed.</summary>
public static class Clock
{
    /// <summary>The real length of every frame, and the length of a physics step.</summary>
    public const float Step = 1f / 60f;

    private static double scaledFrames;

    public static int Frame { get; private set; }

    /// <summary>1 while the game runs, 0 while it stands still.</summary>
    public static float TimeScale { get; set; } = 1f;

    /// <summary>The game clock.</summary>
    public static float Now { get; private set; }

    /// <summary>How far the game clock moved in this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The clock that goes on while the game is paused.</summary>
    public static float RealNow { get; private set; }

    /// <summary>Game seconds since a stamp taken from <see cref="Now"/>.</summary>
    public static float Since(float stamp) => Now - stamp;

    /// <summary>Counts whole frames, so that rounding never makes an interval such as 0.05 s last four frames and not three.</summary>
    public static bool HasPassed(float stamp, float seconds) => MathF.Round(Since(stamp) * 60f) / 60f >= seconds;

    public static float RealSince(float stamp) => RealNow - stamp;

    /// <summary>Whether more than a period has passed since the stamp, in which case the next period starts.</summary>
    public static bool IsDue(ref float stamp, float period)
    {
        if (Since(stamp) <= period)
            return false;
        stamp = Now;
        return true;
    }

    internal static void Advance()
    {
        Frame++;
        scaledFrames += TimeScale;
        Delta = Step * TimeScale;
        Now = (float)(scaledFrames / 60);
        RealNow = (float)(Frame / 60.0);
    }

    internal static void Reset() => (Frame, scaledFrames, TimeScale, Now, Delta, RealNow) = (0, 0, 1f, 0f, 0f, 0f);
}
