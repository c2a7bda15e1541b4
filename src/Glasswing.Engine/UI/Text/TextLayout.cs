/*
 * Places letters in three steps: Read fills the list and finds the glyphs, Measure breaks it into
 * lines, and Arrange measures, shrinks if asked to, and writes each letter's pen. Measure replaces
 * the lines and the shrink that Arrange left, so a caller that measures must arrange again before
 * it draws. Letters keep their full sizes throughout; the shrink is applied wherever a width or
 * height is worked out. Heights run upwards, so pens get lower values further down.
 */
using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Breaks letters into lines and places them in a box.</summary>
internal sealed class TextLayout
{
    // Fixed shares of the size rather than the font's own metrics, so that lines stand alike on every machine.
    private const float BaselineBelowMiddle = 0.37f;
    /// <summary>
    /// Tested before each step, so the last step may pass it: from 1, eighteen steps of 0.95 end
    /// near 0.397.
    /// </summary>
    private const float SmallestShrink = 0.4f;
    private const float ShrinkStep = 0.95f;
    /// <summary>
    /// Keeps rounding from wrapping or shrinking a text whose box is exactly as large as its
    /// measured room.
    /// </summary>
    private const float Slack = 1.0001f;

    private readonly List<Line> lines = [];
    private TextStyle style;
    private bool splitsAWord;

    public List<Letter> Letters { get; } = [];

    /// <summary>The share of their sizes at which the letters were last measured.</summary>
    public float Shrink { get; private set; } = 1;

    /// <summary>
    /// A view of the list's own storage, so letters change in place. The list must not grow or
    /// shrink while it is in use.
    /// </summary>
    private Span<Letter> Span => CollectionsMarshal.AsSpan(Letters);

    public void Read(string text, in TextStyle textStyle)
    {
        style = textStyle;
        Markup.Read(text, style.Size, style.Bold, style.ReadsMarkup, Letters);
        foreach (ref Letter letter in Span)
            letter.Glyph = Fonts.Glyph(letter.Character == '\n' ? ' ' : letter.Character, letter.Bold);
    }

    /// <summary>The room that the letters take in lines no longer than <paramref name="width"/>.</summary>
    public Vector2 Measure(float width, float shrink = 1)
    {
        Shrink = shrink;
        splitsAWord = false;
        lines.Clear();
        Vector2 room = default;
        // EndOfLine returns an index beyond the start, so this ends. A final line feed belongs to
        // the line it closes and adds no empty one.
        for (int start = 0; start < Letters.Count;)
        {
            Line line = MeasureLine(start, EndOfLine(start, style.Wraps ? width * Slack : float.PositiveInfinity));
            lines.Add(line);
            room = new Vector2(Math.Max(room.X, line.Width), room.Y + line.Size * style.LineHeight);
            start = line.End;
        }

        return room;
    }

    public void Arrange(Vector2 box)
    {
        Vector2 room = Measure(box.X);
        while (style.Shrinks && Shrink > SmallestShrink && (splitsAWord || room.X > box.X * Slack || room.Y > box.Y * Slack))
            room = Measure(box.X, Shrink * ShrinkStep);

        // With a box 100 high and a room of 60, an alignment of 1 starts at 0 and an alignment of
        // 0 at -40, which puts the last line on the bottom edge.
        float top = (room.Y - box.Y) * (1 - style.Alignment.Y);
        foreach (Line line in lines)
        {
            float height = line.Size * style.LineHeight;
            var pen = new Vector2((box.X - line.Width) * style.Alignment.X, top - height / 2 - line.Size * BaselineBelowMiddle);
            foreach (ref Letter letter in Span[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += Width(letter) + Gap(letter);
            }

            top -= height;
        }
    }

    private int EndOfLine(int start, float width)
    {
        Span<Letter> letters = Span;
        int lastBreak = start;
        float x = 0;
        for (int i = start; i < letters.Length; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && MayBreak(letters[i - 1].Character, character))
                lastBreak = i;
            // A space does not end a line but may hang over the edge. The first letter is accepted
            // however wide it is, since a line must hold something.
            if (i > start && character != ' ' && x + Width(letters[i]) > width)
            {
                // No break was found, so the word is cut before this letter. Arrange takes that as
                // a reason to shrink.
                splitsAWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            x += Width(letters[i]) + Gap(letters[i]);
        }

        return letters.Length;
    }

    private bool MayBreak(int before, int after) =>
        style.BreaksAfter is { } separator ? before == separator : LineBreaks.IsAllowed(before, after);

    private Line MeasureLine(int start, int end)
    {
        float x = 0, width = 0, size = 0;
        foreach (ref readonly Letter letter in Span[start..end])
        {
            // The width stops at the last visible letter, so trailing spaces and its own gap do
            // not push aligned lines aside.
            if (letter.Character is not (' ' or '\n'))
            {
                width = x + Width(letter);
                size = Math.Max(size, letter.Size);
            }

            x += Width(letter) + Gap(letter);
        }

        // A line of blanks takes its first letter's size, so an empty line keeps its height.
        return new Line(start, end, width, (size > 0 ? size : Letters[start].Size) * Shrink);
    }

    private float Width(in Letter letter) => letter.Glyph.Advance * letter.Size * Shrink;

    private float Gap(in Letter letter) => style.LetterSpacing * letter.Size * Shrink;

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
