namespace Lumora.Missions;

/// <summary>Collect an amount of several resources, in any mix.</summary>
internal class CollectResourceSetMissionCondition : MissionCondition
{
    [Serialized] internal List<ResourceType> _resourceTypes = [];

    private int _total;

    public IReadOnlyList<ResourceType> ResourceTypes => _resourceTypes;
    public override ResourceType? IconResource => _resourceTypes is [var first, ..] ? first : null;
    public override ResourceSet? Cost => IconResource is { } type ? ResourceSet.Create(type, TargetValue) : null;

    public int GetTotal() => _resourceTypes.Sum(type => Save.GetResource(GameSaveData.PlayerStorage, type));

    protected override void OnInitialize()
    {
        _total = GetTotal();
        CountTotal(_total, ref _total);
        if (!WasPerformed)
            Save.SubscribeResourceUpdatedEvent(GameSaveData.PlayerStorage, OnResourceUpdated);
    }

    protected override void OnDeInitialize() =>
        Save.UnsubscribeResourceUpdatedEvent(GameSaveData.PlayerStorage, OnResourceUpdated);

    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement)
    {
        if (!AnalyticsHelper.IgnorePlacements.Contains(placement))
            CountTotal(GetTotal(), ref _total);
    }
}
