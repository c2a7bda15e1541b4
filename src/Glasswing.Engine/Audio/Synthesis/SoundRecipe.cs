namespace Glasswing.Engine;

/// <summary>How to make an effect, or any note of an instrument.</summary>
internal sealed class SoundRecipe
{
    /// <summary>A thread's room for the sound being made, kept so that every note does not leave one behind.</summary>
    [ThreadStatic]
    private static float[]? workspace;

    /// <summary>The finished sound is brought to this <see cref="Engine.Loudness"/>; layer gains only set the blend.</summary>
    public required float Loudness { get; init; }

    public float Room { get; set; }

    /// <summary>Seconds after which a looping sound begins again, while its layers' releases ring on.</summary>
    public float? Loop { get; set; }

    public SoundLayer[] Layers { get; set; } = [];
    public SoundVariant[]? Variants { get; set; }

    public IEnumerable<AudioClip> Clips(string name) =>
        Variants?.Select((variant, number) => Clip(name + number, variant)) ?? [Clip(name, new SoundVariant())];

    /// <summary>A note that is made when the music comes near it.</summary>
    public Sample Note(string name, float frequency, float seconds)
    {
        int frames = Tones(name, new SoundVariant(), frequency, seconds).Max(tone => tone.EndFrame);
        return new Sample(frames, () =>
        {
            Span<float> signal = Signal(Tones(name, new SoundVariant(), frequency, seconds));
            // A note's level is its attack's, so that a chord held for a bar sits with the drums as the band was written.
            return Sample.Quantise(signal, Loudness, Engine.Loudness.Over(signal, Engine.Loudness.BlipSeconds));
        });
    }

    private AudioClip Clip(string name, SoundVariant variant) => new(name, Loop != null, () =>
    {
        Span<float> signal = Signal(Tones(name, variant, frequency: 1f, Loop));
        var sample = new Sample(signal, Loudness, Engine.Loudness.Of(signal));
        var cue = new Cue(sample, start: 0, strength: 1f, pan: 0f, Room);
        return new Arrangement(Loop is { } seconds ? Mixer.Frames(seconds) : cue.End, [cue]);
    });

    private List<Tone> Tones(string name, SoundVariant variant, float frequency, float? heldSeconds)
    {
        // Seeded by name, so that a sound is the same at every launch and every time it is made, and no two share their noise.
        var random = new Random(name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        List<Tone> tones = [];
        foreach (SoundLayer layer in Layers.Concat(variant.Layers))
        {
            for (int repeat = 0; repeat < layer.At.Count; repeat++)
            {
                float length = layer.Length?[repeat] ?? heldSeconds ?? throw new AssetException(name, "a layer has no length");
                tones.Add(new Tone(layer, repeat, variant, frequency, length, random));
            }
        }
        if (tones.Count == 0)
            throw new AssetException(name, "it has no layers");
        return tones;
    }

    /// <summary>The tones summed, in this thread's workspace: good until the next sound is made on it.</summary>
    private static Span<float> Signal(List<Tone> tones)
    {
        int frames = tones.Max(tone => tone.EndFrame);
        if (workspace == null || workspace.Length < frames)
            workspace = new float[frames];
        Span<float> signal = workspace.AsSpan(0, frames);
        signal.Clear();
        foreach (Tone tone in tones)
            tone.AddTo(signal);
        return signal;
    }
}
