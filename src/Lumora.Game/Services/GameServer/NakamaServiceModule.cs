/*
 * Registers a run action in the common-services layer that settles the configuration, then hands
 * it to NakamaService or, without a server URL, logs that and completes at once.
 */
namespace DadidTools;

/// <summary>Starts the game-server service, if there is a server to talk to.</summary>
internal sealed class NakamaServiceModule(NakamaServiceConfig? config, Action<NakamaServiceConfig>? configAction) : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder.AddRunAction(AppHostLayer.CommonServices, RunAsync);

    private Task RunAsync(IAppHost host, CancellationToken cancellation)
    {
        config ??= new NakamaServiceConfig();
        // Comes before the URL is checked, so the action can still supply or clear it.
        configAction?.Invoke(config);
        if (!string.IsNullOrEmpty(config.ServerUrl))
            return NakamaService.Instance.RunAsync(config, cancellation);

        Log.Info("No game server is configured. The game runs offline.");
        return Task.CompletedTask;
    }
}
