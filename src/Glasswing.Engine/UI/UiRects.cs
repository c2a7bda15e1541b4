namespace Glasswing.Engine;

/// <summary>Reaches the rectangle of an object on a canvas.</summary>
public static class UiRects
{
    extension(SceneObject owner)
    {
        public UiRect Rect => owner.Transform as UiRect ?? throw new InvalidOperationException($"{owner} has no rectangle");
    }
}
