namespace Glasswing.Engine;

/// <summary>The usual tweens. Each starts from the present value, and takes over from an earlier one of its kind.</summary>
public static class Tweens
{
    public static Tween TweenScale(this SceneObject target, float scale, float seconds) =>
        target.TweenScale(new Vector2(scale), seconds);

    public static Tween TweenScale(this SceneObject target, Vector2 scale, float seconds) =>
        Tween.Toward(target, () => target.Transform.LocalScale, scale, seconds, now => target.Transform.LocalScale = now, Vector2.Lerp)
            .Claiming("scale");

    public static Tween TweenColor(this Graphic graphic, Color color, float seconds) =>
        Tween.Toward(graphic, () => graphic.Color, color, seconds, now => graphic.Color = now, Color.Lerp).Claiming("colour");

    public static Tween TweenAlpha(this Graphic graphic, float alpha, float seconds) =>
        Tween.Toward(graphic, () => graphic.Alpha, alpha, seconds, now => graphic.Alpha = now, float.Lerp).Claiming("alpha");

    public static Tween TweenValue(this ScrollBar bar, float value, float seconds) =>
        Tween.Toward(bar, () => bar.Value, value, seconds, now => bar.Value = now, float.Lerp).Claiming("value");

    /// <summary>Empties the text, then shows the words a character at a time at an even pace. Tags stay whole.</summary>
    public static Tween TypeIn(this Text text, string words, float seconds)
    {
        (text.Value, text.VisibleCharacters) = (words, 0);
        return Tween.To(text, 0f, text.CharacterCount, seconds, shown => text.VisibleCharacters = (int)shown)
            .Eased(Ease.Linear)
            .Claiming("typing")
            .Then(() => text.VisibleCharacters = int.MaxValue);
    }
}
