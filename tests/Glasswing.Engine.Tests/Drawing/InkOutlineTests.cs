/*
 * Checks that an InkOutline cuts away empty parts of an image without losing a pixel that can be
 * seen. The outline has eight sides: a box, and limits on x + y and x - y that cut its corners.
 * One test takes a real sprite at several strengths, the other a hand-made stroke whose outline
 * can be worked out. Both pass the alpha values to AssertHolds, and then ask that enough was cut.
 */
using System.Runtime.InteropServices;

namespace Glasswing.Engine.Tests;

public sealed class InkOutlineTests
{
    /// <summary>Strengths at, between and beyond the levels, down to the faintest sprite that is drawn at all.</summary>
    [Theory]
    [InlineData(9f)]
    [InlineData(1.5f)]
    [InlineData(1f)]
    [InlineData(0.6f)]
    [InlineData(0.25f)]
    [InlineData(0.1f)]
    [InlineData(0.02f)]
    public void A_glow_drawn_faint_is_cut_to_what_can_still_be_seen(float strength)
    {
        const int Side = 64;
        var raster = new Raster(Sprites.Get("Fx_Glow"), Side, Side);
        raster.Paint();
        // The queue is shared, so it is emptied first; the upload taken out below is then this
        // raster's own.
        Atlas.Uploads.Clear();
        raster.TryPlace();
        byte[] alpha = AlphaOf(Atlas.Uploads.Dequeue().Pixels);

        InkOutline outline = raster.InkAt(strength);
        // A pixel counts as seen when its alpha times the strength is over 2: at 0.02 that takes
        // an alpha of at least 101, so the outline may shrink towards the middle.
        AssertHolds(outline, alpha, Side, Side, seen: value => value * strength > 2f);
        Assert.True(outline.CutShare > 0.1f, $"cut {outline.CutShare}");
        if (strength < 0.5f)
            Assert.True(outline.Bounds.Width < raster.InkAt(1f).Bounds.Width);
    }

    [Fact]
    public void A_diagonal_stroke_keeps_its_ends_and_loses_the_empty_corners()
    {
        const int Width = 40, Height = 30;
        byte[] alpha = new byte[Width * Height];
        for (int y = 4; y < 26; y++)
        {
            // The left edge of the stroke has alpha 3, just above the faintest value of 2, so it
            // has to be kept like the rest.
            for (int x = y + 2; x < y + 6; x++)
                alpha[y * Width + x] = (byte)(x == y + 2 ? 3 : 255);
        }
        // A lone speck in the last corner stretches the box to the image's edge there, so the cut
        // must come from the diagonals too.
        alpha[29 * Width + 39] = 200;

        InkOutline outline = InkOutline.Of(alpha, Width, Height, faintest: 2);
        AssertHolds(outline, alpha, Width, Height, seen: value => value > 2);
        Assert.True(outline.CutShare > 0.3f, $"cut {outline.CutShare}");
        // The corners are fractions of the image. This one covers x 0 to 12 and y 21 to 30, where
        // x - y is at most -9, while the ink with its margin goes no lower than -1.
        Assert.True(outline.CutsOff(new Vector2(0f, 0.7f), new Vector2(0.3f, 1f)));
        Assert.False(outline.CutsOff(new Vector2(0.9f, 0.9f), new Vector2(1f, 1f)));

        // An image without ink gives an outline of no width.
        Assert.Equal(0f, InkOutline.Of(new byte[Width * Height], Width, Height, faintest: 2).Bounds.Width);
    }

    /// <summary>Every pixel that can be seen, and the square around it that the filtering spreads it over, lies within.</summary>
    private static void AssertHolds(InkOutline outline, byte[] alpha, int width, int height, Func<byte, bool> seen)
    {
        int inside = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!seen(alpha[y * width + x]))
                    continue;
                inside++;
                // The pixel covers x to x + 1, and filtering adds a pixel on each side. The
                // outline is convex, so if it holds the four corners it holds the whole square.
                foreach (Vector2 corner in (Span<Vector2>)[new(x - 1, y - 1), new(x + 2, y - 1), new(x + 2, y + 2), new(x - 1, y + 2)])
                {
                    Vector2 kept = Vector2.Clamp(corner, Vector2.Zero, new Vector2(width, height));
                    Assert.True(Within(outline, kept), $"pixel ({x}, {y}) reaches {kept} outside {outline}");
                }
            }
        }
        // Without a single seen pixel the loop would pass having checked nothing.
        Assert.True(inside > 0);
    }

    private static bool Within(InkOutline o, Vector2 p) =>
        p.X >= o.Left && p.X <= o.Right && p.Y >= o.Top && p.Y <= o.Bottom
        && p.X + p.Y >= o.LeastSum && p.X + p.Y <= o.MostSum && p.X - p.Y >= o.LeastDifference && p.X - p.Y <= o.MostDifference;

    /// <summary>
    /// Takes the fourth of each pixel's four bytes and disposes of the pixels, which the caller
    /// must not use afterwards.
    /// </summary>
    private static byte[] AlphaOf(Pixels pixels)
    {
        byte[] alpha = new byte[pixels.Width * pixels.Height];
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
                alpha[y * pixels.Width + x] = pixels.Row(y)[4 * x + 3];
        }
        pixels.Dispose();
        return alpha;
    }
}
