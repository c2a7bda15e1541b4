using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Words in a rectangle, with <see cref="Markup"/>. They are laid out only when drawn or measured after a change.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();
    private (string? Value, TextStyle Style) read;
    private Vector2? arrangedBox;
    private (float Width, Vector2 Room)? measured;
    private float lastScale;

    static Text() => Scene.Unloaded += () => DefersNewGlyphs = false;

    public Text() => CatchesPointer = false;

    /// <summary>
    /// While true, a picture paints new sizes of glyphs only for a moment, and leaves the rest to the pictures after it; until a
    /// size is ready another size of the glyph serves. A glyph of which no size is ready yet is painted at once, since a letter is
    /// never left out. A fight wants it, since a zooming banner would otherwise hold up its frames. Loading a scene clears it.
    /// </summary>
    public static bool DefersNewGlyphs { get; set; }

    public string Value { get; set; } = "";

    /// <summary>The height of a Chinese character, in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public bool Bold { get; set; }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>As a share of the largest size in the line.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>Extra room after each letter, as a share of its size.</summary>
    public float LetterSpacing { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>For a list: lines end only after this separator, so that its items stay whole.</summary>
    public char? BreaksAfter { get; set; }

    /// <summary>Gets smaller rather than leave its rectangle.</summary>
    public bool Shrinks { get; set; }

    public bool ReadsMarkup { get; set; } = true;

    /// <summary>The colour of a rim round the letters; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>How many characters show, tags not counted. The rest keep their places, so typing never moves a line.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => CurrentLayout().Letters.Count;

    /// <summary>The height of the text at full size, in its rectangle's present width.</summary>
    public float PreferredHeight => Measure(Rect.Width).Y;

    /// <summary>The width of its longest line at full size, unwrapped.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    private TextStyle Style => new(FontSize, Bold, Alignment, LineHeight, LetterSpacing, Wraps, Shrinks, ReadsMarkup, BreaksAfter);

    internal ReadOnlySpan<Letter> ArrangedLetters()
    {
        CurrentLayout();
        Vector2 box = Rect.Size;
        if (arrangedBox != box)
            layout.Arrange(box);
        arrangedBox = box;
        return CollectionsMarshal.AsSpan(layout.Letters);
    }

    protected internal override void Draw(DrawList list)
    {
        ReadOnlySpan<Letter> letters = ArrangedLetters();
        letters = letters[..Math.Clamp(VisibleCharacters, 0, letters.Length)];
        Rect area = Rect.Area;
        Matrix3x2 toPixels = Matrix3x2.CreateTranslation(area.X, area.Max.Y) * Transform.Matrix * list.View;
        float scale = TextPainter.ScaleOf(toPixels);
        bool atRest = lastScale == 0f || MathF.Abs(scale / lastScale - 1f) < 1e-4f;
        var painter = new TextPainter(list, toPixels, layout.Shrink, atRest);
        lastScale = scale;

        if (Outline.A > 0f)
        {
            foreach (ref readonly Letter letter in letters)
                painter.Draw(letter, Outline.WithAlpha(Outline.A * Alpha), outline: true);
        }
        foreach (ref readonly Letter letter in letters)
            painter.Draw(letter, letter.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color, outline: false);
    }

    private TextLayout CurrentLayout()
    {
        if (read == (Value, Style))
            return layout;
        (read, arrangedBox, measured) = ((Value, Style), null, null);
        layout.Read(Value, Style);
        return layout;
    }

    private Vector2 Measure(float width)
    {
        CurrentLayout();
        if (measured?.Width != width)
            (measured, arrangedBox) = ((width, layout.Measure(width)), null);
        return measured!.Value.Room;
    }
}
