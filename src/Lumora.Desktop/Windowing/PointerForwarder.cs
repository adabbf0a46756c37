namespace Lumora.Desktop;

/// <summary>Turns the pointer as a frame left it into the moves and presses the engine hears, in the order they came.</summary>
internal sealed class PointerForwarder(Action<Vector2> move, Action<bool> button)
{
    private Vector2? _pointer;
    private bool _isDown;

    /// <param name="pointer">Where the pointer is at the end of the frame, in screen pixels.</param>
    /// <param name="isDown">Whether the button is down at the end of the frame.</param>
    /// <param name="sawPress">Whether the frame held a press, which may have been let go again within it.</param>
    /// <param name="pressedAt">Where that press came down, where the system says.</param>
    public void Forward(Vector2 pointer, bool isDown, bool sawPress, Vector2? pressedAt)
    {
        // A press within the frame comes down where it was made, and the pointer moves on from there as a drag does.
        if (sawPress)
        {
            Move(pressedAt ?? pointer);
            SetButton(false);
            SetButton(true);
        }

        Move(pointer);
        SetButton(isDown);
    }

    /// <summary>For a frame of which every press and release is known.</summary>
    /// <param name="pointer">Where the pointer is at the end of the frame, in screen pixels.</param>
    /// <param name="changes">The frame's presses and releases, in order, each where it was made.</param>
    /// <param name="mayBeDown">
    /// Whether the window library has the button down at the end of the frame: one that it has up, while no release was heard,
    /// is let go, so that the button never stays held.
    /// </param>
    public void Forward(Vector2 pointer, IReadOnlyList<(bool IsDown, Vector2 At)> changes, bool mayBeDown)
    {
        foreach (var (isDown, at) in changes)
        {
            Move(at);
            // Two presses with no release heard between them are two presses all the same.
            if (isDown)
                SetButton(false);
            SetButton(isDown);
        }

        Move(pointer);
        if (changes.Count == 0 && !mayBeDown)
            SetButton(false);
    }

    private void Move(Vector2 pointer)
    {
        if (pointer != _pointer)
            move(pointer);
        _pointer = pointer;
    }

    private void SetButton(bool isDown)
    {
        if (isDown != _isDown)
            button(isDown);
        _isDown = isDown;
    }
}
