using System.ComponentModel;
using System.Diagnostics;

namespace Glasswing.Workbench;

/// <summary>An Xvfb server, for a Linux machine without a display.</summary>
internal sealed class VirtualDisplay(Process server, string name) : IDisposable
{
    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name => name;

    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;
        try
        {
            // It picks a free number, and prints it once it is ready.
            string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"];
            Process server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            server.BeginErrorReadLine();
            return new VirtualDisplay(server, ":" + server.StandardOutput.ReadLine());
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException("There is no display, and Xvfb is not installed", error);
        }

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
