namespace Glasswing.Game;

public static partial class Theme
{
    /// <summary>What a scrolling view gives up on its right to the bar.</summary>
    public const float ScrollBarRoom = 36f;

    /// <summary>Leaves the outer cells' hover marks room inside the mask.</summary>
    private const float GridPadding = 30f;

    /// <summary>A scroll view. The content goes under "Viewport/Content", which must be given a height.</summary>
    public static SceneObject Scrolling(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        ScrollViewOf(name, width, height, Ui.Group("Content").Holding(content));

    /// <summary>A scroll view with its bar along the bottom. The content is as high as the view.</summary>
    public static SceneObject SidewaysScrolling(string name, float contentWidth, params IEnumerable<SceneObject> content) =>
        Ui.Group(name).With<ScrollView>().Holding(
            Ui.Group("Viewport").Stretched(0f, 0f, 0f, ScrollBarRoom, Anchor.TopLeft).Holding(
                Ui.Group("Content").Along(Anchor.Left, contentWidth).Shaped(rect => rect.Pivot = Anchor.TopLeft).Holding(content)),
            Bar().Along(Anchor.Bottom, 16f, 8f, Margin).Set<ScrollBar>(bar => bar.Horizontal = true));

    /// <summary>Prose that scrolls, by itself while a gamepad is in use. The text is "Viewport/Content".</summary>
    public static SceneObject ScrollingText(string name, float width, float height) =>
        ScrollViewOf(name, width, height, Prose("Content")).With<QGUIAutoScroll>();

    /// <summary>Body text that starts at the top left and makes its rectangle as high as it needs.</summary>
    public static SceneObject Prose(string name, string words = "") =>
        Body(name, words).Aligned(Anchor.TopLeft).Along(Anchor.Top, 0f).Set<Text>(text => text.Shrinks = false).With<TextFitter>();

    /// <summary>A scrolling <see cref="QGUIGridView"/> in a well just wide enough for its columns.</summary>
    public static SceneObject Grid(string name, int columns, float cellWidth, float height, float gap = 24f) =>
        Scrolling(name, columns * (cellWidth + gap) - gap + 2 * GridPadding + ScrollBarRoom, height)
            .With<Image>(well => well.Sprite = Sprites.Get("UiWell"))
            .Set<ScrollView>(view => view.Viewport.Object.Stretched(0f, 4f, ScrollBarRoom, 4f, Anchor.TopLeft))
            .Set<ScrollView>(view => view.VerticalBar!.Object.Along(Anchor.Right, 16f, 18f, GridPadding))
            .With<QGUIGridView>(grid =>
            {
                (grid.startX, grid.startY, grid.numOfLine) = (GridPadding, -GridPadding, columns);
                grid.horizontalSpace = grid.verticalSpace = gap;
            });

    private static SceneObject ScrollViewOf(string name, float width, float height, SceneObject content) =>
        Ui.Rect(name, width, height).With<ScrollView>().Holding(
            Ui.Group("Viewport").Stretched(0f, 0f, ScrollBarRoom, 0f, Anchor.TopLeft).Holding(
                content.Along(Anchor.Top, 0f).Shaped(rect => rect.Pivot = Anchor.TopLeft)),
            Bar().Along(Anchor.Right, 16f));

    private static SceneObject Bar() =>
        Ui.Image("Bar", "UiThumb").Tinted(Line.WithAlpha(0.3f)).With<ScrollBar>().Holding(
            Ui.Image("Handle", "UiThumb").Tinted(Cyan.WithAlpha(0.85f)).Stretched());
}
