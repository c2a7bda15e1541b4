namespace Glasswing.Engine;

/// <summary>
/// Eight sides around what a raster shows: the bounds of its ink with the corners cut off along the diagonals, so that a round
/// glow is drawn over little more than its disc. In the raster's pixels from the top left, a pixel's margin left all round for
/// the filtering to fade into.
/// </summary>
internal readonly record struct InkOutline(
    Vector2 Size, float Left, float Top, float Right, float Bottom, float LeastSum, float MostSum, float LeastDifference,
    float MostDifference)
{
    /// <summary>Pixels on screen that cutting the corners must save to be worth its four more triangles.</summary>
    private const float LeastCutPixels = 1024f;

    /// <summary>Around the top, the middle (its left and right sides upright) and the bottom: no triangle long and thin.</summary>
    private static readonly int[] Parts = [7, 0, 1, 7, 1, 2, 7, 2, 3, 7, 3, 6, 6, 3, 4, 6, 4, 5];

    /// <summary>As shares of the width and height.</summary>
    public Rect Bounds => Rect.Between(new Vector2(Left, Top) / Size, new Vector2(Right, Bottom) / Size);

    /// <summary>Of the bounds, the share that the cut corners leave out.</summary>
    public float CutShare
    {
        get
        {
            float box = (Right - Left) * (Bottom - Top);
            if (box <= 0f)
                return 0f;
            float topLeft = LeastSum - Left - Top, topRight = Right - Top - MostDifference;
            float bottomRight = Right + Bottom - MostSum, bottomLeft = LeastDifference + Bottom - Left;
            return (topLeft * topLeft + topRight * topRight + bottomRight * bottomRight + bottomLeft * bottomLeft) / 2f / box;
        }
    }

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
        (least, most) = (least * Size, most * Size);
        return most.X + most.Y <= LeastSum || least.X + least.Y >= MostSum
            || most.X - least.Y <= LeastDifference || least.X - most.Y >= MostDifference;
    }

    /// <summary>Whether the corners are worth cutting off for a sprite whose bounds cover this many pixels on screen.</summary>
    public bool SavesOn(float drawnPixels) => CutShare * drawnPixels >= LeastCutPixels;

    /// <summary>Draws the outline of a sprite placed as <see cref="DrawList.Sprite"/> places it, <paramref name="right"/> and
    /// <paramref name="up"/> being half its sides in the world.</summary>
    public void Draw(DrawList list, Region region, Vector2 centre, Vector2 right, Vector2 up, Color color, bool unfiltered)
    {
        Span<Vector2> corners =
        [
            new(LeastSum - Top, Top), new(MostDifference + Top, Top), new(Right, Right - MostDifference), new(Right, MostSum - Right),
            new(MostSum - Bottom, Bottom), new(LeastDifference + Bottom, Bottom), new(Left, Left - LeastDifference),
            new(Left, LeastSum - Left),
        ];
        Span<Vertex> drawn = list.Triangles(region.Texture, corners.Length, Parts, unfiltered);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 share = corners[i] / Size;
            Vector2 world = centre + right * (2 * share.X - 1) - up * (2 * share.Y - 1);
            drawn[i] = new Vertex(list.ToPixels(world), color, region.At(share.X, share.Y));
        }
    }
}
