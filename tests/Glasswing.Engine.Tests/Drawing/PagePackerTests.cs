/*
 * Checks that PagePacker gives each image room of its own within a page, whether the images are
 * reserved together or one by one. The first test marks the pixels of 600 images of mixed size on
 * a map for each page, so an overlap shows as a pixel marked twice. The second checks how much
 * height a page gets beyond the images it was made for.
 */
namespace Glasswing.Engine.Tests;

public sealed class PagePackerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Images_get_room_of_their_own_on_pages_that_hold_them(bool together)
    {
        // The fixed seed gives both cases the same sizes. The height is drawn below a limit that
        // is itself random, so low images are common and tall ones rare.
        var random = new Random(7);
        (int Width, int Height)[] sizes = [.. Enumerable.Range(0, 600).Select(_ => (random.Next(1, 140), random.Next(1, random.Next(2, 300))))];
        var packer = new PagePacker(largest: 1024, smallest: 256);
        (Texture Page, int X, int Y)[] places = together
            ? packer.ReserveAll(sizes)
            : [.. sizes.Select(size => packer.Reserve(size.Width, size.Height))];

        var taken = new Dictionary<Texture, bool[,]>();
        foreach (((Texture page, int x, int y), (int width, int height)) in places.Zip(sizes))
        {
            // The lower bound of width stands for x >= 0, so one check covers both edges.
            Assert.InRange(x + width, width, page.Width);
            Assert.InRange(y + height, height, page.Height);
            bool[,] pixels = taken.TryGetValue(page, out bool[,]? known) ? known : taken[page] = new bool[page.Width, page.Height];
            for (int across = x; across < x + width; across++)
            {
                for (int down = y; down < y + height; down++)
                {
                    Assert.False(pixels[across, down], $"{width}x{height} at {x}, {y} overlaps another image");
                    pixels[across, down] = true;
                }
            }
        }
    }

    [Fact]
    public void Many_images_together_leave_their_page_only_the_smallest_page_of_rows_to_spare()
    {
        var packer = new PagePacker(largest: 1024, smallest: 256);
        (Texture page, _, _) = packer.ReserveAll([.. Enumerable.Repeat((100, 100), 30)])[0];
        // Ten images of 100 fit across 1024, so thirty take three rows, 300 high, and 256 are
        // added to spare.
        Assert.Equal(300 + 256, page.Height);

        (Texture later, int x, int y) = packer.Reserve(100, 100);
        Assert.Same(page, later);
        // The next image starts a new row in that spare room, right below the three full ones.
        Assert.Equal((0, 300), (x, y));
    }
}
