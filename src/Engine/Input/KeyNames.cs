/*
 * Gives a key its full on-screen name and, for some keys, a shorter form; Keyboard asks for both
 * as it builds the control for each key.
 */
namespace LumarOrrivane.Engine.Input;

/// <summary>What keys are called on screen.</summary>
internal static class KeyNames
{
    /// <summary>
    /// A null short form means the key has only its full name. With index initialisers, a repeated
    /// key silently replaces the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<Key, (string Name, string? Short)> Special = new()
    {
        [Key.Minus] = ("-", null),
        [Key.Equals] = ("=", null),
        [Key.LeftBracket] = ("[", null),
        [Key.RightBracket] = ("]", null),
        [Key.Backslash] = ("\\", null),
        [Key.Semicolon] = (";", null),
        [Key.Apostrophe] = ("'", null),
        [Key.Grave] = ("`", null),
        [Key.Comma] = (",", null),
        [Key.Period] = (".", null),
        [Key.Slash] = ("/", null),
        [Key.LeftShift] = ("Left Shift", "Shift"),
        [Key.LeftControl] = ("Left Control", "Ctrl"),
        [Key.LeftAlt] = ("Left Alt", "Alt"),
        [Key.LeftSystem] = ("Left System", "Sys"),
        [Key.RightShift] = ("Right Shift", "R Shift"),
        [Key.RightControl] = ("Right Control", "R Ctrl"),
        [Key.RightAlt] = ("Right Alt", "R Alt"),
        [Key.RightSystem] = ("Right System", "R Sys"),
        [Key.Escape] = ("Escape", "Esc"),
        [Key.Backspace] = ("Backspace", "Bksp"),
        [Key.Insert] = ("Insert", "Ins"),
        [Key.Delete] = ("Delete", "Del"),
        [Key.PageUp] = ("Page Up", "PgUp"),
        [Key.PageDown] = ("Page Down", "PgDn"),
        [Key.CapsLock] = ("Caps Lock", "Caps"),
        [Key.KeypadEnter] = ("Num Enter", null),
        [Key.KeypadPlus] = ("Num +", null),
        [Key.KeypadMinus] = ("Num -", null),
        [Key.KeypadMultiply] = ("Num *", null),
        [Key.KeypadDivide] = ("Num /", null),
        [Key.KeypadPeriod] = ("Num .", null),
    };

    /// <summary>
    /// Digits are named by their distance from the start of their range, so the key three past
    /// Number0 gives "3" and the one three past Keypad0 gives "Num 3". Both ranges must therefore
    /// stay consecutive and ascending in Key. A key in neither range nor the table gets its enum
    /// name, so renaming that member changes the result.
    /// </summary>
    public static (string Name, string? Short) Of(Key key) =>
        key switch
        {
            >= Key.Number0 and <= Key.Number9 => ($"{key - Key.Number0}", null),
            >= Key.Keypad0 and <= Key.Keypad9 => ($"Num {key - Key.Keypad0}", null),
            _ => Special.GetValueOrDefault(key, (key.ToString(), null)),
        };
}
