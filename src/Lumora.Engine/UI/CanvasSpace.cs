namespace Lumora.Engine;

/// <summary>Where a root canvas lies.</summary>
public enum CanvasSpace
{
    /// <summary>Fills the screen: in front of its camera, or over everything if it has none.</summary>
    Screen,

    /// <summary>Stands in the world wherever its transform puts it.</summary>
    World,
}
