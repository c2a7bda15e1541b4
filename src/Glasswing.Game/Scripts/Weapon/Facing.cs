namespace Glasswing.Game;

/// <summary>Turning things that are not symmetrical.</summary>
public static class Facing
{
    /// <summary>Turns a top-level object to an angle, mirrored when that points left, to match the hero who fired it.</summary>
    public static void FaceMirroredOnLeft(this Transform transform, float angle)
    {
        float positive = Tools.AnglePositive(angle);
        (transform.Tilt, transform.LocalAngle) = positive < 180f ? (new Vector2(180f, 0f), 180f - positive) : (Vector2.Zero, angle);
    }
}
