namespace Lumora.UI;

/// <summary>
/// Keeps what floats over the world where the pointer aims at it: while the pointer presses it, and for a moment while it
/// only rests over it, so that the camera, which follows the hero and leans after him, does not carry it from under a tap.
/// </summary>
internal sealed class PointerHold
{
    /// <summary>How long a pointer that rests over it, not pressing it, keeps it where it stood, in seconds.</summary>
    private const float HoverSeconds = 2f;

    private float _hoveredSince = float.NaN;

    /// <summary>Whether the pointer has rested over it, or followed it, since before this frame.</summary>
    public bool IsHovered => !float.IsNaN(_hoveredSince);

    /// <param name="thing">What floats, with all that a press on it reaches.</param>
    /// <param name="under">What a press would reach this frame.</param>
    public bool Holds(Transform thing, Transform? under)
    {
        var pressed = Input.IsPointerDown && UiPointer.Current?.ClickTarget is { } target && target.Transform.IsChildOf(thing);
        // A hand that is down on something else, such as the stick that a drag from here walks with, does not rest here.
        if (under is null || !under.IsChildOf(thing) || (Input.IsPointerDown && !pressed))
        {
            Reset();
            return false;
        }

        if (float.IsNaN(_hoveredSince))
            _hoveredSince = Time.Real;
        return pressed || Time.Real - _hoveredSince < HoverSeconds;
    }

    public void Reset() => _hoveredSince = float.NaN;
}
