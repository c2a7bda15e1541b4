namespace Glasswing.Engine;

/// <summary>One character of a text, with its style and, once laid out, its place.</summary>
internal struct Letter
{
    public int Character;
    public bool Bold;

    /// <summary>The size that the text and its markup ask for, before any shrinking.</summary>
    public float Size;

    /// <summary>The markup's colour; null takes the text's.</summary>
    public Color? Color;

    public Glyph Glyph;

    /// <summary>Where its baseline starts, from the top left corner of the text's rectangle.</summary>
    public Vector2 Pen;
}
