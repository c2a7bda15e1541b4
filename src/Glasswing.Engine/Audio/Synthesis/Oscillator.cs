namespace Glasswing.Engine;

/// <summary>Draws a layer's waveform, alone or as three detuned copies, with optional frequency modulation.</summary>
internal sealed class Oscillator(SoundLayer layer, Random random)
{
    private const float SideCopyGain = 0.6f;

    private readonly float[] ratios = layer.Detune > 0f
        ? [1f, Pitches.Ratio(layer.Detune / 100f), Pitches.Ratio(-layer.Detune / 130f)] // uneven, or they beat in step
        : [1f];

    private readonly double[] phases = [0, 0.13, 0.79];
    private double modulatorPhase;
    private float crackle = 1f;

    public void Fill(Span<float> chunk, float hertz, float fmDepth)
    {
        float step = MathF.Min(hertz / Mixer.SampleRate, 0.45f);
        foreach (ref float value in chunk)
        {
            modulatorPhase += step * layer.FmRatio;
            double bend = fmDepth == 0f ? 0 : Math.Sin(Math.Tau * modulatorPhase) * fmDepth / Math.Tau;
            value = Next(0, step, bend);
            for (int copy = 1; copy < ratios.Length; copy++)
                value += Next(copy, step * ratios[copy], bend) * SideCopyGain;
        }
    }

    private float Next(int copy, float step, double bend)
    {
        phases[copy] += step;
        if (phases[copy] >= 1)
        {
            phases[copy] -= 1;
            crackle = Noise();
        }
        float phase = Fraction(phases[copy] + bend);
        return layer.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1f - 4f * MathF.Abs(Fraction(phase + 0.25) - 0.5f),
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Fraction(phase + 0.5), step),
            Waveform.Crackle => crackle,
            _ => Noise(),
        };
    }

    private float Noise() => random.NextSingle() * 2f - 1f;

    private static float Fraction(double value) => (float)(value - Math.Floor(value));

    /// <summary>
    /// It falls, so that it adds to a sine of the same pitch rather than cancel it. The jump back up is rounded over one
    /// sample either side, which keeps high notes from aliasing.
    /// </summary>
    private static float Saw(float phase, float step)
    {
        float afterJump = MathF.Max(1f - phase / step, 0f);
        float beforeJump = MathF.Max(1f - (1f - phase) / step, 0f);
        return 1f - 2f * phase - afterJump * afterJump + beforeJump * beforeJump;
    }
}
