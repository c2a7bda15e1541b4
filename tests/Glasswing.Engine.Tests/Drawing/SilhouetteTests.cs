/*
 * Compares the pixels uploaded for a painted sprite with those uploaded for its silhouette, taking
 * both from the atlas queue in that order.
 */
using System.Runtime.InteropServices;

namespace Glasswing.Engine.Tests;

public sealed class SilhouetteTests
{
    [Theory]
    [InlineData("Fx_Glow", 61, 47)]
    [InlineData("UiRule", 300, 5)]
    public void A_silhouette_is_white_in_the_shape_of_its_sprite(string sprite, int width, int height)
    {
        var raster = new Raster(Sprites.Get(sprite), width, height);
        raster.Paint();
        // The queue must be empty here, or the first Dequeue would return an older upload.
        Atlas.Uploads.Clear();
        raster.TryPlace();
        byte[] drawn = Bytes(Atlas.Uploads.Dequeue().Pixels);
        _ = raster.Silhouette;
        byte[] white = Bytes(Atlas.Uploads.Dequeue().Pixels);

        Assert.Contains(drawn, value => value is > 0 and < 255);
        // The index i | 3 is the last byte of each four: bytes 4 to 7 are all compared with drawn
        // byte 7.
        for (int i = 0; i < drawn.Length; i++)
            Assert.Equal(drawn[i | 3], white[i]);
    }

    private static byte[] Bytes(Pixels pixels)
    {
        byte[] all = new byte[pixels.Stride * (pixels.Height + 2)];
        Marshal.Copy(pixels.Address, all, 0, all.Length);
        pixels.Dispose();
        return all;
    }
}
