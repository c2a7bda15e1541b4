namespace Glasswing.Engine;

/// <summary>A chord symbol such as "F#m7", and the notes that accompanying lines take from it.</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] scale;
    private readonly int[] degrees;

    public Chord(string symbol)
    {
        root = Pitches.ParseClass(symbol, out string quality);
        (int third, int seventh) = quality switch
        {
            "" or "maj7" => (4, 11),
            "7" => (4, 10),
            "m" or "m7" => (3, 10),
            "sus" => (5, 10),
            _ => throw new FormatException($"\"{symbol}\" is no chord"),
        };
        scale = [0, 2, third, 5, 7, 9, seventh];
        degrees = quality.EndsWith('7') ? [1, 3, 5, 7] : [1, 3, 5];
    }

    /// <summary>Degree 1 is the root, at or just above the floor; 5 is its fifth, 8 its octave, and so on upward.</summary>
    public int Note(int degree, int floor) =>
        Pitches.AtOrAbove(floor, root) + scale[(degree - 1) % scale.Length] + (degree - 1) / scale.Length * Pitches.Octave;

    /// <summary>The whole chord, folded into the octave above the floor, so that one chord moves smoothly to the next.</summary>
    public int[] Voicing(int floor) => [.. degrees.Select(degree => Pitches.AtOrAbove(floor, Note(degree, floor))).Order()];
}
