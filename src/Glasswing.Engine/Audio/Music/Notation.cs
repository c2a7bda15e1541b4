namespace Glasswing.Engine;

/// <summary>A written line: bars between "|", each shared evenly among its marks. "-" holds a mark on and "." rests.</summary>
internal sealed class Notation
{
    private const string RhythmMarks = "xoc.-"; // a bar of only these needs no spaces

    public Notation(string text)
    {
        string[] bars = text.Split('|', StringSplitOptions.TrimEntries);
        Bars = bars.Length;
        bool sounding = false;
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] symbols = bars[bar].All(RhythmMarks.Contains)
                ? [.. bars[bar].Select(char.ToString)]
                : bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double step = 1.0 / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] != "-")
                {
                    sounding = symbols[i] != ".";
                    if (sounding)
                        Marks.Add(new Mark(symbols[i], bar + i * step, step));
                }
                else if (sounding)
                {
                    Marks[^1] = Marks[^1] with { Length = Marks[^1].Length + step };
                }
            }
        }
    }

    public int Bars { get; }
    public List<Mark> Marks { get; } = [];

    /// <summary>The line played over and over until it fills so many bars.</summary>
    public IEnumerable<Mark> Fill(int bars) => bars % Bars == 0
        ? Enumerable.Range(0, bars / Bars).SelectMany(pass => Marks.Select(mark => mark with { Start = mark.Start + pass * Bars }))
        : throw new FormatException($"a line of {Bars} bars does not fit a section of {bars}");

    /// <summary>A note, chord or stroke, with its start and length in bars.</summary>
    public readonly record struct Mark(string Symbol, double Start, double Length);
}
