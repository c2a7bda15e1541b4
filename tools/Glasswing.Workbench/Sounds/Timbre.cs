namespace Glasswing.Workbench;

/// <summary>
/// What a sound is like whatever its level: the shape of its spectrum on a log scale, moment by moment (the means and
/// spreads of its cepstral coefficients), how soon it peaks and how long it rings, where its energy sits and how noisy it is.
/// </summary>
public sealed class Timbre
{
    public const int Coefficients = 12;

    private const int HopFrames = Spectrum.WindowFrames / 2;
    private const int Bands = 26;
    private const float LowestHertz = 60f;
    private const float HighestHertz = 16000f;
    private const float HeardDecibels = 30f; // quieter moments than this below the loudest are only the tail
    private const float RingDecibels = 20f;
    private const float PeakDecibels = 3f; // a sound whose second strike is a little louder is heard to start at once

    private static readonly float BinHertz = Spectrum.BinHertz;
    private static readonly Spectrum.Band[] Filters = Spectrum.Bands(Bands, LowestHertz, HighestHertz, MathF.Log2, octave => MathF.Pow(2f, octave));

    public Timbre(float[] mono)
    {
        List<(float[] Power, float Energy)> moments = [];
        for (int start = 0; start + Spectrum.WindowFrames <= mono.Length; start += HopFrames)
        {
            float[] power = Spectrum.Power(mono.AsSpan(start, Spectrum.WindowFrames));
            moments.Add((power, power.Sum()));
        }
        float loudest = moments.Max(moment => moment.Energy) + 1e-20f;
        int peak = moments.FindIndex(moment => moment.Energy >= loudest * Decibels(-PeakDecibels));
        int first = moments.FindIndex(moment => moment.Energy >= loudest * Decibels(-HeardDecibels));
        int last = moments.FindLastIndex(moment => moment.Energy >= loudest * Decibels(-RingDecibels));
        var heard = moments.Where(moment => moment.Energy >= loudest * Decibels(-HeardDecibels)).ToList();

        float[][] cepstra = [.. heard.Select(moment => Cepstrum(moment.Power, loudest * 1e-6f))];
        Means = [.. Enumerable.Range(0, Coefficients).Select(n => cepstra.Average(cepstrum => cepstrum[n]))];
        Spreads = [.. Enumerable.Range(0, Coefficients).Select(n => Spread(cepstra.Select(cepstrum => cepstrum[n]), Means[n]))];
        AttackSeconds = Seconds(peak - first);
        RingSeconds = Seconds(last - peak + 1);
        CentroidHertz = heard.Sum(moment => Centroid(moment.Power) * moment.Energy) / heard.Sum(moment => moment.Energy);
        Flatness = heard.Average(moment => Flat(moment.Power));
    }

    public float[] Means { get; }
    public float[] Spreads { get; }
    /// <summary>Until the sound first comes within 3 dB of its loudest.</summary>
    public float AttackSeconds { get; }

    /// <summary>From then until the sound has fallen 20 dB for the last time.</summary>
    public float RingSeconds { get; }

    public float CentroidHertz { get; }

    /// <summary>1 for white noise, near 0 for a pure tone.</summary>
    public float Flatness { get; }

    /// <summary>Every measurement on a scale on which equal steps are heard as about equal.</summary>
    public float[] Values =>
        [.. Means, .. Spreads, MathF.Log(AttackSeconds + 0.01f), MathF.Log(RingSeconds + 0.01f), MathF.Log2(CentroidHertz), MathF.Log10(Flatness + 1e-4f)];

    private static float Decibels(float decibels) => MathF.Pow(10f, decibels / 10f);

    private static float Seconds(int moments) => (float)moments * HopFrames / Mixer.SampleRate;

    private static float Spread(IEnumerable<float> values, float mean) => MathF.Sqrt(values.Average(value => (value - mean) * (value - mean)));

    /// <summary>The shape of the log spectrum in band energies, without its level (the zeroth coefficient).</summary>
    private static float[] Cepstrum(float[] power, float floor)
    {
        float[] logs = [.. Filters.Select(filter => MathF.Log(floor + filter.Energy(power)))];
        return [.. Enumerable.Range(1, Coefficients).Select(n => logs.Select((log, band) => log * MathF.Cos(MathF.PI * n * (band + 0.5f) / Bands)).Sum() / Bands)];
    }

    private static float Centroid(float[] power) => power.Select((bin, i) => bin * i * BinHertz).Sum() / (power.Sum() + 1e-20f);

    private static float Flat(float[] power)
    {
        int first = (int)(LowestHertz / BinHertz);
        int last = Math.Min((int)(HighestHertz / BinHertz), power.Length - 1);
        float top = power.Max() + 1e-20f;
        var bins = power.AsSpan(first, last - first + 1);
        double logs = 0;
        double sum = 0;
        foreach (float bin in bins)
        {
            logs += Math.Log(bin + top * 1e-8);
            sum += bin;
        }
        return (float)(Math.Exp(logs / bins.Length) / (sum / bins.Length + 1e-20));
    }
}
