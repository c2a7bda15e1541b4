namespace Glasswing.Engine;

/// <summary>The component or scene object that a tween ends with.</summary>
public readonly record struct TweenOwner(SceneObject Object, Component? Component)
{
    internal bool Exists => Component?.Exists ?? Object.Exists;

    public static implicit operator TweenOwner(SceneObject owner) => new(owner, null);

    public static implicit operator TweenOwner(Component owner) => new(owner.Object, owner);

    /// <summary>An object stands for its components too.</summary>
    internal bool Covers(TweenOwner other) => Object == other.Object && (Component == null || Component == other.Component);
}
