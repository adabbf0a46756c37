namespace Zized;

/// <summary>Ends a drag on its object when the game is paused, since the release may never be heard.</summary>
internal sealed class DraggableMobile : Component, IBeginDrag, IDrag, IEndDrag
{
    private PointerEvent? _activeDrag;

    public void OnBeginDrag(PointerEvent pointer) => _activeDrag = pointer;

    // Being a drag handler is what makes the object a drag's target.
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => _activeDrag = null;

    protected override void OnPause(bool paused)
    {
        if (!paused || _activeDrag is not { } drag)
            return;

        UiPointer.Send<IEndDrag>(SceneObject, drag, static (handler, pointer) => handler.OnEndDrag(pointer));

        // Or the release would end it a second time.
        (drag.IsDragging, drag.DragTarget) = (false, null);
    }
}
