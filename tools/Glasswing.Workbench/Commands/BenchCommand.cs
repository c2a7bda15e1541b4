/*
 * Runs the benchmark sections and prints their figures as one JSON object. Called normally, the
 * command starts itself once per section with the hidden --started-at option, and the child
 * measures that one section in its own process. The parent reads the child's output, passes on its
 * remarks, and merges the JSON from its last line. FloorRatios then adds to the merged figures
 * before they are printed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Glasswing.Workbench;

/// <summary><c>bench [--only SECTION]</c></summary>
internal sealed class BenchCommand : Command
{
    /// <summary>
    /// The sections run in this order, whatever the order of the --only options.
    /// </summary>
    private static readonly Section[] Sections =
    [
        new("quiet", NeedsWindow: false, _ => new() { ["quiet"] = FrameBench.Quiet() }),
        new("crowded", NeedsWindow: false, _ => FloorRatios.CrowdedAgainstFloor()),
        new("crowdedX4", NeedsWindow: false, _ => new() { ["crowdedX4"] = FrameBench.Crowded(times: 4) }),
        new("drawn", NeedsWindow: true, _ => new() { ["drawnFps"] = FrameBench.DrawnFps() }),
        new("fill", NeedsWindow: true, _ => new() { ["drawnPixels"] = FillBench.DrawnPixels() }),
        new("loading", NeedsWindow: true, LoadingBench.Measure),
        new("memory", NeedsWindow: true, _ => new() { ["peakMemoryMb"] = MemoryBench.PeakMegabytes() }),
    ];

    public BenchCommand() : base("bench", "Measures frames, drawing, loading and memory. The last line is JSON.")
    {
        var only = new Option<string[]>("--only") { Description = "Run this section alone; given again, these sections" };
        only.AcceptOnlyFromAmong([.. Sections.Select(section => section.Name)]);
        var startedAt = new Option<long?>("--started-at") { Hidden = true };
        Add(only);
        Add(startedAt);
        SetAction(given =>
        {
            string[] named = given.GetValue(only) ?? [];
            Section[] chosen = [.. Sections.Where(section => named.Length == 0 || named.Contains(section.Name))];
            // A timestamp marks a child, which was given exactly one name, so chosen[0] is its
            // section.
            JsonObject figures = given.GetValue(startedAt) is { } timestamp ? chosen[0].Measure(timestamp) : MeasureApart(chosen);
            Console.WriteLine(figures.ToJsonString());
        });
    }

    /// <summary>Each section has a process of its own, so that none finds code compiled or pictures painted by another.</summary>
    private static JsonObject MeasureApart(Section[] sections)
    {
        using VirtualDisplay? display = sections.Any(section => section.NeedsWindow) ? VirtualDisplay.StartIfNeeded() : null;
        // Keys from all children share this one object, so two sections must not use the same key,
        // or the later figure replaces the earlier.
        var figures = new JsonObject();
        foreach (Section section in sections)
        {
            foreach ((string key, JsonNode? figure) in MeasureInChild(section, display))
                figures[key] = figure?.DeepClone();
        }
        FloorRatios.AddGrowth(figures);
        return figures;
    }

    private static JsonObject MeasureInChild(Section section, VirtualDisplay? display)
    {
        // Stopwatch reads a clock that the whole machine shares, so the child can subtract this
        // value from its own reading, and the start of the process counts towards the launch.
        string now = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        ProcessStartInfo start = Self.With("bench", "--only", section.Name, "--started-at", now);
        start.RedirectStandardOutput = true;
        (start.Environment["SDL_RENDER_VSYNC"], start.Environment["SDL_AUDIO_DRIVER"]) = ("0", "dummy");
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;

        using Process child = Process.Start(start)!;
        // Output is read to its end before the wait for exit, because a child that filled the pipe
        // would otherwise block while the parent waited for it.
        string[] lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The section {section.Name} failed");
        // All lines but the last are remarks, shown under the section's name. A section may
        // therefore print freely, as long as the JSON stays last.
        foreach (string remark in lines[..^1])
            Console.WriteLine($"{section.Name}: {remark}");
        return JsonNode.Parse(lines[^1])!.AsObject();
    }

    /// <param name="Measure">Takes the timestamp at which its process was started.</param>
    private sealed record Section(string Name, bool NeedsWindow, Func<long, JsonObject> Measure);
}
