namespace Glasswing.Desktop;

/// <summary>Stands between the keyboard, mouse and gamepad and the engine's input.</summary>
public sealed class DesktopControls
{
    public void ReportKey(Key key, bool down)
    {
        if (key != Key.None)
            Input.ReportKey(key, down);
    }

    public void ReportMouse(Vector2 position) => Input.ReportMouse(position);

    public void ReportAxis(Axis axis, float value) => Input.ReportAxis(axis, value);

    public void ReleaseAll() => Input.ReportAllReleased();

    public void BeforeFrame() { }
}
