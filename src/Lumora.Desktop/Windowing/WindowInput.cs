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
    }

    public void Dispose() => Clipboard.Connect(null, null);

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
        _pressed.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
            _pressed.Add(key);
        while (Raylib.GetCharPressed() is > 0 and var character)
            _typed.Enqueue(character);
        _keys.Forward(_pressed, key => Raylib.IsKeyDown(key), key => Raylib.IsKeyPressedRepeat(key), _typed);
    }
}
