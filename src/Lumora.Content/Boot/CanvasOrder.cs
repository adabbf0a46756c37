namespace Lumora.Content;

/// <summary>
/// The sorting orders of the layers that fill the window. Screens count up from 1, and the currency counters are at 50.
/// </summary>
internal static class CanvasOrder
{
    public const int Session = -20;
    public const int Hud = -10;
    public const int HudOverlay = 200;
    public const int Tutorial = 300;
    public const int Transition = 20000;
    public const int Splash = 30000;
}
