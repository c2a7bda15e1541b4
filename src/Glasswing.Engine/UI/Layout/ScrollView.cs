namespace Glasswing.Engine;

/// <summary>
/// Shows <c>Viewport/Content</c> through <c>Viewport</c>, and moves it by wheel, by drag and by any <see cref="ScrollBar"/> among
/// its children. It scrolls sideways only if it has a bar for that. Content that fits stays at the top left.
/// </summary>
public sealed class ScrollView : Layout, IPointerDragHandler, IPointerWheelHandler
{
    /// <summary>In canvas units.</summary>
    private const float WheelNotch = 180f;

    /// <summary>The share of what is left of a glide that each frame covers.</summary>
    private const float GlideRate = 0.2f;

    private Vector2 glide;
    private Vector2 lastDrag;
    private float lastDragTime;

    public UiRect Viewport => field ??= Object.Child("Viewport").Rect;

    public UiRect Content => field ??= Object.Child("Viewport/Content").Rect;

    public ScrollBar? VerticalBar => field ??= FindBar(horizontal: false);

    public ScrollBar? HorizontalBar => field ??= FindBar(horizontal: true);

    /// <summary>Which part is in view, from (0, 0) for the bottom left to (1, 1) for the top right.</summary>
    public Vector2 Scroll
    {
        get => new(ScrollAlong(0), ScrollAlong(1));
        set
        {
            glide = Vector2.Zero;
            Move(Passed - value * Vector2.Max(Overflow, Vector2.Zero));
        }
    }

    /// <summary>How much larger the content is than the viewport.</summary>
    internal Vector2 Overflow => Content.Size - Viewport.Size;

    /// <summary>How much content lies to the left of the viewport, and below it.</summary>
    private Vector2 Passed => Viewport.Area.Min - (Content.LocalPosition + Content.Area.Min);

    public void OnWheel(float notches) => glide += (Overflow.Y > 0f ? -Vector2.UnitY : Vector2.UnitX) * (notches * WheelNotch);

    public void OnDrag(Pointer pointer)
    {
        (glide, lastDrag, lastDragTime) = (Vector2.Zero, pointer.Delta / Viewport.Scale, Clock.RealNow);
        Move(lastDrag);
    }

    public void OnDragEnd(Pointer pointer)
    {
        bool flung = Clock.RealSince(lastDragTime) < 3 * Clock.Step;
        glide = flung ? lastDrag / GlideRate : Vector2.Zero;
    }

    public override void Rebuild()
    {
        Move(Vector2.Zero);
        VerticalBar?.Refresh();
        HorizontalBar?.Refresh();
    }

    protected override void OnCreate()
    {
        SceneObject window = Viewport.Object;
        if (window.TryGet<Mask>() == null)
            window.Add<Mask>();

        // The gaps between rows must catch the wheel too.
        if (window.TryGet<Graphic>() == null)
            window.Add<Image>(image => image.Color = Color.Clear);
    }

    protected internal override void Animate()
    {
        Vector2 step = glide.LengthSquared() < 1f ? glide : glide * GlideRate;
        glide -= step;
        Move(step);
    }

    private float ScrollAlong(int axis) =>
        Overflow[axis] > 0f ? Math.Clamp(MathF.Round(Passed[axis] / Overflow[axis], 6), 0f, 1f) : Anchor.TopLeft[axis];

    private void Move(Vector2 distance)
    {
        (Vector2 passed, Vector2 overflow) = (Passed, Overflow);
        float x = HorizontalBar == null ? passed.X : MathF.Max(0f, MathF.Min(passed.X - distance.X, overflow.X));
        float y = MathF.Min(overflow.Y, MathF.Max(passed.Y - distance.Y, 0f));
        Content.AnchoredPosition += passed - new Vector2(x, y);
    }

    private ScrollBar? FindBar(bool horizontal)
    {
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].TryGet<ScrollBar>() is { } bar && bar.Horizontal == horizontal)
                return bar;
        }
        return null;
    }
}
