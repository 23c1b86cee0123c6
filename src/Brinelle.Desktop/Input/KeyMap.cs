/*
 * Translates keys by explicit cases where the two enums differ in name, and through a table
 * matched by name for the rest.
 */
using Raylib_cs;

namespace Brinelle.Desktop.Input;

/// <summary>The engine's name for each of the window library's keys.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<KeyboardKey, Key> SameName = Enum.GetValues<Key>()
        .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    /// <summary>
    /// Digits go by offset, so Three is Digit0 + 3, which relies on both enums numbering them in a
    /// row. A key without a match gives the enum's default.
    /// </summary>
    public static Key ToKey(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        KeyboardKey.Enter => Key.Return,
        KeyboardKey.KpEnter => Key.KeypadEnter,
        KeyboardKey.LeftSuper => Key.LeftCommand,
        KeyboardKey.RightSuper => Key.RightCommand,
        KeyboardKey.Equal => Key.Equals,
        KeyboardKey.Grave => Key.Backquote,
        _ => SameName.GetValueOrDefault(key),
    };
}
