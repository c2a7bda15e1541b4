/*
 * Turns the options into a SoakRun, plays it for the given minutes, and prints the report as JSON.
 * Progress goes to the same output as it happens, so the report comes after it as the last line.
 * The exit code is 1 if the report counts any error.
 */
using System.CommandLine;
using System.Text.Json;
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary><c>soak [--seed N] [--minutes M] [--hero NAME] [--mode MODE] [--draw]</c></summary>
internal sealed class SoakCommand : Command
{
    public SoakCommand() : base("soak", "Has a bot play the game headless, and fails on any script error or missing asset.")
    {
        // The seed has a fixed default, so calls without the option all pass 1.
        var seed = new Option<ulong>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10f };
        // Without a default, a missing option reaches SoakRun as null, as does a missing mode
        // below.
        var hero = new Option<string>("--hero") { Description = "Drawn for each run if left out" };
        hero.AcceptOnlyFromAmong([.. Heroes.All]);
        var mode = new Option<GameMode?>("--mode") { Description = "Drawn for each run if left out" };
        var draw = new Option<bool>("--draw") { Description = "Draw every frame and time those of fights, as a window would see them" };
        Add(seed);
        Add(minutes);
        Add(hero);
        Add(mode);
        Add(draw);
        SetAction(given =>
        {
            var soak = new SoakRun(given.GetValue(seed), given.GetValue(hero), given.GetValue(mode))
            {
                Progress = Console.WriteLine,
                Draws = given.GetValue(draw),
            };
            SoakReport report = soak.Play(given.GetValue(minutes));
            Console.WriteLine(JsonSerializer.Serialize(report, WorkbenchJson.Web));
            return report.Errors == 0 ? 0 : 1;
        });
    }
}
