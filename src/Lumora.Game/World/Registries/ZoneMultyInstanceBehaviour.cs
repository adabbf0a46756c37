using System.Runtime.CompilerServices;

namespace Lumora.World;

/// <summary>Groups the enabled components of a class by their zone, which must not change while they are enabled.</summary>
internal abstract class ZoneMultyInstanceBehaviour<TZone, TBehaviour> : Component
    where TZone : Component
    where TBehaviour : ZoneMultyInstanceBehaviour<TZone, TBehaviour>
{
    // Held weakly: a zone that stayed a key would keep its whole unloaded level alive.
    private static readonly ConditionalWeakTable<TZone, HashSet<TBehaviour>> _instancesByZone = [];
    private static readonly HashSet<TBehaviour> _instances = [];

    static ZoneMultyInstanceBehaviour() => Statics.OnReset(_instances.Clear);

    public abstract TZone? Type { get; }

    public static HashSet<TBehaviour> GetInstances() => _instances;

    public static HashSet<TBehaviour> GetInstances(TZone zone) => _instancesByZone.GetOrCreateValue(zone);

    public static void Validate(TZone zone) => GetInstances(zone);

    protected override void OnEnable()
    {
        if (Type.OrNull() is { } zone)
            GetInstances(zone).Add((TBehaviour)this);
        _instances.Add((TBehaviour)this);
    }

    protected override void OnDisable()
    {
        if (Type is { } zone)
            GetInstances(zone).Remove((TBehaviour)this);
        _instances.Remove((TBehaviour)this);
    }
}
