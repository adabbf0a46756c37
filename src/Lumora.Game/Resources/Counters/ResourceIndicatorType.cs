namespace Lumora.Resources;

/// <summary>The kind of a resource indicator, which is also its key in a pool.</summary>
internal enum ResourceIndicatorType
{
    None = -1,
    Simple = 0,
    Comparable = 1,
    Unlock = 2,
    Floor = 3,
}
