namespace Glasswing.Game;

/// <summary>Names a key or a gamepad button, whichever is in use, and shows nothing where that device has no shortcut.</summary>
public sealed class KeyCap : Component
{
    private Text label = null!;
    private Image cap = null!;

    public string Keyboard { get; set; } = "";

    public string Gamepad { get; set; } = "";

    protected override void OnCreate() => (label, cap) = (Object.Get<Text>("Text"), Object.Get<Image>());

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        label.Value = QGUICanvas.usingJoy ? Gamepad : Keyboard;
        cap.Enabled = label.Value != "";
    }
}
