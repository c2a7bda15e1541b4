namespace Glasswing.Engine;

/// <summary>Shows one sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1f / Sprite.PixelsPerUnit);

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool Additive { get; set; }

    /// <summary>World units outside the view at which painting starts, for a sprite so large that it would come in late.</summary>
    public float PaintAhead { get; set; }

    protected internal override bool MayShowIn(Rect visible) => Sprite is { } sprite && IsNear(
        PaintAhead == 0f ? visible : Rect.Around(visible.Centre, visible.Size + new Vector2(2 * PaintAhead)), sprite.Reach);

    protected override void Draw(DrawList list)
    {
        if (Sprite == null)
            return;
        if (PaintAhead > 0f)
            Sprite.BestRaster(Transform.Scale.X / Sprite.PixelsPerUnit * list.Zoom);
        list.Sprite(Sprite, PixelsToUnits * Transform.Matrix, Color, Additive);
    }
}
