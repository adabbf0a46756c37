/*
 * Receives the three drag callbacks and hands each to its own list of handlers. Lists replace
 * plain delegates because a multicast delegate returns just its last handler's answer, while the
 * list's Invoke extension combines them all. The result is stored in the matching flag for others
 * to read.
 */
namespace Zized;

/// <summary>Passes drags on to handlers, each of which answers whether it cancels the drag.</summary>
internal sealed class Draggable : Component, IBeginDrag, IDrag, IEndDrag
{
    private readonly List<Func<PointerEvent, bool>> _dragBegan = [];
    private readonly List<Func<PointerEvent, bool>> _dragged = [];
    private readonly List<Func<PointerEvent, bool>> _dragEnded = [];

    public event Func<PointerEvent, bool> DragBegan { add => _dragBegan.Add(value); remove => _dragBegan.Remove(value); }

    public event Func<PointerEvent, bool> Dragged { add => _dragged.Add(value); remove => _dragged.Remove(value); }

    public event Func<PointerEvent, bool> DragEnded { add => _dragEnded.Add(value); remove => _dragEnded.Remove(value); }

    public bool IsDragBeganCancelled { get; set; }

    public bool IsDraggedCancelled { get; set; }

    public bool IsDragEndedCancelled { get; set; }

    /// <summary>
    /// Overwrites the flag at each event, so a value set from outside lasts until the next one;
    /// with no handlers it becomes false.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => IsDragBeganCancelled = _dragBegan.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => IsDraggedCancelled = _dragged.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => IsDragEndedCancelled = _dragEnded.Invoke(pointer);
}
