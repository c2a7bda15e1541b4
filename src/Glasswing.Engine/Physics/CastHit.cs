namespace Glasswing.Engine;

/// <summary>Where a cast touched a collider, and how far it had travelled by then.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);
