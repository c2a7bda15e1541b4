/*
 * Declares nothing but an enum and a record over a SceneObject.
 */
namespace Glasswing.Game;

/// <summary>Has no behaviour.</summary>
public sealed class TevricAnimator : Component
{
    public enum AnimaType
    {
        BREATHE,
    }

    public sealed record AnimatObj(SceneObject target);
}
