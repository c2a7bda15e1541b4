namespace Glasswing.Game;

/// <summary>The box that every question and notice appears in.</summary>
public static class MessageBoxTemplate
{
    /// <summary>Above every screen and overlay.</summary>
    private const int Order = 100;

    /// <summary>The buttons hang 70 below this height of the panel.</summary>
    private static readonly Vector2 ButtonAnchor = new(0.5f, 0.3f);

    [Prefab]
    private static SceneObject MessageBox() => Dialog("MessageBox").With<QGUIMessageBox>();

    /// <summary>An empty canvas at the height of the boxes.</summary>
    internal static SceneObject Overlay(string name) =>
        Ui.MenuCanvas(name, Order).Set<QGUICanvas>(canvas => canvas.usingCameraRender = false);

    /// <summary>A box's panel, text and two buttons, without a script.</summary>
    internal static SceneObject Dialog(string name) =>
        Overlay(name).Holding(
            Theme.Backdrop(),
            Theme.Panel("Panel", 1360f, 700f).With<PopIn>().Holding(
                Ui.Rect("Crest", 0f, 0f).Pinned(Anchor.Top, 0f, -8f).Holding(
                    Ui.Image("Right", "UiWing").At(42f, 0f).Decor(),
                    Ui.Image("Left", "UiWing").At(-42f, 0f).Decor().Shaped(wing => wing.Tilt = new Vector2(0f, 180f))),
                Theme.Body("Text").Stretched(90f, 80f, 90f, 240f).Set<Text>(text => text.FontSize = 52f),
                Answer(Theme.PrimaryButton("Confirm"), -270f).WithKeyCap("Enter", "A"),
                Answer(Theme.Button("Cancel"), 270f).WithKeyCap("Esc", "B")));

    private static SceneObject Answer(SceneObject button, float x) =>
        button.Sized(460f, 136f).Shaped(rect => rect.AnchorMin = rect.AnchorMax = ButtonAnchor).At(x, -70f);
}
