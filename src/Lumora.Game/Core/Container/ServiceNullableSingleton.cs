namespace Zuzori;

/// <summary>
/// A cached handle to a service that may be missing, as it is while no host runs. Static facades derive from it.
/// </summary>
internal abstract class ServiceNullableSingleton<T> where T : class
{
    private static T? _instance;

    static ServiceNullableSingleton() => Statics.OnReset(() => _instance = null);

    public static T? Instance => _instance ??= AppHost.Instance?.ServiceContainer.GetService<T>();
}
