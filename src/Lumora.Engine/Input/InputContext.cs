namespace Lumora.Engine;

/// <summary>One report of an action. The value is a direction, a touch's screen position, or (1, 0) for a button.</summary>
public readonly record struct InputContext(InputAction Action, InputPhase Phase, Vector2 Value);
