/*
 * Turns a string into a flat list of letters, each carrying its own size, weight and colour. Read
 * walks the text and offers each possible tag to ReadTag, which either changes the open styles and
 * returns true, or refuses, so that the characters become letters. The open styles are static and
 * are reset at the start of Read, so an unclosed tag does not reach the next text, but two reads
 * must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Glasswing.Engine;

/// <summary>Reads the tags size=N, size=N%, color=#hex and b. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private static readonly Stack<float> Sizes = [];
    private static readonly Stack<Color> Colors = [];
    private static int boldDepth;

    public static void Read(ReadOnlySpan<char> text, float size, bool bold, bool tags, List<Letter> letters)
    {
        letters.Clear();
        Sizes.Clear();
        Colors.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            // After a refusal just the bracket is consumed, and reading goes on behind it: in
            // "<<b>x" the first bracket becomes a letter and the tag after it still works.
            if (tags && text[0] == '<' && text.IndexOf('>') is > 0 and int end && ReadTag(text[1..end], size))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter. A broken one yields the replacement character
            // and still consumes input, so the loop ends.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            letters.Add(new Letter
            {
                Character = rune.Value == '\t' ? ' ' : rune.Value,
                Bold = bold || boldDepth > 0,
                Size = Sizes.TryPeek(out float tagged) ? tagged : size,
                Color = Colors.TryPeek(out Color color) ? color : null,
            });
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, float textSize)
    {
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "/size")
            Sizes.TryPop(out _);
        else if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag.StartsWith("size="))
            return ReadSize(tag["size=".Length..], textSize);
        else
            return tag.StartsWith("color=") && ReadColor(tag["color=".Length..]);
        return true;
    }

    private static bool ReadSize(ReadOnlySpan<char> value, float textSize)
    {
        // Signs, spaces and exponents are refused. The finite check catches numbers too large for
        // a float.
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size)
            || !float.IsFinite(size))
            return false;
        // Percentages build on the enclosing size: in a text of size 40, size=50% gives 20, and
        // another inside it gives 10.
        float around = Sizes.TryPeek(out float tagged) ? tagged : textSize;
        Sizes.Push(value.EndsWith('%') ? around * size / 100 : size);
        return true;
    }

    private static bool ReadColor(ReadOnlySpan<char> value)
    {
        if (!Color.TryHex(value, out Color color))
            return false;
        Colors.Push(color);
        return true;
    }
}
