namespace Glasswing.Engine;

/// <summary>
/// Mono sound in 16 bits, with the factor that brings it from the level it was measured at to the one it was made for. An
/// effect's is made once and kept. A note of music is made only while the music is near it (see <see cref="MusicStream"/>), and
/// made again, the same, when it comes round once more: a whole track would take tens of megabytes.
/// </summary>
internal sealed class Sample
{
    private readonly Func<SampleData>? make;
    private SampleData? data;
    private bool isKept;

    public Sample(ReadOnlySpan<float> signal, float loudness, float measured)
    {
        Frames = signal.Length;
        data = Quantise(signal, loudness, measured);
    }

    /// <param name="make">Gives the same sound, <paramref name="frames"/> long, whenever it is called.</param>
    public Sample(int frames, Func<SampleData> make) => (Frames, this.make) = (frames, make);

    public int Frames { get; }

    /// <summary>Null while a note of music is not made. Safe to read on any thread.</summary>
    public SampleData? Data => Volatile.Read(ref data);

    /// <summary>Makes a note of music, unless it is made. Returns whether it did.</summary>
    public bool Make()
    {
        if (make == null || Data != null)
            return false;
        SampleData made = make();
        if (made.Values.Length != Frames)
            throw new InvalidOperationException($"A note came out {made.Values.Length} frames long instead of {Frames}");
        Volatile.Write(ref data, made);
        return true;
    }

    /// <summary>Makes it, and keeps it made: for a recording of a whole clip.</summary>
    public void MakeForGood()
    {
        Make();
        isKept = true;
    }

    /// <summary>Lets go of a note of music. Whatever is mixing it finishes with the data that it has.</summary>
    public void Drop()
    {
        if (make != null && !isKept)
            Volatile.Write(ref data, null);
    }

    public static SampleData Quantise(ReadOnlySpan<float> signal, float loudness, float measured)
    {
        float peak = float.Epsilon;
        foreach (float value in signal)
            peak = MathF.Max(peak, MathF.Abs(value));
        short[] values = new short[signal.Length];
        for (int i = 0; i < signal.Length; i++)
            values[i] = (short)(signal[i] / peak * short.MaxValue);
        return new SampleData(values, Loudness.ToGain(loudness - measured) * peak / short.MaxValue);
    }
}

/// <param name="Scale">Brings the values to the loudness that the sound was made for.</param>
internal sealed record SampleData(short[] Values, float Scale);
