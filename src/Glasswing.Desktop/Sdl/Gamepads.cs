using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Glasswing.Desktop;

/// <summary>
/// Every gamepad that is plugged in, each kept apart, so that one at rest or pulled out never cancels what another holds. Of the
/// pads, the one that pushes a stick furthest steers it, and a button is held while any pad holds it.
/// </summary>
internal sealed unsafe class Gamepads
{
    /// <summary>The axes that are read together, as one stick.</summary>
    private static readonly Axis[][] Sticks =
        [[Axis.Horizontal, Axis.Vertical], [Axis.ViewX, Axis.ViewY], [Axis.DpadX, Axis.DpadY], [Axis.TriggerL], [Axis.TriggerR]];

    /// <summary>How far a stick or trigger is pushed on purpose, beyond the drift of one lying on a table.</summary>
    private const float Handled = 0.5f;

    private readonly DesktopControls controls;
    private readonly Dictionary<SDL_JoystickID, Pad> pads = [];
    private readonly float[] reported = new float[Enum.GetValues<Axis>().Length];
    private readonly HashSet<Key> held = [];

    /// <summary>The pad that was last pressed or pushed well past its rest: the one the player has in hand.</summary>
    private SDL_JoystickID inHand;

    public Gamepads(DesktopControls controls)
    {
        this.controls = controls;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Write($"Gamepads will not work: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(happened.gdevice.which) != null:
                PadOf(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Unplug(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Move(happened.gaxis);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Press(happened.gbutton);
                break;
        }
    }

    /// <summary>
    /// Whatever it held is let go. If it was the pad in the player's hands, or it held anything, a run pauses, as it does when
    /// the window loses the focus; a spare pad that lay untouched goes without a word.
    /// </summary>
    private void Unplug(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        if (!pads.Remove(id, out Pad? pad))
            return;
        Refresh();
        if (id == inHand || pad.Buttons.Count > 0 || Sticks.Any(stick => pad.Reach(stick) >= Handled * Handled))
            Application.Pause();
    }

    private void Move(in SDL_GamepadAxisEvent moved)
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
        float value = sign * MathF.Max(-1f, moved.value / (float)short.MaxValue);
        PadOf(moved.which).Axes[(int)axis] = value;
        if (MathF.Abs(value) >= Handled)
            inHand = moved.which;
        Refresh();
    }

    private void Press(in SDL_GamepadButtonEvent pressed)
    {
        Pad pad = PadOf(pressed.which);
        if (pressed.down)
        {
            pad.Buttons.Add(pressed.Button);
            inHand = pressed.which;
        }
        else
            pad.Buttons.Remove(pressed.Button);
        pad.Axes[(int)Axis.DpadX] = pad.Held(SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - pad.Held(SDL_GAMEPAD_BUTTON_DPAD_LEFT);
        pad.Axes[(int)Axis.DpadY] = pad.Held(SDL_GAMEPAD_BUTTON_DPAD_UP) - pad.Held(SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        Refresh();
    }

    private Pad PadOf(SDL_JoystickID id)
    {
        if (!pads.TryGetValue(id, out Pad? pad))
            pads[id] = pad = new Pad();
        return pad;
    }

    /// <summary>Reports what the pads together hold, where that has changed.</summary>
    private void Refresh()
    {
        foreach (Axis[] stick in Sticks)
        {
            Pad? steering = pads.Values.MaxBy(pad => pad.Reach(stick));
            foreach (Axis axis in stick)
                ReportAxis(axis, steering?.Axes[(int)axis] ?? 0f);
        }
        HashSet<Key> nowHeld = [.. pads.Values.SelectMany(pad => pad.Buttons).Select(KeyOf).Where(key => key != Key.None)];
        foreach (Key key in held.Except(nowHeld).ToArray())
            controls.ReportKey(key, false);
        foreach (Key key in nowHeld.Except(held).ToArray())
            controls.ReportKey(key, true);
        held.Clear();
        held.UnionWith(nowHeld);
    }

    private void ReportAxis(Axis axis, float value)
    {
        if (reported[(int)axis] == value)
            return;
        reported[(int)axis] = value;
        controls.ReportAxis(axis, value);
    }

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

    /// <summary>One pad as it stands: its axes in the engine's terms, the d-pad among them, and its buttons.</summary>
    private sealed class Pad
    {
        public float[] Axes { get; } = new float[Enum.GetValues<Axis>().Length];

        public HashSet<SDL_GamepadButton> Buttons { get; } = [];

        public float Held(SDL_GamepadButton button) => Buttons.Contains(button) ? 1f : 0f;

        public float Reach(Axis[] stick) => stick.Sum(axis => Axes[(int)axis] * Axes[(int)axis]);
    }
}
