namespace Zuzori;

/// <summary>The way to the one host of the process.</summary>
internal static class AppHost
{
    static AppHost() => Statics.OnReset(() => Instance = null);

    public static IAppHost? Instance { get; private set; }

    /// <summary>The attached host, for code that only runs once start-up has begun.</summary>
    public static IAppHost Required => Instance ?? throw new InvalidOperationException("No application host is attached.");

    public static IServiceContainer ServiceContainer => Required.ServiceContainer;

    public static IAppHostBuilder CreateDefault() => new CommonAppHostBuilder();

    public static void AttachAppHost(IAppHost host)
    {
        if (Instance == host)
            return;
        if (Instance is not null)
            throw new InvalidOperationException("Another application host is already attached.");

        Instance = host;
        host.ServiceContainer.CreateService().SetImplementationInstance(host).ExclusivelyBindTo<IAppHost>().AsSingleton();
    }
}
