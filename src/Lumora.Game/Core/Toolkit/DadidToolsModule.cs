namespace DadidTools;

/// <summary>Registers and starts the toolkit's services, except those for which the game has bound its own.</summary>
internal sealed class DadidToolsModule(DadidToolsConfig config) : IAppHostModule
{
    private bool _useDefaultUserInputService;

    public void AttachToAppHostBuilder(IAppHostBuilder builder) =>
        builder.AddConfigureAction(ConfigureAsync).AddRunAction(RunAsync);

    private Task ConfigureAsync(IAppHost host, CancellationToken cancellation)
    {
        UIScreenLayout.Configure(config.UiScreen);
        _useDefaultUserInputService = UserInputService.TryConfigureDefaultService(host);
        // TODO(AlertsService): register the default alerts service unless one is bound.
        // TODO(AudioService): register the default audio service unless one is bound.
        // TODO(AdsService): register the default with config.AdsService unless one is bound; keep that in _useDefaultAdsService.
        // TODO(HapticService): register the default unless one is bound; keep that in _useDefaultHapticService.
        return Task.CompletedTask;
    }

    private Task RunAsync(IAppHost host, CancellationToken cancellation)
    {
        if (_useDefaultUserInputService)
            UserInputService.TryRunDefaultService(host, config.UserInputService);
        // TODO(AdsService): start the default service if it was registered.
        // TODO(HapticService): start the default service with config.HapticService if it was registered.
        LocalizationService.Instance.Run();
        // TODO(AppReviewService): start it with config.AppReviewService.
        // TODO(AudioService): if DadidGameSaveData.Instance exists, give the service its MuteMusic and MuteSfx.
        // TODO(HapticService): if DadidGameSaveData.Instance exists, set the service's IsEnabled to its IsHapticEnabled.
        return Task.CompletedTask;
    }
}
