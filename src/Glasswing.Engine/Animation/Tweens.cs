namespace Glasswing.Engine;

/// <summary>The usual tweens. Each starts from the present value, and takes over from an earlier one of its kind.</summary>
public static class Tweens
{
    public static Tween TweenScale(this SceneObject target, float scale, float seconds) => target.TweenScale(new Vector2(scale), seconds);

    public static Tween TweenScale(this SceneObject target, Vector2 scale, float seconds) =>
        Tween.Toward(target, () => target.Transform.LocalScale, scale, seconds, now => target.Transform.LocalScale = now, Vector2.Lerp)
            .Claiming("scale");
}
