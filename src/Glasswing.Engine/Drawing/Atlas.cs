using System.Collections.Concurrent;

namespace Glasswing.Engine;

/// <summary>Packs sprites and glyphs into a few shared pages, and rasterises drawings in the background.</summary>
public static class Atlas
{
    private const int LargestPacked = 512;
    private const int TallestSmall = 200;

    /// <summary>In a drawing's own pixels. What is larger is seldom shown, and would take most of the memory.</summary>
    private const float LargestPrewarmed = 512f;

    /// <summary>Pictures drawn before a large image that has gone unused gives its memory back.</summary>
    private const int LargeImageLife = 300;

    /// <summary>What a fight shows by the thousand is small. Kept together on one page, it is drawn in a few calls.</summary>
    private static readonly ShelfPacker SmallImages = new(pageSize: 4096);

    private static readonly ShelfPacker MediumImages = new(pageSize: 2048);
    private static readonly List<Raster> LargeImages = [];
    private static readonly ConcurrentQueue<Raster> Urgent = new();
    private static readonly ConcurrentQueue<Raster> Idle = new();
    private static readonly ConcurrentQueue<Raster> Finished = new();
    private static readonly SemaphoreSlim Work = new(0);
    private static int pending;
    private static bool workersStarted;

    /// <summary>The host empties this before it draws.</summary>
    public static Queue<TextureUpload> Uploads { get; } = [];

    /// <summary>Textures that the host may destroy, once it has emptied <see cref="Uploads"/>.</summary>
    public static Queue<Texture> Retired { get; } = [];

    /// <summary>
    /// Plain white, for shapes that have only a colour. It has a texture of its own and no pixels: the host draws it with no
    /// texture at all, because without a graphics card sampling one costs more than all the rest of a pixel's work.
    /// </summary>
    public static Region White { get; } = new(new Texture(1, 1), Vector2.Zero, Vector2.One);

    /// <summary>How many pictures have been drawn.</summary>
    public static int Picture { get; private set; }

    /// <summary>Stores rows of premultiplied RGBA, top first.</summary>
    public static Region Add(int width, int height, byte[] pixels)
    {
        if (IsLarge(width, height))
        {
            var own = new Texture(width, height);
            Uploads.Enqueue(new TextureUpload(own, 0, 0, width, height, pixels));
            return new Region(own, Vector2.Zero, Vector2.One);
        }
        (Texture page, int x, int y) = (height <= TallestSmall ? SmallImages : MediumImages).Reserve(width + 2, height + 2);
        Uploads.Enqueue(new TextureUpload(page, x, y, width + 2, height + 2, WithBorder(width, height, pixels)));
        var corner = new Vector2(x + 1, y + 1);
        return new Region(page, corner / page.Width, (corner + new Vector2(width, height)) / page.Width);
    }

    /// <summary>Starts on every small sprite at the size that this window needs, so that none is late when first shown.</summary>
    public static void Prewarm()
    {
        foreach (Sprite sprite in Sprites.All.Where(sprite => MathF.Max(sprite.Size.X, sprite.Size.Y) <= LargestPrewarmed))
            sprite.Prewarm(Screen.Height / 1440f);
    }

    /// <summary>Blocks until every drawing asked for is ready, for tools that want a whole picture. True if any was not.</summary>
    public static bool WaitForPending()
    {
        bool any = pending > 0;
        for (PlaceFinished(); pending > 0; PlaceFinished())
            Thread.Sleep(1);
        return any;
    }

    internal static bool IsLarge(int width, int height) => Math.Max(width, height) > LargestPacked;

    internal static void Request(Raster raster, bool urgent)
    {
        if (!workersStarted)
            StartWorkers();
        pending++;
        (urgent ? Urgent : Idle).Enqueue(raster);
        Work.Release();
    }

    internal static void BeginPicture()
    {
        Picture++;
        PlaceFinished();
        for (int i = LargeImages.Count - 1; i >= 0; i--)
        {
            if (Picture - LargeImages[i].LastUsed <= LargeImageLife)
                continue;
            LargeImages[i].Forget();
            LargeImages.RemoveAt(i);
        }
    }

    private static void PlaceFinished()
    {
        while (Finished.TryDequeue(out Raster? raster))
        {
            pending--;
            if (raster.TryPlace() && raster.IsLarge)
                LargeImages.Add(raster);
        }
    }

    private static void StartWorkers()
    {
        workersStarted = true;
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            new Thread(RasteriseForever) { IsBackground = true, Name = "Rasteriser" }.Start();
    }

    private static void RasteriseForever()
    {
        while (true)
        {
            Work.Wait();
            Raster? raster;
            while (!Urgent.TryDequeue(out raster) && !Idle.TryDequeue(out raster))
                Thread.Yield();
            raster.Paint();
            Finished.Enqueue(raster);
        }
    }

    /// <summary>Repeats the outermost pixels once more, so that filtering never reaches a neighbour.</summary>
    private static byte[] WithBorder(int width, int height, byte[] pixels)
    {
        int stride = width * 4;
        byte[] bordered = new byte[(stride + 8) * (height + 2)];
        for (int y = 0; y < height + 2; y++)
        {
            Span<byte> source = pixels.AsSpan(Math.Clamp(y - 1, 0, height - 1) * stride, stride);
            Span<byte> row = bordered.AsSpan(y * (stride + 8), stride + 8);
            source[..4].CopyTo(row);
            source.CopyTo(row[4..]);
            source[^4..].CopyTo(row[^4..]);
        }
        return bordered;
    }
}
