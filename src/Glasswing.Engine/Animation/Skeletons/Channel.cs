namespace Glasswing.Engine;

/// <summary>The numbers that make up one bone's pose, in the order in which a pose stores them.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
}
