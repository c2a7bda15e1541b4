namespace Glasswing.Engine;

/// <summary>A short film: a tree of objects whose <see cref="ClipTrack"/>s pose it for any moment.</summary>
public sealed record Clip(string Name, float Seconds, Func<SceneObject> Build);
