using System.Runtime.CompilerServices;

namespace Glasswing.Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size * 0.5f, centre + size * 0.5f);

    /// <summary>The least edges count as inside, the greatest do not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>Rectangles that only touch do not overlap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    /// <summary>
    /// Whether the box that reaches <paramref name="reach"/> each way from <paramref name="centre"/> overlaps this one, without
    /// building it: thousands of sprites a picture are tested so.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Vector2 centre, Vector2 reach) =>
        centre.X - reach.X < X + Width && X < centre.X + reach.X && centre.Y - reach.Y < Y + Height && Y < centre.Y + reach.Y;

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Intersection(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
