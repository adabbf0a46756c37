/*
 * Compares the sum of the listed resources in the player's storage with the last known sum on
 * every storage change. That sum is also written to the saved game, so the comparison can go on
 * after the mission is loaded again.
 */
namespace Lumora.Missions;

/// <summary>Asks for some resources to leave the backpack, wherever they go.</summary>
internal sealed class SellResourceSetMissionCondition : MissionCondition
{
    [Serialized] internal List<ResourceType> _resourceTypes = [];

    private int _total;
    private StorageWatch? _watch;

    public IReadOnlyList<ResourceType> ResourceTypes => _resourceTypes;
    public override ResourceSet? Cost => _resourceTypes is [var first, ..] ? ResourceSet.Create(first, TargetValue) : null;

    public int GetTotal() => _resourceTypes.Sum(type => Save.GetResource(GameSaveData.PlayerStorage, type));

    protected override void OnInitialize()
    {
        // A saved sum above 0 becomes the baseline, so with 50 saved and 30 held now, the first
        // Update sees a drop of 20. A saved 0 is treated as none.
        _total = Save.GetMissionAdditionalStateValue(TutorialId) is > 0 and var saved ? saved : GetTotal();
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        Update();
    }

    protected override void OnDeInitialize()
    {
        _watch?.Dispose();
        _watch = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => Update();

    private void Update()
    {
        (var before, _total) = (_total, GetTotal());
        // A rise adds nothing but becomes the new baseline: from 30 up to 40 and down to 35 adds
        // 5.
        if (IgnorePreviousReachedTarget && _total < before)
            CurrentValue += before - _total;
        else if (!IgnorePreviousReachedTarget && !UseCachedState)
            CurrentValue = _total;
        Save.SetMissionAdditionalStateValue(TutorialId, _total);
    }
}
