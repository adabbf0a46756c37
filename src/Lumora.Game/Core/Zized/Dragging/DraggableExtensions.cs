namespace Zized;

/// <summary>Calls the handlers of a <see cref="Draggable"/>.</summary>
internal static class DraggableExtensions
{
    /// <summary>Calls them all, also after one has answered true, and tells whether any did.</summary>
    public static bool Invoke(this List<Func<PointerEvent, bool>> handlers, PointerEvent eventData)
    {
        var isCancelled = false;

        // A copy, because a handler may unsubscribe.
        foreach (var handler in handlers.ToArray())
            isCancelled |= handler(eventData);
        return isCancelled;
    }
}
