namespace Glasswing.Game;

/// <summary>Captions that rest small and muted, and swell and light up with the hover.</summary>
public static class HoverCaptions
{
    private const float RestingScale = 0.8f;
    private const float SwellSeconds = 0.2f;

    /// <summary>Quiet beside a lit caption, yet bright enough to read on a navy plate.</summary>
    private static readonly Color RestingColor = Theme.Muted;

    /// <summary>For a template: how such a caption starts.</summary>
    public static SceneObject Resting(this SceneObject caption, float fullSize) =>
        caption.Scaled(RestingScale).Outlined().Tinted(RestingColor)
            .Set<Text>(text => text.FontSize = fullSize);

    /// <summary>Does it for the "Text" of each child that is exactly a <typeparamref name="T"/>.</summary>
    public static void LightCaptionsOnHover<T>(this QGUIWidget menu)
        where T : QGUIButton
    {
        menu.RegistChildrenAct<T>("Text", QAction.HOVER_ENTER, QAnimaType.SCALE, Vector3.One, SwellSeconds);
        menu.RegistChildrenAct<T>("Text", QAction.HOVER_ENTER, QAnimaType.COLOR, Vector3.One, 0f);
        menu.RegistChildrenAct<T>("Text", QAction.HOVER_EXIT, QAnimaType.SCALE, new Vector3(RestingScale), SwellSeconds);
        menu.RegistChildrenAct<T>("Text", QAction.HOVER_EXIT, QAnimaType.COLOR, new Vector3(RestingColor.R, RestingColor.G, RestingColor.B), 0f);
    }
}
