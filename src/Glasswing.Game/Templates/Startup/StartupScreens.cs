/*
 * Builds one "GameMaster" object whose four children all start hidden: a load screen, an update
 * dialog, a splash and a start screen. Nothing here shows them or fills in their words; the prompt
 * and load text begin empty. The splash carries two clips, one in its ClipPlayer and one in the CG
 * of its Splash component.
 */
namespace Glasswing.Game;

/// <summary>The screens between launch and the main menu, all hidden until <see cref="GameMaster"/> calls for them.</summary>
internal static class StartupScreens
{
    public static SceneObject Build() => new SceneObject("GameMaster").With<GameMaster>().Holding(
        LoadScreen().Hidden(),
        MessageBoxTemplate.Dialog("UpdateCheck").With<UpdateOffer>().Hidden(),
        new SceneObject("Splash")
            .With<ClipPlayer>(video => video.Clip = SplashClips.Gathering)
            .With<Splash>(splash => splash.CG = SplashClips.Sortie)
            .Hidden(),
        StartScreen().Hidden());

    /// <summary>
    /// The negative margin makes the sky reach 40 units past each edge of the canvas.
    /// </summary>
    private static SceneObject LoadScreen() => Ui.MenuCanvas("LoadScreen").Holding(
        Ui.Image("Sky", "Title_sky").Stretched(-40f),
        Ui.Icon("Emblem", "Emblem", 520f).At(0f, 200f)
            .With<QGUIBreathLight>(light => (light.minValue, light.singleTime) = (0.5f, 0.8f)),
        Ui.Text("Text", "", Theme.HeadingSize).Tinted(Theme.Paper).Sized(2200f, 240f).At(0f, -130f),
        Theme.PrimaryButton("Button").At(0f, -380f).WithKeyCap("Enter", "A"));

    /// <summary>
    /// The clear BigButton fills the canvas and comes last, so it lies over the prompt and takes a
    /// click anywhere.
    /// </summary>
    private static SceneObject StartScreen() => Ui.Canvas("StartScreen").With<StartScreen>().Holding(
        Ui.Group("Video").With<ClipPlayer>(video => video.Clip = TitleClip.Backdrop),
        Ui.Text("Prompt", "", 64f).Bold().Set<Text>(text => text.LetterSpacing = 0.12f)
            .Sized(1400f, 190f).Pinned(Anchor.Bottom, 0f, 110f)
            .With<QGUIBreathLight>(light => (light.minValue, light.singleTime) = (0.45f, 1f)),
        Theme.Note("Version").Aligned(Anchor.Left).Sized(400f, 50f).Pinned(Anchor.BottomLeft, Theme.Margin, 40f),
        Ui.Fill("BigButton", Color.Clear).With<Button>());
}
