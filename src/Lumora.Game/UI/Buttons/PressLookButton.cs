namespace DadidTools;

/// <summary>
/// A button that looks different while it is held, and ignores presses altogether while it is not interactable.
/// </summary>
internal abstract class PressLookButton : DadidButton
{
    private bool _looksPressed;

    public sealed override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        ShowPressed(_looksPressed = true);
        base.OnPointerDown(pointer);
    }

    public sealed override void OnPointerUp(PointerEvent pointer)
    {
        // Also when the button was switched off under the finger, or it would stay down.
        Lift();
        if (IsInteractable)
            base.OnPointerUp(pointer);
    }

    protected abstract void ShowPressed(bool isPressed);

    protected override void OnDisable()
    {
        Lift();
        base.OnDisable();
    }

    private void Lift()
    {
        if (_looksPressed)
            ShowPressed(_looksPressed = false);
    }
}
