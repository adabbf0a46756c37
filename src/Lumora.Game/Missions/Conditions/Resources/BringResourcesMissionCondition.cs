namespace Lumora.Missions;

/// <summary>Fill the container of the villager who gave the quest.</summary>
internal sealed class BringResourcesMissionCondition : MissionCondition
{
    private Transform? _giver;
    private string? _storage;
    private StorageWatch? _watch;

    public ResourceType ResourceType { get; private set; } = ResourceType.None;
    public override ResourceType? IconResource => ResourceType is ResourceType.None ? null : ResourceType;

    public override Transform? GetCameraFocus(Transform? defaultTarget) => _giver.OrNull() ?? defaultTarget;

    /// <summary>Also for a giver who comes to the level after the quest's mission has started, as the princess does.</summary>
    public void FindGiver()
    {
        if (!Initialized || _storage is not null
            || !QuestMissionTrigger.TryGetInstance(Get<QuestMission>()?.Owner, out var giver))
            return;

        // A giver who moved in during this level hears of the new quest only after its mission has.
        giver.UpdateQuestState();
        if (giver.Container?.Receiver is not { } receiver)
            return;

        (_giver, _storage) = (giver.Transform, giver.Owner);
        _watch = new StorageWatch(_storage, OnResourceUpdated);
        TargetValue = receiver.ResourcesRequired;
        ResourceType = receiver.ResourceSets is [var first, ..] ? first.Type : ResourceType.None;
        CurrentValue = receiver.GetResourcesTotal();
    }

    protected override void OnInitialize() => FindGiver();

    protected override void OnDeInitialize()
    {
        _watch?.Dispose();
        _watch = null;

        (_giver, _storage) = (null, null);
    }

    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement) => CurrentValue = count;
}
