namespace Glasswing.Engine;

/// <summary>Mono sound in 16 bits, with the factor that brings it from the level it was measured at to the one it was made for.</summary>
internal sealed class Sample
{
    public Sample(ReadOnlySpan<float> signal, float loudness, float measured)
    {
        float peak = float.Epsilon;
        foreach (float value in signal)
            peak = MathF.Max(peak, MathF.Abs(value));
        Data = new short[signal.Length];
        for (int i = 0; i < signal.Length; i++)
            Data[i] = (short)(signal[i] / peak * short.MaxValue);
        Scale = Loudness.ToGain(loudness - measured) * peak / short.MaxValue;
    }

    public short[] Data { get; }
    public float Scale { get; }
}
