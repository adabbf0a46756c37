/*
 * Writes the balance of one resource into a label when enabled, then again on each change that a
 * StorageWatch reports for it. The watch lives only while the label is enabled.
 */
namespace Lumora.UI;

/// <summary>Shows how much of one resource the hero holds, and follows it while shown.</summary>
internal sealed class ResourceBalanceLabel : Component
{
    [Serialized] internal required TextLabel _value;
    [Serialized] internal ResourceType _resource = ResourceType.Money;

    private StorageWatch? _watch;

    protected override void OnEnable()
    {
        // Without save data the text stays as it is and no watch is made.
        if (GameSaveData.NullableInstance is null)
            return;

        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        // Catches up with changes made while the label was disabled.
        Refresh();
    }

    protected override void OnDisable()
    {
        _watch?.Dispose();
        _watch = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        if (type == _resource)
            Refresh();
    }

    private void Refresh() => _value.Text = $"{GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, _resource)}";
}
