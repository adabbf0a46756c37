/*
 * Stores the cached instances and the disposables of one scope. CallSiteResolver fills both while
 * it walks a plan, and GetService sends requests to the engine with this scope attached. Dispose
 * ends the scope for good.
 */
namespace Zuzori;

/// <summary>Keeps the instances made for it, and disposes them newest first.</summary>
internal sealed class ServiceProviderEngineScope(ServiceProviderEngine engine) : IServiceProvider, IDisposable
{
    private readonly List<IDisposable> _disposables = [];
    private bool _disposed;

    /// <summary>Also the lock for everything in the scope.</summary>
    public Dictionary<Type, object?> ResolvedServices { get; } = [];

    public ServiceProviderEngine Engine => engine;

    public object? GetService(Type serviceType) =>
        _disposed ? throw new ObjectDisposedException(nameof(IServiceProvider)) : engine.GetService(serviceType, this);

    public object? CaptureDisposable(object? service)
    {
        // A scope handed back as a service is not captured, or it would end up in its own disposal
        // list.
        if (service is IDisposable disposable && service != this)
        {
            lock (ResolvedServices)
                _disposables.Add(disposable);
        }

        return service;
    }

    public void Dispose()
    {
        lock (ResolvedServices)
        {
            if (_disposed)
                return;

            // Set before the loop, so a service that disposes the scope again returns at the check
            // above; the lock lets the same thread in.
            _disposed = true;
            for (var i = _disposables.Count - 1; i >= 0; i--)
                _disposables[i].Dispose();
            _disposables.Clear();
            ResolvedServices.Clear();
        }
    }
}
