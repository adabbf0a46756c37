/*
 * Gathers modules, actions, a splash and a logger through chained calls, and passes them to a
 * CommonAppHost in Build. Each action's layer is recorded along with it, because the host visits
 * only recorded layers. A module adds its actions by calling back into this same builder. Log
 * lines go to the logger set at that moment, so it has to be set first to record them all.
 */
namespace Zuzori;

/// <summary>The builder that <see cref="AppHost.CreateDefault"/> hands out.</summary>
internal sealed class CommonAppHostBuilder : IAppHostBuilder
{
    private readonly HashSet<IAppHostModule> _modules = new(ReferenceEqualityComparer.Instance);
    private readonly AppHostLayersCollection _layers = [];
    private readonly AppHostActionsCollection _configureActions = new();
    private readonly AppHostActionsCollection _runActions = new();
    private IServiceContainer? _container;
    private IAppSplash? _splash;
    private IBootstrapLogger? _logger;

    public IAppHostBuilder SetApplicationSplash(IAppSplash? splash)
    {
        _splash = splash;
        return this;
    }

    public IAppHostBuilder SetBootstrapLogger(IBootstrapLogger? logger)
    {
        _logger?.Stop();
        _logger = logger;
        // A logger that already runs is taken over without a second start.
        if (logger is { IsRunning: false })
            logger.Start();
        return this;
    }

    public IAppHostBuilder AddConfigureAction(IAppHostAction? action) =>
        Add(action, _configureActions, $"Add configure action {action}");

    public IAppHostBuilder AddRunAction(IAppHostAction? action) => Add(action, _runActions, $"Add run action {action}");

    public IAppHostBuilder AddModule(IAppHostModule? module)
    {
        if (module is null)
            return this;
        // Registered before it attaches, so a module that adds itself again while attaching gets
        // this exception instead of endless recursion.
        if (!_modules.Add(module))
            throw new InvalidOperationException($"Module '{module.GetType().Name}' already exists.");

        _logger?.Log($"Add module {module}");
        module.AttachToAppHostBuilder(this);
        return this;
    }

    public IAppHost Build()
    {
        _modules.Clear();
        // Hosts from one builder share the container, the layers and the actions, so an action
        // added after Build still reaches a host that has not run yet.
        return new CommonAppHost(
            _container ??= new ServiceContainer(), _splash, _logger, _layers, _configureActions, _runActions);
    }

    private CommonAppHostBuilder Add(IAppHostAction? action, AppHostActionsCollection actions, string logLine)
    {
        if (action is null)
            return this;

        _logger?.Log(logLine);
        actions.Add(action);
        _layers.Add(action.Layer);
        return this;
    }
}
