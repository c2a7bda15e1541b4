namespace Glasswing.Workbench;

/// <summary>What came out of a mixing desk, and the measurements that stand in for a pair of ears.</summary>
public sealed class Recording
{
    private const float TailSeconds = 1f;
    private const int FramesPerStep = Mixer.SampleRate / 60;
    private const int SeamFrames = Mixer.SampleRate / 100;

    private static readonly string[] Tracks = [.. Assets.List("Sound/Music", "*.json").Select(Path.GetFileNameWithoutExtension)!];

    private readonly float[] stereo;
    private readonly float[] mono;
    private readonly int? seam;
    private readonly Lazy<Timbre> timbre;
    private readonly Lazy<Spectrogram> spectrogram;

    internal Recording(string name, float[] stereo, int? seam = null)
    {
        (Name, this.stereo, this.seam) = (name, stereo, seam);
        mono = new float[stereo.Length / 2];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2f;
        Peak = stereo.Max(MathF.Abs);
        Loudness = Engine.Loudness.Over(mono, Engine.Loudness.BlipSeconds);
        HeldLoudness = Engine.Loudness.Over(mono, Engine.Loudness.HeldSeconds);
        AverageLoudness = Engine.Loudness.Average(mono);
        timbre = new Lazy<Timbre>(() => new Timbre(mono));
        spectrogram = new Lazy<Spectrogram>(() => new Spectrogram(mono));
    }

    public string Name { get; }
    public float Peak { get; }
    /// <summary>The loudest tenth of a second.</summary>
    public float Loudness { get; }

    /// <summary>The loudest 0.4 s, by which a held sound is heard.</summary>
    public float HeldLoudness { get; }

    /// <summary>The level over the whole recording.</summary>
    public float AverageLoudness { get; }

    /// <summary>The share of samples louder than <paramref name="level"/>, in either channel.</summary>
    public float ShareAbove(float level) => stereo.Count(sample => MathF.Abs(sample) > level) / (float)stereo.Length;

    public Timbre Timbre => timbre.Value;
    public Spectrogram Spectrogram => spectrogram.Value;

    /// <summary>The kink where a loop begins again, against the sharpest one just before it. Well above 1 is a click.</summary>
    public float? SeamKink => seam is { } frame ? Kink(frame) / Enumerable.Range(frame - SeamFrames, SeamFrames).Max(Kink) : null;

    /// <summary>A clip by itself, or only its last seconds, and one second more: the room's tail, or the loop's next pass.</summary>
    public static Recording Of(AudioClip clip, float lastSeconds = float.PositiveInfinity)
    {
        float length = clip.Synthesise();
        float start = MathF.Max(length - lastSeconds, 0f);
        int frames = Mixer.Frames(length) - Mixer.Frames(start);
        var desk = new MixingDesk();
        if (clip.IsLoop)
            desk.Play(new AudioChannel(), clip, loop: true, start);
        else
            desk.PlayOneShot(new AudioChannel(), clip);
        var stereo = new float[2 * (frames + Mixer.Frames(TailSeconds))];
        desk.Read(stereo);
        return new Recording(clip.Name, stereo, clip.IsLoop ? frames : null);
    }

    /// <summary>Worse than any fight: boss music at full volume under three random effects every frame.</summary>
    public static Recording OfCrowd(IReadOnlyList<AudioClip> clips, int seconds)
    {
        AudioClip music = clips.Single(clip => clip.Name == "Battle0_3");
        AudioClip[] effects = [.. clips.Where(clip => !clip.IsLoop)];
        foreach (AudioClip clip in effects.Append(music))
            clip.Synthesise();

        var desk = new MixingDesk();
        var effectsChannel = new AudioChannel();
        var rng = new Rng(1);
        var stereo = new float[2 * seconds * Mixer.SampleRate];
        desk.Play(new AudioChannel(), music, loop: true);
        for (int start = 0; start < stereo.Length; start += 2 * FramesPerStep)
        {
            for (int shot = 0; shot < 3; shot++)
                desk.PlayOneShot(effectsChannel, effects[rng.Range(0, effects.Length)]);
            desk.Read(stereo.AsSpan(start, 2 * FramesPerStep));
        }
        return new Recording("Crowd", stereo);
    }

    /// <summary>Whether the clip of that name is a track of music, or one level of one.</summary>
    public static bool IsMusic(string name) => Tracks.Any(track => name == track || name.StartsWith(track + "_"));

    public Recording MostAlike(IEnumerable<Recording> others) =>
        others.Where(other => other != this).MaxBy(other => Spectrogram.Likeness(other.Spectrogram))!;

    public void WriteWav(string path)
    {
        const short Channels = 2;
        const short BytesPerFrame = Channels * sizeof(short);
        int dataBytes = stereo.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16); // the size of the format chunk
        file.Write((short)1); // plain PCM
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16); // bits in a sample
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (float value in stereo)
            file.Write((short)(value * short.MaxValue));
    }

    private float Kink(int frame) => MathF.Abs(mono[frame] - 2f * mono[frame - 1] + mono[frame - 2]);
}
