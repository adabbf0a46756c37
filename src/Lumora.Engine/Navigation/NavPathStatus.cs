namespace Lumora.Engine;

/// <summary>How far a path leads.</summary>
public enum NavPathStatus
{
    Complete,

    /// <summary>The destination is cut off; the path ends as close to it as one can get.</summary>
    Partial,

    /// <summary>There is no walkable ground at one of the ends.</summary>
    Invalid,
}
