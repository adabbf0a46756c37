/*
 * Hands itself to AppHost, shows the splash, and then walks the layers, awaiting each action
 * before the next one starts. The layers and both action collections are the builder's own
 * objects, not copies. An exception or a cancellation leaves RunAsync at once, so the clearing and
 * the logger's stop are skipped too.
 */
namespace Zuzori;

/// <summary>Runs the start-up actions one at a time, layer by layer. A failure ends the run with the splash still up.</summary>
internal sealed class CommonAppHost(
    IServiceContainer container,
    IAppSplash? splash,
    IBootstrapLogger? logger,
    AppHostLayersCollection layers,
    AppHostActionsCollection configureActions,
    AppHostActionsCollection runActions) : IAppHost
{
    private IAppSplash? _splash = splash;

    public IServiceContainer ServiceContainer => container;
    public IAppHostSceneObject SceneObject { get; } = CommonAppHostSceneObject.Create();
    public IBootstrapLogger? BootstrapLogger => logger;

    public async Task RunAsync(CancellationToken cancellation)
    {
        AppHost.AttachAppHost(this);
        logger?.Log("= AppHost Running Started");
        if (_splash is not null)
        {
            logger?.Log("== Show splash");
            await _splash.ShowAsync(cancellation);
        }

        // With a configure and a run action in both layers 1000 and 0, the order is configure
        // 1000, run 1000, configure 0, run 0.
        foreach (var layer in layers)
        {
            await RunActionsAsync(configureActions, layer, cancellation);
            await RunActionsAsync(runActions, layer, cancellation);
        }

        if (_splash is not null)
        {
            logger?.Log("== Hide splash");
            await _splash.HideAsync(cancellation);
        }

        _splash = null;
        configureActions.Clear();
        runActions.Clear();
        logger?.Log("= AppHost Running Complete");
        if (logger is { EnableAutostop: true })
            logger.Stop();
    }

    private async Task RunActionsAsync(AppHostActionsCollection actions, AppHostLayer layer, CancellationToken cancellation)
    {
        foreach (var action in actions.GetActions(layer) ?? [])
        {
            logger?.Log($"== Execute action {action} [Layer: {layer.GetName()}]");
            await action.Execute(this, cancellation);
            // Stops the run before the next action even if the one just finished ignored the
            // token.
            cancellation.ThrowIfCancellationRequested();
        }
    }
}
