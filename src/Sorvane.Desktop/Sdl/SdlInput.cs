/*
 * Turns each SDL event that FrameLoop does not handle itself into input for the application's
 * queue. The public Translate puts the mouse's position ahead of a button event, then adds
 * whatever the private one makes of the event, which may be nothing. Positions leave here in
 * pixels, though SDL reports the mouse in window units and fingers as fractions of the window. No
 * state is kept between events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Sorvane.Desktop.Sdl;

/// <summary>Turns SDL's mouse, finger, key and text events into the platform layer's.</summary>
static class SdlInput
{
    /// <summary>
    /// At a density of 2, a left press at (10, 20) queues a move to (20, 40) and then the press. A
    /// button without a counterpart still queues its move.
    /// </summary>
    public static void Translate(in SDL_Event happened, GameWindow window, Queue<InputEvent> events)
    {
        // A click can come without a move before it, as when the window has just appeared under the mouse.
        if (happened.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP)
            events.Enqueue(MouseAt(happened.button.x, happened.button.y, window));
        if (Translate(happened, window) is { } input)
            events.Enqueue(input);
    }

    /// <summary>
    /// Gives null for other kinds of event, and for buttons and keys without a counterpart: their
    /// guard fails and they fall through to the last arm. A cancelled finger counts as lifted, so
    /// that no touch stays down. Repeats of a held key are not filtered out, and arrive as further
    /// KeyDown events.
    /// </summary>
    static InputEvent? Translate(in SDL_Event happened, GameWindow window) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => MouseAt(happened.motion.x, happened.motion.y, window),
        SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button) is { } button => new InputEvent.MouseDown(button),
        SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } button => new InputEvent.MouseUp(button),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(happened.wheel.y),
        SDL_EVENT_FINGER_DOWN => new InputEvent.FingerDown((long)happened.tfinger.fingerID, PixelOf(happened.tfinger, window)),
        SDL_EVENT_FINGER_MOTION => new InputEvent.FingerMove((long)happened.tfinger.fingerID, PixelOf(happened.tfinger, window)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
            new InputEvent.FingerUp((long)happened.tfinger.fingerID, PixelOf(happened.tfinger, window)),
        SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is not Key.None and var key => new InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is not Key.None and var key => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(happened.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.Composition(happened.edit.GetText() ?? ""),
        _ => null,
    };

    static InputEvent.MouseMove MouseAt(float x, float y, GameWindow window) => new(new Vec2(x, y) * window.PixelDensity);

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, so it is scaled by the size and not
    /// the density: (0.5, 0.25) in 1600 by 1200 pixels is (800, 300).
    /// </summary>
    static Vec2 PixelOf(in SDL_TouchFingerEvent finger, GameWindow window) =>
        (finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height);

    static MouseButton? ButtonOf(in SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Matches the keycode, which follows the keyboard's layout, not the key's place on it.
    /// Letters, digits and function keys are mapped by their distance from the first of their
    /// range: SDLK_C is 2 past SDLK_A and so becomes Key.A + 2. This needs the members of Key to
    /// stay consecutive and in the same order within each range. Some keys share one result, such
    /// as both Enter keys, and a code not listed gives Key.None, which Translate drops.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Alpha0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_GRAVE => Key.BackQuote,
        SDLK_MINUS => Key.Minus,
        SDLK_EQUALS => Key.Equals,
        SDLK_LEFTBRACKET => Key.LeftBracket,
        SDLK_RIGHTBRACKET => Key.RightBracket,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_LGUI or SDLK_RGUI => Key.Command,
        _ => Key.None,
    };
}
