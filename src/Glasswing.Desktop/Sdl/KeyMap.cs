using static SDL.SDL_Scancode;

namespace Glasswing.Desktop;

/// <summary>The game's names for keys and mouse buttons. Keys go by place, so W A S D is one cluster on every layout.</summary>
internal static class KeyMap
{
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Alpha1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Alpha0,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_F11 => Key.F11,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,

        // These begin the desktop's own shortcuts, which must not count as "any key".
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.None,
        _ => Key.Other,
    };

    public static Key OfMouseButton(int button) => button switch
    {
        SDL_BUTTON_LEFT => Key.Mouse0,
        SDL_BUTTON_RIGHT => Key.Mouse1,
        SDL_BUTTON_MIDDLE => Key.Mouse2,
        _ => Key.None,
    };
}
