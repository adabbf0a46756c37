namespace Lumora.State;

/// <summary>How the sources of one resource are gathered and grow back.</summary>
internal sealed class ResourceEmitterSettings
{
    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal float _reviveTime = 10f;
    [Serialized] internal float _maxCollectorAngle = 100f;
    [Serialized] internal bool _collectOnSite; // the collector must stand still

    internal ResourceType ResourceType => _resourceType;
    internal float MaxCollectorAngle => _maxCollectorAngle;
    internal bool CollectOnSite => _collectOnSite;

    internal float MaxCollectorDistance => Common.MaxCollectorDistance;
    internal float MinCollectorDistance => Common.MinCollectorDistance;
    internal float GoldenResourceChance => Common.GoldenResourceChance;

    internal float ReviveTime => _resourceType switch
    {
        ResourceType.Vegetable => _reviveTime / GameplayData.Instance.Vegetable.Value,
        ResourceType.Fruit => _reviveTime / GameplayData.Instance.Fruit.Value,
        _ => _reviveTime,
    };

    private static CommonResourceEmitterSettings Common => GameSettings.Instance.GetCommonResourceEmitterSettings();

    internal static ResourceEmitterSettings Create(ResourceType resourceType) => new() { _resourceType = resourceType };

    /// <summary>For sources without an entry of their own. Health and the pose flag are not kept.</summary>
    internal static ResourceEmitterSettings Create(
        ResourceType resourceType, float health, float reviveTime, bool ignoreCollectorPose, bool collectOnSite) =>
        new() { _resourceType = resourceType, _reviveTime = reviveTime, _collectOnSite = collectOnSite };
}
