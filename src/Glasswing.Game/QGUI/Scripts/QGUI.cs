namespace Glasswing.Game;

/// <summary>The menus' sound hooks, key handlers, and scrolling to a widget.</summary>
public static class QGUI
{
    private const float ScrollSeconds = 0.1f;

    public static Action? hoverEnterSoundAction;
    public static Action? buttonClickSoundAction;

    public static void PlayHoverEnterSound() => hoverEnterSoundAction?.Invoke();

    public static void PlayButtonClickSound() => buttonClickSoundAction?.Invoke();

    /// <summary>A key's handler that does this, and keeps the key from the widgets above.</summary>
    public static Func<bool> Consuming(Action action) => () =>
    {
        action();
        return true;
    };

    /// <summary>Brings a child of the content to the middle. The content's pivot must be its top left corner.</summary>
    public static void ScrollViewCenterOn(ScrollView? scrollRect, QGUIWidget target)
    {
        if (scrollRect == null || target.Transform is not UiRect rect)
            return;
        Vector2 overflow = scrollRect.Content.Size - scrollRect.Viewport.Size;
        Vector2 viewCentre = scrollRect.Viewport.Size * (Anchor.Centre - Anchor.TopLeft);
        Vector2 share = (rect.LocalPosition + rect.Area.Centre - viewCentre) / overflow;
        if (overflow.Y > 0f)
            Scroll(scrollRect.VerticalBar, share.Y + 1f);
        if (overflow.X > 0f)
            Scroll(scrollRect.HorizontalBar, share.X);
    }

    private static void Scroll(ScrollBar? bar, float value) =>
        bar?.TweenValue(Math.Clamp(value, 0f, 1f), ScrollSeconds).InRealTime();
}
