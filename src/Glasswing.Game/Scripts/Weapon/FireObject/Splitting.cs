namespace Glasswing.Game;

/// <summary>How a shot of any family splits where it hits: in two, with less of its damage and range.</summary>
public static class Splitting
{
    public const float Share = 0.5f;

    /// <summary>Degrees by which the two halves leave the line of the shot.</summary>
    public static ReadOnlySpan<float> Turns => [45f, -45f];
}
