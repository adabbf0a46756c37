/*
 * Carries the data that ServiceEntity reads at registration, where a null ImplementationType is
 * refused even beside an instance.
 */
namespace Zuzori;

/// <summary>What a registration carries.</summary>
internal interface IServiceDescriptor
{
    ServiceLifetime Lifetime { get; }
    Type? ImplementationType { get; }
    ServiceBinding[] Bindings { get; }
    object? ImplementationInstance { get; }
    Func<IServiceProvider, object?>? ImplementationFactory { get; }
}
