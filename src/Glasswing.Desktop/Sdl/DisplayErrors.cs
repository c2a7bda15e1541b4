using System.Runtime.InteropServices;

namespace Glasswing.Desktop;

/// <summary>
/// Left to itself, the X library ends the process at the first error, as when another program destroys the window. The game
/// quits instead, as it does when the window is closed, and so writes the profile and says why.
/// </summary>
internal static unsafe partial class DisplayErrors
{
    private const string Library = "libX11.so.6";

    private static bool reported;

    /// <summary>Once the window is open, since SDL loads the library only then.</summary>
    public static void Catch()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnLostConnection);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Write($"Errors of the display will end the game at once: {error.Message}");
        }
    }

    /// <summary>The game goes on to its end of frame, where it quits; errors until then say nothing new.</summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (reported)
            return 0;
        reported = true;
        Log.Write($"The window has gone (X error {error->ErrorCode} on request {error->RequestCode}), so the game quits.");
        MainThread.Post(Application.Quit);
        return 0;
    }

    /// <summary>The X library ends the process when this returns, so the game quits here and now.</summary>
    [UnmanagedCallersOnly]
    private static int OnLostConnection(nint display)
    {
        Log.Write("The display has gone, so the game quits.");
        Application.Quit();
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
