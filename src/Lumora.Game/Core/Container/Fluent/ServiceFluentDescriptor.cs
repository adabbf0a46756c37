/*
 * Provides the two concrete descriptors behind CreateService. They differ in how Build finds the
 * implementation type: the untyped one may infer it from the instance, while the typed one uses T.
 */
namespace Zuzori;

/// <summary>A registration whose implementation is named by a type or by an instance.</summary>
internal sealed class ServiceFluentDescriptor(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor>(container), IServiceFluentDescriptor
{
    protected override IServiceFluentDescriptor Self => this;

    public IServiceFluentDescriptor SetImplementationType<T>() => SetImplementationType(typeof(T));

    public IServiceFluentDescriptor SetImplementationType(Type type)
    {
        ImplementationType = type;
        return this;
    }

    public IServiceFluentDescriptor SetImplementationInstance(object instance)
    {
        ImplementationInstance = instance;
        return this;
    }

    /// <summary>
    /// An explicitly set type wins over the instance's. With neither, the type stays null and Apply
    /// fails in ServiceEntity.
    /// </summary>
    protected override void Build() => ImplementationType ??= ImplementationInstance?.GetType();
}

/// <summary>A registration of the implementation <typeparamref name="T"/>.</summary>
internal sealed class ServiceFluentDescriptor<T>(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor<T>>(container), IServiceFluentDescriptor<T>
{
    protected override IServiceFluentDescriptor<T> Self => this;

    public IServiceFluentDescriptor<T> SetImplementationInstance(T instance)
    {
        ImplementationInstance = instance;
        return this;
    }

    /// <summary>
    /// Uses T even when the instance is of another class, so one object can be registered several
    /// times under different types, as the engine does with itself.
    /// </summary>
    protected override void Build() => ImplementationType ??= typeof(T);
}
