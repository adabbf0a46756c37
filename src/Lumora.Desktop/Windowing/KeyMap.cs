/*
 * Fills one lookup table before its first use, from the listed pairs, then the digits, then the
 * names both enums share; Translate only reads it.
 */
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>The engine's key for each of the window library's.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.KpDecimal] = Key.KeypadPeriod,
        [KeyboardKey.KpDivide] = Key.KeypadDivide,
        [KeyboardKey.KpMultiply] = Key.KeypadMultiply,
        [KeyboardKey.KpSubtract] = Key.KeypadMinus,
        [KeyboardKey.KpAdd] = Key.KeypadPlus,
        [KeyboardKey.KpEnter] = Key.KeypadEnter,
        [KeyboardKey.Equal] = Key.Equals,
        [KeyboardKey.Up] = Key.UpArrow,
        [KeyboardKey.Down] = Key.DownArrow,
        [KeyboardKey.Left] = Key.LeftArrow,
        [KeyboardKey.Right] = Key.RightArrow,
        [KeyboardKey.LeftControl] = Key.LeftCtrl,
        [KeyboardKey.RightControl] = Key.RightCtrl,
        [KeyboardKey.LeftSuper] = Key.LeftCommand,
        [KeyboardKey.RightSuper] = Key.RightCommand,
    };

    static KeyMap()
    {
        // Both enums must number their digits in a row: for 7, Zero + 7 gives Digit0 + 7, and Kp0
        // + 7 gives Keypad0 + 7.
        for (var digit = 0; digit < 10; digit++)
            (Keys[KeyboardKey.Zero + digit], Keys[KeyboardKey.Kp0 + digit]) = (Key.Digit0 + digit, Key.Keypad0 + digit);

        // The rest have the same name on both sides.
        foreach (var key in Enum.GetValues<Key>())
        {
            // An engine key whose name the library lacks is skipped here, so only the entries set
            // before can lead to it.
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var same))
                Keys[same] = key;
        }
    }

    /// <summary>
    /// A key with no entry gives Key.None, which KeyForwarder checks for so as neither to send nor
    /// to hold it.
    /// </summary>
    public static Key Translate(KeyboardKey key) => Keys.GetValueOrDefault(key, Key.None);
}
