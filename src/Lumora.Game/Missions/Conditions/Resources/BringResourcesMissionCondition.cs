namespace Lumora.Missions;

/// <summary>Fill the container of the villager who gave the quest.</summary>
internal sealed class BringResourcesMissionCondition : MissionCondition
{
    private Transform? _giver;
    private string? _storage;

    public ResourceType ResourceType { get; private set; } = ResourceType.None;
    public override ResourceType? IconResource => ResourceType is ResourceType.None ? null : ResourceType;

    public override Transform? GetCameraFocus(Transform? defaultTarget) => _giver.OrNull() ?? defaultTarget;

    internal void Follow(Transform giver, string storage, MultipurposeResourceReceiver receiver)
    {
        (_giver, _storage) = (giver, storage);
        Save.SubscribeResourceUpdatedEvent(storage, OnResourceUpdated);
        TargetValue = receiver.ResourcesRequired;
        ResourceType = receiver.ResourceSets is [var first, ..] ? first.Type : ResourceType.None;
        CurrentValue = receiver.GetResourcesTotal();
    }

    protected override void OnInitialize()
    {
        if (!QuestMissionTrigger.TryGetInstance(Get<QuestMission>()?.Owner, out var giver))
            return;

        // A giver who moved in during this level hears of the new quest only after its mission has.
        giver.UpdateQuestState();
        if (giver.Container is { } container)
            Follow(giver.Transform, giver.Owner, container.Receiver);
    }

    protected override void OnDeInitialize()
    {
        if (_storage is not null)
            Save.UnsubscribeResourceUpdatedEvent(_storage, OnResourceUpdated);
    }

    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement) => CurrentValue = count;
}
