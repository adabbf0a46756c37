namespace Lumora.Engine;

/// <summary>
/// Marks what stands over an area that is dragged, such as a button over the world that the player walks across by dragging:
/// a press on it, or on what lies under it in its tree, that moves past the drag threshold is a drag of what lies beneath it,
/// from where it came down, and clicks nothing.
/// </summary>
public interface IDragsThrough;
