namespace Lumora.Engine;

/// <summary>The system's clipboard once a window has connected it, and a private one until then.</summary>
public static class Clipboard
{
    private static Func<string>? _read;
    private static Action<string>? _write;
    private static string _text = "";

    static Clipboard() => Statics.OnReset(() => _text = "");

    public static string Text
    {
        get => _read?.Invoke() ?? _text;
        set
        {
            _text = value;
            _write?.Invoke(value);
        }
    }

    /// <summary>The connection belongs to the window, so it outlasts a restart of the game; nulls end it.</summary>
    public static void Connect(Func<string>? read, Action<string>? write) => (_read, _write) = (read, write);
}
