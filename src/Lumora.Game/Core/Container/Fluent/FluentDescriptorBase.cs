/*
 * Gathers lifetime, bindings and implementation in a mutable descriptor until Apply hands it to
 * the container. Derived classes supply Self, which keeps the chain typed, and Build, which
 * settles the implementation type. Nothing is registered before Apply.
 */
namespace Zuzori;

/// <summary>Collects a registration; every step answers the descriptor itself as <typeparamref name="TDescriptor"/>.</summary>
internal abstract class FluentDescriptorBase<TDescriptor>(IServiceContainer container)
    : IServiceDescriptor, IFluentGeneral<TDescriptor>
{
    private readonly List<ServiceBinding> _bindings = [];

    /// <summary>
    /// Returns a new array each time, so later BindTo calls leave an array already handed out
    /// unchanged.
    /// </summary>
    public ServiceBinding[] Bindings => [.. _bindings];
    public ServiceLifetime Lifetime { get; private set; } = ServiceLifetime.Singleton;
    public Type? ImplementationType { get; protected set; }
    public object? ImplementationInstance { get; protected set; }
    public Func<IServiceProvider, object?>? ImplementationFactory => null;

    protected abstract TDescriptor Self { get; }

    public TDescriptor SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return Self;
    }

    public TDescriptor BindTo<TAbstraction>(ServiceBindingOptions options = ServiceBindingOptions.Default)
    {
        _bindings.Add(new ServiceBinding(typeof(TAbstraction), options));
        return Self;
    }

    public TDescriptor ExclusivelyBindTo<TAbstraction>() => BindTo<TAbstraction>(ServiceBindingOptions.Exclusive);

    public void Apply()
    {
        // Build must come first, because AddService makes a ServiceEntity, which throws when the
        // implementation type is null.
        Build();
        container.AddService(this);
    }

    /// <summary>Fills in what the caller left unsaid.</summary>
    protected abstract void Build();
}
