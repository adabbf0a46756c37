namespace Lumora.Engine;

/// <summary>The way an image appears as its fill amount grows from 0 to 1.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
