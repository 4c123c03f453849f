/*
 * Builds one table from SDL scancodes, which name a key's place on the keyboard rather than its
 * letter, to the engine's keys. Single entries come first and runs of consecutive keys are filled
 * in over them. KeyboardAndPointer uses the table both to translate key events and to go through
 * the keys when it renames them.
 */
using LumarOrrivane.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace LumarOrrivane.Desktop.Peripherals;

/// <summary>From SDL's physical keys to ours.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Built once, when the class is first used; a scancode that is absent has no engine key.
    /// </summary>
    public static IReadOnlyDictionary<SDL_Scancode, Key> Keys { get; } = Build();

    /// <summary>
    /// SDL places 0 after 9, on the main row and the keypad alike, so those runs start at 1 and
    /// both zeros are single entries. It also has another key between backslash and semicolon,
    /// which is why the punctuation takes two runs.
    /// </summary>
    private static Dictionary<SDL_Scancode, Key> Build()
    {
        // Runs of keys that both sides number in the same order.
        (SDL_Scancode First, Key From, Key To)[] runs =
        [
            (SDL_SCANCODE_A, Key.A, Key.Z),
            (SDL_SCANCODE_1, Key.Number1, Key.Number9),
            (SDL_SCANCODE_F1, Key.F1, Key.F12),
            (SDL_SCANCODE_KP_1, Key.Keypad1, Key.Keypad9),
            (SDL_SCANCODE_MINUS, Key.Minus, Key.Backslash),
            (SDL_SCANCODE_SEMICOLON, Key.Semicolon, Key.Slash),
        ];
        Dictionary<SDL_Scancode, Key> keys = SingleKeys();
        foreach ((SDL_Scancode first, Key from, Key to) in runs)
        {
            // The offset within the engine's run is added to SDL's first key: Key.C is 2 past
            // Key.A, so it lands on SDL_SCANCODE_A + 2, which is SDL_SCANCODE_C. Inserting or
            // reordering members of Key inside a run would therefore shift the mapping without an
            // error.
            for (Key key = from; key <= to; key++)
                keys[first + (key - from)] = key;
        }
        return keys;
    }

    /// <summary>
    /// Keys whose order is not relied on to match SDL's, each paired by hand.
    /// </summary>
    private static Dictionary<SDL_Scancode, Key> SingleKeys() =>
        new()
        {
            [SDL_SCANCODE_SPACE] = Key.Space,
            [SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_SCANCODE_TAB] = Key.Tab,
            [SDL_SCANCODE_0] = Key.Number0,
            [SDL_SCANCODE_LSHIFT] = Key.LeftShift,
            [SDL_SCANCODE_LCTRL] = Key.LeftControl,
            [SDL_SCANCODE_LALT] = Key.LeftAlt,
            [SDL_SCANCODE_LGUI] = Key.LeftSystem,
            [SDL_SCANCODE_RSHIFT] = Key.RightShift,
            [SDL_SCANCODE_RCTRL] = Key.RightControl,
            [SDL_SCANCODE_RALT] = Key.RightAlt,
            [SDL_SCANCODE_RGUI] = Key.RightSystem,
            [SDL_SCANCODE_APPLICATION] = Key.Menu,
            [SDL_SCANCODE_ESCAPE] = Key.Escape,
            [SDL_SCANCODE_UP] = Key.Up,
            [SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
            [SDL_SCANCODE_INSERT] = Key.Insert,
            [SDL_SCANCODE_DELETE] = Key.Delete,
            [SDL_SCANCODE_HOME] = Key.Home,
            [SDL_SCANCODE_END] = Key.End,
            [SDL_SCANCODE_PAGEUP] = Key.PageUp,
            [SDL_SCANCODE_PAGEDOWN] = Key.PageDown,
            [SDL_SCANCODE_CAPSLOCK] = Key.CapsLock,
            [SDL_SCANCODE_KP_0] = Key.Keypad0,
            [SDL_SCANCODE_KP_ENTER] = Key.KeypadEnter,
            [SDL_SCANCODE_KP_PLUS] = Key.KeypadPlus,
            [SDL_SCANCODE_KP_MINUS] = Key.KeypadMinus,
            [SDL_SCANCODE_KP_MULTIPLY] = Key.KeypadMultiply,
            [SDL_SCANCODE_KP_DIVIDE] = Key.KeypadDivide,
            [SDL_SCANCODE_KP_PERIOD] = Key.KeypadPeriod,
        };
}
