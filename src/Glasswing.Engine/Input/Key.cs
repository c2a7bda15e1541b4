namespace Glasswing.Engine;

/// <summary>Keys, mouse buttons and gamepad buttons. Menus bind them by these names, and poll them in this order.</summary>
public enum Key
{
    None,
    Backspace, Tab, Return, Escape, Space,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    BackQuote,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete,
    UpArrow, DownArrow, RightArrow, LeftArrow,
    F11,
    LeftShift, LeftControl,

    /// <summary>Any key without a name of its own here; it still counts as "any key".</summary>
    Other,

    Mouse0, Mouse1, Mouse2,

    /// <summary>A, B, X, Y, the two shoulders, Back and Start.</summary>
    JoystickButton0, JoystickButton1, JoystickButton2, JoystickButton3,
    JoystickButton4, JoystickButton5, JoystickButton6, JoystickButton7,
}
