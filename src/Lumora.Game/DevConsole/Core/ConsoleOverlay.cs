namespace Zuzori;

/// <summary>The console's layer of small widgets that stay on screen: the frame-rate meter, the log's counters, the opener.</summary>
internal sealed class ConsoleOverlay : Component, IConsoleOverlayDesigner
{
    public UiRect RectTransform => (UiRect)Transform;

    public void AddWidget(IConsoleOverlayWidget widget) => widget.RectTransform.SetParent(RectTransform, keepWorldPose: false);

    public void Init(ConsoleView view, DevConsoleConfig config)
    {
    }
}
