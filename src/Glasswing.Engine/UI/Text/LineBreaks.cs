namespace Glasswing.Engine;

/// <summary>Where a line may end: English between words, Chinese anywhere, and neither away from its punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = " ，。、；：？！）》」』】〕”’…—～·％,.;:?!)]}%";
    private const string NeverLast = "（《「『【〔“‘([{";
    private const int FirstWideCharacter = 0x2E80;

    public static bool IsAllowed(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
        && (before == ' ' || IsWide(before) || IsWide(after) || (before == '-' && after > '9'));

    public static bool IsWide(int character) => character >= FirstWideCharacter;

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
