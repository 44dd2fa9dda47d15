/*
 * Names the keys and mouse buttons that input events carry and that InputState keeps in its sets.
 */
namespace Sorvane.Platform.Input;

public enum Key
{
    /// <summary>
    /// Being the zero value, it is what a default Key holds.
    /// </summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Escape, Return, Space, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    BackQuote, Minus, Equals, LeftBracket, RightBracket, Comma, Period,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, Command,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
