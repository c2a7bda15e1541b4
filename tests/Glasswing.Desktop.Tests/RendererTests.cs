using Glasswing.Workbench;
using SkiaSharp;

namespace Glasswing.Desktop.Tests;

public sealed class RendererTests
{
    [Fact]
    public void Covering_adding_and_clipping_reach_the_pixels()
    {
        using SKBitmap picture = Photograph(30, 10, () => new SceneObject("Swatches").With<Swatches>());
        Assert.Equal(new SKColor(51, 0, 153), picture.GetPixel(5, 2));
        Assert.Equal(new SKColor(51, 0, 204), picture.GetPixel(15, 2));
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(25, 2));
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(5, 7));
    }

    [Fact]
    public void A_coarse_picture_is_stretched_over_the_window_in_its_place()
    {
        using SKBitmap picture = Photograph(
            40, 8, () => new SceneObject("Right").With<RightHalf>(half => half.Coarse = true), () => new SceneObject("After").With<Swatches>());
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(4, 6));
        Assert.Equal(new SKColor(153, 0, 0), picture.GetPixel(24, 6));
        Assert.Equal(new SKColor(153, 0, 0), picture.GetPixel(36, 2));
        Assert.Equal(new SKColor(51, 0, 153), picture.GetPixel(5, 2));
    }

    /// <summary>The window's pixels, over a blue background, with the renderers of these objects drawn in front of it.</summary>
    private static SKBitmap Photograph(int width, int height, params Func<SceneObject>[] drawn)
    {
        using var stage = new Stage();
        Screen.Resize(width, height);
        stage.Camera.Background = new Color(0f, 0f, 0.8f);
        foreach (Func<SceneObject> make in drawn)
        {
            SceneObject thing = make();
            thing.Get<Renderer>().SortingLayer = SortingLayer.Screen;
            Scene.Add(thing);
        }
        return Offscreen.Photograph();
    }

    private sealed class RightHalf : Renderer
    {
        protected override void Draw(DrawList list) =>
            list.Quad(Atlas.White, new(20, 8), new(40, 8), new(40, 0), new(20, 0), new Color(0.6f, 0f, 0f));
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
