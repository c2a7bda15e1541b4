/*
 * Runs the same input through two band-pass filters and mixes the results back into the chunk. The
 * constructor turns one word into two series of corner frequencies, one value a letter, and Shape
 * reads both at the caller's progress. The filters remember the signal, so each sounding needs its
 * own instance.
 */
namespace Glasswing.Engine;

/// <summary>A small mouth: two resonances that glide through a word's vowels and turn a buzz into a wordless voice.</summary>
internal sealed class VowelFilter
{
    private const float Resonance = 4f;
    private const float UpperGain = 0.7f;

    private readonly ResonantFilter lowerFilter = new();
    private readonly ResonantFilter upperFilter = new();
    private readonly Series lower;
    private readonly Series upper;

    public VowelFilter(string words, int repeat)
    {
        // Repeats beyond the last word start over: with "ia ou", repeat 2 takes "ia" again.
        string[] syllables = words.Split(' ');
        (float Lower, float Upper)[] formants = [.. syllables[repeat % syllables.Length].Select(Formants)];
        // Sweep glides by ratio, so "ia" takes the lower corner from 400 to 1000 Hz by way of
        // about 632 at half progress.
        lower = new Series([.. formants.Select(formant => formant.Lower)]);
        upper = new Series([.. formants.Select(formant => formant.Upper)]);
    }

    public void Shape(Span<float> chunk, float progress)
    {
        // Filters overwrite their input, so the second needs its own copy of the unfiltered chunk.
        Span<float> copy = stackalloc float[chunk.Length];
        chunk.CopyTo(copy);
        lowerFilter.BandPass(chunk, lower.Sweep(progress), Resonance);
        upperFilter.BandPass(copy, upper.Sweep(progress), Resonance * 2f);
        // Dividing undoes the lower band's peak gain of 4; the upper, peaking at 8, ends at 8 *
        // 0.7 / 4 = 1.4.
        for (int i = 0; i < chunk.Length; i++)
            chunk[i] = (chunk[i] + copy[i] * UpperGain) / Resonance;
    }

    private static (float Lower, float Upper) Formants(char vowel) => vowel switch
    {
        'a' => (1000f, 1550f),
        'e' => (650f, 2400f),
        'i' => (400f, 3000f),
        'o' => (600f, 1000f),
        'u' => (400f, 850f),
        'm' => (280f, 450f),
        _ => throw new AssetException("vowels", $"'{vowel}' is none of a, e, i, o, u and m"),
    };
}
