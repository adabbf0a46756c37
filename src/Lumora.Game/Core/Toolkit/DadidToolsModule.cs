/*
 * Works in two phases: ConfigureAsync offers a default for each replaceable service, and RunAsync
 * later starts the defaults that were taken. The flags carry that outcome from the first phase to
 * the second, so a service bound by the game is not started here. The player's saved settings come
 * last.
 */
namespace DadidTools;

/// <summary>Registers and starts the toolkit's services, except those for which the game has bound its own.</summary>
internal sealed class DadidToolsModule(DadidToolsConfig config) : IAppHostModule
{
    private bool _useDefaultUserInputService;
    private bool _useDefaultAdsService;
    private bool _useDefaultHapticService;

    public void AttachToAppHostBuilder(IAppHostBuilder builder) =>
        builder.AddConfigureAction(ConfigureAsync).AddRunAction(RunAsync);

    private Task ConfigureAsync(IAppHost host, CancellationToken cancellation)
    {
        UIScreenLayout.Configure(config.UiScreen);
        _useDefaultUserInputService = UserInputService.TryConfigureDefaultService(host);
        // The results for alerts and audio are dropped, since RunAsync has no start step for them.
        AlertsService.TryConfigureDefaultService(host);
        AudioService.TryConfigureDefaultService(host);
        // Ads get their settings here, while input and haptics get theirs when they are run.
        _useDefaultAdsService = AdsService.TryConfigureDefaultService(host, config.AdsService);
        _useDefaultHapticService = HapticService.TryConfigureDefaultService(host);
        return Task.CompletedTask;
    }

    private Task RunAsync(IAppHost host, CancellationToken cancellation)
    {
        if (_useDefaultUserInputService)
            UserInputService.TryRunDefaultService(host, config.UserInputService);
        if (_useDefaultAdsService)
            AdsService.TryRunDefaultService(host);
        if (_useDefaultHapticService)
            HapticService.TryRunDefaultService(host, config.HapticService);
        // These two have no default to choose, so they run whatever the flags say.
        LocalizationService.Instance.Run();
        AppReviewService.Instance.Run(config.AppReviewService);
        // Without save data the services keep the settings they already have.
        if (DadidGameSaveData.Instance is { } save)
        {
            AudioService.Instance.MuteMusic = save.MuteMusic;
            AudioService.Instance.MuteSfx = save.MuteSfx;
            HapticService.Instance.IsEnabled = save.IsHapticEnabled;
        }

        return Task.CompletedTask;
    }
}
