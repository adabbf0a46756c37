namespace Lumora.UI;

/// <summary>Shows how much of one resource the hero holds, and follows it while shown.</summary>
internal sealed class ResourceBalanceLabel : Component
{
    [Serialized] internal required TextLabel _value;
    [Serialized] internal ResourceType _resource = ResourceType.Money;

    protected override void OnEnable()
    {
        if (GameSaveData.NullableInstance is not { } save)
            return;

        save.SubscribeResourceUpdatedEvent(GameSaveData.PlayerStorage, OnResourceUpdated);
        Refresh();
    }

    protected override void OnDisable() =>
        GameSaveData.NullableInstance?.UnsubscribeResourceUpdatedEvent(GameSaveData.PlayerStorage, OnResourceUpdated);

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        if (type == _resource)
            Refresh();
    }

    private void Refresh() => _value.Text = $"{GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, _resource)}";
}
