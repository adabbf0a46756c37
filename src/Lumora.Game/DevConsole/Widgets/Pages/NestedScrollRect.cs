/*
 * Decides at the start of each drag whether this view scrolls or its linked handlers take the
 * drag, and keeps to that choice until the drag ends. OnPrepareDrag comes first, as it finds the
 * handlers; OnBeginDrag then sets _retranslated, which OnDrag, OnEndDrag and HandOver follow. The
 * view's own events are raised in both cases, after the drag step has been dealt with.
 */
namespace Zuzori;

/// <summary>
/// A scroll view inside another: it scrolls along its own axes and hands a drag across them to its linked handlers,
/// normally the enclosing pager, so that a page scrolls up and down while a sideways swipe still turns it.
/// </summary>
internal sealed class NestedScrollRect : ScrollView
{
    [Serialized] internal List<Component> _linkedComponents = [];
    /// <summary>
    /// Null until a search succeeds; after that the list is kept, so later changes to
    /// _linkedComponents have no effect.
    /// </summary>
    private List<Component>? _linkedHandlers;
    private bool _retranslated;

    public event Action<PointerEvent>? InitializePotentialDrag;

    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? Drag;

    public event Action<PointerEvent>? EndDrag;

    public override void OnPrepareDrag(PointerEvent pointer)
    {
        _linkedHandlers ??= FindLinkedHandlers();
        // The direction is not known yet, so the handlers are prepared whichever way the drag will
        // go.
        HandOver<IPrepareDrag>(pointer, static (to, e) => to.OnPrepareDrag(e), always: true);
        base.OnPrepareDrag(pointer);
        InitializePotentialDrag?.Invoke(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // Set here because a handed-over drag skips the base method.
        IsDragging = true;
        var move = Vector2.Abs(pointer.Delta);
        // In a view that scrolls only vertically, a move of (8, 3) is handed over and (3, 8)
        // scrolls here; a tie such as (5, 5) also stays here.
        _retranslated = (!Horizontal && move.X > move.Y) || (!Vertical && move.Y > move.X);
        if (_retranslated)
            HandOver<IBeginDrag>(pointer, static (to, e) => to.OnBeginDrag(e));
        else
            base.OnBeginDrag(pointer);
        BeginDrag?.Invoke(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_retranslated)
            HandOver<IDrag>(pointer, static (to, e) => to.OnDrag(e));
        else
            base.OnDrag(pointer);
        Drag?.Invoke(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (_retranslated)
            HandOver<IEndDrag>(pointer, static (to, e) => to.OnEndDrag(e));
        else
            base.OnEndDrag(pointer);
        // Cleared only after the hand-over, since HandOver does nothing once this is false.
        _retranslated = false;
        EndDrag?.Invoke(pointer);
    }

    private void HandOver<T>(PointerEvent pointer, Action<T, PointerEvent> call, bool always = false) where T : class
    {
        if (!always && !_retranslated)
            return;

        foreach (var handler in _linkedHandlers ?? [])
        {
            // A handler may implement only some of the drag interfaces, so each step reaches just
            // those that take it and are active at that moment.
            if (handler is T receiver && handler.IsActiveAndEnabled)
                Guard.Run(static send => send.call(send.receiver, send.pointer), (call, receiver, pointer));
        }
    }

    /// <summary>Looked for at the first press; a search that finds none is tried again at the next.</summary>
    private List<Component>? FindLinkedHandlers()
    {
        var found = _linkedComponents.Where(IsPointerHandler).ToList();
        if (_linkedComponents.Count > 0 && found.Count == 0)
            Log.Warning($"The linked components of {SceneObject.Name} hold no pointer-event handler.");

        if (found.Count == 0)
        {
            // Starts at the parent so that this view does not find itself. The scroll view leads
            // the list, followed by the other pointer handlers on its object, such as a pager.
            var owner = Transform.Parent?.GetInParents<ScrollView>()?.SceneObject;
            if (owner is null)
                Log.Warning($"No parent object of {SceneObject.Name} holds a scroll view.");
            else
                found = [owner.Get<ScrollView>()!, .. owner.Components.Where(c => IsPointerHandler(c) && c is not ScrollView)];
        }

        if (found.Count == 0)
        {
            Log.Warning($"{SceneObject.Name} found no linked components to hand its drags to.");
            return null;
        }

        return found;
    }

    private static bool IsPointerHandler(Component component) =>
        component is IPrepareDrag or IBeginDrag or IDrag or IEndDrag;
}
