/*
 * Filters a signal in place, chunk by chunk, through a loop that yields low, band and high outputs
 * at once; the public methods differ only in which one they keep. The state fields carry over
 * between calls, so an instance must serve a single signal, fed in order.
 */
namespace Glasswing.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast its corner is swept.</summary>
internal sealed class ResonantFilter
{
    /// <summary>
    /// The tangent in Process shoots up towards half the sample rate; this cap keeps rate at about
    /// 6.3 or less.
    /// </summary>
    private const float HighestCorner = 0.45f * Mixer.SampleRate;

    private float bandState;
    private float lowState;

    public void LowPass(Span<float> chunk, float hertz, float resonance) => Process(chunk, hertz, resonance, 1f, 0f, 0f);

    public void BandPass(Span<float> chunk, float hertz, float resonance) => Process(chunk, hertz, resonance, 0f, 1f, 0f);

    public void HighPass(Span<float> chunk, float hertz, float resonance) => Process(chunk, hertz, resonance, 0f, 0f, 1f);

    private void Process(Span<float> chunk, float hertz, float resonance, float lowGain, float bandGain, float highGain)
    {
        float rate = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCorner) / Mixer.SampleRate);
        // At the corner the band output comes out resonance times as strong as the input.
        float damping = 1f / resonance;
        float scale = 1f / (1f + rate * (rate + damping));
        foreach (ref float value in chunk)
        {
            // High depends on this same sample's band and low; scale is that loop solved for high,
            // so no delay is needed.
            float high = (value - (rate + damping) * bandState - lowState) * scale;
            float band = rate * high + bandState;
            float low = rate * band + lowState;
            bandState = band + rate * high;
            lowState = low + rate * band;
            value = low * lowGain + band * bandGain + high * highGain;
        }
    }
}
