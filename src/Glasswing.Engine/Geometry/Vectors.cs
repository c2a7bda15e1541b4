namespace Glasswing.Engine;

/// <summary>The vector steps that movement is made of.</summary>
public static class Vectors
{
    /// <summary>The vector at length one, or zero when it is too short to have a direction.</summary>
    public static Vector2 Unit(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    /// <summary>Lands exactly on the goal once it is within reach.</summary>
    public static Vector2 MovedToward(this Vector2 from, Vector2 goal, float maxDistance) =>
        Vector2.Distance(from, goal) <= maxDistance ? goal : from + Vector2.Normalize(goal - from) * maxDistance;

    public static bool IsAt(this Vector2 point, Vector2 goal) => Vector2.DistanceSquared(point, goal) < 1e-10f;
}
