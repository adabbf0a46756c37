namespace Lumora.World;

/// <summary>Lists the enabled components of a class, and finds the first one of a type.</summary>
internal abstract class TypedInstanceBehaviour<TType, TBehaviour> : MultiInstanceBehaviour<TBehaviour>
    where TBehaviour : TypedInstanceBehaviour<TType, TBehaviour>
{
    public static IReadOnlyList<TBehaviour> Instances => GetInstances();

    public abstract TType Type { get; }

    public static TBehaviour? GetInstance(TType type) =>
        Instances.FirstOrDefault(instance => EqualityComparer<TType>.Default.Equals(instance.Type, type));
}
