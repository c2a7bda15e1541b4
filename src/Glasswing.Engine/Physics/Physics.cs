namespace Glasswing.Engine;

/// <summary>
/// The layer table, and questions about the solid colliders of the current scene. Each query clears and fills its list.
/// </summary>
public static class Physics
{
    private static readonly int[] LayersMet = new int[32];

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Lets a layer touch others, both ways. Layers pass through each other, and themselves, until told here.</summary>
    public static void SetLayersMeet(int layer, params int[] others)
    {
        foreach (int other in others)
        {
            LayersMet[layer] |= 1 << other;
            LayersMet[other] |= 1 << layer;
        }
    }

    /// <summary>Every hit along a ray, nearest first. A collider that it starts in is hit at distance 0.</summary>
    public static void RayCast(Vector2 origin, Vector2 direction, float distance, int layerMask, List<CastHit> results) =>
        CircleCast(origin, 0, direction, distance, layerMask, results);

    /// <summary>Every hit of a travelling circle, nearest first. A collider that it starts on is hit at distance 0.</summary>
    public static void CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, int layerMask, List<CastHit> results)
    {
        Vector2 travel = direction.Unit() * distance;
        World.Solids.Fresh().Cast(new Convex(origin, radius), travel, layerMask, results);
    }

    public static void OverlapCircle(Vector2 centre, float radius, List<Collider> results) =>
        World.Solids.Fresh().Overlap(new Convex(centre, radius), results);

    public static void OverlapBox(Vector2 centre, Vector2 size, List<Collider> results)
    {
        var box = Convex.Box(centre, new Vector2(size.X / 2, 0), new Vector2(0, size.Y / 2));
        World.Solids.Fresh().Overlap(box.IsCollapsed ? new Convex(centre, 0) : box, results);
    }

    internal static int LayersMetBy(int layer) => LayersMet[layer];

    /// <summary>Starts over, so that nothing of the last scene can colour the order of the next one's contacts.</summary>
    internal static void Reset() => World = new PhysicsWorld();
}
