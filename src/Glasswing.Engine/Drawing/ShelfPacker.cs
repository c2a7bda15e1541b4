/*
 * Images go left to right on the first open shelf of fitting height, or else on a new shelf below
 * the last; space is never given back.
 */
namespace Glasswing.Engine;

/// <summary>Finds room for images on square pages, in rows of about equal height.</summary>
internal sealed class ShelfPacker(int pageSize)
{
    private const int HeightStep = 8;

    private readonly List<Shelf> shelves = [];
    private Texture? page;
    private int pageTop;

    public (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        // Rounding up to a multiple of 8, as 33 to 40, lets images of nearly equal height share a
        // shelf.
        Shelf shelf = ShelfFor(width, (height + HeightStep - 1) / HeightStep * HeightStep);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private Shelf ShelfFor(int width, int height)
    {
        foreach (Shelf shelf in shelves)
        {
            // An image 40 high takes shelves of 40 or 48, but not 56, which would waste too much.
            if (shelf.Height >= height && shelf.Height <= height * 5 / 4 && shelf.Used + width <= pageSize)
                return shelf;
        }
        // Shelves on the earlier page stay listed and can still fill up.
        if (page == null || pageTop + height > pageSize)
            (page, pageTop) = (new Texture(pageSize, pageSize), 0);
        shelves.Add(new Shelf(page, pageTop, height));
        pageTop += height;
        return shelves[^1];
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
