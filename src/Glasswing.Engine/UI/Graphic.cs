namespace Glasswing.Engine;

/// <summary>Something that a canvas draws, parents before their children and in child order.</summary>
public abstract class Graphic : Component
{
    public UiRect Rect => Object.Rect;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however clear the graphic is, rather than reaching what lies beneath.</summary>
    public bool CatchesPointer { get; set; } = true;

    protected internal abstract void Draw(DrawList list);

    protected internal virtual bool IsHit(Vector2 screenPoint) => Rect.Contains(screenPoint);
}
