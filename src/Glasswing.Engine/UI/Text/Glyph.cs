using System.Diagnostics;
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

    /// <summary>
    /// While new glyphs are deferred, a picture paints them for this many milliseconds at most and leaves the rest to the pictures
    /// after it. A banner's hundred new letters would otherwise hold up its frame.
    /// </summary>
    private const long PaintingMillisecondsPerPicture = 2;

    private static int budgetPicture;
    private static long ticksSpent;
    private static bool stoodIn;

    private readonly Dictionary<(int Pixels, int Phase, bool Outline), GlyphPicture?> pictures = [];

    /// <summary>
    /// The last picture found for each phase, with its outline and without: a line of text asks for its letters at one size, and
    /// they seldom change between frames, but an outlined line asks for every letter's outline before any letter itself, and the
    /// many name plates that move with a crowd ask for each letter at every phase.
    /// </summary>
    private readonly Found?[] lastFound = new Found?[2 * Phases];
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

    /// <summary>Whether a picture has been drawn with a glyph missing or at another size since the last call, and so wants drawing again.</summary>
    public static bool TakeStoodIn()
    {
        bool any = stoodIn;
        stoodIn = false;
        return any;
    }

    /// <summary>
    /// Null for a blank. A picture that is left to a later one is stood in for by the nearest size of the glyph that is ready; with
    /// none ready, it is not left.
    /// </summary>
    public GlyphPicture? Picture(int pixels, int phase, bool outline)
    {
        var key = (pixels, phase, outline);
        ref Found? last = ref lastFound[(outline ? Phases : 0) + phase];
        if (last is { } found && found.Pixels == pixels)
            return found.Picture;
        if (pictures.TryGetValue(key, out GlyphPicture? picture))
        {
            last = new Found(pixels, picture);
            return picture;
        }
        // A letter with nothing to stand in for it would be a hole in the words, so it is painted now whatever that costs.
        if (!MayPaintNow() && StandIn(pixels, outline) is { } standIn)
        {
            stoodIn = true;
            return standIn;
        }

        long began = Stopwatch.GetTimestamp();
        picture = pictures[key] = Rasterise(pixels, (float)phase / Phases, outline);
        ticksSpent += Stopwatch.GetTimestamp() - began;
        return picture;
    }

    private static bool MayPaintNow()
    {
        if (!Text.DefersNewGlyphs)
            return true;
        if (budgetPicture != Atlas.Picture)
            (budgetPicture, ticksSpent) = (Atlas.Picture, 0);
        return ticksSpent < Stopwatch.Frequency * PaintingMillisecondsPerPicture / 1000;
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
        return new GlyphPicture(Atlas.Add(picture), new Rect(box.Left, box.Top, box.Width, box.Height), pixels);
    }

    private GlyphPicture? StandIn(int pixels, bool outline)
    {
        GlyphPicture? nearest = null;
        foreach (((_, _, bool hasOutline), GlyphPicture? picture) in pictures)
        {
            if (hasOutline == outline && picture != null && (nearest == null || Apart(picture) < Apart(nearest)))
                nearest = picture;
        }
        return nearest;

        float Apart(GlyphPicture picture) => MathF.Abs(MathF.Log2((float)picture.Pixels / pixels));
    }

    private readonly record struct Found(int Pixels, GlyphPicture? Picture);
}

/// <summary>A glyph in the atlas, painted at a size of <paramref name="Pixels"/>. Its box is in pixels from the pen, with y down.</summary>
internal sealed record GlyphPicture(Region Region, Rect Box, int Pixels);
