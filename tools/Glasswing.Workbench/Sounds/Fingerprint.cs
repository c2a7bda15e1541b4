namespace Glasswing.Workbench;

/// <summary>A coarse spectrogram of a sound's opening, by which two sounds are compared whatever their loudness.</summary>
public sealed class Fingerprint
{
    private const int Bands = 28;
    private const float LowestHertz = 70f;
    private const float BandsPerOctave = 4f;
    private const int Slices = 50;
    private const int SliceFrames = Mixer.SampleRate / 50;

    private readonly float[] cells = new float[Bands * Slices];

    public Fingerprint(float[] mono)
    {
        for (int band = 0; band < Bands; band++)
            Listen(mono, LowestHertz * MathF.Pow(2f, band / BandsPerOctave), cells.AsSpan(band * Slices, Slices));
        float total = cells.Sum();
        foreach (ref float cell in cells.AsSpan())
            cell = MathF.Sqrt(cell / total);
    }

    /// <summary>1 for the same sound, 0 for sounds that share no pitch at any moment.</summary>
    public float Likeness(Fingerprint other) => cells.Zip(other.cells, (mine, theirs) => mine * theirs).Sum();

    /// <summary>Sums, slice by slice, the energy of a resonator that rings at one frequency.</summary>
    private static void Listen(float[] mono, float hertz, Span<float> energies)
    {
        double angle = Math.Tau * hertz / Mixer.SampleRate;
        double retained = Math.Exp(-angle / (3 * BandsPerOctave));
        Complex turn = Complex.FromPolarCoordinates(retained, angle);
        Complex ring = 0;
        for (int i = 0; i < Slices * SliceFrames; i++)
        {
            ring = ring * turn + mono[i] * (1 - retained);
            energies[i / SliceFrames] += (float)(ring.Real * ring.Real);
        }
    }
}
