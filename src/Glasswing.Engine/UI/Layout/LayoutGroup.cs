namespace Glasswing.Engine;

/// <summary>Lines its shown children up, top to bottom or left to right. They keep their own sizes and pivots.</summary>
public sealed class LayoutGroup : Layout
{
    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    /// <summary>The <see cref="Anchor"/> point that the line, and each child across it, keeps to.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Makes its own rectangle as long as the line, as the content of a scroll view wants.</summary>
    public bool FitsContent { get; set; }

    private int Along => Horizontal ? 0 : 1;

    public override void Rebuild()
    {
        UiRect rect = Object.Rect;
        float length = LineLength();
        if (FitsContent)
            rect.Size = rect.Size.WithElement(Along, length);

        Rect room = rect.Area;
        float lineStart = room.Min[Along] + (room.Size[Along] - length) * Alignment[Along];
        float used = 0f;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            Vector2 size = child.Size;
            Vector2 corner = room.Min + (room.Size - size) * Alignment;
            corner[Along] = lineStart + (Horizontal ? used : length - used - size.Y);
            child.LocalPosition = corner + size * child.Pivot;
            used += size[Along] + Spacing;
        }
    }

    private UiRect? Member(int index) => Object.Children[index] is { Active: true, IsDoomed: false } child ? child.Rect : null;

    private float LineLength()
    {
        float length = -Spacing;
        for (int i = 0; i < Object.Children.Count; i++)
            length += (Member(i)?.Size[Along] + Spacing) ?? 0f;
        return MathF.Max(length, 0f);
    }
}
