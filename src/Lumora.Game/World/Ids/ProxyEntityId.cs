namespace Lumora.World;

/// <summary>An id made from another entity's, the level and the place where this object stands when it is first read.</summary>
internal sealed class ProxyEntityId : EntityId
{
    [Serialized] internal required EntityId _reference;

    private string? _proxyId;

    public override string Id => _proxyId ??= Compose();

    private string Compose()
    {
        var level = Location.NullableInstance?.LevelName ?? SceneObject.Scene.Name;
        var position = Transform.Position;
        return FormattableString.Invariant($"{_id}_{_reference.Id}_{level}_({position.X:F1}, {position.Y:F1}, {position.Z:F1})");
    }
}
