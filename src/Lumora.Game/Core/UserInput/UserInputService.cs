namespace DadidTools;

/// <summary>The way to the input service, which may be missing.</summary>
internal abstract class UserInputService : ServiceNullableSingleton<IUserInputService>
{
    public static bool TryConfigureDefaultService(IAppHost host) =>
        host.ServiceContainer.TryAddDefault<IUserInputService, CommonUserInputService>();

    public static void TryRunDefaultService(IAppHost host, UserInputServiceConfig config) =>
        (host.ServiceContainer.GetService<IUserInputService>() as CommonUserInputService)?.Run(config);
}
