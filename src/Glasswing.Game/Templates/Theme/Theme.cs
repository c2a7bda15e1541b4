namespace Glasswing.Game;

/// <summary>The look that all screens share: colours, type, panels and small displays.</summary>
public static partial class Theme
{
    public const float TitleSize = 84f;
    public const float HeadingSize = 56f;
    public const float CaptionSize = 48f;
    public const float BodySize = 40f;

    /// <summary>The least that is legible in a 1280×720 window.</summary>
    public const float SmallSize = 30f;

    /// <summary>The room that screens leave at the window's edges.</summary>
    public const float Margin = 60f;

    public static readonly Color Ink = Color.Hex("#070a1e");
    public static readonly Color Paper = Color.Hex("#e8eeff");
    public static readonly Color Muted = Color.Hex("#9aa3dc");
    public static readonly Color Line = Color.Hex("#4b55b8");
    public static readonly Color Cyan = Color.Hex("#2ad4ff");
    public static readonly Color Amber = Color.Hex("#ffc93c");
    public static readonly Color Green = Color.Hex("#5be88c");
    public static readonly Color Red = Color.Hex("#ff3860");

    /// <summary>Dims what lies beneath a box or an overlay, and keeps the pointer from it.</summary>
    public static SceneObject Backdrop(string name = "Backdrop") => Ui.Fill(name, Color.Hex("#020414d0"));

    /// <summary>The opaque night sky behind a whole screen. It keeps the pointer from what lies beneath.</summary>
    public static SceneObject Sky(string name = "Sky") =>
        Ui.Image(name, "UiSky").Stretched().Holding(
            Ui.Group("Stars").With<TwinklingStars>().Decor(),
            Ui.Image("Planet", "UiPlanet").Pinned(Anchor.BottomRight).Decor());

    public static SceneObject Panel(string name, float width, float height) => Ui.Image(name, "UiPanel", width, height);

    /// <summary>A dark recess within a panel.</summary>
    public static SceneObject Well(string name, float width, float height) => Ui.Image(name, "UiWell", width, height);

    /// <summary>A flat cut-corner plate that fills its parent.</summary>
    public static SceneObject Plate(string name, Color color) => Ui.Image(name, "UiPlate").Stretched().Tinted(color).Decor();

    /// <summary>A cut-corner outline round its parent.</summary>
    public static SceneObject Frame(string name, Color color) => Ui.Image(name, "UiFrame").Stretched().Tinted(color).Decor();

    /// <summary>A soft round light.</summary>
    public static SceneObject Glow(string name, float side, Color color) =>
        Ui.Icon(name, "UiGlow", side).Tinted(color).Set<Image>(image => image.Additive = true);

    /// <summary>A line that fades to the right.</summary>
    public static SceneObject Rule(string name, float width) => Ui.Image(name, "UiRule", width, 4f).Tinted(Line).Decor();

    /// <summary>A screen's title, in its top left corner.</summary>
    public static SceneObject ScreenTitle(string name = "Title", string words = "") =>
        Title(name, words).Aligned(Anchor.Left).Placed(Margin + 120f, 40f, 1300f, 150f).Holding(
            Ui.Image("Wing", "UiWing").Pinned(Anchor.Left, -120f).Decor(),
            Rule("Rule", 1100f).Pinned(Anchor.BottomLeft, -120f, -8f));

    public static SceneObject Title(string name, string words = "") =>
        Ui.Text(name, words, TitleSize).Bold().Set<Text>(text => (text.LetterSpacing, text.LineHeight) = (0.06f, 1.15f));

    public static SceneObject Heading(string name, string words = "") => Ui.Text(name, words, HeadingSize).Bold();

    public static SceneObject Body(string name, string words = "") =>
        Ui.Text(name, words, BodySize).Tinted(Paper).Set<Text>(text => text.LineHeight = 1.45f);

    public static SceneObject Note(string name, string words = "") => Ui.Text(name, words, SmallSize).Tinted(Muted);

    /// <summary>An item's name is white, and a legendary one's pure red, which needs a pale rim to be read on navy.</summary>
    public static void ColorAsName(this Text name, bool legendary) =>
        (name.Color, name.Outline) = legendary ? (Color.Red, Color.Hex("#fff0dc")) : (Color.White, Color.Clear);

    /// <summary>A coin, and right of it the amount in the child "Text".</summary>
    public static SceneObject Coins(string name, float width = 300f, float size = CaptionSize) =>
        Ui.Rect(name, width, size * 1.5f).Holding(
            Ui.Icon("Icon", "UiCoin", size * 1.5f).Pinned(Anchor.Left),
            Ui.Text("Text", "0", size).Bold().Aligned(Anchor.Left).Stretched(size * 1.6f, 0f, 0f, 0f));

    /// <summary>A badge that names a shortcut on whichever device is in use.</summary>
    public static SceneObject KeyCap(string keyboard, string gamepad) =>
        Ui.Image("KeyCap", "UiKeyCap", 36f + 18f * Math.Max(keyboard.Length, gamepad.Length), 56f).Decor()
            .With<KeyCap>(cap => (cap.Keyboard, cap.Gamepad) = (keyboard, gamepad))
            .Holding(Ui.Text("Text", keyboard, 28f).Bold().Tinted(Paper).Stretched(4f, 0f, 4f, 6f));

    /// <summary>A slanted <see cref="QGUIProcessBar"/>, full until it is given a value.</summary>
    public static SceneObject ProgressBar(string name, float width, float height, Color color)
    {
        const float Rim = 7f;
        (float innerWidth, float innerHeight) = (width - 4 * Rim, height - 2 * Rim);
        return Ui.Image(name, "UiBarFrame", width, height).Decor().With<QGUIProcessBar>().Holding(
            Ui.Rect("Cover", innerWidth, innerHeight).Pinned(Anchor.Left, 2 * Rim).With<Mask>().Holding(
                Ui.Image("Image", "UiBarFill", innerWidth, innerHeight).Pinned(Anchor.Left).Tinted(color).Decor()));
    }
}
