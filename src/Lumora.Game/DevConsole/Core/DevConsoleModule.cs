namespace Zuzori;

/// <summary>
/// Installs the developer console during start-up. Its log capture begins at the first layer, so that what start-up logs
/// reaches the log page; when the predicate says no, nothing of the console exists.
/// </summary>
internal sealed class DevConsoleModule(Type consoleType, DevConsoleConfig config, Func<bool>? predicate) : IAppHostModule
{
    private Func<bool>? _predicate = predicate;
    private bool? _isEnabled;
    private bool _isBound;
    private LogRecordsCache? _cache;

    public bool IsEnabled => _isEnabled ??= _predicate?.Invoke() ?? true;

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostLayer.Core, CreateRecordsCache)
        .AddConfigureAction(AppHostLayer.CommonServices, RegisterConsole)
        .AddRunAction(AppHostLayer.CommonServices, RunConsole);

    private void CreateRecordsCache(IAppHost host)
    {
        if (!IsEnabled)
            return;

        _cache = new LogRecordsCache();
        _cache.TrySetAsCurrent();
        _cache.IncReference();
    }

    private void RegisterConsole(IAppHost host)
    {
        if (!IsEnabled)
            return;

        host.ServiceContainer.CreateService().SetImplementationType(consoleType).ExclusivelyBindTo<IDevConsole>().AsSingleton();
        _predicate = null;
        _isBound = true;
    }

    private void RunConsole(IAppHost host)
    {
        try
        {
            if (_isBound)
                ((DevConsole)host.ServiceContainer.GetRequiredService<IDevConsole>()).Init(config);
        }
        finally
        {
            // Capture goes on only while a log page holds a reference of its own.
            _cache?.DecReference();
            _cache = null;
        }
    }
}
