namespace Lumora.Home;

/// <summary>One part of a monument on its card, dimmed while the hero lacks it.</summary>
internal sealed class MonumentBlueprintItemResource : Component
{
    [Serialized] internal required UIOverlaidImage _resourceIcon;

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    public bool IsDimmed => _resourceIcon.OverlayIntensity > 0f;

    public void Initialize(ResourceType resourceType, int resourceCount)
    {
        ResourceType = resourceType;
        _resourceIcon.Sprite = GameSettings.Instance.GetResourceIcon(resourceType);
        var held = GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, resourceType);
        _resourceIcon.OverlayIntensity = held < resourceCount ? 1f : 0f;
    }
}
