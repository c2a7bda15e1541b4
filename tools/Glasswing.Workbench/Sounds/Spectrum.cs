namespace Glasswing.Workbench;

/// <summary>The power spectrum of a short windowed stretch of sound, and the triangular bands that it is summed into.</summary>
public static class Spectrum
{
    public const int WindowFrames = 1024;

    public static readonly float BinHertz = (float)Mixer.SampleRate / WindowFrames;

    private static readonly float[] Hann = [.. Enumerable.Range(0, WindowFrames).Select(i => 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / WindowFrames))];

    /// <summary>The power in each bin of a Hann-windowed stretch, from a plain radix-2 transform.</summary>
    public static float[] Power(ReadOnlySpan<float> stretch)
    {
        var bins = new Complex[WindowFrames];
        for (int i = 0; i < WindowFrames; i++)
            bins[ReverseBits(i)] = stretch[i] * Hann[i];
        for (int size = 2; size <= WindowFrames; size *= 2)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -Math.Tau / size);
            for (int start = 0; start < WindowFrames; start += size)
            {
                Complex twiddle = 1;
                for (int i = 0; i < size / 2; i++)
                {
                    Complex odd = bins[start + i + size / 2] * twiddle;
                    bins[start + i + size / 2] = bins[start + i] - odd;
                    bins[start + i] += odd;
                    twiddle *= turn;
                }
            }
        }
        return [.. bins.Take(WindowFrames / 2 + 1).Select(bin => (float)(bin.Real * bin.Real + bin.Imaginary * bin.Imaginary))];
    }

    /// <summary>
    /// Triangular bands evenly spaced on a scale of pitch, each from its lower neighbour's centre to its upper one's. A low
    /// band narrower than a bin still takes the bin that it falls in.
    /// </summary>
    public static Band[] Bands(int count, float lowestHertz, float highestHertz, Func<float, float> toScale, Func<float, float> toHertz)
    {
        float Edge(int i) => toScale(lowestHertz) + (toScale(highestHertz) - toScale(lowestHertz)) * i / (count + 1);
        return [.. Enumerable.Range(0, count).Select(band =>
        {
            (float low, float centre, float high) = (Edge(band), Edge(band + 1), Edge(band + 2));
            int first = (int)MathF.Floor(toHertz(low) / BinHertz);
            int last = Math.Min((int)MathF.Ceiling(toHertz(high) / BinHertz), WindowFrames / 2);
            float[] weights = [.. Enumerable.Range(first, last - first + 1).Select(bin =>
            {
                float position = toScale(MathF.Max(bin, 0.5f) * BinHertz);
                return MathF.Max(0f, position < centre ? (position - low) / (centre - low) : (high - position) / (high - centre));
            })];
            if (weights.Sum() == 0f)
                weights[(int)MathF.Round(toHertz(centre) / BinHertz) - first] = 1f;
            return new Band(first, weights);
        })];
    }

    private static int ReverseBits(int index)
    {
        int reversed = 0;
        for (int bit = 1; bit < WindowFrames; bit <<= 1, index >>= 1)
            reversed = (reversed << 1) | (index & 1);
        return reversed;
    }

    public sealed record Band(int First, float[] Weights)
    {
        public float Energy(float[] power) => Weights.Select((weight, i) => weight * power[First + i]).Sum();
    }
}
