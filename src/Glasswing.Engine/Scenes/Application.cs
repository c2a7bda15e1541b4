namespace Glasswing.Engine;

/// <summary>What the game may ask of the program around it. A host fills in the services; headless, they stay in memory.</summary>
public static class Application
{
    /// <summary>Raised once, on the way out, whoever asked to quit.</summary>
    public static event Action? Quitting;

    public static event Action<string>? LinkOpened;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where the profile and the log live.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The link that the game was started with, or nothing.</summary>
    public static string LaunchLink { get; set; } = "";

    public static bool Developer { get; set; }

    public static Func<string> ReadClipboard { get; set; } = () => "";

    public static Action<string> OpenLink { get; set; } = _ => { };

    public static bool HasQuit { get; private set; }

    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Log.Guard(Quitting);
    }

    /// <summary>A link reached the running game.</summary>
    public static void DeliverLink(string link) => MainThread.Post(() => LinkOpened?.Invoke(link));

    /// <summary>The window lost the focus; scripts hear of it in the next frame.</summary>
    public static void Pause() => MainThread.Post(() =>
    {
        foreach (Component component in Scene.Objects.SelectMany(each => each.Components).Where(each => each.IsLive).ToArray())
            component.Call(static listener => listener.OnApplicationPause());
    });

    internal static void Reset() => (HasQuit, Quitting, LinkOpened, LaunchLink, Developer) = (false, null, null, "", false);
}
