/*
 * Finds all scripted scenes, picks those that the given names or globs match, and plays them one
 * after another into the folder at the chosen size. The exit code is 1 if a name matches nothing
 * or any scene fails.
 */
using System.CommandLine;

namespace Glasswing.Workbench;

/// <summary><c>shots DIR [NAME...]</c></summary>
internal sealed class ShotsCommand : Command
{
    public ShotsCommand() : base("shots", "Plays scripted scenes through the real renderer and writes their pictures.")
    {
        var folder = new Argument<string>("DIR");
        var names = new Argument<string[]>("NAME") { Description = "Scenes to play, by name or glob; all if none is given" };
        Option<WindowSize?> size = WindowSize.Option("--size", "The size of the pictures [default: 1280x720]");
        Add(folder);
        Add(names);
        Add(size);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(size) ?? new(1280, 720)));
    }

    private static int Run(string folder, string[] names, WindowSize size)
    {
        Shot[] all = [.. Shot.FindAll()];
        // Every name is checked before the first scene plays, so a misspelt one among several
        // stops the command at once.
        if (Array.Find(names, name => !all.Any(shot => Discover.Matches(name, shot.Name))) is { } unknown)
        {
            Console.Error.WriteLine($"No scene matches {unknown}. There are: {string.Join(' ', all.Select(shot => shot.Name))}");
            return 1;
        }

        int status = 0;
        // The filter goes over scenes, not names, so a scene that two globs match plays once.
        foreach (Shot shot in all.Where(shot => names.Length == 0 || names.Any(name => Discover.Matches(name, shot.Name))))
        {
            if (shot.TryPlay(folder, size))
                continue;
            Console.Error.WriteLine($"{shot.Name} failed.");
            // A failure is remembered, and the remaining scenes still play.
            status = 1;
        }
        return status;
    }
}
