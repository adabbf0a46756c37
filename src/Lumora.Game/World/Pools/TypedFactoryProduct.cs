namespace Lumora.World;

/// <summary>The product of a factory with one template per type value.</summary>
internal abstract class TypedFactoryProduct<T> : BaseFactoryProduct<TypedFactoryProduct<T>>
{
    [Serialized] internal T _type = default!;

    public virtual T Type => _type;
}
