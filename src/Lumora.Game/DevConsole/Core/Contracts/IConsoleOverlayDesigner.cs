namespace Zuzori;

/// <summary>The layer of small widgets that stays on screen whether the dashboard is open or not.</summary>
internal interface IConsoleOverlayDesigner
{
    void AddWidget(IConsoleOverlayWidget widget);
}
