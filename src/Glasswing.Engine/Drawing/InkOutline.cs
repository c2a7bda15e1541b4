namespace Glasswing.Engine;

/// <summary>
/// Eight sides around what a raster shows: the bounds of its ink with the corners cut off along the diagonals, so that a round
/// glow is drawn over little more than its disc. In the raster's pixels from the top left, a pixel's margin left all round for
/// the filtering to fade into. Made once for each raster and faintness, so that what every drawing of it asks is worked out
/// here and not for each sprite; kept by value, so that finding it costs no further look-up in memory.
/// </summary>
internal readonly struct InkOutline
{
    /// <summary>Pixels on screen that cutting the corners must save to be worth its four more triangles.</summary>
    private const float LeastCutPixels = 1024f;

    /// <summary>Around the top, the middle (its left and right sides upright) and the bottom: no triangle long and thin.</summary>
    private static readonly int[] Parts = [7, 0, 1, 7, 1, 2, 7, 2, 3, 7, 3, 6, 6, 3, 4, 6, 4, 5];

    private readonly Vector2 size;

    /// <summary>The eight corners, clockwise from the left end of the top side, as shares of the width and height.</summary>
    private readonly Vector2[] corners;

    private InkOutline(
        Vector2 size, float left, float top, float right, float bottom, float leastSum, float mostSum, float leastDifference,
        float mostDifference)
    {
        this.size = size;
        (Left, Top, Right, Bottom) = (left, top, right, bottom);
        (LeastSum, MostSum, LeastDifference, MostDifference) = (leastSum, mostSum, leastDifference, mostDifference);
        Bounds = Rect.Between(new Vector2(left, top) / size, new Vector2(right, bottom) / size);
        corners =
        [
            new Vector2(leastSum - top, top) / size, new Vector2(mostDifference + top, top) / size,
            new Vector2(right, right - mostDifference) / size, new Vector2(right, mostSum - right) / size,
            new Vector2(mostSum - bottom, bottom) / size, new Vector2(leastDifference + bottom, bottom) / size,
            new Vector2(left, left - leastDifference) / size, new Vector2(left, leastSum - left) / size,
        ];
        float box = (right - left) * (bottom - top);
        float topLeft = leastSum - left - top, topRight = right - top - mostDifference;
        float bottomRight = right + bottom - mostSum, bottomLeft = leastDifference + bottom - left;
        CutShare = box <= 0f ? 0f
            : (topLeft * topLeft + topRight * topRight + bottomRight * bottomRight + bottomLeft * bottomLeft) / 2f / box;
    }

    public float Left { get; }

    public float Top { get; }

    public float Right { get; }

    public float Bottom { get; }

    /// <summary>The least and most of x + y, and of x - y, within: the diagonal sides.</summary>
    public float LeastSum { get; }

    public float MostSum { get; }

    public float LeastDifference { get; }

    public float MostDifference { get; }

    /// <summary>As shares of the width and height.</summary>
    public Rect Bounds { get; }

    /// <summary>Of the bounds, the share that the cut corners leave out.</summary>
    public float CutShare { get; }

    /// <summary>The outline of what is more than <paramref name="faintest"/> in a raster's alpha, a byte a pixel, rows top first.</summary>
    public static InkOutline Of(ReadOnlySpan<byte> alpha, int width, int height, byte faintest)
    {
        (float left, float top, float right, float bottom) = (width, height, 0f, 0f);
        (float leastSum, float mostSum, float leastDifference, float mostDifference) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = alpha.Slice(y * width, width);
            int first = row.IndexOfAnyExceptInRange(byte.MinValue, faintest);
            if (first < 0)
                continue;
            int last = row.LastIndexOfAnyExceptInRange(byte.MinValue, faintest);
            // The square that the filtering spreads each pixel's ink over, kept within the raster.
            (float from, float to) = (Math.Max(first - 1, 0), Math.Min(last + 2, width));
            (float over, float under) = (Math.Max(y - 1, 0), Math.Min(y + 2, height));
            (left, right, top, bottom) = (Math.Min(left, from), Math.Max(right, to), Math.Min(top, over), Math.Max(bottom, under));
            (leastSum, mostSum) = (Math.Min(leastSum, from + over), Math.Max(mostSum, to + under));
            (leastDifference, mostDifference) = (Math.Min(leastDifference, from - under), Math.Max(mostDifference, to - over));
        }
        var size = new Vector2(width, height);
        return right <= left ? new InkOutline(size, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f)
            : new InkOutline(size, left, top, right, bottom, leastSum, mostSum, leastDifference, mostDifference);
    }

    /// <summary>Whether a part, between two corners given as shares from the top left, lies wholly beyond a cut corner.</summary>
    public bool CutsOff(Vector2 least, Vector2 most)
    {
        (least, most) = (least * size, most * size);
        return most.X + most.Y <= LeastSum || least.X + least.Y >= MostSum
            || most.X - least.Y <= LeastDifference || least.X - most.Y >= MostDifference;
    }

    /// <summary>Whether the corners are worth cutting off for a sprite whose bounds cover this many pixels on screen.</summary>
    public bool SavesOn(float drawnPixels) => CutShare * drawnPixels >= LeastCutPixels;

    /// <summary>
    /// Draws the outline of a sprite placed as <see cref="DrawList.Sprite"/> places it, <paramref name="right"/> and
    /// <paramref name="up"/> being half its sides, all in pixels from the top left of the window.
    /// </summary>
    public void Draw(DrawList list, Region region, Vector2 centre, Vector2 right, Vector2 up, Color color, bool unfiltered)
    {
        Span<Vertex> drawn = list.Triangles(region.Texture, corners.Length, Parts, unfiltered);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 share = corners[i];
            Vector2 pixel = centre + right * (2 * share.X - 1) - up * (2 * share.Y - 1);
            drawn[i] = new Vertex(pixel, color, region.At(share.X, share.Y));
        }
    }
}
