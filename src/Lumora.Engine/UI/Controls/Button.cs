namespace Lumora.Engine;

/// <summary>Raises an event when it is clicked.</summary>
public class Button : UiControl, IPointerClick
{
    public event Action? Clicked;

    /// <summary>Does what a click does, which is nothing unless the button is active and interactable.</summary>
    public void Click()
    {
        if (CanOperate)
            Guard.Raise(Clicked);
    }

    public void RemoveClickHandlers() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();
}
