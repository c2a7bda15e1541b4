/*
 * Fixes the pause, confirm and cancel keys as constants, the latter two on a joystick.
 */
namespace Glasswing.Game;

/// <summary>The fixed key bindings.</summary>
public static class Settings
{
    public const Key key_PauseGame = Key.Escape;
    public const Key key_Confirm = Key.JoystickButton0;
    public const Key key_Cancel = Key.JoystickButton1;
}
