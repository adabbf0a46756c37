namespace Zuzori;

/// <summary>A cached handle to a service that the running host must have. Static facades derive from it.</summary>
internal abstract class ServiceSingleton<T> where T : class
{
    private static T? _instance;

    static ServiceSingleton() => Statics.OnReset(() => _instance = null);

    public static T Instance => _instance ??= AppHost.ServiceContainer.GetRequiredService<T>();
}
