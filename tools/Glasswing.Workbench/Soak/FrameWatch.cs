using System.Runtime.InteropServices;

namespace Glasswing.Workbench;

/// <summary>What the frames of fights cost the main thread, drawn as the game draws them.</summary>
/// <param name="FirstUses">Frames that put something into the atlas for the first time: a glyph, a hit flash, a large drawing.</param>
/// <param name="LateFirstUses">Those of them that took longer than a sixtieth of a second.</param>
public sealed record FrameTimes(int Frames, int Late, double SlowestMs, int FirstUses, int LateFirstUses, double SlowestFirstUseMs);

/// <summary>
/// Draws a picture after every step, as a window would, and times each frame of a fight from the end of the last: what plays the
/// hero, the step and the picture. The time is the main thread's own, so that other programs on the machine do not count.
/// </summary>
public sealed partial class FrameWatch
{
    private const int ThreadClock = 3;

    private readonly DrawList picture = new();
    private double lastEnded = ThreadMilliseconds();
    private int frames;
    private int late;
    private double slowest;
    private int firstUses;
    private int lateFirstUses;
    private double slowestFirstUse;

    /// <summary>Whether the frames count: in a fight, its entrances and pauses, and the result screen.</summary>
    public bool Counting { get; set; }

    /// <summary>Hears of each late frame that drew something for the first time.</summary>
    public Action<string> Progress { get; init; } = _ => { };

    public FrameTimes Times => new(frames, late, Math.Round(slowest, 1), firstUses, lateFirstUses, Math.Round(slowestFirstUse, 1));

    public void Note()
    {
        picture.Capture();
        int uploads = Atlas.Uploads.Count;
        while (Atlas.Uploads.TryDequeue(out TextureUpload upload))
            upload.Pixels.Dispose();
        double ended = ThreadMilliseconds();
        (double milliseconds, lastEnded) = (ended - lastEnded, ended);
        if (!Counting)
            return;

        bool isLate = milliseconds > Clock.Step * 1000;
        frames++;
        late += isLate ? 1 : 0;
        slowest = Math.Max(slowest, milliseconds);
        if (uploads == 0)
            return;
        firstUses++;
        slowestFirstUse = Math.Max(slowestFirstUse, milliseconds);
        if (!isLate)
            return;
        lateFirstUses++;
        Progress($"frame {Clock.Frame} took {milliseconds:0.0} ms and drew {uploads} pictures for the first time");
    }

    private static double ThreadMilliseconds()
    {
        ClockGetTime(ThreadClock, out TimeSpec time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
