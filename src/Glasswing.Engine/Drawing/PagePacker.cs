namespace Glasswing.Engine;

/// <summary>
/// Finds room for images on pages. Without a graphics card a page takes its whole size in memory from the start, so each is
/// opened only as large as it is likely to be filled: an image that comes alone opens the smallest page, and many that come
/// together open the largest and cut it down to what they need, leaving the smallest page's height free below.
/// </summary>
internal sealed class PagePacker(int largest, int smallest)
{
    private readonly List<Page> pages = [];
    private bool reservingMany;

    public (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        foreach (Page page in pages)
        {
            if (page.TryReserve(width, height, out int x, out int y))
                return (page.Texture, x, y);
        }
        int side = reservingMany ? largest : Math.Max(smallest, Math.Max(width, height));
        pages.Add(new Page(new Texture(side, side)));
        return pages[^1].TryReserve(width, height, out int left, out int top)
            ? (pages[^1].Texture, left, top)
            : throw new ArgumentException($"A {width}x{height} image is larger than a page");
    }

    /// <summary>Finds room for many images at once, tallest first, which fills the pages far better than their coming one by one.</summary>
    public (Texture Page, int X, int Y)[] ReserveAll(IReadOnlyList<(int Width, int Height)> sizes)
    {
        int opened = pages.Count;
        var places = new (Texture, int, int)[sizes.Count];
        reservingMany = true;
        foreach (int i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height))
            places[i] = Reserve(sizes[i].Width, sizes[i].Height);
        reservingMany = false;
        foreach (Page page in pages.Skip(opened))
            page.Texture.Shorten(Math.Min(page.Texture.Height, page.Bottom + smallest));
        return places;
    }

    /// <summary>Each image goes as high as it fits, on the skyline of those before it.</summary>
    private sealed class Page(Texture texture)
    {
        /// <summary>From the left, where each stretch of columns is filled down to. A stretch ends where the next begins.</summary>
        private readonly List<(int X, int Bottom)> skyline = [(0, 0)];

        public Texture Texture => texture;

        public int Bottom => skyline.Max(stretch => stretch.Bottom);

        public bool TryReserve(int width, int height, out int x, out int y)
        {
            (x, y) = (-1, int.MaxValue);
            for (int first = 0; first < skyline.Count && skyline[first].X + width <= texture.Width; first++)
            {
                int top = 0;
                for (int i = first; i < skyline.Count && skyline[i].X < skyline[first].X + width; i++)
                    top = Math.Max(top, skyline[i].Bottom);
                if (top < y && top + height <= texture.Height)
                    (x, y) = (skyline[first].X, top);
            }
            if (x < 0)
                return false;
            Cover(x, x + width, y + height);
            return true;
        }

        private void Cover(int left, int right, int bottom)
        {
            int after = skyline.FindLastIndex(stretch => stretch.X <= right);
            if (right < texture.Width && skyline[after].X < right)
                skyline.Insert(after + 1, (right, skyline[after].Bottom));
            skyline.RemoveAll(stretch => stretch.X >= left && stretch.X < right);
            int at = skyline.FindLastIndex(stretch => stretch.X < left) + 1;
            skyline.Insert(at, (left, bottom));
            if (at + 1 < skyline.Count && skyline[at + 1].Bottom == bottom)
                skyline.RemoveAt(at + 1);
            if (at > 0 && skyline[at - 1].Bottom == bottom)
                skyline.RemoveAt(at);
        }
    }
}
