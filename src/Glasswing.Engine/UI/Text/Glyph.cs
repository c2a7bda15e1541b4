using System.Collections.Concurrent;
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
    /// While new glyphs are deferred, a picture paints them itself for this many milliseconds at most. A banner's hundred new
    /// letters would otherwise hold up its frame.
    /// </summary>
    private const long PaintingMillisecondsPerPicture = 2;

    private static readonly BlockingCollection<Task<Painted?>> Waiting = [];
    private static int paintingInBackground;
    private static bool painterStarted;
    private static int budgetPicture;
    private static long ticksSpent;

    private readonly Dictionary<(int Pixels, int Phase, bool Outline), GlyphPicture?> pictures = [];
    private readonly Dictionary<(int Pixels, int Phase, bool Outline), Task<Painted?>> painting = [];
    private readonly SKFont face;
    private readonly string character;

    public Glyph(SKFont face, int character)
    {
        (this.face, this.character) = (face, char.ConvertFromUtf32(character));
        face.Size = MeasuringSize;
        Advance = face.MeasureText(this.character) / MeasuringSize;
    }

    /// <summary>How many glyphs are being painted in the background.</summary>
    public static int PaintingInBackground => Volatile.Read(ref paintingInBackground);

    /// <summary>Its width, as a share of its size.</summary>
    public float Advance { get; }

    /// <summary>
    /// Null for a blank. A picture deferred to the background is stood in for by the nearest size of the glyph that is ready,
    /// and by nothing if none is.
    /// </summary>
    public GlyphPicture? Picture(int pixels, int phase, bool outline)
    {
        var key = (pixels, phase, outline);
        if (pictures.TryGetValue(key, out GlyphPicture? picture))
            return picture;
        if (painting.TryGetValue(key, out Task<Painted?>? job))
        {
            if (!job.IsCompleted)
                return StandIn(pixels, outline);
            painting.Remove(key);
            return pictures[key] = Place(job.Result);
        }

        SKFont font = FaceAt(pixels);
        float shift = (float)phase / Phases;
        if (MayPaintNow())
        {
            long began = Stopwatch.GetTimestamp();
            picture = pictures[key] = Place(Paint(font, character, shift, outline));
            ticksSpent += Stopwatch.GetTimestamp() - began;
            return picture;
        }

        painting[key] = PaintInBackground(font, character, shift, outline);
        return StandIn(pixels, outline);
    }

    /// <summary>
    /// On a thread of their own, one after another, so that they take a single core from the fight. Apart from
    /// <see cref="Picture"/>, which would otherwise make the lambda's closure on every call.
    /// </summary>
    private static Task<Painted?> PaintInBackground(SKFont font, string character, float shift, bool outline)
    {
        if (!painterStarted)
        {
            painterStarted = true;
            new Thread(PaintForever) { IsBackground = true, Name = "Glyphs" }.Start();
        }
        Interlocked.Increment(ref paintingInBackground);
        var job = new Task<Painted?>(() => Paint(font, character, shift, outline));
        Waiting.Add(job);
        return job;
    }

    private static void PaintForever()
    {
        foreach (Task<Painted?> job in Waiting.GetConsumingEnumerable())
        {
            job.RunSynchronously();
            Interlocked.Decrement(ref paintingInBackground);
        }
    }

    private static bool MayPaintNow()
    {
        if (!Text.DefersNewGlyphs)
            return true;
        if (budgetPicture != Atlas.Picture)
            (budgetPicture, ticksSpent) = (Atlas.Picture, 0);
        return ticksSpent < Stopwatch.Frequency * PaintingMillisecondsPerPicture / 1000;
    }

    /// <summary>Safe on any thread. It disposes of the font.</summary>
    private static Painted? Paint(SKFont font, string character, float shift, bool outline)
    {
        using (font)
        {
            font.MeasureText(character, out SKRect ink);
            if (ink.IsEmpty)
                return null;

            float reach = outline ? MathF.Max(1f, font.Size * OutlineReach) : 0f;
            ink.Inflate(reach + 1f, reach + 1f);
            SKRectI box = SKRectI.Ceiling(ink, outwards: true);
            var picture = new Pixels(box.Width, box.Height);
            picture.Paint(canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(shift - box.Left, -box.Top);
                canvas.DrawText(character, 0f, 0f, SKTextAlign.Left, font, paint);
                if (outline)
                {
                    (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * reach, SKStrokeJoin.Round);
                    canvas.DrawText(character, 0f, 0f, SKTextAlign.Left, font, paint);
                }
            });
            return new Painted(picture, new Rect(box.Left, box.Top, box.Width, box.Height), (int)font.Size);
        }
    }

    private static GlyphPicture? Place(Painted? painted) =>
        painted is { } done ? new GlyphPicture(Atlas.Add(done.Pixels), done.Box, done.Size) : null;

    /// <summary>A font of its own for each picture, since the shared face is resized as letters are measured.</summary>
    private SKFont FaceAt(int pixels) => new(face.Typeface, pixels)
    {
        Embolden = face.Embolden,
        Edging = face.Edging,
        Hinting = face.Hinting,
        LinearMetrics = face.LinearMetrics,
        Subpixel = face.Subpixel,
    };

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

    private sealed record Painted(Pixels Pixels, Rect Box, int Size);
}

/// <summary>A glyph in the atlas, painted at a size of <paramref name="Pixels"/>. Its box is in pixels from the pen, with y down.</summary>
internal sealed record GlyphPicture(Region Region, Rect Box, int Pixels);
