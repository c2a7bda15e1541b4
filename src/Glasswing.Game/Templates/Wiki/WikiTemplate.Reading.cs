/*
 * Builds two screens for reading: a help book of numbered pages, and the credits with their table
 * of libraries. HelpBook makes all its pages at once through HelpPage, each hidden, so one has to
 * be shown before anything can be read. Credits makes one line for each entry in Libraries, whose
 * text comes from the language table.
 */
namespace Glasswing.Game;

// The help book and the credits.
public static partial class WikiTemplate
{
    /// <summary>
    /// The distance between the middles of two columns on a help page. The drawing spans three of
    /// them, 2310, and its texts stand at -770, 0 and 770 from the middle. A text is 720 wide,
    /// which leaves 50 between neighbours.
    /// </summary>
    private const float ColumnPitch = 770f;

    /// <summary>
    /// Label is both the key of the job's text in Language.label and the name of the row's object,
    /// so a new entry needs its own key there.
    /// </summary>
    private static readonly (string Name, string Label)[] Libraries =
    [
        (".NET", "creditsRuntime"),
        ("SDL 3 · SDL3-CS", "creditsWindow"),
        ("Skia · SkiaSharp", "creditsRaster"),
        ("Svg.Skia", "creditsSvg"),
        ("Aether.Physics2D", "creditsPhysics"),
        ("System.Formats.Nrbf", "creditsProfile"),
        ("System.CommandLine", "creditsCommands"),
        ("xUnit.net", "creditsTests"),
    ];

    /// <summary>
    /// Pages are named from 0, while the number printed on them starts at 1. That number hangs
    /// below its page, between the Prev and Next buttons.
    /// </summary>
    private static SceneObject HelpBook() =>
        MainMenuTemplate.SubMenu("Tutorial").With<WikiTutorial>().Holding(
            Ui.Group("Pages").Holding(Enumerable.Range(0, WikiTutorial.PageCount).Select(HelpPage)),
            Theme.Button("Prev").Centred(Theme.Margin, 1270f, 440f, 120f).PointerOnly().WithKeyCap("←", "←"),
            Theme.Button("Next").Centred(2060f, 1270f, 440f, 120f).PointerOnly().WithKeyCap("→", "→"));

    /// <summary>One drawing of three scenes, with a text under each.</summary>
    private static SceneObject HelpPage(int index) =>
        Theme.Panel($"{index}", 0f, 0f).Centred(Theme.Margin, 215f, 2440f, 1025f).Hidden()
            .Holding(Ui.Image("Picture", $"WikiHelp{index}", 3 * ColumnPitch, 560f).Pinned(Anchor.Top, 0f, -36f))
            .Holding(Enumerable.Range(0, 3).Select(column =>
                Theme.Body($"Text{column}").Aligned(Anchor.TopLeft).Sized(720f, 390f)
                    .Set<Text>(text => (text.FontSize, text.LineHeight) = (46f, 1.35f))
                    .Pinned(Anchor.Top, (column - 1) * ColumnPitch, -616f)))
            .Holding(Theme.Heading("Number", $"{index + 1} / {WikiTutorial.PageCount}").Tinted(Theme.Muted)
                .Sized(400f, 100f).Pinned(Anchor.Bottom, 0f, -140f));

    private static SceneObject Credits() =>
        MainMenuTemplate.SubMenu("Credits").With<WikiCredits>().Holding(
            Ui.Image("Emblem", "Emblem").Centred(190f, 300f, 870f, 600f),
            Ui.Image("Logo", "Logo").Centred(110f, 910f, 1030f, 155f),
            Theme.Body("About", Language.label["creditsAbout"]).Centred(110f, 1080f, 1030f, 170f),
            Theme.Panel("Libraries", 0f, 0f).Centred(1220f, 230f, 1280f, 1080f)
                .Holding(Theme.Heading("Title", Language.label["creditsLibraries"]).Aligned(Anchor.Left).Placed(60f, 36f, 1160f, 100f))
                .Holding(Libraries.Select((library, row) =>
                    Theme.Well(library.Label, 0f, 0f).Placed(60f, 156f + row * 110f, 1160f, 98f).Holding(
                        Theme.Body("Name", library.Name).Bold().Tinted(Theme.Cyan).Aligned(Anchor.Left).Stretched(30f, 0f, 600f, 0f),
                        Theme.Body("Job", Language.label[library.Label]).Aligned(Anchor.Right).Stretched(560f, 0f, 30f, 0f)))),
            Ui.Text("Text", "", Theme.SmallSize).Centred(680f, 1325f, 1200f, 100f));
}
