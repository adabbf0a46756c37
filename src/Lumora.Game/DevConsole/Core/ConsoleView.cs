/*
 * Opens and closes the developer console's dashboard and tells others about it. Init sets the
 * canvas order and routes the dashboard's close buttons to Close. Open and Close do nothing when
 * the dashboard is already in that state, so listeners hear each change once.
 */
namespace Zuzori;

/// <summary>The root of the console's UI: the dashboard that opens and closes, and the overlay that stays.</summary>
internal sealed class ConsoleView : Component
{
    [Serialized] internal required Canvas _canvas;
    [Serialized] internal required ConsoleDashboard _dashboard;
    [Serialized] internal required ConsoleOverlay _overlay;

    public event Action? ConsoleOpening;

    public event Action? ConsoleClosed;

    public Canvas Canvas => _canvas;

    public ConsoleDashboard Dashboard => _dashboard;

    public ConsoleOverlay Overlay => _overlay;

    public bool IsDashboardOpen => _dashboard.IsOpen;

    public bool IsOverlayVisible
    {
        get => _overlay.SceneObject.IsActiveSelf;
        set => _overlay.SceneObject.SetActive(value);
    }

    public void Init(DevConsoleConfig config)
    {
        _canvas.SortingOrder = config.Canvas.SortingOrder;
        _dashboard.CloseConsoleTriggered += Close;
        _dashboard.Init(config);
        _overlay.Init(this, config);
    }

    public void Open()
    {
        if (_dashboard.IsOpen)
            return;

        // Listeners run while the dashboard is still hidden, so pages can prepare before they
        // show.
        ConsoleOpening?.Invoke();
        ConsoleBroadcast.Forward<IConsoleOpeningHandler>(_dashboard.Pages, handler => handler.OnConsoleOpening());
        _dashboard.Open();
    }

    public void Close()
    {
        if (!_dashboard.IsOpen)
            return;

        _dashboard.Close();
        // Widgets hear it in the reverse of the opening order, with IsDashboardOpen already false.
        ConsoleBroadcast.Backward<IConsoleClosedHandler>(_dashboard.Pages, handler => handler.OnConsoleClosed());
        ConsoleClosed?.Invoke();
    }

    /// <summary>
    /// Hides the dashboard directly, so no closing is announced.
    /// </summary>
    protected override void OnCreate() => _dashboard.Close();
}
