namespace Glasswing.Engine;

/// <summary>How loud a sound seems, in decibels below full scale.</summary>
public static class Loudness
{
    public const float BlipSeconds = 0.1f;
    public const float HeldSeconds = 0.4f;

    /// <summary>The ear adds up a sound for a few tenths of a second: held that long, it seems this much louder than a blip.</summary>
    private const float HeldLift = 3f;

    private const float BassCorner = MathF.Tau * 100f / Mixer.SampleRate;
    private const float TrebleCorner = MathF.Tau * 1500f / Mixer.SampleRate;
    private const float TrebleLift = 0.7f;

    /// <summary>
    /// The level of an effect: its loudest tenth of a second, or its loudest 0.4 s and a little more, whichever is the
    /// louder, so that a hum or a long swell is not heard above a shot of the same number.
    /// </summary>
    public static float Of(ReadOnlySpan<float> signal) =>
        MathF.Max(Over(signal, BlipSeconds), Over(signal, HeldSeconds) + HeldLift);

    /// <summary>The power of a mono signal's loudest stretch of so many seconds, with bass counting less and treble more.</summary>
    public static float Over(ReadOnlySpan<float> signal, float seconds)
    {
        int windowFrames = Mixer.Frames(seconds);
        var window = new float[windowFrames];
        float bass = 0f;
        float body = 0f;
        double energy = 0;
        double loudest = 1e-12;
        for (int i = 0; i < signal.Length; i++)
        {
            float heard = Heard(signal[i], ref bass, ref body);
            ref float slot = ref window[i % windowFrames];
            energy += heard * heard - slot;
            slot = heard * heard;
            loudest = Math.Max(loudest, energy);
        }
        return 10f * (float)Math.Log10(loudest / windowFrames);
    }

    /// <summary>The power of the whole signal, weighed as <see cref="Over"/> weighs it: a long mix's level on average.</summary>
    public static float Average(ReadOnlySpan<float> signal)
    {
        float bass = 0f;
        float body = 0f;
        double energy = 1e-12;
        foreach (float value in signal)
        {
            float heard = Heard(value, ref bass, ref body);
            energy += heard * heard;
        }
        return 10f * (float)Math.Log10(energy / Math.Max(signal.Length, 1));
    }

    internal static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);

    private static float Heard(float value, ref float bass, ref float body)
    {
        bass += (value - bass) * BassCorner;
        body += (value - body) * TrebleCorner;
        return value - bass + (value - body) * TrebleLift;
    }
}
