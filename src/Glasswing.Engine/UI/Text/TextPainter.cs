/*
 * Turns laid-out letters into textured quads on a draw list. The constructor works out the scale,
 * the directions and the window once for a whole text, so the list's clip must be set before it
 * runs. Draw then skips letters out of sight, picks the size and phase of the glyph's picture, and
 * leaves the quad to Place.
 */
namespace Glasswing.Engine;

/// <summary>Draws laid-out letters: pixel for pixel while their scale rests, and stretched from a few sizes while it moves.</summary>
internal readonly struct TextPainter
{
    private const int LargestExactSize = 96;
    private const int LargestSize = 384;
    private const int LargestPhasedSize = 32;
    private const float SizesPerDoubling = 3f;

    private readonly DrawList list;
    private readonly Matrix3x2 toPixels;
    private readonly Vector2 right;
    private readonly Vector2 down;
    private readonly Rect window;
    private readonly float pixelsPerSize;
    private readonly bool crisp;

    /// <param name="toPixels">Takes pens to pixels from the top left of the window.</param>
    public TextPainter(DrawList list, Matrix3x2 toPixels, float shrink, bool atRest)
    {
        float scale = ScaleOf(toPixels);
        (this.list, this.toPixels, pixelsPerSize) = (list, toPixels, scale * shrink);
        (right, down) = (toPixels.X / scale, -toPixels.Y / scale);
        // Whole-pixel placing suits text that is upright and evenly scaled; anything turned,
        // mirrored or squeezed is stretched instead.
        crisp = atRest && Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(down, Vector2.UnitY) < 0.001f;
        window = list.Clip ?? new Rect(0f, 0f, Screen.Width, Screen.Height);
    }

    public static float ScaleOf(in Matrix3x2 toPixels) => MathF.Max(toPixels.X.Length(), toPixels.Y.Length());

    public void Draw(in Letter letter, Color color, bool outline)
    {
        float size = letter.Size * pixelsPerSize;
        Vector2 pen = Vector2.Transform(letter.Pen, toPixels);
        if (size < 1f || !window.Overlaps(Rect.Around(pen, new Vector2(3 * size))))
            return;

        bool exact = crisp && size <= LargestExactSize;
        int pixels = exact ? (int)MathF.Round(size) : NextCommonSize(size);
        int phase = 0;
        if (exact)
        {
            int phases = pixels <= LargestPhasedSize && !LineBreaks.IsWide(letter.Character) ? Glyph.Phases : 1;
            // With three phases a pen at 10.4 gives pixel 10 and phase 1, a third of a pixel; 10.9
            // gives pixel 11 and phase 0. With one phase this rounds to the nearest pixel.
            float x = MathF.Floor(pen.X + 0.5f / phases);
            phase = Math.Clamp((int)MathF.Round((pen.X - x) * phases), 0, phases - 1);
            pen = new Vector2(x, MathF.Floor(pen.Y + 0.5f));
        }
        if (letter.Glyph.Picture(pixels, phase, outline) is { } picture)
            Place(picture, pen, exact && picture.Pixels == pixels ? 1f : size / picture.Pixels, color.Premultiplied());
    }

    /// <summary>
    /// Rounds up to steps of a third of a doubling, so that a zoom reuses pictures: sizes 42 and 50
    /// both give 51. Beyond the largest size the picture is stretched.
    /// </summary>
    private static int NextCommonSize(float size) =>
        Math.Min(LargestSize, (int)MathF.Ceiling(float.Exp2(MathF.Ceiling(MathF.Log2(size) * SizesPerDoubling) / SizesPerDoubling)));

    private void Place(GlyphPicture picture, Vector2 pen, float stretch, Color color)
    {
        (Region region, Rect box, _) = picture;
        Vector2 corner = pen + (right * box.X + down * box.Y) * stretch;
        Vector2 width = right * (box.Width * stretch);
        Vector2 height = down * (box.Height * stretch);
        // The corners run round the box from the top left by way of the top right, and the two
        // triangles rely on that order.
        Span<Vertex> quad = list.Triangles(region.Texture, 4, [0, 1, 2, 0, 2, 3]);
        quad[0] = new Vertex(corner, color, region.TopLeft);
        quad[1] = new Vertex(corner + width, color, region.At(1f, 0f));
        quad[2] = new Vertex(corner + width + height, color, region.BottomRight);
        quad[3] = new Vertex(corner + height, color, region.At(0f, 1f));
    }
}
