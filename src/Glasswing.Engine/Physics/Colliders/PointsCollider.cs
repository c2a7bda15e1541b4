namespace Glasswing.Engine;

/// <summary>A collider drawn through points in its object's own space. They may change at every step.</summary>
public abstract class PointsCollider : Collider
{
    private readonly List<Vector2> points = [];

    public void SetPoints(ReadOnlySpan<Vector2> localPoints)
    {
        points.Clear();
        points.AddRange(localPoints);
        Reshape();
    }

    private protected sealed override void AddPieces(in Matrix3x2 toWorld, List<Convex> pieces)
    {
        Span<Vector2> worldPoints = stackalloc Vector2[points.Count];
        for (int i = 0; i < points.Count; i++)
            worldPoints[i] = Vector2.Transform(points[i], toWorld);
        AddPieces(worldPoints, pieces);
    }

    private protected abstract void AddPieces(Span<Vector2> worldPoints, List<Convex> pieces);
}
