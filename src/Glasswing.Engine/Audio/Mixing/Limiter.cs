/*
 * Scales both sides by one gain that follows the louder, so the stereo balance holds, then bends
 * what still passes the threshold; the level carries over, so blocks must come in playing order.
 */
namespace Glasswing.Engine;

/// <summary>Turns a crowded mix down, and rounds off the peaks that are too quick for that, so that nothing clips.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1f / (0.0005f * Mixer.SampleRate);
    private const float Release = 1f / (0.2f * Mixer.SampleRate);

    private float level = Threshold;

    public void Process(MixBlock block, Span<float> interleavedStereo)
    {
        for (int i = 0; i < block.Frames; i++)
        {
            // This floor keeps level at 0.75 or more, so the gain never exceeds 1 and quiet sound
            // is not raised.
            float peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(block.Left[i]), MathF.Abs(block.Right[i])));
            level += (peak - level) * (peak > level ? Attack : Release);
            float gain = Threshold / level;
            interleavedStereo[2 * i] = RoundOff(block.Left[i] * gain);
            interleavedStereo[2 * i + 1] = RoundOff(block.Right[i] * gain);
        }
    }

    private static float RoundOff(float value)
    {
        const float Knee = Ceiling - Threshold;
        float excess = MathF.Abs(value) - Threshold;
        // For example, 1.0 comes out near 0.93.
        return excess <= 0f ? value : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), value);
    }
}
