namespace Zuzori;

/// <summary>What the console's key openers share: the keys they can watch and the modifiers they need.</summary>
internal static class HotKeys
{
    /// <summary>Null for a key that no hot key watches: arrows, modifiers and punctuation other than a few.</summary>
    public static Key? Watchable(Key key) => key switch
    {
        >= Key.A and <= Key.Z or >= Key.Digit0 and <= Key.Digit9 or >= Key.F1 and <= Key.F12 => key,
        >= Key.Keypad0 and <= Key.KeypadEnter => key,
        Key.Backspace or Key.Tab or Key.Enter or Key.Escape or Key.Space or Key.Minus or Key.Equals or Key.Backslash => key,
        Key.Delete or Key.Insert or Key.Home or Key.End or Key.PageUp or Key.PageDown => key,
        _ => null,
    };

    /// <summary>Only the required ones are asked, so extra modifiers do not stand in the way.</summary>
    public static bool AreHeld(KeyModifiers modifiers) =>
        (!modifiers.HasFlag(KeyModifiers.Shift) || Input.Shift)
        && (!modifiers.HasFlag(KeyModifiers.Ctrl) || Input.Ctrl)
        && (!modifiers.HasFlag(KeyModifiers.Alt) || Input.Alt);

    public static void Toggle(IDevConsole? console)
    {
        if (console is null)
            return;

        if (console.IsOpen)
            console.Close();
        else
            console.Open();
    }
}
