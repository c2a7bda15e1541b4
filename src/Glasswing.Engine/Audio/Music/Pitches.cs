namespace Glasswing.Engine;

/// <summary>Note names and frequencies. Notes are numbered in semitones, with middle C, "C4", at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / Octave);

    public static float Frequency(int note) => 440f * Ratio(note - ConcertA);

    /// <summary>Reads a note such as "F#4".</summary>
    public static int Parse(string name)
    {
        int pitchClass = ParseClass(name, out string rest);
        return int.TryParse(rest, out int octave)
            ? pitchClass + (octave + 1) * Octave
            : throw new FormatException($"the note \"{name}\" has no octave");
    }

    /// <summary>Reads the letter and accidental that a note or chord begins with, as semitones above C.</summary>
    public static int ParseClass(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" is no note");
        int accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }

    /// <summary>The lowest note of a pitch class that is not below the floor.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
