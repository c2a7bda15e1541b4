/*
 * Declares the console's prefab at order 70, above the tutorial's 60 and beneath the message
 * boxes' 100. The input well is a sibling of the panel, laid over the gap between its title and
 * its help.
 */
namespace Glasswing.Game;

/// <summary>The developer's console.</summary>
internal static class ConsoleTemplate
{
    private const int Order = 70;

    [Prefab]
    private static SceneObject Console() =>
        Ui.Canvas("Console", Order).With<Console>().Holding(
            Theme.Backdrop(),
            Theme.Panel("Panel", 1500f, 440f).Holding(
                Theme.Heading("Title", Language.label["consoleTitle"]).Aligned(Anchor.Left).Along(Anchor.Top, 100f, 30f, 70f),
                Theme.Note("Help", Language.label["consoleHelp"]).Aligned(Anchor.Left).Along(Anchor.Bottom, 120f, 30f, 70f)),
            Theme.Well("Input", 1360f, 120f).At(0f, 10f).With<TextInput>().Holding(
                Ui.Text("Text", "", Theme.CaptionSize).Tinted(Theme.Green).Stretched(30f, 0f, 30f, 0f)));
}
