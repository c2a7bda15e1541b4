namespace Glasswing.Engine;

/// <summary>Makes the rectangle of the text on its object as high as the words need, or as wide.</summary>
public sealed class TextFitter : Layout
{
    /// <summary>Fits the width instead, for a text that does not wrap.</summary>
    public bool Horizontal { get; set; }

    public override void Rebuild()
    {
        Text text = Object.Get<Text>();
        if (Horizontal)
            text.Rect.Width = MathF.Ceiling(text.PreferredWidth);
        else
            text.Rect.Height = text.PreferredHeight;
    }
}
