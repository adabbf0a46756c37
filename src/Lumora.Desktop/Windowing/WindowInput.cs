using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>Feeds the window's mouse, keyboard and clipboard to the engine.</summary>
internal sealed class WindowInput : IDisposable
{
    private readonly Window _window;
    private readonly KeyForwarder _keys = new(Input.SendKey, Input.SendText);
    private readonly List<KeyboardKey> _pressed = [];
    private readonly Queue<int> _typed = [];
    private readonly PointerForwarder _pointer = new(Input.SendPointerMove, Input.SendPointerButton);
    private readonly List<(bool IsDown, Vector2 At)> _changes = [];

    public WindowInput(Window window)
    {
        _window = window;
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
    }

    /// <summary>Once for each time that the window took its events.</summary>
    public void Forward()
    {
        // Escape and a click at once, in one slow frame, close a screen and then click what it covered, where the click went
        // to the screen that the key then closed; a click and the typing after it still reach the field in that order.
        if (_window.ButtonChanges is [{ AfterKey: true }, ..])
        {
            ForwardKeys();
            ForwardMouse();
        }
        else
        {
            ForwardMouse();
            ForwardKeys();
        }
    }

    public void Dispose() => Clipboard.Connect(null, null);

    private void ForwardMouse()
    {
        var pointer = ToScreen(Raylib.GetMousePosition());
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (_window.ButtonChanges is { } changes)
        {
            _changes.Clear();
            foreach (var change in changes)
                _changes.Add((change.IsDown, ToScreen(change.At)));
            _pointer.Forward(pointer, _changes, isDown);
        }
        else
        {
            var pressedAt = _window.PressPoint is { } pressed ? ToScreen(pressed) : (Vector2?)null;
            _pointer.Forward(pointer, isDown, _window.SawPress, pressedAt);
        }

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
        _pressed.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
            _pressed.Add(key);
        while (Raylib.GetCharPressed() is > 0 and var character)
            _typed.Enqueue(character);
        _keys.Forward(_pressed, key => Raylib.IsKeyDown(key), key => Raylib.IsKeyPressedRepeat(key), _typed);
    }
}
