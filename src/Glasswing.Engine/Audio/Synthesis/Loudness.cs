namespace Glasswing.Engine;

/// <summary>How loud a sound seems, in decibels below full scale.</summary>
public static class Loudness
{
    private const int WindowFrames = Mixer.SampleRate / 10;
    private const float BassCorner = MathF.Tau * 100f / Mixer.SampleRate;
    private const float TrebleCorner = MathF.Tau * 1500f / Mixer.SampleRate;
    private const float TrebleLift = 0.7f;

    /// <summary>The power of a mono signal's loudest tenth of a second, with bass counting less and treble more.</summary>
    public static float Of(ReadOnlySpan<float> signal)
    {
        var window = new float[WindowFrames];
        float bass = 0f;
        float body = 0f;
        double energy = 0;
        double loudest = 1e-12;
        for (int i = 0; i < signal.Length; i++)
        {
            bass += (signal[i] - bass) * BassCorner;
            body += (signal[i] - body) * TrebleCorner;
            float heard = signal[i] - bass + (signal[i] - body) * TrebleLift;
            ref float slot = ref window[i % WindowFrames];
            energy += heard * heard - slot;
            slot = heard * heard;
            loudest = Math.Max(loudest, energy);
        }
        return 10f * (float)Math.Log10(loudest / WindowFrames);
    }

    internal static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);
}
