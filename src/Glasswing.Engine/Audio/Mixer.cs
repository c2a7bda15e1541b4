using System.Collections.Concurrent;

namespace Glasswing.Engine;

/// <summary>The host's end of the game's sound. Until it is started nothing is synthesised and nothing sounds.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    private static readonly BlockingCollection<AudioClip> Unprepared = [];
    private static readonly TimeSpan StreamingInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>Null while there is no audio device.</summary>
    internal static MixingDesk? Desk { get; set; }

    /// <summary>Call once an audio device is open. Clips that are asked for are synthesised in the background from then on.</summary>
    public static void Start()
    {
        if (Desk != null)
            return;
        Desk = new MixingDesk();
        new Thread(SynthesiseClips) { Name = "Synthesis", IsBackground = true }.Start();
    }

    /// <summary>Fills the buffer with the next left and right samples. Safe to call from the audio thread.</summary>
    public static void Read(Span<float> interleavedStereo)
    {
        if (Desk is { } desk)
            desk.Read(interleavedStereo);
        else
            interleavedStereo.Clear();
    }

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static float Seconds(int frames) => (float)frames / SampleRate;

    internal static void Prepare(AudioClip clip) => Unprepared.Add(clip);

    /// <summary>Between clips, every so often, it makes the notes of music that are coming up.</summary>
    private static void SynthesiseClips()
    {
        var music = new HashSet<AudioClip>();
        List<(Arrangement, int)> places = [];
        while (true)
        {
            if (Unprepared.TryTake(out AudioClip? clip, StreamingInterval))
            {
                Log.Guard(clip.SynthesiseIfWanted);
                if (clip.IsLoop)
                    music.Add(clip);
            }
            places.Clear();
            Desk?.AddMusicPlaces(places);
            foreach (AudioClip ready in music)
            {
                if (ready.Arrangement is { } arrangement)
                    places.Add((arrangement, 0));
            }
            Log.Guard(() => MusicStream.Keep(places));
        }
    }
}
