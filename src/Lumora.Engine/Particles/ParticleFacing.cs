namespace Lumora.Engine;

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>A picture faces the camera; a mesh tumbles about an axis of its own.</summary>
    Free,

    /// <summary>A picture lies flat, as a ripple does; a mesh stands upright. Both turn about y.</summary>
    Ground,

    /// <summary>The picture's or mesh's y points the way it flies, as a spark's does.</summary>
    Velocity,
}
