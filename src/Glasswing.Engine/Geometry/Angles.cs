namespace Glasswing.Engine;

/// <summary>Angles in degrees, counter-clockwise from the positive x axis.</summary>
public static class Angles
{
    public static Vector2 ToVector(float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180f);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The same direction, above -180 and at most 180.</summary>
    public static float Signed(float degrees) => degrees - 360f * MathF.Ceiling((degrees - 180f) / 360f);

    /// <summary>Turns the short way round, by at most <paramref name="maxTurn"/>.</summary>
    public static float TurnToward(float from, float to, float maxTurn) => from + Math.Clamp(Signed(to - from), -maxTurn, maxTurn);
}
