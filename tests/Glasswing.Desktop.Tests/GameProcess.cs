using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glasswing.Desktop.Tests;

/// <summary>The real program, started as a player starts it but with no sound card.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only there so that a hang fails instead of stalling the run.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The tools' status lines, read by reflection as the tools need not.</summary>
    private static readonly JsonSerializerOptions Reflected = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    private readonly Process process;
    private readonly Task<string> complaints;

    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] arguments)
        : this(display, [typeof(WindowSize).Assembly.Location, "--data-dir", dataFolder, .. arguments]) { }

    private GameProcess(VirtualDisplay? display, string[] commandLine, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", commandLine)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none" },
        };
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) => Status = line.Data == null ? Status : JsonSerializer.Deserialize<GameStatus>(line.Data, Reflected)!;
        process.BeginOutputReadLine();
    }

    /// <summary>The latest report of a <see cref="Watched"/> game.</summary>
    public GameStatus Status { get; private set; } = new("", 0);

    /// <summary>The program on a machine whose font settings are in <paramref name="fontConfig"/>.</summary>
    public static GameProcess WithFonts(VirtualDisplay? display, string dataFolder, string fontConfig) =>
        new(display, [typeof(WindowSize).Assembly.Location, "--data-dir", dataFolder], ("FONTCONFIG_FILE", fontConfig));

    public static GameProcess Watched(VirtualDisplay display, string dataFolder) =>
        new(display, [typeof(GameStatus).Assembly.Location, "watch", "--data-dir", dataFolder]);

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game has ended: {complaints.Result}");
            Assert.True(waited.Elapsed < Patience, $"The game never got there: {Status}");
        }
    }

    /// <summary>Asks it to quit, as a desktop that is shutting down does.</summary>
    public void Terminate() => Process.Start("bash", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public (int ExitCode, string[] Complaints) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
