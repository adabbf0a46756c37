namespace DadidTools;

/// <summary>Registers vibrations as the haptic module, a layer before the haptic service looks for one.</summary>
internal sealed class DadidVibrationsModule : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostLayer.CommonServiceModules, Configure)
        .AddRunAction(AppHostLayer.CommonServiceModules, Run);

    private static void Configure(IAppHost host) => host.ServiceContainer.CreateService<DadidVibrationsService_Android>()
        .ExclusivelyBindTo<DadidVibrationsService>().ExclusivelyBindTo<IHapticServiceModule>().AsSingleton();

    private static void Run(IAppHost host) =>
        (host.ServiceContainer.GetService<IHapticServiceModule>() as DadidVibrationsService)?.Run();
}
