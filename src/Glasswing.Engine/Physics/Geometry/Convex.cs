using System.Runtime.CompilerServices;

namespace Glasswing.Engine;

/// <summary>One convex piece of a collider, in the world: a circle, a segment, a triangle or a quadrilateral.</summary>
internal readonly struct Convex
{
    private const float LeastArea = 1e-6f;

    private readonly Corners corners;

    public Convex(Vector2 centre, float radius)
    {
        corners[0] = centre;
        Count = 1;
        Radius = radius;
    }

    /// <summary>Takes two to four corners in either winding, and keeps them counter-clockwise.</summary>
    public Convex(params ReadOnlySpan<Vector2> points)
    {
        Count = points.Length;
        float area = Outline.SignedArea(points);
        for (int i = 0; i < Count; i++)
            corners[i] = points[area < 0 ? Count - 1 - i : i];
        IsCollapsed = Count == 2 ? Vector2.DistanceSquared(points[0], points[1]) < LeastArea : MathF.Abs(area) < LeastArea;
    }

    public int Count { get; }

    /// <summary>Zero for all but a circle.</summary>
    public float Radius { get; }

    /// <summary>A polygon without area, or a segment without length.</summary>
    public bool IsCollapsed { get; }

    public Extent Extent
    {
        get
        {
            Vector2 min = corners[0], max = min;
            for (int i = 1; i < Count; i++)
            {
                min = Vector2.Min(min, corners[i]);
                max = Vector2.Max(max, corners[i]);
            }
            return new Extent(min, max).Grown(Radius);
        }
    }

    private Corners Points
    {
        init => corners = value;
    }

    public Vector2 this[int index] => corners[index];

    public static Convex Box(Vector2 centre, Vector2 halfAcross, Vector2 halfAlong) => new(
        centre - halfAcross - halfAlong,
        centre + halfAcross - halfAlong,
        centre + halfAcross + halfAlong,
        centre - halfAcross + halfAlong);

    public Convex Moved(Vector2 by)
    {
        Corners moved = corners;
        for (int i = 0; i < Count; i++)
            moved[i] += by;
        return this with { Points = moved };
    }

    /// <summary>The side that leaves a corner, as a vector.</summary>
    public Vector2 Side(int index) => corners[index + 1 == Count ? 0 : index + 1] - corners[index];

    public Vector2 OutwardNormal(int index)
    {
        Vector2 side = Side(index);
        return Vector2.Normalize(new Vector2(side.Y, -side.X));
    }

    public bool Overlaps(in Convex other)
    {
        if (Count == 1)
            return other.IsWithin(Radius, corners[0]);
        if (other.Count == 1)
            return IsWithin(other.Radius, other[0]);
        return !HasSideFacingAllOf(other) && !other.HasSideFacingAllOf(this);
    }

    /// <summary>How far this piece can go in a unit direction before it touches the other; infinite if it never does.</summary>
    public float TravelUntil(in Convex other, Vector2 direction)
    {
        if (Overlaps(other))
            return 0;
        if (direction == Vector2.Zero)
            return float.PositiveInfinity;

        // Two convex shapes first meet at a corner of one of them.
        float margin = Radius + other.Radius;
        float travel = float.PositiveInfinity;
        for (int i = 0; i < Count; i++)
            travel = MathF.Min(travel, other.RayEntry(corners[i], direction, margin));
        for (int i = 0; Count > 1 && i < other.Count; i++)
            travel = MathF.Min(travel, RayEntry(other[i], -direction, margin));
        return travel;
    }

    /// <summary>The piece's point nearest to the given one, which is that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Count == 1)
        {
            float distance = Vector2.Distance(corners[0], point);
            return distance <= Radius ? point : Vector2.Lerp(corners[0], point, Radius / distance);
        }

        bool inside = Count > 2;
        Vector2 closest = corners[0];
        for (int i = 0; i < Count; i++)
        {
            Vector2 side = Side(i), toPoint = point - corners[i];
            inside &= Outline.Cross(side, toPoint) >= 0;
            Vector2 onSide = corners[i] + side * Math.Clamp(Vector2.Dot(toPoint, side) / side.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(onSide, point) < Vector2.DistanceSquared(closest, point))
                closest = onSide;
        }
        return inside ? point : closest;
    }

    private bool IsWithin(float distance, Vector2 point) =>
        Vector2.DistanceSquared(ClosestPoint(point), point) <= distance * distance;

    private bool HasSideFacingAllOf(in Convex other)
    {
        for (int i = 0; i < Count; i++)
        {
            Vector2 side = Side(i);
            int outside = 0;
            while (outside < other.Count && Outline.Cross(side, other[outside] - corners[i]) < 0)
                outside++;
            if (outside == other.Count)
                return true;
        }
        return false;
    }

    /// <summary>The distance at which a ray from outside comes within <paramref name="margin"/> of the corners and sides.</summary>
    private float RayEntry(Vector2 origin, Vector2 direction, float margin)
    {
        float entry = float.PositiveInfinity;
        for (int i = 0; i < Count; i++)
        {
            Vector2 toCorner = corners[i] - origin;
            if (margin > 0)
                entry = MathF.Min(entry, CircleEntry(toCorner, direction, margin));

            Vector2 side = Side(i);
            float facing = Outline.Cross(direction, side);
            if (facing >= 0)
                continue;
            Vector2 toSide = margin > 0 ? toCorner + OutwardNormal(i) * margin : toCorner;
            float distance = Outline.Cross(toSide, side) / facing;
            float alongSide = Outline.Cross(toSide, direction) / facing;
            if (distance >= 0 && alongSide is >= 0 and <= 1)
                entry = MathF.Min(entry, distance);
        }
        return entry;
    }

    private static float CircleEntry(Vector2 toCentre, Vector2 direction, float radius)
    {
        float ahead = Vector2.Dot(toCentre, direction), aside = Outline.Cross(toCentre, direction);
        return ahead < 0 || MathF.Abs(aside) > radius
            ? float.PositiveInfinity
            : MathF.Max(0, ahead - MathF.Sqrt(radius * radius - aside * aside));
    }

    [InlineArray(4)]
    private struct Corners
    {
        private Vector2 first;
    }
}
