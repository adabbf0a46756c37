namespace Zuzori;

/// <summary>The step that names a type for the container to construct.</summary>
internal interface IFluentImplementationType<out TDescriptor>
{
    TDescriptor SetImplementationType<T>();

    TDescriptor SetImplementationType(Type type);
}
