using SDL;
using static SDL.SDL3;

namespace Glasswing.Workbench;

/// <summary>
/// A gamepad that SDL makes up, with no device behind it. What it does goes through SDL's own mapping and events, as a
/// plugged-in pad's does, so it needs no display and no pad.
/// </summary>
public sealed unsafe class VirtualPad : IDisposable
{
    private SDL_Joystick* joystick;

    public VirtualPad()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // SDL keeps a pad's events from a program whose windows all lack the focus, and a test's window is hidden.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            throw new InvalidOperationException($"SDL has no gamepads: {SDL_GetError()}");
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
        if (joystick == null)
            throw new InvalidOperationException($"No virtual gamepad: {SDL_GetError()}");
        Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, 0f);
        Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0f);
    }

    public void Hold(SDL_GamepadButton button, bool down = true) => SDL_SetJoystickVirtualButton(Plugged, (int)button, down);

    public void Release(SDL_GamepadButton button) => Hold(button, down: false);

    /// <param name="value">From -1 to 1 as SDL has it, with down positive on the sticks; from 0 at rest to 1 on a trigger.</param>
    public void Push(SDL_GamepadAxis axis, float value)
    {
        // A trigger's whole travel is the axis's whole range, as on a real pad.
        if (axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
            value = value * 2f - 1f;
        SDL_SetJoystickVirtualAxis(Plugged, (int)axis, (short)Math.Clamp(MathF.Round(value * short.MaxValue), short.MinValue, short.MaxValue));
    }

    /// <summary>Pulls it out with whatever it holds, as a player trips over the cable.</summary>
    public void Unplug()
    {
        if (joystick == null)
            return;
        SDL_JoystickID id = SDL_GetJoystickID(joystick);
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        joystick = null;
    }

    public void Dispose() => Unplug();

    private SDL_Joystick* Plugged => joystick != null ? joystick : throw new InvalidOperationException("The pad is unplugged");
}
