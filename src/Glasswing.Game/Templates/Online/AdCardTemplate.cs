/*
 * Lays out the ad card on the message boxes' overlay, and so at their order of 100, with a blank
 * tip, a progress bar, the promise and a return button that is renamed Close.
 */
namespace Glasswing.Game;

/// <summary>The full-screen card that stands in for a rewarded video.</summary>
internal static class AdCardTemplate
{
    public static SceneObject Build() => MessageBoxTemplate.Overlay("AdCard").With<AdCard>().Holding(
        Theme.Sky(),
        Theme.ScreenTitle(words: Language.label["ad_title"]),
        Theme.Glow("Glow", 1300f, Theme.Cyan.WithAlpha(0.3f)).At(0f, 190f),
        Ui.Icon("Emblem", "Emblem", 900f).At(0f, 190f),
        Ui.Text("Tip", "", 68f).Sized(2200f, 220f).At(0f, -250f),
        Theme.ProgressBar("Progress", 1200f, 48f, Theme.Amber).At(0f, -460f),
        Theme.Body("Promise", Language.label["ad_promise"]).Tinted(Theme.Muted).Sized(1800f, 80f).At(0f, -550f),
        Theme.ReturnButton("Close"));
}
