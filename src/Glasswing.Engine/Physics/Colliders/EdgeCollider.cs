namespace Glasswing.Engine;

/// <summary>A thin wall along a line of points, which no body passes however fast. Repeat the first point to close it.</summary>
public sealed class EdgeCollider : PointsCollider
{
    private protected override void AddPieces(Span<Vector2> worldPoints, List<Convex> pieces)
    {
        for (int i = 1; i < worldPoints.Length; i++)
            pieces.Add(new Convex(worldPoints[i - 1], worldPoints[i]));
    }
}
