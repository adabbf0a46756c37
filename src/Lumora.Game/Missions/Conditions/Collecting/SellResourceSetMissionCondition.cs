/*
 * Measures progress by the summed stock of several resources in the player's storage. Each stock
 * change leads to UpdateCurrentValue, which compares the new sum with the last and saves it under
 * the mission's id.
 */
namespace Lumora.Missions;

/// <summary>Get rid of an amount of several resources, in any mix.</summary>
internal sealed class SellResourceSetMissionCondition : MissionCondition
{
    [Serialized] internal List<ResourceType> _resourceTypes = [];

    private int _total;

    public IReadOnlyList<ResourceType> ResourceTypes => _resourceTypes;
    public override ResourceType? IconResource => _resourceTypes is [var first, ..] ? first : null;

    public int GetTotal() => _resourceTypes.Sum(type => Save.GetResource(GameSaveData.PlayerStorage, type));

    protected override void OnInitialize()
    {
        // The last sum is saved, so that what was sold while the mission was not loaded counts.
        _total = Save.GetMissionAdditionalStateValue(TutorialId) is > 0 and var saved ? saved : GetTotal();
        Save.SubscribeResourceUpdatedEvent(GameSaveData.PlayerStorage, OnResourceUpdated);
        // Run at once, so that a drop since the saved sum is credited without waiting for the next
        // change.
        UpdateCurrentValue();
    }

    protected override void OnDeInitialize() => Save.UnsubscribeResourceUpdatedEvent(GameSaveData.PlayerStorage, OnResourceUpdated);

    /// <summary>
    /// The arguments are ignored because the sum over the whole set is taken again.
    /// </summary>
    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement) => UpdateCurrentValue();

    private void UpdateCurrentValue()
    {
        (var before, _total) = (_total, GetTotal());
        Save.SetMissionAdditionalStateValue(TutorialId, _total);
        if (IgnorePreviousReachedTarget)
        {
            // Only drops count: a sum going 10, 7, 9, 8 adds 3, then nothing, then 1, for a
            // progress of 4.
            if (_total < before)
                CurrentValue += before - _total;
        }
        else if (!UseCachedState)
            CurrentValue = _total;
    }
}
