using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glasswing.Desktop;

/// <summary>Runs the game in a window, from launch to the process's exit code.</summary>
public static class Host
{
    /// <summary>A menu, or a run that stands still, that nobody has touched for this long only drifts and twinkles.</summary>
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How often an idle menu is drawn: every other frame, and a little early, lest a late frame put a third between. Without a
    /// graphics card each picture costs a share of every core.
    /// </summary>
    private static readonly TimeSpan IdlePictureSpacing = TimeSpan.FromSeconds(1.5 * Clock.Step);

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Glasswing");

    public static int Run(WindowSize? windowed)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
        try
        {
            LogFile.Open(Application.DataFolder);
            Fonts.Find();
            Play(windowed);
            return 0;
        }
        catch (Exception error) when (error is HostException or AssetException)
        {
            Log.Write(error.Message);
        }
        catch (Exception error)
        {
            ReportCrash(error);
        }
        finally
        {
            LogFile.Close();
        }
        return 1;
    }

    private static void Play(WindowSize? windowed)
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT);
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM);
        using PosixSignalRegistration hangUp = QuitOn(PosixSignal.SIGHUP);
        using var window = new GameWindow(windowed);
        using var audio = new AudioDevice();
        Application.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        Application.OpenLink = OpenLink;
        Atlas.Prewarm();
        Scene.Load(MainScene.Build);
        Loop(window);
    }

    private static void Loop(GameWindow window)
    {
        var controls = new DesktopControls();
        var events = new EventPump(window, controls);
        var cursor = new AimCursor();
        var pacer = new FramePacer();
        var wallClock = Stopwatch.StartNew();
        (TimeSpan lastInput, TimeSpan lastPicture) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!Application.HasQuit)
        {
            TimeSpan idle = pacer.UntilNextFrame(wallClock.Elapsed);
            if (idle > TimeSpan.Zero)
                window.Show();
            SDL_DelayNS((ulong)idle.TotalNanoseconds);
            if (events.Pump())
                lastInput = wallClock.Elapsed;
            for (int owed = pacer.TakeOwedFrames(wallClock.Elapsed); owed > 0 && !Application.HasQuit; owed--)
            {
                controls.BeforeFrame();
                GameLoop.Step();
            }
            window.AllowTyping(TextInput.Focused != null);
            cursor.Show(DesktopControls.IsFighting);
            TimeSpan now = wallClock.Elapsed;
            bool fighting = Director.IsRunning && Clock.TimeScale > 0f;
            if (fighting || now - lastInput < IdleAfter || now - lastPicture >= IdlePictureSpacing)
            {
                window.Draw();
                lastPicture = now;
            }
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        bool askedBefore = false;
        return PosixSignalRegistration.Create(signal, context =>
        {
            // Asking twice ends even a game that no longer runs its frames.
            context.Cancel = !askedBefore;
            askedBefore = true;
            MainThread.Post(Application.Quit);
        });
    }

    private static void OpenLink(string link)
    {
        if (!SDL_OpenURL(link))
            Log.Write($"Cannot open {link}: {SDL_GetError()}");
    }

    private static void ReportCrash(object error) => Log.Write($"Glasswing has crashed. {error}");
}
