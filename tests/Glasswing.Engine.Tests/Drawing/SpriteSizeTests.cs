namespace Glasswing.Engine.Tests;

public sealed class SpriteSizeTests
{
    /// <summary>
    /// A sprite is drawn from the least of its sizes, √2 apart, that is stretched no more than a little, whatever size it was
    /// drawn at before: a crowd asks for nearly the same size over and over, and the last answer is kept for the next.
    /// </summary>
    [Fact]
    public void Each_size_asked_for_is_drawn_from_the_least_raster_that_is_stretched_only_a_little()
    {
        Screen.Resize(1280, 720);
        Sprite sprite = Sprites.Get("Fx_Glow");
        foreach (float density in (float[])[0.3f, 0.3001f, 0.6f, 0.299f, 0.2f, 0.3f, 1f, 0.42f, 0.43f, 0.42f, 0.15f])
        {
            sprite.BestRaster(density);
            Atlas.WaitForPending();
            Atlas.BeginPicture();
            Raster raster = sprite.BestRaster(density)!;

            float shown = density * sprite.Size.X;
            Assert.True(raster.Width * Sprite.ToleratedStretch >= shown, $"{raster.Width} stretched to {shown}");
            Assert.True((raster.Width - 1) / MathF.Sqrt(2f) <= shown / Sprite.ToleratedStretch * 1.001f, $"{raster.Width} for {shown}");
        }
    }
}
