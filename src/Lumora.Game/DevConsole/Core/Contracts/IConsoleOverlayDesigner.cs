namespace Zuzori;

/// <summary>The layer over the game that shows while the console is closed.</summary>
internal interface IConsoleOverlayDesigner
{
    void AddWidget(IConsoleOverlayWidget widget);
}
