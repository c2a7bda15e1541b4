namespace Glasswing.Engine.Tests;

/// <summary>Starts with an empty screen canvas, in a window where a canvas unit is a pixel.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        Screen.Resize(2560, 1440);
        Root = NewCanvas(order: 0);
    }

    protected SceneObject Root { get; }

    protected static SceneObject NewCanvas(int order) =>
        Scene.Add(new SceneObject("Canvas", new UiRect()).With<Canvas>(canvas => canvas.Order = order));

    /// <summary>A rectangle measured from its parent's bottom left corner.</summary>
    protected static SceneObject Box(SceneObject parent, float x, float y, float width, float height)
    {
        var box = new SceneObject("Box", new UiRect { AnchoredPosition = new(x, y), SizeDelta = new(width, height) });
        box.Rect.PinTo(Anchor.BottomLeft);
        box.SetParent(parent);
        return box;
    }
}
