namespace Glasswing.Engine;

/// <summary>
/// Draws the graphics below it. On the <see cref="SortingLayer.Screen"/> layer it fills the window and takes the pointer;
/// on any other it stands in the world like a sprite.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>Always wholly in view. A window of another shape adds room beside it, or above and below.</summary>
    public static readonly Vector2 ReferenceSize = new(2560f, 1440f);

    /// <summary>In the order in which they were shown.</summary>
    private static readonly List<Canvas> OnScreen = [];

    public Canvas() => SortingLayer = SortingLayer.Screen;

    /// <summary>Screen pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Runs by itself each frame. A template calls it so that sizes are right from the first creation call.</summary>
    public void FitToScreen()
    {
        UiRect rect = Object.Rect;
        bool nested = Object.Parent?.Transform is UiRect;
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        rect.LocalScale = new Vector2(nested ? 1f : ScreenScale);
        rect.SizeDelta = nested ? Vector2.Zero : Screen.Size / ScreenScale;
        rect.AnchoredPosition = nested ? Vector2.Zero : Screen.Size * rect.Pivot;
    }

    internal static void FitAllToScreen()
    {
        foreach (Canvas canvas in OnScreen)
            canvas.FitToScreen();
    }

    /// <summary>The foremost graphic of any screen canvas that catches the pointer there.</summary>
    internal static Graphic? GraphicAt(Vector2 screenPoint)
    {
        (Graphic? found, int order) = (null, int.MinValue);
        foreach (Canvas canvas in OnScreen)
        {
            if (canvas.Order >= order && canvas.Pick(canvas.Object, screenPoint) is { } graphic)
                (found, order) = (graphic, canvas.Order);
        }
        return found;
    }

    protected internal override bool MayShowIn(Rect visible) => IsNear(visible, Object.Rect.Size.Length());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (SortingLayer != SortingLayer.Screen)
            return;
        OnScreen.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnScreen.Remove(this);
    }

    protected override void Draw(DrawList list)
    {
        if (SortingLayer == SortingLayer.Screen)
            FitToScreen();
        DrawTree(Object, list);
    }

    /// <summary>A canvas inside this one draws its own tree, in its own turn.</summary>
    private bool Covers(SceneObject node) => node.Active && (node == Object || node.TryGet<Canvas>() == null);

    private void DrawTree(SceneObject node, DrawList list)
    {
        if (!node.Active)
            return;
        // One look through the node's components finds all three, where a tree of hundreds of nodes is drawn every frame.
        (Canvas? canvas, Mask? mask, Graphic? graphic) = (null, null, null);
        foreach (Component component in node.OwnComponents)
        {
            switch (component)
            {
                case Canvas found:
                    canvas ??= found;
                    break;
                case Mask found:
                    mask ??= found;
                    break;
                case Graphic found:
                    graphic ??= found;
                    break;
            }
        }
        if (node != Object && canvas != null)
            return;
        Rect? outerClip = list.Clip;
        if (mask is { IsLive: true })
            mask.Confine(list);
        if (list.Clip is null or { Width: > 0f, Height: > 0f })
        {
            if (graphic is { IsLive: true, Alpha: > 0f })
                graphic.Draw(list);
            for (int i = 0; i < node.Children.Count; i++)
                DrawTree(node.Children[i], list);
        }
        list.Clip = outerClip;
    }

    private Graphic? Pick(SceneObject node, Vector2 point)
    {
        if (!Covers(node) || (node.TryGet<Mask>() is { IsLive: true } mask && !mask.LetsThrough(point)))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], point) is { } above)
                return above;
        }
        return node.TryGet<Graphic>() is { IsLive: true, CatchesPointer: true } graphic && graphic.IsHit(point) ? graphic : null;
    }
}
