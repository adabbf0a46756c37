namespace Lumora.Resources;

/// <summary>The fish that a fisher can hold up, of which one shows at most.</summary>
internal sealed class FishSet : Component
{
    [Serialized] internal List<Element> _elements = [];

    public void Select(ResourceType type) =>
        _elements.ForEach(element => element._gameObject.SetActive(element._resourceType == type));

    internal sealed class Element
    {
        [Serialized] internal ResourceType _resourceType;
        [Serialized] internal required SceneObject _gameObject;
    }
}
