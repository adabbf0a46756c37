namespace Zuzori;

/// <summary>Hands a console's dashboard and overlay to the features that add themselves, and keeps their deferred steps.</summary>
internal sealed class DevConsoleDesigner(DevConsole console) : IDevConsolePagesContainer
{
    private const int MostPasses = 512;

    private Action<IDevConsoleDesigner>? _pending;

    public IConsoleDashboardDesigner Dashboard => RequireDashboard();

    public IConsoleOverlayDesigner Overlay => console.View?.Overlay ?? throw NoView();

    public void AddPage(IConsolePage page) => RequireDashboard().AddPage(page);

    public void AddInitializeAction(Action<IDevConsoleDesigner> action) => _pending += action;

    private ConsoleDashboard RequireDashboard() => console.View?.Dashboard ?? throw NoView();

    private static InvalidOperationException NoView() => new("The console has no view yet.");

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
