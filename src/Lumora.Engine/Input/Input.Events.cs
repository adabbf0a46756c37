namespace Lumora.Engine;

// The window and the tests feed input the same way. Events queue up and keep their order; one that would hide an earlier
// event of the same tick waits for the next, so a click shorter than a tick is still a press followed by a release.
public static partial class Input
{
    private static readonly Queue<Event> Events = [];
    private static int _extraTouches;
    private static bool _touchesChanged;
    private static bool _anyKeyPressed;
    private static bool _hasEdited;

    private enum EventKind { Key, Move, Button, Scroll, Text, Touches }

    /// <summary>Whether sent events still wait for a tick.</summary>
    public static bool HasPendingEvents => Events.Count > 0;

    /// <summary>Sending a key down while it is held is a repeat.</summary>
    public static void SendKey(Key key, bool down) => Events.Enqueue(new Event(EventKind.Key, (int)key, down));

    public static void SendKeyStroke(Key key)
    {
        SendKey(key, true);
        SendKey(key, false);
    }

    public static void SendPointerMove(Vector2 position) => Events.Enqueue(new Event(EventKind.Move, Vector: position));

    public static void SendPointerButton(bool down) => Events.Enqueue(new Event(EventKind.Button, Down: down));

    /// <summary>A press and a release at one place, which takes two ticks.</summary>
    public static void SendClick(Vector2 position)
    {
        SendPointerMove(position);
        SendPointerButton(true);
        SendPointerButton(false);
    }

    public static void SendScroll(Vector2 notches) => Events.Enqueue(new Event(EventKind.Scroll, Vector: notches));

    public static void SendText(string text) => Events.Enqueue(new Event(EventKind.Text, Text: text));

    /// <summary>Sets how many fingers are down besides the primary one.</summary>
    public static void SendExtraTouches(int count) => Events.Enqueue(new Event(EventKind.Touches, count));

    /// <summary>Lets go of everything, for a window that loses focus and will not hear of the releases.</summary>
    public static void SendReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++)
            SendKey((Key)key, false);
        SendPointerButton(false);
        SendExtraTouches(0);
    }

    private static bool TryApply(in Event e)
    {
        var buttonChanged = WasPointerPressed || WasPointerReleased;
        switch (e.Kind)
        {
            case EventKind.Key:
                return TryApplyKey(e.Number, e.Down);
            case EventKind.Move when e.Vector != PointerPosition:
                if (buttonChanged)
                    return false;
                PointerPosition = e.Vector;
                break;
            case EventKind.Button when e.Down != IsPointerDown:
                if (buttonChanged)
                    return false;
                (IsPointerDown, WasPointerPressed, WasPointerReleased) = (e.Down, e.Down, !e.Down);
                break;
            case EventKind.Scroll:
                Scroll += e.Vector;
                break;
            case EventKind.Text:
                // Text and editing keys never share a tick, or a field could not tell which came first.
                if (_hasEdited)
                    return false;
                TypedText += e.Text;
                break;
            case EventKind.Touches when e.Number != _extraTouches:
                if (_touchesChanged)
                    return false;
                (_extraTouches, _touchesChanged) = (e.Number, true);
                break;
        }

        return true;
    }

    private static bool TryApplyKey(int key, bool down)
    {
        if (!down && !HeldKeys[key])
            return true;

        // Repeats may come faster than ticks; queued up, they would hold back the release behind them.
        if (down && HeldKeys[key] && KeyChanges[key] == KeyChange.Repeated)
            return true;

        // A modifier stays held for the tick in which the key that it modifies goes down.
        var endsChord = !down && key >= (int)Key.LeftShift && _anyKeyPressed;
        var edits = down && (Shortcut || (Key)key is Key.KeypadEnter or (>= Key.Backspace and <= Key.Escape) or >= Key.Insert);
        if (KeyChanges[key] != KeyChange.None || (edits && TypedText.Length > 0) || endsChord)
            return false;

        KeyChanges[key] = !down ? KeyChange.Released : HeldKeys[key] ? KeyChange.Repeated : KeyChange.Pressed;
        HeldKeys[key] = down;
        _anyKeyPressed |= down;
        _hasEdited |= edits;
        return true;
    }

    private readonly record struct Event(
        EventKind Kind, int Number = 0, bool Down = false, Vector2 Vector = default, string? Text = null);
}
