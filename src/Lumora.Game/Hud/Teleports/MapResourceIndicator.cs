namespace Lumora.Hud;

/// <summary>A marker on the teleport screen's map for something that stands there once it is built.</summary>
internal sealed class MapResourceIndicator : Component
{
    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal List<string> productsId = [];
    [Serialized] internal Image? _image;

    public void Initialize(IReadOnlyDictionary<string, UnlockableByResource> unlockables)
    {
        SceneObject.SetActive(productsId.Exists(id => unlockables.GetValueOrDefault(id)?.Object.IsActive == true));
        if (_resourceType != ResourceType.None && _image is not null)
            _image.Sprite = GameSettings.Instance.GetResourceIcon(_resourceType);
    }
}
