namespace Glasswing.Desktop;

/// <summary>
/// The shoot stick does not aim: each frame it moves the sight one fixed stride, within a ring round the middle of the screen.
/// Pushing it straight at a target would circle in slowly, so this picks the push that lands the sight on the line of fire.
/// Points are pixels from the middle of the screen.
/// </summary>
internal readonly record struct AimSteering(Vector2 Sight, float Stride, float Ring)
{
    /// <summary>The direction in which to push, for the hero to aim along the unit vector <paramref name="aim"/>.</summary>
    public Vector2 Push(Vector2 hero, Vector2 aim)
    {
        if (StrideOnto(hero, aim) is { } inside && inside.Length() <= Ring)
            return (inside - Sight).Unit();

        // A stride past the ring is pulled straight back toward the middle, so any point beyond the goal lands on it exactly.
        Vector2 goal = FarCrossing(hero, aim, Vector2.Zero, Ring) ?? aim * Ring;
        return ((StrideOnto(Vector2.Zero, goal.Unit()) ?? goal) - Sight).Unit();
    }

    private Vector2? StrideOnto(Vector2 origin, Vector2 direction) => FarCrossing(origin, direction, Sight, Stride);

    /// <summary>Where a line leaves a circle, if it meets it.</summary>
    private static Vector2? FarCrossing(Vector2 origin, Vector2 direction, Vector2 centre, float radius)
    {
        Vector2 nearest = origin + direction * Vector2.Dot(centre - origin, direction);
        float halfChordSquared = radius * radius - Vector2.DistanceSquared(nearest, centre);
        return halfChordSquared >= 0f ? nearest + direction * MathF.Sqrt(halfChordSquared) : null;
    }
}
