namespace Glasswing.Engine;

/// <summary>
/// A named vector drawing. It is rasterised only when drawn, at sizes a factor of √2 apart: the world is shown at 0.3 of a
/// drawing's own size and the canvas at 0.5 in a 1280×720 window, and with sizes twice apart the world would be painted with
/// twice the pixels that it shows.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Sizes go up by this factor from one level to the next, in halves of an octave.</summary>
    private const int LevelsPerOctave = 2;

    private const int SmallestLevel = -3 * LevelsPerOctave;
    private const int LargestLevel = 2 * LevelsPerOctave;
    private const float LargestSide = 2600f;

    /// <summary>The range of stretches, screen pixels to a drawing's own over <see cref="ToleratedStretch"/>, told apart.</summary>
    private const float LeastStretch = 0.01f, MostStretch = 100f;

    /// <summary>A raster may be stretched a little before the next size up is worth its memory.</summary>
    internal const float ToleratedStretch = 1.1f;

    private readonly Raster?[] rasters = new Raster?[LargestLevel - SmallestLevel + 1];

    /// <summary>
    /// What the last size asked for led to, with the stretches, from the least up to the one beyond, that lead there too: a crowd
    /// draws the same sprite at about the same size many times over, each a little turned or scaled.
    /// </summary>
    private (float Least, float Beyond, int ScreenWidth, Raster? Raster) lastAsked = (float.NaN, float.NaN, 0, null);
    private readonly Drawing drawing;
    private readonly int topLevel;

    internal Sprite(string name, Drawing drawing)
    {
        (Name, this.drawing) = (name, drawing);
        Size = drawing.ViewBox.Size;
        Centre = drawing.ViewBox.Centre * new Vector2(1f, -1f);
        Hanging = Matrix3x2.Create(Vector2.UnitX, Vector2.UnitY, Centre) * (1f / PixelsPerUnit);
        Reach = MathF.Max(Size.X, Size.Y) / (2 * PixelsPerUnit);
        topLevel = Math.Clamp(LevelBelow(LargestSide / MathF.Max(Size.X, Size.Y)), SmallestLevel, LargestLevel);
    }

    public string Name { get; }

    /// <summary>The asset path of the file that holds it.</summary>
    public string File => drawing.File.Path;

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In world units at a scale of one, how far from its middle it may reach: half its longer side.</summary>
    internal float Reach { get; }

    /// <summary>Where the middle lies from the drawing's own point (0, 0), in pixels with y up.</summary>
    public Vector2 Centre { get; }

    /// <summary>From the sprite's pixels, about its middle, to world units about the drawing's own point (0, 0).</summary>
    internal Matrix3x2 Hanging { get; }

    /// <summary>The left, top, right and bottom borders (X, Y, Z, W) that keep their size when the image is stretched.</summary>
    public Vector4 Slice => drawing.Slice;

    internal Drawing Drawing => drawing;

    /// <summary>Rows of premultiplied RGBA, top first. Safe on any thread.</summary>
    public byte[] Rasterise(int width, int height) => drawing.Rasterise(width, height);

    /// <summary>
    /// The pixels for showing the sprite at <paramref name="density"/> screen pixels to each of its own. Until those are
    /// ready the nearest other size serves, and with none at all the answer is false.
    /// </summary>
    public bool TryGetRegion(float density, out Region region)
    {
        Raster? raster = BestRaster(density);
        region = raster?.Region ?? default;
        return raster != null;
    }

    public override string ToString() => Name;

    internal Raster? BestRaster(float density)
    {
        float stretch = StretchOf(density);
        if (!(stretch >= lastAsked.Least && stretch < lastAsked.Beyond) || lastAsked.ScreenWidth != Screen.Width)
        {
            int index = IndexFor(stretch, out float least, out float beyond);
            lastAsked = (least, beyond, Screen.Width, RasterAt(index));
        }
        Raster? best = lastAsked.Raster!;
        if (!best.IsReady)
        {
            best.Request(urgent: true);
            best = Array.FindLast(rasters, raster => raster is { IsReady: true });
        }
        best?.LastUsed = Atlas.Picture;
        return best;
    }

    internal Raster RasterFor(float density) => RasterAt(IndexFor(StretchOf(density), out _, out _));

    /// <summary>
    /// For each level above the smallest, the least stretch that calls for it: the same levels as <see cref="LevelBelow"/> gives,
    /// found once, since a crowd asks for sizes many thousand times a picture and a logarithm each time would cost more.
    /// </summary>
    private static readonly float[] LevelStarts = [.. Enumerable.Range(SmallestLevel + 1, LargestLevel - SmallestLevel)
        .Select(level => LeastWith(stretch => LevelBelow(stretch) + 1 >= level))];

    /// <summary>
    /// Needs no clamping to the range of <see cref="LevelStarts"/>: a stretch beyond it leads to the same level as its end does.
    /// A multiplication, since it is worked out every time a sprite is drawn and a division takes several times as long.
    /// </summary>
    private static float StretchOf(float density) => density * (1f / ToleratedStretch);

    /// <summary>
    /// The index of the raster for a stretch, and the stretches around it, from the least up to the one beyond, that lead there
    /// too.
    /// </summary>
    private int IndexFor(float stretch, out float least, out float beyond)
    {
        int level = SmallestLevel;
        while (level < topLevel && stretch >= LevelStarts[level - SmallestLevel])
            level++;
        least = level > SmallestLevel ? LevelStarts[level - 1 - SmallestLevel] : float.NegativeInfinity;
        beyond = level < topLevel ? LevelStarts[level - SmallestLevel] : float.PositiveInfinity;
        // Magnifying a drawing until it is wider than the window is not worth the memory.
        while (level > 0 && Size.X * ScaleOf(level) > Screen.Width)
            level--;
        return level - SmallestLevel;
    }

    /// <summary>The least stretch in range for which <paramref name="holds"/> is true, which it stays for every larger one.</summary>
    private static float LeastWith(Func<float, bool> holds)
    {
        // Positive floats are in the same order as their bits.
        (int least, int most) = (BitConverter.SingleToInt32Bits(LeastStretch), BitConverter.SingleToInt32Bits(MostStretch));
        if (!holds(MostStretch))
            return float.PositiveInfinity;
        while (least < most)
        {
            int middle = least + (most - least) / 2;
            if (holds(BitConverter.Int32BitsToSingle(middle)))
                most = middle;
            else
                least = middle + 1;
        }
        return BitConverter.Int32BitsToSingle(least);
    }

    /// <summary>The highest level whose scale is no larger than <paramref name="scale"/>.</summary>
    private static int LevelBelow(float scale) => (int)MathF.Floor(LevelsPerOctave * MathF.Log2(scale) + 1e-4f);

    private static float ScaleOf(int level) => MathF.Pow(2f, (float)level / LevelsPerOctave);

    private Raster RasterAt(int index) => rasters[index] ??= NewRaster(ScaleOf(index + SmallestLevel));

    private Raster NewRaster(float scale) => new(this, (int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
}
