namespace Glasswing.Game;

/// <summary>Names of affixes joined by a dot, in lines of even length. A line that the list goes on after ends on its dot.</summary>
public static class AffixLines
{
    public const char Separator = '·';

    /// <param name="mostPerLine">The most names that a line may hold.</param>
    public static string Even(IReadOnlyList<string> names, int mostPerLine)
    {
        int lines = Math.Max(1, (names.Count + mostPerLine - 1) / mostPerLine);
        int perLine = Math.Max(1, (names.Count + lines - 1) / lines);
        return string.Join(Separator + "\n", names.Chunk(perLine).Select(line => string.Join(Separator, line)));
    }

    /// <summary>The same for names that are already joined.</summary>
    public static string Even(string joined, int mostPerLine) => Even(joined.Split(Separator), mostPerLine);
}
