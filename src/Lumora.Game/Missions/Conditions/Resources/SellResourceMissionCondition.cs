namespace Lumora.Missions;

/// <summary>Asks for sales of one resource at the link's converter.</summary>
internal sealed class SellResourceMissionCondition : MissionCondition
{
    [Serialized] internal ResourceType _resourceType;

    private ResourceConverter? _resourceConverter;

    protected override void OnInitialize()
    {
        _resourceConverter = Link?.GetInteractableComponent<ResourceConverter>();
        _resourceConverter?.ResourceSold += OnResourceSold;
        _resourceConverter?.StillAsked = () => CurrentValue < TargetValue ? TargetValue - CurrentValue : null;
    }

    protected override void OnDeInitialize()
    {
        _resourceConverter?.ResourceSold -= OnResourceSold;
        _resourceConverter?.StillAsked = null;
    }

    private void OnResourceSold(ResourceType type, int count)
    {
        if (type == _resourceType)
            CurrentValue += count;
    }
}
