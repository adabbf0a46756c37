using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>Feeds the window's mouse, keyboard and clipboard to the engine.</summary>
internal sealed class WindowInput : IDisposable
{
    private readonly Window _window;
    private readonly List<KeyboardKey> _held = [];
    private readonly PointerForwarder _pointer = new(Input.SendPointerMove, Input.SendPointerButton);

    public WindowInput(Window window)
    {
        _window = window;
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
    }

    /// <summary>Once for each time that the window took its events.</summary>
    public void Forward()
    {
        ForwardMouse();
        ForwardKeys();
        ForwardText();
    }

    public void Dispose() => Clipboard.Connect(null, null);

    /// <summary>A key of the main block or the keypad that types a character, unless Ctrl, Alt or Command holds it back.</summary>
    private static bool TypesCharacter(KeyboardKey key) =>
        key is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual and not KeyboardKey.KpEnter
        && !IsAnyDown(KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper,
            KeyboardKey.LeftAlt);

    private static bool IsAnyDown(params ReadOnlySpan<KeyboardKey> keys)
    {
        foreach (var key in keys)
        {
            if (Raylib.IsKeyDown(key))
                return true;
        }

        return false;
    }

    /// <summary>Sends the characters typed in the frame, or only the next few of them.</summary>
    private static void ForwardText(int count = int.MaxValue)
    {
        for (; count > 0 && Raylib.GetCharPressed() is > 0 and var character; count--)
            Input.SendText(char.ConvertFromUtf32(character));
    }

    private void ForwardMouse()
    {
        var pressedAt = _window.PressPoint is { } pressed ? ToScreen(pressed) : (Vector2?)null;
        _pointer.Forward(ToScreen(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left), _window.SawPress, pressedAt);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            Input.SendScroll(notches);
    }

    /// <summary>From the window's points from its top; on a dense display a point is several pixels.</summary>
    private Vector2 ToScreen(Vector2 points)
    {
        var size = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        var fromTop = points * _window.ScreenSize / size;
        return fromTop with { Y = _window.ScreenSize.Y - fromTop.Y };
    }

    private void ForwardKeys()
    {
        foreach (var key in _held)
        {
            if (!Raylib.IsKeyPressedRepeat(key))
                continue;

            Input.SendKey(KeyMap.Translate(key), down: true);
            if (TypesCharacter(key))
                ForwardText(1);
        }

        // Presses come from the queue, which also has the keys that were let go again within the frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (KeyMap.Translate(key) != Key.None)
            {
                if (_held.Remove(key))
                    Input.SendKey(KeyMap.Translate(key), down: false);
                _held.Add(key);
                Input.SendKey(KeyMap.Translate(key), down: true);
            }

            // The window library queues keys and characters apart. A character goes right after the key that typed it, so
            // that "30" and Enter, pressed within one frame, are typed before the field takes the Enter.
            if (TypesCharacter(key))
                ForwardText(1);
        }

        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(_held[i]))
                continue;

            Input.SendKey(KeyMap.Translate(_held[i]), down: false);
            _held.RemoveAt(i);
        }
    }
}
