/*
 * Drains SDL's event queue on each call of Pump and sorts the events by type. Each one first
 * passes IsPlayerInput, which feeds only the returned flag, and then Handle, which acts on it.
 * Keys, mouse buttons and pointer positions go to DesktopControls, while text, wheel and touches
 * go straight to Input. Pad events go through Gamepads, which reports to the same DesktopControls.
 */
using static SDL.SDL_EventType;

namespace Glasswing.Desktop;

/// <summary>Passes what the desktop reports on to the window, the controls and the engine.</summary>
internal sealed unsafe class EventPump(GameWindow window, DesktopControls controls)
{
    private readonly Gamepads gamepads = new(controls);

    /// <summary>Whether the player did anything.</summary>
    public bool Pump()
    {
        SDL_Event next;
        bool used = false;
        while (SDL_PollEvent(&next))
        {
            used |= IsPlayerInput(next);
            Handle(next);
        }
        return used;
    }

    /// <summary>
    /// Judged apart from what Handle does: a repeated key counts here although OnKey drops it. An
    /// axis counts only beyond Input.Drift, as a share of full travel, so 16384 is weighed as about
    /// 0.5.
    /// </summary>
    private static bool IsPlayerInput(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_GAMEPAD_AXIS_MOTION => MathF.Abs(happened.gaxis.value / (float)short.MaxValue) > Input.Drift,
        >= SDL_EVENT_KEY_DOWN and <= SDL_EVENT_TEXT_INPUT or >= SDL_EVENT_MOUSE_MOTION and <= SDL_EVENT_MOUSE_WHEEL => true,
        >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED => true,
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP => true,
        _ => false,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                MainThread.Post(Application.Quit);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.MeasureScreen();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Redraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                controls.LoseFocus();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                controls.ReportMouse(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so that the button is not reported with the pointer
                // still at its last place.
                controls.ReportMouse(window.ToScreen(happened.button.x, happened.button.y));
                controls.ReportKey(KeyMap.OfMouseButton(happened.button.button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(happened.tfinger);
                break;
            // The range takes in pads coming and going too. Gamepads opens a pad on its added
            // event, and SDL sends no sticks or buttons from one that is not open.
            case >= SDL_EVENT_GAMEPAD_AXIS_MOTION and <= SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Handle(happened);
                break;

            // This is how a link reaches a game that is already running.
            case SDL_EVENT_DROP_TEXT or SDL_EVENT_DROP_FILE:
                Application.DeliverLink(happened.drop.GetData() ?? "");
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent stroke)
    {
        // SDL repeats the press while a key is held. Let through, a held Alt+Return would keep
        // flipping full screen.
        if (stroke.repeat)
            return;
        Key key = KeyMap.Of(stroke.scancode);
        if (key == Key.Return && stroke.down && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            window.ToggleFullScreen();
        else
            controls.ReportKey(key, stroke.down);
    }

    private static void OnFinger(in SDL_TouchFingerEvent finger)
    {
        // A cancelled finger ends like a lifted one, so its touch is not left held.
        TouchPhase phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Held,
            _ => TouchPhase.Ended,
        };
        // SDL gives a finger's place as shares of the window from the top left, hence the flip:
        // (0.25, 0.25) on a 1280x720 screen becomes (320, 540).
        Input.ReportTouch(new Touch((ushort)finger.fingerID, new Vector2(finger.x, 1f - finger.y) * Screen.Size, phase, IsVirtual: false));
    }
}
