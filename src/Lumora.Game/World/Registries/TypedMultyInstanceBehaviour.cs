namespace Lumora.World;

/// <summary>Groups the enabled components of a class by their type, which must not change while they are enabled.</summary>
internal abstract class TypedMultyInstanceBehaviour<TType, TBehaviour> : Component
    where TType : notnull
    where TBehaviour : TypedMultyInstanceBehaviour<TType, TBehaviour>
{
    private static readonly Dictionary<TType, List<TBehaviour>> _instancesByType = [];

    [Serialized] internal required TType _type;

    static TypedMultyInstanceBehaviour() => Statics.OnReset(_instancesByType.Clear);

    public TType Type => _type;

    /// <summary>The live list, in enabling order.</summary>
    public static List<TBehaviour> GetInstances(TType type)
    {
        Validate(type);
        return _instancesByType[type];
    }

    public static void Validate(TType type)
    {
        if (!_instancesByType.ContainsKey(type))
            _instancesByType[type] = [];
    }

    protected override void OnEnable() => GetInstances(Type).Add((TBehaviour)this);

    protected override void OnDisable() => GetInstances(Type).Remove((TBehaviour)this);
}
