namespace Glasswing.Engine;

/// <summary>The other side of a collision: its collider, and its body's object (the collider's own when it has no body).</summary>
public readonly record struct Collision(Collider Collider, SceneObject Object);
