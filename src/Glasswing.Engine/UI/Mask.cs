namespace Glasswing.Engine;

/// <summary>Clips its object and all below it to the upright box around its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    internal void Confine(DrawList list)
    {
        Rect bounds = Object.Rect.Bounds;
        Vector2 a = Vector2.Round(list.ToPixels(bounds.Min));
        Vector2 b = Vector2.Round(list.ToPixels(bounds.Max));
        Rect clip = Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        list.Clip = list.Clip?.Intersection(clip) ?? clip;
    }

    internal bool LetsThrough(Vector2 screenPoint) => Object.Rect.Bounds.Contains(screenPoint);
}
