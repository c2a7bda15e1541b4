namespace Glasswing.Engine;

/// <summary>The words that templates are written in. Each returns the object, so that a template reads as its tree.</summary>
public static class SceneBuilding
{
    public static SceneObject With<T>(this SceneObject owner, Action<T>? setUp = null) where T : Component, new()
    {
        owner.Add(setUp);
        return owner;
    }

    public static SceneObject Holding(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
            child.SetParent(parent);
        return parent;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    /// <summary>Places it within its parent; a rectangle, from its anchors.</summary>
    public static SceneObject At(this SceneObject target, float x, float y)
    {
        if (target.Transform is UiRect rect)
            rect.AnchoredPosition = new Vector2(x, y);
        else
            target.Transform.LocalPosition = new Vector2(x, y);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.Transform.LocalScale = new Vector2(scale);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Transform.LocalAngle = degrees;
        return target;
    }
}
