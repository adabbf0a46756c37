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
