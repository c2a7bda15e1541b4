namespace Glasswing.Game;

/// <summary>The bare things that screens are made of. Sizes are canvas units: a window shows at least 2560×1440.</summary>
public static class Ui
{
    /// <summary>A canvas that fills the window. A higher order is drawn above a lower one.</summary>
    public static SceneObject Canvas(string name, int order = 0) =>
        Group(name).With<Canvas>(canvas =>
        {
            canvas.Order = order;
            canvas.FitToScreen();
        });

    /// <summary>A canvas whose widgets the keys and the gamepad can work.</summary>
    public static SceneObject MenuCanvas(string name, int order = 0) =>
        Canvas(name, order).With<QGUIAnimator>().With<QGUICanvas>(menu => menu.animator = menu.Object.Get<QGUIAnimator>());

    /// <summary>A canvas in the world, at 100 canvas units to a world unit. Its content must stay near its rectangle.</summary>
    public static SceneObject WorldCanvas(string name, float width, float height) =>
        Rect(name, width, height).Scaled(1f / Sprite.PixelsPerUnit)
            .With<Canvas>(canvas => canvas.SortingLayer = SortingLayer.Label);

    public static SceneObject Rect(string name, float width, float height) =>
        new(name, new UiRect { SizeDelta = new(width, height) });

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Group(string name) => Rect(name, 0f, 0f).Stretched();

    /// <summary>A sprite at its own size.</summary>
    public static SceneObject Image(string name, string sprite) =>
        Image(name, sprite, 0f, 0f).Set<Image>(image => image.SetNativeSize());

    public static SceneObject Image(string name, string sprite, float width, float height) =>
        Rect(name, width, height).With<Image>(image => image.Sprite = Sprites.Get(sprite));

    /// <summary>A picture fitted into a square, which the pointer passes through. Null leaves the sprite to a script.</summary>
    public static SceneObject Icon(string name, string? sprite, float side) =>
        Rect(name, side, side).With<Image>(image =>
        {
            image.Sprite = sprite == null ? null : Sprites.Get(sprite);
            image.KeepsAspect = true;
        }).Decor();

    /// <summary>Plain colour that fills its parent.</summary>
    public static SceneObject Fill(string name, Color color) => Group(name).With<Image>().Tinted(color);

    /// <summary>Centred text that fills its parent, and shrinks rather than overflow.</summary>
    public static SceneObject Text(string name, string words, float size) =>
        Group(name).With<Text>(text => (text.Value, text.FontSize, text.Shrinks) = (words, size, true));
}
