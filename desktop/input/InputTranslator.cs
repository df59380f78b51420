/*
 * Translates one SDL event at a time into engine events and sends them to the game loop. Forward
 * picks the case, with ToButton and ToKey mapping the codes and the window converting positions to
 * screen coordinates. Events without a counterpart, such as an unmapped key or button, match no
 * case and are dropped silently. The class keeps no state, so the order of what it sends is the
 * order in which it is called.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Desktop;

/// <summary>Turns the system's mouse, keyboard and text events into the engine's.</summary>
internal static class InputTranslator
{
    public static void Forward(in SDL_Event native, GameWindow window, GameLoop loop)
    {
        switch (native.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                loop.Send(new PointerMoved(window.ToScreen(native.motion.x, native.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ToButton(native.button.Button) is { } button:
                // The position goes ahead of the button, so that a click lands where it happened
                // even if no motion event came before it.
                loop.Send(new PointerMoved(window.ToScreen(native.button.x, native.button.y)));
                loop.Send(new MouseButtonChanged(button, native.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                loop.Send(new WheelTurned(new Vector2(native.wheel.x, native.wheel.y)));
                break;
            // Presses and releases share this case, and the down flag tells them apart. Unmapped
            // keys stop at the guard.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when ToKey(native.key.scancode) is var key and not Key.None:
                loop.Send(new KeyChanged(key, native.key.down));
                break;
            // Text comes separately from keys, because the typed characters depend on the keyboard
            // layout and the input method.
            case SDL_EVENT_TEXT_INPUT when native.text.GetText() is { } text:
                loop.Send(new TextTyped(text));
                break;
        }
    }

    /// <summary>
    /// Null makes the guard in Forward fail, so the side buttons send neither a move nor a click.
    /// </summary>
    private static MouseButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Scancodes name a key's place on the keyboard, not its letter in the current layout. The
    /// three ranges rely on both enums running in the same order: C is two after A, so it becomes
    /// Key.A + 2. Zero has its own line because SDL puts it after 9, outside the range from 1 to 9.
    /// Both Enter keys give the same result.
    /// </summary>
    private static Key ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
