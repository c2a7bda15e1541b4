using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Glasswing.Engine;

/// <summary>A sprite's pixels at one size, on their way from a rasteriser thread into the atlas.</summary>
internal sealed class Raster(Sprite sprite, int width, int height)
{
    /// <summary>The sides of the grid of <see cref="InkCells"/>.</summary>
    public const int InkGrid = 8;

    /// <summary>The sides of the grid of <see cref="InkRows"/>.</summary>
    public const int FineGrid = 32;

    /// <summary>The outer fringe of a glow, up to this alpha, cannot be seen.</summary>
    private const byte Faintest = 2;

    /// <summary>
    /// How many of the outlines are kept: the first of all that is not wholly blank, for a sprite drawn brighter than painted, and
    /// the last for one drawn at a sixty-fourth of its strength.
    /// </summary>
    private const int OutlineLevels = 8;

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

    /// <summary>
    /// What is not blank, at levels of faintness from <see cref="Faintest"/> up, each twice the one before: a sprite drawn at half
    /// strength shows nothing of what is faint at twice that.
    /// </summary>
    private Outlines outlines;

    /// <summary>
    /// A bit for each cell of a grid laid over the raster, row by row from the top left, set unless the cell and the pixels around
    /// it are blank, since the filtering reaches one pixel beyond a cell.
    /// </summary>
    public ulong InkCells { get; private set; }

    /// <summary>
    /// A finer grid for an image that lies square on the screen, as one stretched over the window does: a row's inked cells can
    /// then be drawn together, with no seam. A bit for each column, as in <see cref="InkCells"/>; none at all where every cell is
    /// inked.
    /// </summary>
    public uint[] InkRows { get; private set; } = [];

    public bool IsReady
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Region.Texture != null;
    }

    /// <summary>
    /// The outline of what can be seen of it drawn at <paramref name="strength"/>, the most that the tint multiplies any of its
    /// premultiplied channels by: what it leaves out would change no pixel by more than the faintest alpha.
    /// </summary>
    public ref readonly InkOutline InkAt(float strength) =>
        ref outlines[Math.Clamp(MathF.ILogB(1f / MathF.Max(strength, float.Epsilon)) + 1, 0, OutlineLevels - 1)];

    /// <summary>What the outline at a level leaves out: up to the faintest alpha, at a level for full strength and beyond.</summary>
    private static byte Faintness(int level) => level == 0 ? byte.MinValue : (byte)(Faintest << (level - 1));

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
            for (int level = 0; level < OutlineLevels; level++)
                outlines[level] = InkOutline.Of(alpha, width, height, Faintness(level));
            InkCells = InkCellsOf(alpha, width, height);
            uint[] rows = InkRowsOf(alpha, width, height, FineGrid);
            InkRows = Array.TrueForAll(rows, row => row == uint.MaxValue) ? [] : rows;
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

    /// <param name="alpha">A byte for each pixel, row by row from the top left.</param>
    internal static ulong InkCellsOf(byte[] alpha, int width, int height)
    {
        ulong cells = 0;
        uint[] rows = InkRowsOf(alpha, width, height, InkGrid);
        for (int row = 0; row < InkGrid; row++)
            cells |= (ulong)rows[row] << (row * InkGrid);
        return cells;
    }

    /// <summary>For each row of a grid of <paramref name="grid"/> by <paramref name="grid"/> cells, a bit for each inked cell.</summary>
    internal static uint[] InkRowsOf(byte[] alpha, int width, int height, int grid)
    {
        // Which columns' cells each row of pixels puts ink in.
        uint[] lines = new uint[height];
        for (int y = 0; y < height; y++)
        {
            for (int column = 0; column < grid; column++)
            {
                (int from, int to) = Reach(column, width, grid);
                if (alpha.AsSpan(y * width + from, to - from).ContainsAnyExceptInRange(byte.MinValue, Faintest))
                    lines[y] |= 1u << column;
            }
        }
        uint[] rows = new uint[grid];
        for (int row = 0; row < grid; row++)
        {
            (int from, int to) = Reach(row, height, grid);
            for (int y = from; y < to; y++)
                rows[row] |= lines[y];
        }
        return rows;
    }

    /// <summary>The pixels that filtering samples inside a cell: those whose centres are less than a pixel outside it.</summary>
    private static (int From, int To) Reach(int cell, int side, int grid) => (
        Math.Max((int)Math.Floor(cell * (double)side / grid - 1.5) + 1, 0),
        Math.Min((int)Math.Ceiling((cell + 1) * (double)side / grid + 0.5), side));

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

    /// <summary>Held within the raster itself, since every sprite drawn looks one up, and another array would be another wait.</summary>
    [InlineArray(OutlineLevels)]
    private struct Outlines
    {
        private InkOutline first;
    }
}
