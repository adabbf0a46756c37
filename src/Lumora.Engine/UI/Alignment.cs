namespace Lumora.Engine;

/// <summary>The nine places in a rectangle that text or laid-out children keep to.</summary>
public enum Alignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
