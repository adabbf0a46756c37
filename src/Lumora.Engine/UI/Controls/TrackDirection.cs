namespace Lumora.Engine;

/// <summary>The way a slider's or scroll bar's handle moves as its value grows.</summary>
public enum TrackDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
