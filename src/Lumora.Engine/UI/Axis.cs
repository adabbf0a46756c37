namespace Lumora.Engine;

/// <summary>A direction of the UI plane.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
