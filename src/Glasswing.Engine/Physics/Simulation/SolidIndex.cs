using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>The solid colliders as they stand at this moment, and the exact tests against them.</summary>
internal sealed class SolidIndex
{
    private const int EveryLayer = ~0;

    private readonly SpatialGrid grid = new();
    private readonly List<int> nearby = [];
    private readonly List<Convex> rewound = [];
    private long checkedAtMove = -1;
    private bool stale;

    public List<Collider> Colliders { get; } = [];

    public void Invalidate() => stale = true;

    /// <summary>Catches up with whatever has moved. A burst of queries with no move between them pays for this once.</summary>
    public SolidIndex Fresh()
    {
        if (!stale && checkedAtMove == Transform.Moves)
            return this;

        List<Collider> solids = Placed();
        if (stale)
            grid.Rebuild(solids);
        stale = false;
        checkedAtMove = Transform.Moves;
        return this;
    }

    /// <summary>
    /// Brings every solid's pieces up to date, but not the index, which the solver has no use for: the step moves the solids
    /// again before anything asks.
    /// </summary>
    public List<Collider> Placed()
    {
        ReadOnlySpan<Collider> solids = CollectionsMarshal.AsSpan(Colliders);
        for (int i = 0; i < solids.Length; i++)
        {
            Prefetch.Components(solids, i);
            solids[i].Place();
        }
        return Colliders;
    }

    /// <summary>Every solid collider that the shape touches, whatever its layer.</summary>
    public void Overlap(in Convex shape, List<Collider> results)
    {
        results.Clear();
        grid.Collect(shape.Extent, EveryLayer, nearby);
        foreach (int item in nearby)
        {
            Collider solid = grid.ColliderAt(item);
            if (FirstHit([shape], shape.Extent, Vector2.Zero, 0, solid, withPoint: false) is not null)
                results.Add(solid);
        }
    }

    /// <summary>
    /// What a trigger has touched on its way along <paramref name="travel"/> to where it is now, in order. Nothing asks where
    /// a trigger touched, so the hits give no point.
    /// </summary>
    public void CastToHere(Collider trigger, Vector2 travel, List<CastHit> results)
    {
        results.Clear();
        Extent path = trigger.Extent.Swept(-travel);
        grid.Collect(path, Physics.LayersMetBy(trigger.Object.Layer), nearby);
        if (nearby.Count == 0)
            return;
        if (travel == Vector2.Zero)
        {
            CastAtNearby(trigger.Pieces, path, travel, results, withPoints: false);
            return;
        }

        rewound.Clear();
        foreach (ref readonly Convex piece in trigger.Pieces)
            rewound.Add(piece.Moved(-travel));
        CastAtNearby(CollectionsMarshal.AsSpan(rewound), path, travel, results, withPoints: false);
    }

    public void Cast(in Convex shape, Vector2 travel, int layerMask, List<CastHit> results)
    {
        results.Clear();
        Extent path = shape.Extent.Swept(travel);
        grid.Collect(path, layerMask, nearby);
        CastAtNearby([shape], path, travel, results, withPoints: true);
    }

    private void CastAtNearby(
        ReadOnlySpan<Convex> shape, in Extent path, Vector2 travel, List<CastHit> results, bool withPoints)
    {
        float distance = travel.Length();
        Vector2 direction = distance > 0 ? travel / distance : Vector2.Zero;
        foreach (int item in nearby)
        {
            Collider solid = grid.ColliderAt(item);
            // A slanting ray's box holds far more than the ray comes near.
            if (shape is [{ Count: 1 } circle] && !solid.Extent.IsNearLine(circle[0], direction, circle.Radius))
                continue;
            if (FirstHit(shape, path, direction, distance, solid, withPoints) is not { } hit)
                continue;

            int place = results.Count;
            while (place > 0 && results[place - 1].Distance > hit.Distance)
                place--;
            results.Insert(place, hit);
        }
    }

    private static CastHit? FirstHit(
        ReadOnlySpan<Convex> shape, in Extent path, Vector2 direction, float distance, Collider solid, bool withPoint)
    {
        CastHit? first = null;
        // The index has compared the collider's box with the path already, and a lone piece's box is the collider's.
        ReadOnlySpan<Convex> targets = solid.Pieces;
        foreach (ref readonly Convex target in targets)
        {
            if (targets.Length > 1 && !target.Extent.Overlaps(path))
                continue;
            foreach (ref readonly Convex piece in shape)
            {
                float travelled = piece.TravelUntil(target, direction);
                if (travelled > (first?.Distance ?? distance))
                    continue;
                Vector2 point = withPoint ? target.ClosestPoint(piece[0] + direction * travelled) : default;
                first = new CastHit(solid, point, travelled);
            }
        }
        return first;
    }
}
