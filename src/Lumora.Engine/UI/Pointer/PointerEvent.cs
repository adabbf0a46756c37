namespace Lumora.Engine;

/// <summary>One press of the pointer from down to up, or one turn of the wheel. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The move since the last tick.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Where the pointer came down, which a press handed on to what came to lie under it later still keeps.</summary>
    public Vector2 DownPosition { get; set; }

    /// <summary>When the pointer came down, in game seconds: how long a press handed on has really lasted.</summary>
    public float DownTime { get; set; }

    /// <summary>Notches of the wheel.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The camera of the canvas that was pressed.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The graphic that was pressed.</summary>
    public Graphic? Hit { get; set; }

    public SceneObject? PressTarget { get; set; }

    /// <summary>The object that gets the drag; a handler may hand the rest of it to another.</summary>
    public SceneObject? DragTarget { get; set; }

    /// <summary>The object that a release would click, or null when it no longer would.</summary>
    public SceneObject? ClickTarget { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>
    /// Set by a handler that has dealt with the press, such as one that dragged something, so that those who hear of it later
    /// (a click after the drag) may leave it alone. It lasts from the press to the release.
    /// </summary>
    public bool IsUsed { get; set; }

    /// <summary>Cleared in <see cref="IPrepareDrag"/> by handlers that follow the very first move.</summary>
    public bool UseDragThreshold { get; set; } = true;
}
