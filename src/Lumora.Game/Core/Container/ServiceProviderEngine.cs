/*
 * Registers services by implementation type and by abstraction, and resolves them. AddService
 * fills both tables under one lock. GetService takes a snapshot of the bindings, has
 * CallSiteFactory plan each entity it needs, and lets the shared resolver walk the plan in the
 * given scope, or in the root scope if none is named. Constructor arguments come back through
 * GetService.
 */
namespace Zuzori;

/// <summary>The container's tables, and resolution through them.</summary>
internal sealed class ServiceProviderEngine : IServiceContainer
{
    private readonly CallSiteFactory _callSiteFactory;
    private readonly CallSiteResolver _callSiteResolver = new();
    private readonly Dictionary<Type, ServiceEntity> _implementations = [];
    private readonly Dictionary<Type, ServiceEntityCollection> _bindings = [];
    private bool _disposed;

    public ServiceProviderEngine(ServiceContainerOptions options)
    {
        Options = options;
        RootScope = new ServiceProviderEngineScope(this);
        _callSiteFactory = new CallSiteFactory(this);
        // The engine registers itself under three different T types, since a repeated
        // implementation type would be refused. As ready instances these are not captured, so the
        // root scope does not dispose its own engine.
        this.CreateService<IServiceProvider>(this).BindTo<IServiceProvider>().AsSingleton();
        this.CreateService<IServiceContainer>(this).BindTo<IServiceContainer>().AsSingleton();
        this.CreateService<IServiceScopeFactory>(this).BindTo<IServiceScopeFactory>().AsSingleton();
    }

    public ServiceContainerOptions Options { get; }
    public ServiceProviderEngineScope RootScope { get; }

    /// <summary>
    /// Looks at exact bindings only: a sequence of a bound abstraction can be resolved and still
    /// give false here.
    /// </summary>
    public bool ContainsAbstraction(Type type) => !GetEntities(type).Empty;

    public void AddService(IServiceDescriptor descriptor)
    {
        ThrowIfDisposed();
        var entity = new ServiceEntity(descriptor);
        lock (_implementations)
        {
            if (_implementations.ContainsKey(entity.ImplementationType))
            {
                throw new InvalidOperationException(
                    $"Unable to add a new service of type '{entity.ImplementationType.DisplayName}'. "
                    + "The service container already contains a service with the same type.");
            }

            // Every binding is checked before the first is stored, so that a refusal changes nothing.
            var changes =
                entity.Bindings.Select(binding => (binding.Type, GetEntities(binding.Type).Add(entity, binding))).ToList();
            // ToList has already run every check; a lazy query would mix checking with storing.
            foreach (var (type, entities) in changes)
                _bindings[type] = entities;
            _implementations.Add(entity.ImplementationType, entity);
        }
    }

    public object? GetService(Type serviceType) => GetService(serviceType, RootScope);

    public object? GetService(Type serviceType, ServiceProviderEngineScope scope)
    {
        ThrowIfDisposed();
        // The last binding wins. If it resolves to null, earlier ones are not tried.
        if (GetEntities(serviceType) is { Empty: false } exact && Resolve(exact.Last, scope) is { } service)
            return service;

        if (serviceType.RequestedElement is not { } element || GetEntities(element) is not { Empty: false } all)
            return null;

        // With A and then B bound to IFoo, IEnumerable<IFoo> gives a new IFoo[] of A and B, while
        // IFoo alone gives B. With nothing bound the answer is null, not an empty array.
        var services = Array.CreateInstance(element, all.Count);
        for (var i = 0; i < all.Count; i++)
            services.SetValue(Resolve(all[i], scope), i);
        return services;
    }

    public ServiceEntityCollection GetEntities(Type abstraction)
    {
        // The lock covers only the lookup, so no instance is constructed while the tables are
        // locked.
        lock (_implementations)
            return _bindings.GetValueOrDefault(abstraction);
    }

    public void Dispose()
    {
        // Set first, so that a service asking the engine for another one during its disposal gets
        // ObjectDisposedException.
        _disposed = true;
        RootScope.Dispose();
    }

    private object? Resolve(ServiceEntity entity, ServiceProviderEngineScope scope) =>
        _callSiteFactory.GetCallSite(entity).Accept(_callSiteResolver, scope);

    private void ThrowIfDisposed()
    {
        if (_disposed)
            throw new ObjectDisposedException(nameof(IServiceContainer));
    }
}
