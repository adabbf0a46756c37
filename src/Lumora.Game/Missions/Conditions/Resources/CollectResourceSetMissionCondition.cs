/*
 * Adds up several resources in the player's storage and passes each new sum to the inherited
 * CountTotal, together with the last one kept in _total. The watch that reports changes lives from
 * OnInitialize to OnDeInitialize.
 */
namespace Lumora.Missions;

/// <summary>Collect an amount of several resources, in any mix.</summary>
internal class CollectResourceSetMissionCondition : MissionCondition
{
    [Serialized] internal List<ResourceType> _resourceTypes = [];

    private int _total;
    private StorageWatch? _watch;

    public IReadOnlyList<ResourceType> ResourceTypes => _resourceTypes;
    public override ResourceType? IconResource => _resourceTypes is [var first, ..] ? first : null;
    /// <summary>
    /// Only the first type is named, for the whole amount: a target of 20 gives 20 of the first. An
    /// empty list gives null.
    /// </summary>
    public override ResourceSet? Cost => IconResource is { } type ? ResourceSet.Create(type, TargetValue) : null;

    public int GetTotal() => _resourceTypes.Sum(type => Save.GetResource(GameSaveData.PlayerStorage, type));

    protected override void OnInitialize()
    {
        _total = GetTotal();
        // Both arguments hold the same sum, so this first call shows no difference between old and
        // new.
        CountTotal(_total, ref _total);
        if (!WasPerformed)
            _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
    }

    protected override void OnDeInitialize()
    {
        _watch?.Dispose();
        _watch = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement)
    {
        if (!AnalyticsHelper.IgnorePlacements.Contains(placement))
            CountTotal(GetTotal(), ref _total);
    }
}
