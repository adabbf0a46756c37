namespace Lumora.Engine;

/// <summary>What a scroll view does when its content is pulled past an end.</summary>
public enum ScrollEnds
{
    Elastic,
    Clamped,
    Unrestricted,
}
