using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Glasswing.Desktop;

/// <summary>Every gamepad that is plugged in, read as one. SDL centres and releases a pad as it is pulled out.</summary>
internal sealed unsafe class Gamepads
{
    private readonly DesktopControls controls;

    public Gamepads(DesktopControls controls)
    {
        this.controls = controls;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Write($"Gamepads will not work: {SDL_GetError()}");
    }

    public static void Open(SDL_JoystickID id) => SDL_OpenGamepad(id);

    public static void Close(SDL_JoystickID id) => SDL_CloseGamepad(SDL_GetGamepadFromID(id));

    public void Report(in SDL_GamepadAxisEvent moved)
    {
        (Axis axis, float sign) = moved.Axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (Axis.Horizontal, 1f),
            SDL_GAMEPAD_AXIS_LEFTY => (Axis.Vertical, -1f),
            SDL_GAMEPAD_AXIS_RIGHTX => (Axis.ViewX, 1f),
            SDL_GAMEPAD_AXIS_RIGHTY => (Axis.ViewY, -1f),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (Axis.TriggerL, 1f),
            _ => (Axis.TriggerR, 1f),
        };
        controls.ReportAxis(axis, sign * MathF.Max(-1f, moved.value / (float)short.MaxValue));
    }

    public void Report(in SDL_GamepadButtonEvent pressed)
    {
        SDL_Gamepad* pad = SDL_GetGamepadFromID(pressed.which);
        if (pressed.Button is SDL_GAMEPAD_BUTTON_DPAD_LEFT or SDL_GAMEPAD_BUTTON_DPAD_RIGHT)
            controls.ReportAxis(Axis.DpadX, Held(pad, SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(pad, SDL_GAMEPAD_BUTTON_DPAD_LEFT));
        else if (pressed.Button is SDL_GAMEPAD_BUTTON_DPAD_UP or SDL_GAMEPAD_BUTTON_DPAD_DOWN)
            controls.ReportAxis(Axis.DpadY, Held(pad, SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN));
        else
            controls.ReportKey(KeyOf(pressed.Button), pressed.down);
    }

    private static float Held(SDL_Gamepad* pad, SDL_GamepadButton button) => SDL_GetGamepadButton(pad, button) ? 1f : 0f;

    private static Key KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.JoystickButton0,
        SDL_GAMEPAD_BUTTON_EAST => Key.JoystickButton1,
        SDL_GAMEPAD_BUTTON_WEST => Key.JoystickButton2,
        SDL_GAMEPAD_BUTTON_NORTH => Key.JoystickButton3,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.JoystickButton4,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.JoystickButton5,
        SDL_GAMEPAD_BUTTON_BACK => Key.JoystickButton6,
        SDL_GAMEPAD_BUTTON_START => Key.JoystickButton7,
        _ => Key.None,
    };
}
