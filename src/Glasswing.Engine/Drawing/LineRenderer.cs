/*
 * Keeps a list of local points and gives them to the ribbon base as knots, converting each to
 * world space only when asked.
 */
namespace Glasswing.Engine;

/// <summary>A beam or bolt through points in its object's own space.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly List<Vector2> points = [];

    public int Count => points.Count;

    protected override int KnotCount => points.Count;

    public Vector2 this[int index]
    {
        get => points[index];
        set => points[index] = value;
    }

    public void SetPoints(params ReadOnlySpan<Vector2> localPoints)
    {
        points.Clear();
        points.AddRange(localPoints);
    }

    /// <summary>
    /// Along runs evenly by index, not by distance: three points give 0, 0.5 and 1. The float
    /// divisor avoids integer division.
    /// </summary>
    protected override (Vector2 Point, float Along) KnotAt(int index) => (Transform.ToWorld(points[index]), index / (Count - 1f));
}
