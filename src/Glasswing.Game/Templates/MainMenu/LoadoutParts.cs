namespace Glasswing.Game;

/// <summary>What the weapon menu and the relic menu have in common.</summary>
public static class LoadoutParts
{
    /// <summary>The English within a text is smaller than this, and must still be legible.</summary>
    private const float ProseSize = 38f;

    private const float Padding = 36f;
    private const float AutoScrollSpeed = 130f;

    public static SceneObject Purse() =>
        Theme.Well("Purse", 400f, 96f).Pinned(Anchor.TopRight, -440f, -66f)
            .Holding(Theme.Coins("Gold", 360f).With<PurseReadout>());

    /// <summary>A panel that fills the window's bottom right corner, and scrolls when its parts are too tall for it.</summary>
    public static SceneObject Detail(
        string name, float left, float top, float headerHeight, SceneObject[] header, SceneObject[] stacked) =>
        Theme.Scrolling(name, 0f, 0f, [.. header, .. stacked]).Stretched(left, top, Theme.Margin, Theme.Margin)
            .With<Image>(panel => panel.Sprite = Sprites.Get("UiPanel"))
            .With<QGUIAutoScroll>(scroll => scroll.speed = AutoScrollSpeed)
            .Set<ScrollView>(view =>
            {
                view.Viewport.Object.Stretched(Padding, 24f, Padding + 14f, 14f, Anchor.TopLeft);
                view.VerticalBar!.Object.Along(Anchor.Right, 16f, 18f, 60f);
                view.Content.Object.With<DetailColumn>(column => (column.HeaderHeight, column.Parts) = (headerHeight, stacked));
            });

    /// <summary>Keeps its width, and reaches from the point down to the window's margin.</summary>
    public static SceneObject DownFrom(this SceneObject part, float left, float top) =>
        part.Along(Anchor.Left, part.Rect.Width, left, (top + Theme.Margin) / 2).At(left, (Theme.Margin - top) / 2);

    public static SceneObject Prose(string name, Color color) =>
        Theme.Prose(name).Tinted(color).Set<Text>(text => (text.FontSize, text.LineHeight) = (ProseSize, 1.35f));
}
