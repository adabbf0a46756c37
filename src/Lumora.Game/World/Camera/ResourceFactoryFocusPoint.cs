namespace Lumora.World;

/// <summary>The place to show a player who needs a resource that factories make.</summary>
internal sealed class ResourceFactoryFocusPoint : LocationFocusPoint
{
    [Serialized] internal bool _isAlwaysAvailable;
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal List<Component> _factories = [];

    public ResourceType ResourceType => _resourceType;

    public override bool IsAvailable() => _isAlwaysAvailable || _factories.Exists(factory => factory.SceneObject.IsActive);
}
