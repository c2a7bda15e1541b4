using System.Diagnostics;

namespace Glasswing.Desktop.Tests;

/// <summary>The real program, started as a player starts it but with no sound card.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only there so that a hang fails instead of stalling the run.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> complaints;

    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowSize).Assembly.Location, "--data-dir", dataFolder, .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none" },
        };
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game has ended: {complaints.Result}");
            Assert.True(waited.Elapsed < Patience, "The game never got there.");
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
