namespace Glasswing.Engine;

/// <summary>A rectangle laid out within its parent's. Anchors and the pivot are shares of a size, from the bottom left.</summary>
public sealed class UiRect : Transform
{
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>Where it differs from <see cref="AnchorMin"/>, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point that the rectangle is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The pivot's distance from the anchors, with y up.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset;
        set => Offset = value;
    }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around it in the world, which on a screen canvas means pixels from the bottom left.</summary>
    public Rect Bounds
    {
        get
        {
            Rect area = Area;
            Vector2 size = Vector2.Abs(Matrix.X * area.Width) + Vector2.Abs(Matrix.Y * area.Height);
            return Rect.Around(ToWorld(area.Centre), size);
        }
    }

    protected override Vector2 Origin =>
        Parent is UiRect parent ? (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - parent.Pivot) * parent.Size : Vector2.Zero;

    private Vector2 AnchorSpan => AnchorMin != AnchorMax && Parent is UiRect parent ? (AnchorMax - AnchorMin) * parent.Size : default;

    public bool Contains(Vector2 world) => Matrix.GetDeterminant() != 0f && Area.Contains(ToLocal(world));

    /// <summary>Puts both anchors and the pivot on one point, such as <see cref="Anchor.TopLeft"/>.</summary>
    public void PinTo(Vector2 anchor) => AnchorMin = AnchorMax = Pivot = anchor;
}
