using System.Collections.Concurrent;

namespace Glasswing.Engine;

/// <summary>
/// Keeps the notes of music made for the next seconds of whatever plays and for the opening of each track that is ready to
/// play, and lets go of the rest. It runs on the synthesis thread, well ahead of the mixer, which never waits for it.
/// </summary>
internal static class MusicStream
{
    /// <summary>Far more than the synthesis thread ever falls behind, and little enough to hold a few megabytes at most.</summary>
    public const float AheadSeconds = 3f;

    private static readonly ConcurrentDictionary<Sample, bool> Made = new();
    private static readonly HashSet<Sample> Near = [];
    private static readonly HashSet<(Cue[], int)> Seen = [];

    public static int AheadFrames => Mixer.Frames(AheadSeconds);

    public static void Make(Sample sample)
    {
        if (sample.Make())
            Made[sample] = true;
    }

    /// <summary>Makes the notes that sound in the first seconds from <paramref name="frame"/>, and drops none.</summary>
    public static void MakeNear(Arrangement arrangement, int frame)
    {
        var near = new HashSet<Sample>();
        arrangement.AddNear(frame, AheadFrames, near);
        foreach (Sample sample in near)
            Make(sample);
    }

    /// <summary>Makes the notes near each place, and drops every other note that was made.</summary>
    public static void Keep(IEnumerable<(Arrangement Arrangement, int Frame)> places)
    {
        Near.Clear();
        Seen.Clear();
        foreach ((Arrangement arrangement, int frame) in places)
        {
            // The levels of a track share one band, and those ready to play wait at its start.
            if (arrangement.Band is { } band && Seen.Add((band, frame)))
                arrangement.AddNear(frame, AheadFrames, Near);
        }
        foreach (Sample sample in Near)
            Make(sample);
        foreach (Sample sample in Made.Keys)
        {
            if (!Near.Contains(sample) && Made.TryRemove(sample, out _))
                sample.Drop();
        }
    }
}
