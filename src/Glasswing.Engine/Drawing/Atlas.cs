using System.Collections.Concurrent;

namespace Glasswing.Engine;

/// <summary>Packs sprites and glyphs into a few shared pages, and rasterises drawings in the background.</summary>
public static class Atlas
{
    private const int LargestPacked = 512;

    /// <summary>In a drawing's own pixels. What is larger is seldom shown, and would take most of the memory.</summary>
    private const float LargestPrewarmed = 512f;

    /// <summary>Pictures drawn before a large image that has gone unused gives its memory back.</summary>
    private const int LargeImageLife = 300;

    /// <summary>Pictures that a large image may miss and still count as shown, as one that blinks does.</summary>
    private const int ShownLately = 2;

    /// <summary>
    /// How many pixels of large images that are not being shown are kept in case they soon are again: about a window's worth,
    /// at whatever size the window is. Beyond that a screen that has been left would hold its images while the next one paints
    /// its own.
    /// </summary>
    private static int UnshownPixelsKept => Screen.Width * Screen.Height * 9 / 8;

    /// <summary>
    /// How many pixels the rasterisers paint at once, at most, unless one image alone has more. Painting a glow takes several
    /// times the image's own memory in passing, so large images that are asked for together are painted one after another.
    /// </summary>
    private const int PaintedAtOnce = 1 << 20;

    /// <summary>
    /// How many pixels are painted, at most, before the scratch memory that painting them took is given back. Giving it back holds
    /// up every thread that allocates meanwhile, for about a millisecond.
    /// </summary>
    private const int PaintedBetweenGivingBack = 1 << 20;

    /// <summary>What a fight shows by the thousand is small. Kept together on few pages, it is drawn in a few calls.</summary>
    private static readonly PagePacker Pages = new(largest: 4096, smallest: 1024);

    private static readonly List<Raster> LargeImages = [];
    private static readonly ConcurrentQueue<Raster> Urgent = new();
    private static readonly ConcurrentQueue<Raster> Idle = new();
    private static readonly ConcurrentQueue<Raster> Finished = new();
    private static readonly SemaphoreSlim Work = new(0);
    private static readonly object Painting = new();
    private static int pixelsBeingPainted;
    private static int pixelsSinceGivenBack;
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

    /// <summary>Stores an image, which is the atlas's to dispose of from then on.</summary>
    public static Region Add(Pixels pixels)
    {
        (int width, int height) = (pixels.Width + 2, pixels.Height + 2);
        return Put(IsLarge(pixels.Width, pixels.Height) ? (new Texture(width, height), 0, 0) : Pages.Reserve(width, height), pixels);
    }

    /// <summary>
    /// Starts on every small sprite at the size that this window shows it at, so that none is late when first shown: the screens'
    /// own drawings at the canvas's scale, and all others at the world's, through a camera at rest. What is also shown the other
    /// way, such as an icon of a weapon in a shop, is painted at that size when it first is.
    /// </summary>
    public static void Prewarm()
    {
        float canvas = Screen.Height / Canvas.ReferenceSize.Y;
        float world = Screen.Height / (2 * Camera.RestingHalfHeight * Sprite.PixelsPerUnit);
        Raster[] rasters =
        [
            .. from sprite in Sprites.All
               where MathF.Max(sprite.Size.X, sprite.Size.Y) <= LargestPrewarmed
               let raster = sprite.RasterFor(IsOnScreensAlone(sprite) ? canvas : world)
               where !raster.IsLarge && !raster.IsRequested
               select raster,
        ];
        (Texture, int, int)[] places = Pages.ReserveAll([.. rasters.Select(raster => (raster.Width + 2, raster.Height + 2))]);
        for (int i = 0; i < rasters.Length; i++)
            rasters[i].Request(urgent: false, places[i]);
    }

    /// <summary>
    /// Blocks until every drawing asked for is ready, for tools that want a whole picture. True if any was not, or a glyph was left
    /// to a later picture, and so the picture wants drawing again.
    /// </summary>
    public static bool WaitForPending()
    {
        bool any = Glyph.TakeStoodIn() | pending > 0;
        for (PlaceFinished(); pending > 0; PlaceFinished())
            Thread.Sleep(1);
        return any;
    }

    private static bool IsOnScreensAlone(Sprite sprite) => sprite.File.StartsWith("Textures/UI/", StringComparison.Ordinal)
        || sprite.File.StartsWith("Textures/Title/", StringComparison.Ordinal);

    internal static bool IsLarge(int width, int height) => Math.Max(width, height) > LargestPacked;

    /// <summary>Stores an image, border and all, in room set aside for it.</summary>
    internal static Region Put((Texture Page, int X, int Y) place, Pixels pixels)
    {
        (Texture page, int x, int y) = place;
        Uploads.Enqueue(new TextureUpload(page, x, y, pixels));
        var corner = new Vector2(x + 1, y + 1);
        var pageSize = new Vector2(page.Width, page.Height);
        return new Region(page, corner / pageSize, (corner + new Vector2(pixels.Width, pixels.Height)) / pageSize);
    }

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
        ForgetUnshown(LargeImages, Picture, UnshownPixelsKept);
    }

    /// <summary>
    /// Lets go of the large images that have not been shown for a long while, and of those not shown lately beyond the few
    /// pixels that are kept: the most lately shown are kept first.
    /// </summary>
    internal static void ForgetUnshown(List<Raster> images, int picture, int room)
    {
        images.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        int unshownKept = 0;
        for (int i = 0; i < images.Count; i++)
        {
            int unshown = picture - images[i].LastUsed;
            if (unshown <= ShownLately)
                continue;
            int pixels = images[i].Width * images[i].Height;
            if (unshown <= LargeImageLife && unshownKept + pixels <= room)
            {
                unshownKept += pixels;
                continue;
            }
            images[i].Forget();
            images.RemoveAt(i--);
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

    /// <summary>
    /// Each painter holds a painting's pixels and the drawing library's scratch memory while it works. Two keep up with the menus
    /// and with a fight, and more only raise the peak of memory.
    /// </summary>
    private static void StartWorkers()
    {
        workersStarted = true;
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 2); i++)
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
            int pixels = raster.Width * raster.Height;
            lock (Painting)
            {
                while (pixelsBeingPainted > 0 && pixelsBeingPainted + pixels > PaintedAtOnce)
                    Monitor.Wait(Painting);
                pixelsBeingPainted += pixels;
            }
            raster.Paint();
            lock (Painting)
            {
                pixelsBeingPainted -= pixels;
                Monitor.PulseAll(Painting);
            }
            Finished.Enqueue(raster);
            // Each painting leaves its scratch memory behind: it is given back at the end of a run of them, and every so often
            // during a long one, as at start-up. What a few small ones leave is not worth stopping the other threads' allocations.
            int painted = Interlocked.Add(ref pixelsSinceGivenBack, pixels);
            if (painted > PaintedBetweenGivingBack || (painted > PaintedBetweenGivingBack / 4 && Work.CurrentCount == 0))
            {
                Interlocked.Exchange(ref pixelsSinceGivenBack, 0);
                NativeHeap.GiveBackFree();
            }
        }
    }
}
