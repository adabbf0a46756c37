/*
 * Holds what the engine keeps of a descriptor, read once at registration, together with the plan
 * made from it.
 */
namespace Zuzori;

/// <summary>One registered service.</summary>
internal sealed class ServiceEntity(IServiceDescriptor descriptor)
{
    public ServiceLifetime Lifetime { get; } = descriptor.Lifetime;
    public ServiceBinding[] Bindings { get; } = descriptor.Bindings;

    /// <summary>
    /// Required even when an instance is given, because it identifies the service among the
    /// implementations and keys its cached instance.
    /// </summary>
    public Type ImplementationType { get; } =
        descriptor.ImplementationType ?? throw new InvalidOperationException("Invalid service descriptor.");

    public object? ImplementationInstance { get; } = descriptor.ImplementationInstance;
    public Func<IServiceProvider, object?>? ImplementationFactory { get; } = descriptor.ImplementationFactory;

    /// <summary>Planned at the first resolution and then kept.</summary>
    public ICallSite? CallSite { get; set; }
}
