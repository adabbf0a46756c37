namespace Lumora.Engine;

/// <summary>The keyboard and the pointer as they stand in this tick. The mouse's left button is the primary touch.</summary>
public static partial class Input
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly bool[] HeldKeys = new bool[KeyCount];
    private static readonly KeyChange[] KeyChanges = new KeyChange[KeyCount];

    static Input() => Statics.OnReset(Reset);

    private enum KeyChange : byte { None, Pressed, Repeated, Released }

    /// <summary>In pixels from the bottom left corner of the screen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }
    public static bool IsPointerDown { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    /// <summary>Notches of the wheel in this tick; y is positive away from the player.</summary>
    public static Vector2 Scroll { get; private set; }

    /// <summary>The characters typed in this tick.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>How many fingers can be down at once. The mouse stands in for one; tests may raise it.</summary>
    public static int TouchSlots { get; set; } = 1;

    /// <summary>Whether fingers can touch the screen at all; a desktop has only the mouse. Tests may set it.</summary>
    public static bool HasTouchscreen { get; set; }

    public static int TouchCount => (IsPointerDown ? 1 : 0) + _extraTouches;

    public static bool Shift => IsDown(Key.LeftShift) || IsDown(Key.RightShift);
    public static bool Ctrl => IsDown(Key.LeftCtrl) || IsDown(Key.RightCtrl);
    public static bool Alt => IsDown(Key.LeftAlt) || IsDown(Key.RightAlt);

    /// <summary>The modifier of copy and paste: Ctrl, or Command on a Mac keyboard.</summary>
    public static bool Shortcut => Ctrl || IsDown(Key.LeftCommand) || IsDown(Key.RightCommand);

    public static bool IsDown(Key key) => HeldKeys[(int)key];

    public static bool IsAnyKeyDown => Array.IndexOf(HeldKeys, true) >= 0;

    public static bool WasPressed(Key key) => KeyChanges[(int)key] == KeyChange.Pressed;

    /// <summary>Also true each time a held key repeats, as editing text wants it.</summary>
    public static bool WasPressedOrRepeated(Key key) => KeyChanges[(int)key] is KeyChange.Pressed or KeyChange.Repeated;

    public static bool WasReleased(Key key) => KeyChanges[(int)key] == KeyChange.Released;

    /// <summary>Takes in the events sent since the last tick and lets the enabled actions report.</summary>
    internal static void Update()
    {
        ForgetChanges();
        var before = PointerPosition;
        while (Events.TryPeek(out var next) && TryApply(next))
            Events.Dequeue();
        PointerDelta = PointerPosition - before;
        InputAction.UpdateEnabled();
    }

    private static void ForgetChanges()
    {
        Array.Clear(KeyChanges);
        WasPointerPressed = WasPointerReleased = _touchesChanged = _anyKeyPressed = _hasEdited = false;
        Scroll = PointerDelta = Vector2.Zero;
        TypedText = "";
    }

    private static void Reset()
    {
        ForgetChanges();
        Events.Clear();
        Array.Clear(HeldKeys);
        PointerPosition = Vector2.Zero;
        IsPointerDown = false;
        _extraTouches = 0;
        TouchSlots = 1;
        HasTouchscreen = false;
    }
}
