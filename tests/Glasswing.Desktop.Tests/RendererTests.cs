using Glasswing.Workbench;
using SkiaSharp;

namespace Glasswing.Desktop.Tests;

public sealed class RendererTests
{
    [Fact]
    public void Covering_adding_and_clipping_reach_the_pixels()
    {
        using var stage = new Stage();
        Screen.Resize(30, 10);
        stage.Camera.Background = new Color(0f, 0f, 0.8f);
        Scene.Add(new SceneObject("Swatches").With<Swatches>(swatches => swatches.SortingLayer = SortingLayer.Screen));

        using SKBitmap picture = Offscreen.Photograph();
        Assert.Equal(new SKColor(51, 0, 153), picture.GetPixel(5, 2));
        Assert.Equal(new SKColor(51, 0, 204), picture.GetPixel(15, 2));
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(25, 2));
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(5, 7));
    }

    /// <summary>The same faint red over the whole window twice, each time clipped to a patch of the upper half.</summary>
    private sealed class Swatches : Renderer
    {
        protected override void Draw(DrawList list)
        {
            var red = new Color(0.8f, 0f, 0f, 0.25f);
            foreach (bool additive in (bool[])[false, true])
            {
                list.Clip = new Rect(additive ? 10f : 0f, 0f, 10f, 5f);
                list.Quad(Atlas.White, new(0, 10), new(30, 10), new(30, 0), new(0, 0), red.Premultiplied(additive));
            }
        }
    }
}
