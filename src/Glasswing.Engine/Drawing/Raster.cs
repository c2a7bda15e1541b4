using System.IO.Compression;

namespace Glasswing.Engine;

/// <summary>A sprite's pixels at one size, on their way from a rasteriser thread into the atlas.</summary>
internal sealed class Raster(Sprite sprite, int width, int height)
{
    /// <summary>The sides of the grid of <see cref="InkCells"/>.</summary>
    public const int InkGrid = 8;

    /// <summary>The outer fringe of a glow, up to this alpha, cannot be seen.</summary>
    private const byte Faintest = 2;

    /// <summary>
    /// In any channel, between neighbouring pixels. Within this, the nearest pixel is half of it at most from the blend of the
    /// four around, which nobody sees.
    /// </summary>
    private const int SteepestSmoothStep = 16;

    private Pixels? pixels;

    /// <summary>
    /// The alpha of each pixel, deflated. Every raster keeps it in case its sprite flashes, and most of it is blank or solid, so
    /// it takes a ninth of the room.
    /// </summary>
    private byte[]? packedAlpha;
    private Exception? failure;
    private Region silhouette;
    private bool requested;
    private (Texture Page, int X, int Y)? place;

    public Region Region { get; private set; }

    public int Width => width;

    public int Height => height;

    /// <summary>The part that is not blank, as shares of the width and height from the top left.</summary>
    public Rect Ink { get; private set; }

    /// <summary>
    /// A bit for each cell of a grid laid over the raster, row by row from the top left, set unless the cell and the pixels around
    /// it are blank, since the filtering reaches one pixel beyond a cell.
    /// </summary>
    public ulong InkCells { get; private set; }

    public bool IsReady => Region.Texture != null;

    /// <summary>Whether it has no edges at all, as a glow or a vignette, so that drawn no larger than it is it needs no filtering.</summary>
    public bool IsSmooth { get; private set; }

    public bool IsLarge => Atlas.IsLarge(width, height);

    public bool IsRequested => requested;

    public int LastUsed { get; set; }

    /// <summary>The same shape in white, for the hit flash.</summary>
    public Region Silhouette => silhouette.Texture != null ? silhouette : silhouette = Atlas.Add(WhiteSilhouette());

    /// <param name="room">Where on a page it goes, if that was planned together with others.</param>
    public void Request(bool urgent, (Texture Page, int X, int Y)? room = null)
    {
        if (!requested)
            Atlas.Request(this, urgent);
        (requested, place) = (true, place ?? room);
    }

    /// <summary>The one step that runs off the main thread.</summary>
    public void Paint()
    {
        try
        {
            pixels = new Pixels(width, height);
            pixels.Paint(canvas => sprite.Drawing.Paint(canvas, width, height));
            byte[] alpha = AlphaOf(pixels);
            IsSmooth = IsSmoothed(pixels);
            Ink = InkOf(alpha);
            InkCells = InkCellsOf(alpha, width, height);
            packedAlpha = Pack(alpha);
        }
        catch (Exception error)
        {
            pixels?.Dispose();
            failure = error;
        }
    }

    public bool TryPlace()
    {
        if (failure != null)
        {
            Log.ScriptError(failure);
            return false;
        }
        Region = place is { } room ? Atlas.Put(room, pixels!) : Atlas.Add(pixels!);
        pixels = null;
        LastUsed = Atlas.Picture;
        return true;
    }

    /// <summary>Gives up the textures of a large image; it is painted again if it is ever shown again.</summary>
    public void Forget()
    {
        Atlas.Retired.Enqueue(Region.Texture);
        if (silhouette.Texture != null)
            Atlas.Retired.Enqueue(silhouette.Texture);
        (Region, silhouette, packedAlpha, requested) = (default, default, null, false);
    }

    private Rect InkOf(byte[] alpha)
    {
        var size = new Vector2(width, height);
        (Vector2 min, Vector2 max) = (size, Vector2.Zero);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = alpha.AsSpan(y * width, width);
            if (row.IndexOfAnyExceptInRange(byte.MinValue, Faintest) is not (>= 0 and int first))
                continue;
            min = Vector2.Min(min, new Vector2(first, y));
            max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExceptInRange(byte.MinValue, Faintest) + 1, y + 1));
        }
        // A pixel's margin is left for the filtering to fade into.
        min = Vector2.Max(min - Vector2.One, Vector2.Zero) / size;
        max = Vector2.Max(Vector2.Min(max + Vector2.One, size) / size, min);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <param name="alpha">A byte for each pixel, row by row from the top left.</param>
    internal static ulong InkCellsOf(byte[] alpha, int width, int height)
    {
        // Which columns' cells each row of pixels puts ink in.
        byte[] rows = new byte[height];
        for (int y = 0; y < height; y++)
        {
            for (int column = 0; column < InkGrid; column++)
            {
                (int from, int to) = Reach(column, width);
                if (alpha.AsSpan(y * width + from, to - from).ContainsAnyExceptInRange(byte.MinValue, Faintest))
                    rows[y] |= (byte)(1 << column);
            }
        }
        ulong cells = 0;
        for (int row = 0; row < InkGrid; row++)
        {
            (int from, int to) = Reach(row, height);
            byte inked = 0;
            for (int y = from; y < to; y++)
                inked |= rows[y];
            cells |= (ulong)inked << (row * InkGrid);
        }
        return cells;
    }

    /// <summary>The pixels that filtering samples inside a cell: those whose centres are less than a pixel outside it.</summary>
    private static (int From, int To) Reach(int cell, int side) => (
        Math.Max((int)Math.Floor(cell * (double)side / InkGrid - 1.5) + 1, 0),
        Math.Min((int)Math.Ceiling((cell + 1) * (double)side / InkGrid + 0.5), side));

    private static byte[] Pack(byte[] alpha)
    {
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
            deflate.Write(alpha);
        return packed.ToArray();
    }

    private Pixels WhiteSilhouette()
    {
        using var alpha = new DeflateStream(new MemoryStream(packedAlpha!), CompressionMode.Decompress);
        return Pixels.White(width, height, alpha);
    }

    internal static bool IsSmoothed(Pixels rgba)
    {
        for (int y = 0; y < rgba.Height; y++)
        {
            ReadOnlySpan<byte> row = rgba.Row(y);
            ReadOnlySpan<byte> below = rgba.Row(Math.Min(y + 1, rgba.Height - 1));
            for (int i = 0; i < row.Length; i++)
            {
                if (Math.Abs(below[i] - row[i]) > SteepestSmoothStep)
                    return false;
                if (i + 4 < row.Length && Math.Abs(row[i + 4] - row[i]) > SteepestSmoothStep)
                    return false;
            }
        }
        return true;
    }

    /// <summary>All that a silhouette needs, in a quarter of the memory.</summary>
    private static byte[] AlphaOf(Pixels rgba)
    {
        byte[] alpha = new byte[rgba.Width * rgba.Height];
        for (int y = 0; y < rgba.Height; y++)
        {
            Span<byte> row = rgba.Row(y);
            for (int x = 0; x < rgba.Width; x++)
                alpha[y * rgba.Width + x] = row[4 * x + 3];
        }
        return alpha;
    }
}
