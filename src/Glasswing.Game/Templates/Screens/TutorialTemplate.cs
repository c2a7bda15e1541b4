/*
 * Declares the tutorial's prefab: a clear guard over the whole screen, four backdrops named for
 * the sides, a rim, a picture of the controls, a dialog box and a guide. Most parts that vary from
 * step to step are made without a size, and the Tutorial script sits on the canvas that holds
 * them.
 */
namespace Glasswing.Game;

/// <summary>A tutorial step's parts, which the step then lays out.</summary>
internal static class TutorialTemplate
{
    /// <summary>Above every screen, beneath the message boxes.</summary>
    private const int Order = 60;

    /// <summary>From one device's card to the next in the picture of the controls.</summary>
    private const float CardPitch = 660f;

    /// <summary>
    /// The guard comes first, beneath the other parts. The rim's mark is switched on here, so that
    /// it shows without waiting for a hover.
    /// </summary>
    [Prefab]
    private static SceneObject Tutorial() =>
        Ui.Canvas("Tutorial", Order).With<Tutorial>().Holding(
            Ui.Fill("PointerGuard", Color.Clear),
            Ui.Group("BgGrid").Holding(
                Theme.Backdrop("T").Along(Anchor.Top, 0f),
                Theme.Backdrop("B").Along(Anchor.Bottom, 0f),
                Theme.Backdrop("L"),
                Theme.Backdrop("R")),
            Ui.Group("Rim").Holding(Theme.HoverMark().Set<Image>(mark => mark.Object.Active = true)),
            Ui.Rect("AddtionImage", 0f, 0f).With<Image>().At(-230f, 250f).Holding(
                new[] { "tutorialKeys", "tutorialGamepad", "tutorialTouch" }.Select(DeviceCaptions)),
            Theme.Panel("DialogBox", 0f, 0f).Holding(
                Theme.Body("Text").Stretched(20f, 64f, 20f, 64f).Set<Text>(text => (text.FontSize, text.LineHeight) = (54f, 1.35f)),
                Theme.Note("Prompt", Language.label["tutorialNext"]).Tinted(Theme.Cyan).Aligned(Anchor.Right)
                    .Sized(500f, 50f).Pinned(Anchor.BottomRight, -60f, 18f)
                    .With<QGUIBreathLight>(light => (light.minValue, light.singleTime) = (0.75f, 0.7f))),
            Guide());

    /// <summary>Hovers high enough to leave the combo bar's gauges in view.</summary>
    private static SceneObject Guide() =>
        Ui.Rect("Character", 560f, 860f).Holding(
            Theme.Glow("Halo", 760f, Theme.Cyan.WithAlpha(0.3f)).At(30f, 150f),
            Ui.Icon("Figure", "PortraitUno", 520f).At(30f, 150f).Shaped(figure => figure.Tilt = new Vector2(0f, 180f)));

    /// <summary>
    /// Places 0, 1 and 2 land at -660, 0 and 660, so the middle card is centred and 80 lies between
    /// cards 580 wide. Each label needs three texts, such as tutorialKeys, tutorialKeysMove and
    /// tutorialKeysFire.
    /// </summary>
    private static SceneObject DeviceCaptions(string label, int place) =>
        Ui.Rect(label, 580f, 780f).At((place - 1) * CardPitch, 0f).Holding(
            Theme.Heading("Title", Language.label[label]).Along(Anchor.Top, 90f, 24f),
            Theme.Body("Move", Language.label[label + "Move"]).Tinted(Theme.Cyan).Along(Anchor.Bottom, 100f, 134f),
            Theme.Body("Fire", Language.label[label + "Fire"]).Tinted(Theme.Amber).Along(Anchor.Bottom, 100f, 26f));
}
