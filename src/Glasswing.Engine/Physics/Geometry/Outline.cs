namespace Glasswing.Engine;

/// <summary>Measures closed outlines and cuts them into triangles.</summary>
internal static class Outline
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive for a counter-clockwise outline.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float doubled = 0;
        for (int i = 2; i < points.Length; i++)
            doubled += Cross(points[i - 1] - points[0], points[i] - points[0]);
        return doubled / 2;
    }

    /// <summary>Clips ears off an outline of either winding, which is used up in the process.</summary>
    public static void Triangulate(Span<Vector2> points, List<Convex> triangles)
    {
        if (SignedArea(points) < 0)
            points.Reverse();

        while (points.Length >= 3)
        {
            // An outline that crosses itself may have no ear left; its last corner then has to do.
            int tip = 0;
            while (tip < points.Length - 1 && !IsEar(points, tip))
                tip++;
            var (before, after) = Neighbours(points, tip);
            triangles.Add(new Convex(before, points[tip], after));
            points[(tip + 1)..].CopyTo(points[tip..]);
            points = points[..^1];
        }
    }

    private static (Vector2 Before, Vector2 After) Neighbours(ReadOnlySpan<Vector2> points, int index) =>
        (points[(index + points.Length - 1) % points.Length], points[(index + 1) % points.Length]);

    private static bool IsEar(ReadOnlySpan<Vector2> points, int index)
    {
        Vector2 tip = points[index];
        var (before, after) = Neighbours(points, index);
        if (Cross(tip - before, after - tip) < 0)
            return false;

        foreach (Vector2 point in points)
        {
            if (Cross(tip - before, point - before) > 0 && Cross(after - tip, point - tip) > 0
                && Cross(before - after, point - after) >= 0)
                return false;
        }
        return true;
    }
}
