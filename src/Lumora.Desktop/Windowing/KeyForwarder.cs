using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>
/// Turns the keys as a frame left them into the presses, releases and characters the engine hears, in the order they came.
/// The window library queues the presses and the characters apart, and of a release has only the key's state at the end of
/// the frame, so a slow frame's order is pieced together here.
/// </summary>
internal sealed class KeyForwarder(Action<Key, bool> sendKey, Action<string> sendText)
{
    /// <summary>The modifiers under which a key makes a shortcut and types nothing.</summary>
    private static readonly KeyboardKey[] ChordKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper, KeyboardKey.LeftAlt];

    private readonly List<KeyboardKey> _held = [];

    /// <param name="pressed">The keys that went down in the frame, in order; some may be up again at its end.</param>
    /// <param name="isDown">Whether a key is down at the end of the frame.</param>
    /// <param name="repeats">Whether a held key repeated in the frame.</param>
    /// <param name="typed">The characters typed in the frame, in order.</param>
    public void Forward(IReadOnlyList<KeyboardKey> pressed, Func<KeyboardKey, bool> isDown, Func<KeyboardKey, bool> repeats,
        Queue<int> typed)
    {
        foreach (var key in _held)
        {
            if (!repeats(key))
                continue;

            sendKey(KeyMap.Translate(key), true);
            if (TypesCharacter(key))
                SendCharacter(typed);
        }

        for (var index = 0; index < pressed.Count; index++)
        {
            var key = pressed[index];
            if (IsCharacterKey(key) && IsChordHeld())
                LetGoOfChordsIfTyped(pressed, index, isDown, typed.Count);

            if (KeyMap.Translate(key) != Key.None)
            {
                if (_held.Remove(key))
                    sendKey(KeyMap.Translate(key), false);
                _held.Add(key);
                sendKey(KeyMap.Translate(key), true);
            }

            // A character goes right after the key that typed it, so that "30" and Enter, pressed within one frame, are typed
            // before the field takes the Enter.
            if (TypesCharacter(key))
                SendCharacter(typed);
        }

        while (typed.Count > 0)
            SendCharacter(typed);

        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (isDown(_held[i]))
                continue;

            sendKey(KeyMap.Translate(_held[i]), false);
            _held.RemoveAt(i);
        }
    }

    /// <summary>A key of the main block or the keypad that types a character when no shortcut's modifier holds it back.</summary>
    private static bool IsCharacterKey(KeyboardKey key) =>
        key is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual and not KeyboardKey.KpEnter;

    private bool TypesCharacter(KeyboardKey key) => IsCharacterKey(key) && !IsChordHeld();

    private bool IsChordHeld() => _held.Exists(key => Array.IndexOf(ChordKeys, key) >= 0);

    /// <summary>
    /// A shortcut's modifier that is up at the end of the frame was let go somewhere in it, and the window library types no
    /// character under it. So while there are as many characters left as keys that may type them, the keys from here on
    /// were typed after it was let go: Ctrl+A and a name typed fast, all in one slow frame, select and then replace, where
    /// the name's first letters came under a Ctrl still held and were lost.
    /// </summary>
    private void LetGoOfChordsIfTyped(IReadOnlyList<KeyboardKey> pressed, int from, Func<KeyboardKey, bool> isDown, int characters)
    {
        var keys = 0;
        for (var index = from; index < pressed.Count; index++)
            keys += IsCharacterKey(pressed[index]) ? 1 : 0;
        if (keys > characters)
            return;

        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var key = _held[i];
            if (Array.IndexOf(ChordKeys, key) < 0 || isDown(key))
                continue;

            sendKey(KeyMap.Translate(key), false);
            _held.RemoveAt(i);
        }
    }

    private void SendCharacter(Queue<int> typed)
    {
        if (typed.TryDequeue(out var character))
            sendText(char.ConvertFromUtf32(character));
    }
}
