/*
 * Builds three canvases that are separate from the head-up display. Their orders rise from 1 to 3,
 * so the sticks lie lowest, the boss's entrance covers them and the debug text stays on top. Stick
 * and Banner hold the shapes that are used twice, and the component on each root has the same name
 * as its prefab.
 */
namespace Glasswing.Game;

/// <summary>What a run lays over its head-up display: the sticks, a boss's entrance and the developer's figures.</summary>
public static class RunOverlays
{
    private const float BannerHeight = 160f;

    /// <summary>Keeps the portrait in its corner, clear of the boss itself in the middle of the screen.</summary>
    private const float PortraitScale = 0.55f;

    /// <summary>
    /// The names Move and Shoot tell two otherwise identical sticks apart, along with their
    /// colours.
    /// </summary>
    [Prefab]
    private static SceneObject VirtualController() =>
        Ui.Canvas("VirtualController", order: 1).With<VirtualController>().Holding(
            Stick("Move", Theme.Cyan),
            Stick("Shoot", Theme.Amber));

    /// <summary>
    /// Each text is added after its banner's band and so lies over it. The portrait is a child of
    /// the lower text, so it moves with that text, and it has no sprite yet.
    /// </summary>
    [Prefab]
    private static SceneObject BossShow() =>
        Ui.Canvas("BossShow", order: 2).With<BossShow>().Holding(
            Banner("UpText", Anchor.Top).Holding(
                Theme.Title("Text").Outlined().Sized(1900f, 150f)
                    .Set<Text>(text => (text.FontSize, text.LetterSpacing) = (100f, 0.12f))),
            Banner("DownText", Anchor.Bottom).Holding(
                Theme.Heading("Text").Outlined().Tinted(Theme.Amber).Sized(2000f, 122f).KeepingNamesWhole().Holding(
                    Ui.Icon("Image", null, 0f).Scaled(PortraitScale).At(920f, 170f))));

    [Prefab]
    private static SceneObject DebugMenu() =>
        Ui.Canvas("DebugMenu", order: 3).With<DebugMenu>().Holding(
            Theme.Well("Panel", 600f, 470f).Decor().Pinned(Anchor.TopLeft, 24f, -510f).Holding(
                Ui.Text("Text", "", 34f).Tinted(Theme.Green).Aligned(Anchor.TopLeft).Stretched(30f)));

    private static SceneObject Stick(string name, Color color) =>
        Ui.Image(name, "HudStick").Tinted(color).Decor().Holding(
            Ui.Image("Arrow", "HudStickArrow").Tinted(color).Decor(),
            Ui.Image("Handle", "HudStickKnob").Tinted(color).Decor());

    /// <summary>
    /// One band picture serves both edges: it is turned by 180 degrees at the bottom. Only the band
    /// turns, so texts added to the banner stay upright.
    /// </summary>
    private static SceneObject Banner(string name, Vector2 side) =>
        Ui.Group(name).Along(side, BannerHeight).Holding(
            Ui.Image("Band", "HudBanner").Stretched().Decor().Turned(side == Anchor.Top ? 0f : 180f));
}
