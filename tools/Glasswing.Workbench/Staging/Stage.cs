namespace Glasswing.Workbench;

/// <summary>A fresh engine with an empty data folder and a camera on deep blue, and the hands that a script plays it with.</summary>
public sealed class Stage : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("glasswing-");
    private readonly Action<string>? savePicture;

    public Stage(Action<string>? savePicture = null)
    {
        this.savePicture = savePicture;
        GameLoop.Reset(seed: 1);
        Application.DataFolder = dataFolder.FullName;
        Log.ScriptFailed += NoteFailure;
        Scene.Load(() => Scene.Add(new SceneObject("Main Camera").With<Camera>(camera => camera.Background = DeepBlue)));
    }

    public static Color DeepBlue => Color.FromBytes(6, 9, 38);

    public Camera Camera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera");

    public bool HasFailed { get; private set; }

    /// <summary>Hears of each frame once it has been stepped.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Clock.Step));

    /// <summary>Steps until the condition holds, and throws if it still does not after <paramref name="seconds"/>.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30f)
    {
        for (float start = Clock.RealNow; !condition(); Step())
        {
            if (Clock.RealSince(start) > seconds)
                throw new TimeoutException($"Still waiting after {seconds} s");
        }
    }

    public void Hold(Key key) => Input.ReportKey(key, true);

    public void Release(Key key) => Input.ReportKey(key, false);

    /// <summary>A frame with the key down, and one with it up again.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Step();
        Release(key);
        Step();
    }

    /// <summary>Moves the pointer, in pixels from the bottom left.</summary>
    public void PointAt(Vector2 screenPoint)
    {
        Input.ReportMouse(screenPoint);
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        PointAt(screenPoint);
        Press(Key.Mouse0);
    }

    /// <summary>Writes <c>Scene.png</c>, or <c>Scene-caption.png</c>.</summary>
    public void Picture(string caption = "") => savePicture?.Invoke(caption);

    public void Dispose()
    {
        GameLoop.Reset(seed: 1);
        Log.ScriptFailed -= NoteFailure;
        dataFolder.Delete(recursive: true);
    }

    private void NoteFailure(Exception error) => HasFailed = true;
}
