/*
 * Checks the options and forwards each call to one ServiceProviderEngine, which holds the tables
 * and the root scope. Resolving IServiceContainer yields that engine, not this object.
 */
namespace Zuzori;

/// <summary>The container that the application host owns.</summary>
internal sealed class ServiceContainer : IServiceContainer
{
    private readonly ServiceProviderEngine _engine;

    public ServiceContainer(ServiceContainerOptions? options = null)
    {
        options ??= ServiceContainerOptions.Default;
        // Refuses any other mode value before an engine exists.
        if (options.Mode != ServiceContainerMode.RuntimeMultiThread)
            throw new NotSupportedException("Mode");

        _engine = new ServiceProviderEngine(options);
    }

    public object? GetService(Type serviceType) => _engine.GetService(serviceType);

    public bool ContainsAbstraction(Type type) => _engine.ContainsAbstraction(type);

    public void AddService(IServiceDescriptor descriptor) => _engine.AddService(descriptor);

    public void Dispose() => _engine.Dispose();
}
