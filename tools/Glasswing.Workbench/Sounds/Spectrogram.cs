namespace Glasswing.Workbench;

/// <summary>
/// A sound's spectrogram as an ear hears it, from its onset: the energy in bands evenly spaced on the mel scale, in
/// decibels, and nothing quieter than <see cref="FloorDecibels"/> under its loudest cell, so that a tail is heard only as
/// far as an ear would follow it. Two sounds are as alike as their spectrograms are correlated.
/// </summary>
public sealed class Spectrogram
{
    public const float FloorDecibels = 60f;

    private const int HopFrames = Spectrum.WindowFrames / 4;
    private const int Bands = 40;
    private const float LowestHertz = 50f;
    private const float OnsetDecibels = 30f; // the first moment within this of the loudest is where the sound begins

    private static readonly Spectrum.Band[] Filters = Spectrum.Bands(Bands, LowestHertz, Mixer.SampleRate / 2f,
        hertz => 2595f * MathF.Log10(1f + hertz / 700f), mel => 700f * (MathF.Pow(10f, mel / 2595f) - 1f));

    private readonly float[] cells;

    public Spectrogram(float[] mono)
    {
        float[] padded = mono.Length >= Spectrum.WindowFrames ? mono : [.. mono, .. new float[Spectrum.WindowFrames - mono.Length]];
        int moments = 1 + (padded.Length - Spectrum.WindowFrames) / HopFrames;
        var energies = new float[moments];
        var decibels = new float[moments * Bands];
        for (int moment = 0; moment < moments; moment++)
        {
            float[] power = Spectrum.Power(padded.AsSpan(moment * HopFrames, Spectrum.WindowFrames));
            energies[moment] = power.Sum();
            for (int band = 0; band < Bands; band++)
                decibels[moment * Bands + band] = 10f * MathF.Log10(Filters[band].Energy(power) + 1e-12f);
        }
        float floor = decibels.Max() - FloorDecibels;
        float onset = energies.Max() * MathF.Pow(10f, -OnsetDecibels / 10f);
        cells = [.. decibels.Skip(Array.FindIndex(energies, energy => energy >= onset) * Bands).Select(cell => MathF.Max(cell, floor))];
    }

    /// <summary>The correlation of the two spectrograms over the shorter one's length: 1 for the same sound.</summary>
    public float Likeness(Spectrogram other)
    {
        int length = Math.Min(cells.Length, other.cells.Length);
        (double mine, double theirs) = (Mean(cells, length), Mean(other.cells, length));
        double product = 0, ownSquares = 0, otherSquares = 0;
        for (int i = 0; i < length; i++)
        {
            (double a, double b) = (cells[i] - mine, other.cells[i] - theirs);
            product += a * b;
            ownSquares += a * a;
            otherSquares += b * b;
        }
        return (float)(product / Math.Sqrt(ownSquares * otherSquares + 1e-20));
    }

    private static double Mean(float[] values, int length)
    {
        double sum = 0;
        for (int i = 0; i < length; i++)
            sum += values[i];
        return sum / length;
    }
}
