/*
 * Hands the Wanted filter to one instance of each ISheetSource, draws the items they return on a
 * single sheet and saves it as a PNG.
 */
using System.CommandLine;
using SkiaSharp;

namespace Glasswing.Workbench;

/// <summary><c>sheet PATTERN FILE.png</c></summary>
internal sealed class SheetCommand : Command
{
    public SheetCommand() : base("sheet", "Draws a labelled contact sheet of sprites, skeleton poses or effects.")
    {
        var pattern = new Argument<string>("PATTERN") { Description = "Comma-separated globs on names or on asset file names" };
        var file = new Argument<string>("FILE.png");
        Add(pattern);
        Add(file);
        SetAction(given => Run(given.GetRequiredValue(pattern), given.GetRequiredValue(file)));
    }

    private static int Run(string pattern, string file)
    {
        SheetItem[] items = [.. Discover.OneOfEach<ISheetSource>().SelectMany(source => source.Items(Wanted))];
        // Leaves before anything is drawn or saved, so a pattern without a match does not touch an
        // existing picture and gives exit code 1.
        if (items.Length == 0)
        {
            Console.Error.WriteLine($"Nothing matches {pattern}");
            return 1;
        }
        using SKBitmap sheet = ContactSheet.Draw(items);
        Png.Save(sheet, file);
        return 0;

        bool Wanted(string name) => Discover.Matches(pattern, name);
    }
}
