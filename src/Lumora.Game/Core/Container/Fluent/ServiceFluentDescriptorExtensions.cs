/*
 * Creates descriptors tied to a container, without registering anything until the chain reaches
 * Apply.
 */
namespace Zuzori;

/// <summary>Begins a registration: <c>CreateService&lt;Foo&gt;().ExclusivelyBindTo&lt;IFoo&gt;().AsSingleton()</c>.</summary>
internal static class ServiceFluentDescriptorExtensions
{
    public static IServiceFluentDescriptor CreateService(this IServiceContainer container) =>
        new ServiceFluentDescriptor(container);

    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container) =>
        new ServiceFluentDescriptor<T>(container);

    /// <summary>
    /// The service is registered under T, not under the runtime type of the instance, and the
    /// container hands out this very object.
    /// </summary>
    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container, T instance) =>
        container.CreateService<T>().SetImplementationInstance(instance);
}
