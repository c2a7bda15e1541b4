namespace Glasswing.Engine;

/// <summary>A filled outline, convex or not, of either winding.</summary>
public sealed class PolygonCollider : PointsCollider
{
    private protected override void AddPieces(Span<Vector2> worldPoints, List<Convex> pieces) =>
        Outline.Triangulate(worldPoints, pieces);
}
