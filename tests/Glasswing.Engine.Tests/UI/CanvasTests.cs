/*
 * Checks how rectangles follow the window, their parents and their masks, starting from the 2560
 * by 1440 canvas of the base class, where a unit is a pixel.
 */
namespace Glasswing.Engine.Tests;

public sealed class CanvasTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 2560, 1440)]
    [InlineData(1280, 960, 2560, 1920)]
    [InlineData(1680, 720, 3360, 1440)]
    public void A_window_of_any_shape_shows_the_reference_and_corners_follow_it(int width, int height, float unitsWide, float unitsHigh)
    {
        UiRect corner = Box(Root, -20, -20, 200, 100).Rect;
        corner.PinTo(Anchor.TopRight);
        Assert.Equal(new Rect(2340, 1320, 200, 100), corner.Bounds);

        Screen.Resize(width, height);
        Step();

        Assert.Equal(new Vector2(unitsWide, unitsHigh), Root.Rect.Size);
        // In all three windows a unit is half a pixel, so the margin of 20 becomes 10 and the size
        // 100 by 50: 1280 - 10 - 100 = 1170.
        Assert.Equal(new Rect(width - 110, height - 60, 100, 50), corner.Bounds);
    }

    [Fact]
    public void A_stretched_child_follows_its_parents_size()
    {
        SceneObject parent = Box(Root, 100, 100, 400, 200);
        UiRect child = Box(parent, 10, 10, -20, -20).Rect;
        child.AnchorMax = Anchor.TopRight;
        // Once stretched, a SizeDelta of -20 is added to the parent's size: 400 - 20 = 380, and
        // 580 after the parent grows.
        Assert.Equal(new Rect(110, 110, 380, 180), child.Bounds);

        parent.Rect.Width = 600;
        child.Height = 50;

        Assert.Equal(new Rect(110, 110, 580, 50), child.Bounds);
    }

    [Fact]
    public void Nested_masks_clip_to_what_they_share_and_only_their_own_trees()
    {
        SceneObject outer = Box(Root, 100, 100, 200, 200).With<Mask>();
        Box(outer, 100, 100, 500, 500).With<Mask>().With<Image>();
        Box(Root, 0, 0, 10, 10).With<Image>();

        var list = new DrawList();
        list.Capture();

        // The masks share 200 to 300 on both axes; clips count from the top, so y is 1440 - 300 =
        // 1140. The unmasked image has none.
        Assert.Equal([new Rect(200, 1140, 100, 100), null], list.Batches.Select(batch => batch.Clip));
    }
}
