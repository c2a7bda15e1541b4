/*
 * Formats durations, does angle and vector arithmetic in degrees on top of Angles, and picks
 * random list elements. It stores nothing, but a pick from a list with elements draws from
 * Rng.Game.
 */
namespace Glasswing.Game;

/// <summary>Clock texts, angles in degrees, and a random pick.</summary>
public static class Tools
{
    /// <summary>HH:MM:SS.</summary>
    public static string TimeSerializ(ulong seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static string TimeSerializ(float seconds) => TimeSerializ((ulong)seconds);

    /// <summary>MM:SS:mmm.</summary>
    public static string TimeSerializMS(float seconds)
    {
        // 75.5 seconds give 01:15:500. Minutes do not wrap into hours, so 3600 seconds read
        // 60:00:000.
        int whole = (int)seconds;
        return $"{whole / 60:00}:{whole % 60:00}:{(int)((seconds - whole) * 1000):000}";
    }

    /// <summary>The unsigned difference, 0 to 180.</summary>
    public static float AngleDiff(float baseAngle, float targetAngle) => MathF.Abs(Angles.Signed(targetAngle - baseAngle));

    /// <summary>The same direction within 0 to 360. Whole turns forward give 360, not 0.</summary>
    public static float AnglePositive(float angle)
    {
        // The remainder keeps the sign of the angle: -90 becomes 270, 450 becomes 90 and 720
        // becomes 360. For -360 it is negative zero, which Abs turns into 0.
        float rest = angle % 360;
        return rest < 0 || (rest == 0 && angle > 0) ? rest + 360 : MathF.Abs(rest);
    }

    public static Vector2 Deg2Vec(float deg) => Angles.ToVector(deg);

    public static float Vec2Deg(Vector2 vec) => Angles.Of(vec);

    public static float AngleOfTwoPoint(Vector2 basePos, Vector2 targetPos) => Vec2Deg(targetPos - basePos);

    public static float DistanceOfTwoPoint(Vector2 pointA, Vector2 pointB) => Vector2.Distance(pointA, pointB);

    public static Vector2 PosByAngleAndDistance(float angle, float distance) => Deg2Vec(angle) * distance;

    /// <summary>
    /// A null or empty list gives the default, which for an enum is its zero value and not null.
    /// </summary>
    public static T? ArrayRandom<T>(IReadOnlyList<T>? array) =>
        array is { Count: > 0 } ? array[Rng.Game.Range(0, array.Count)] : default;
}
