/*
 * Photograph poses the item on a stage of its own, measures the vertices that it draws, centres
 * the camera on them and takes both pictures. Frame sets the screen's size and the camera's zoom,
 * which measuring and photographing share, so it must run right before each.
 */
using SkiaSharp;

namespace Glasswing.Workbench;

/// <summary>An item photographed twice: as large as its square allows, and at playing size.</summary>
internal sealed record SheetCell(string Label, SKBitmap Large, SKBitmap Small)
{
    /// <summary>In pixels; what lies outside it at playing size is not measured.</summary>
    private const int MeasuringWindow = 4000;

    private static readonly Vector2 LargestSmall = new(640f, 400f);

    public static SheetCell Photograph(SheetItem item, int side)
    {
        using var stage = new Stage();
        item.Pose(stage);
        Rect bounds = MeasureDrawn(stage.Camera, item.PlayingZoom);
        stage.Camera.Position = bounds.Centre;

        Frame(stage.Camera, new Vector2(side), side / MathF.Max(bounds.Width, bounds.Height));
        SKBitmap large = Offscreen.Photograph();
        Frame(stage.Camera, Vector2.Min(bounds.Size * item.PlayingZoom, LargestSmall), item.PlayingZoom);
        return new SheetCell(item.Label, large, Offscreen.Photograph());
    }

    private static void Frame(Camera camera, Vector2 pixels, float zoom)
    {
        Screen.Resize((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        // At 30 pixels to a unit, a screen 720 pixels high gives a half-height of 12 units.
        camera.HalfHeight = Screen.Height / zoom / 2;
    }

    private static Rect MeasureDrawn(Camera camera, float zoom)
    {
        Frame(camera, new Vector2(MeasuringWindow), zoom);
        var list = new DrawList();
        // Captures again after each wait for the atlas, so that the vertices measured come from a
        // capture that left nothing pending.
        do
            list.Capture();
        while (Atlas.WaitForPending());
        // With nothing drawn, a unit square keeps the zoom from dividing by zero.
        if (list.Vertices.IsEmpty)
            return Rect.Around(Vector2.Zero, Vector2.One);

        // The y is flipped because the vertices count it from the other edge of the screen than
        // ScreenToWorld does.
        Vector2[] points =
            [.. list.Vertices.ToArray().Select(vertex => camera.ScreenToWorld(new(vertex.Position.X, Screen.Height - vertex.Position.Y)))];
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
