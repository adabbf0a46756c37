namespace Lumora.Resources;

/// <summary>One place in the sack, with a look for each animal that may sit in it.</summary>
internal sealed class SackView : Component
{
    [Serialized] internal List<Container> _containers = [];

    /// <summary>Null empties the place.</summary>
    public void Show(ResourceType? type)
    {
        SceneObject.SetActive(type is not null);
        _containers.ForEach(container => container._object.SetActive(container._type == type));
    }

    internal sealed class Container
    {
        [Serialized] internal required SceneObject _object;
        [Serialized] internal ResourceType _type;
    }
}
