using SkiaSharp;

namespace Glasswing.Engine;

/// <summary>One character in one face, and its pictures at the sizes that have been drawn so far.</summary>
internal sealed class Glyph
{
    /// <summary>Small Latin letters are drawn at this many offsets within a pixel, so that their spacing stays even.</summary>
    public const int Phases = 3;

    private const float MeasuringSize = 256f;

    /// <summary>How far an outline reaches beyond the letter, as a share of its size.</summary>
    private const float OutlineReach = 0.085f;

    private readonly Dictionary<(int Pixels, int Phase, bool Outline), GlyphPicture?> pictures = [];
    private readonly SKFont face;
    private readonly string character;

    public Glyph(SKFont face, int character)
    {
        (this.face, this.character) = (face, char.ConvertFromUtf32(character));
        face.Size = MeasuringSize;
        Advance = face.MeasureText(this.character) / MeasuringSize;
    }

    /// <summary>Its width, as a share of its size.</summary>
    public float Advance { get; }

    /// <summary>Null for a blank.</summary>
    public GlyphPicture? Picture(int pixels, int phase, bool outline)
    {
        if (!pictures.TryGetValue((pixels, phase, outline), out GlyphPicture? picture))
            pictures[(pixels, phase, outline)] = picture = Rasterise(pixels, (float)phase / Phases, outline);
        return picture;
    }

    private GlyphPicture? Rasterise(int pixels, float shift, bool outline)
    {
        face.Size = pixels;
        face.MeasureText(character, out SKRect ink);
        if (ink.IsEmpty)
            return null;

        float reach = outline ? MathF.Max(1f, pixels * OutlineReach) : 0f;
        ink.Inflate(reach + 1f, reach + 1f);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        var picture = new Pixels(box.Width, box.Height);
        picture.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawText(character, 0f, 0f, SKTextAlign.Left, face, paint);
            if (outline)
            {
                (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * reach, SKStrokeJoin.Round);
                canvas.DrawText(character, 0f, 0f, SKTextAlign.Left, face, paint);
            }
        });
        return new GlyphPicture(Atlas.Add(picture), new Rect(box.Left, box.Top, box.Width, box.Height));
    }
}

/// <summary>A glyph in the atlas. Its box is in pixels from the pen, with y down.</summary>
internal sealed record GlyphPicture(Region Region, Rect Box);
