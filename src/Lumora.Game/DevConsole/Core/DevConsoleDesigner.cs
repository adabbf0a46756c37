namespace Zuzori;

/// <summary>Hands a console's dashboard and overlay to the features that add themselves, and keeps their deferred steps.</summary>
internal sealed class DevConsoleDesigner(DevConsole console) : IDevConsolePagesContainer
{
    private const int MostPasses = 512;

    private Action<IDevConsoleDesigner>? _pending;

    public IConsoleDashboardDesigner? Dashboard => console.Dashboard;

    public IConsoleOverlayDesigner? Overlay => console.Overlay;

    public void AddPage(IConsolePage page) => console.Dashboard?.AddPage(page);

    public void AddInitializeAction(Action<IDevConsoleDesigner> action) => _pending += action;

    /// <summary>Runs the pending steps pass by pass; a step added during a pass waits for the next one.</summary>
    public void InvokeInitializeActions()
    {
        for (var pass = 1; _pending is { } actions; pass++)
        {
            if (pass > MostPasses)
                throw new InvalidOperationException($"Invokation cycle detected. {actions}");

            _pending = null;
            actions(this);
        }
    }
}
