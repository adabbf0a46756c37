namespace Lumora.World;

/// <summary>Lists the enabled components of a class, in the order in which they were enabled.</summary>
internal abstract class MultiInstanceBehaviour<T> : Component where T : MultiInstanceBehaviour<T>
{
    private static readonly List<T> _instances = [];

    static MultiInstanceBehaviour() => Statics.OnReset(_instances.Clear);

    /// <summary>The live list: copy it before enabling or disabling any of its members.</summary>
    public static IReadOnlyList<T> GetInstances() => _instances;

    protected override void OnEnable() => _instances.Add((T)this);

    protected override void OnDisable() => _instances.Remove((T)this);
}
