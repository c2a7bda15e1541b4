namespace Glasswing.Desktop;

/// <summary>The one window. It keeps <see cref="Screen"/> at its size in real pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Glasswing";
    private const int IconSide = 128;
    private const int LeastWidth = 320;
    private const int LeastHeight = 180;

    /// <summary>How much of the desktop the window covers when it leaves full screen.</summary>
    private const float DesktopShare = 0.8f;

    private readonly SDL_Window* handle;
    private readonly SdlRenderer renderer;
    private bool drawn;

    /// <param name="windowed">Its size, or nothing for full screen.</param>
    public GameWindow(WindowSize? windowed)
    {
        StartVideo();
        WindowSize size = windowed ?? ComfortableSize();
        const SDL_WindowFlags Traits =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(Title, size.Width, size.Height, Traits);
        if (handle == null)
            throw HostException.FromSdl("open a window");
        DisplayErrors.Catch();
        renderer = new SdlRenderer(handle);
        SDL_SetWindowMinimumSize(handle, LeastWidth, LeastHeight);
        using (var icon = new SpriteSurface("WindowIcon", IconSide))
            SDL_SetWindowIcon(handle, icon.Handle);
        SDL_SetWindowFullscreen(handle, windowed == null);
        SDL_ShowWindow(handle);
        SDL_SyncWindow(handle);
        MeasureScreen();
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <inheritdoc cref="SdlRenderer.Pixels"/>
    public PixelCount? Pixels { get => renderer.Pixels; set => renderer.Pixels = value; }

    /// <summary>
    /// Takes a picture of the scene and starts drawing it. The one before is shown only now, since without a graphics card it has
    /// been drawn while this frame was played, and the picture is not shown any later for it: showing waits for the drawing.
    /// </summary>
    public void Draw()
    {
        if (Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;
        renderer.Capture();
        Show();

        // Without a graphics card each picture costs a share of every core, and a screen where nothing moves needs none.
        if (renderer.IsUnchanged())
            return;
        renderer.Submit();
        drawn = true;
    }

    /// <summary>After the desktop has painted over the window.</summary>
    internal void Redraw() => renderer.Forget();

    /// <summary>Shows the picture drawn last, unless it is on screen already. Before the game waits, lest it be held back.</summary>
    public void Show()
    {
        if (drawn)
            SDL_RenderPresent(renderer.Handle);
        drawn = false;
    }

    public void Dispose() => SDL_Quit();

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>From the desktop's units, measured from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    /// <summary>Off except in a text box, since an input method would swallow the keys that steer.</summary>
    internal void AllowTyping(bool allowed)
    {
        if (allowed && !SDL_TextInputActive(handle))
            SDL_StartTextInput(handle);
        else if (!allowed && SDL_TextInputActive(handle))
            SDL_StopTextInput(handle);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Application.Version, "glasswing");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");

        // Left to itself, SDL falls back on a driver that shows nothing. SDL_VIDEO_DRIVER still overrules this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Desktops());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw HostException.FromSdl("find a display to open the window on");
    }

    private static string Desktops() => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } ? "wayland,x11" : "x11";

    private static WindowSize ComfortableSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new WindowSize(Screen.Width, Screen.Height);
        int height = (int)(Math.Min(desktop.h, desktop.w * 9 / 16) * DesktopShare);
        return new WindowSize(height * 16 / 9, height);
    }

    private bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(handle) & state) != 0;
}
