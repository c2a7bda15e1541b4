/*
 * Checks the border of one pixel that Pixels keeps around its image. Shapes that reach far over
 * the edges are painted on a 3 by 2 image, and the raw memory, border included, is read back as 5
 * by 4 letters.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glasswing.Engine.Tests;

public sealed class PixelsTests
{
    [Fact]
    public void The_border_repeats_the_outermost_pixels_and_nothing_is_painted_over_it()
    {
        using var pixels = new Pixels(3, 2);
        pixels.Paint(canvas =>
        {
            canvas.DrawRect(-5, -5, 6, 6, new SKPaint { Color = SKColors.Red });
            canvas.DrawRect(1, -5, 10, 10, new SKPaint { Color = SKColors.Blue });
            // The later shapes cover the earlier ones, which leaves the image as RBB over GGG; the
            // border then doubles the outermost rows and columns.
            canvas.DrawRect(-5, 1, 20, 20, new SKPaint { Color = SKColors.Lime });
        });

        byte[] all = new byte[pixels.Stride * 4];
        Marshal.Copy(pixels.Address, all, 0, all.Length);
        string[] rows = [.. Enumerable.Range(0, 4).Select(y => string.Concat(Enumerable.Range(0, 5).Select(x => Name(y, x))))];
        Assert.Equal(["RRBBB", "RRBBB", "GGGGG", "GGGGG"], rows);

        // Unknown bytes come back as their hex text, so a failed comparison shows the colour
        // found.
        string Name(int y, int x) => Convert.ToHexString(all, y * pixels.Stride + 4 * x, 4) switch
        {
            "FF0000FF" => "R",
            "00FF00FF" => "G",
            "0000FFFF" => "B",
            string other => other,
        };
    }
}
