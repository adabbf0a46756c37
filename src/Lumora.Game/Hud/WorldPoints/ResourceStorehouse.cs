/*
 * Passes the upgrade's capacity on to the storage as its limit, and mirrors the stored amounts in
 * the counters. While enabled it is subscribed to the capacity and holds a StorageWatch, whose
 * reports go to Show; both are let go in OnDisable. Show also brings up the placeholder when no
 * counter is on.
 */
namespace Lumora.Hud;

/// <summary>Keeps a storehouse as large as its upgrade says, and shows a counter for each resource in it.</summary>
internal sealed class ResourceStorehouse : Component
{
    [Serialized] internal ResourceStorehouseType _type;
    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal List<ResourceCounter> _counters = [];
    [Serialized] internal PlaceholderStorehouse? _placeholder;

    private StorageWatch? _watch;

    private GameplayData.BaseValueContainer? Capacity => _type == ResourceStorehouseType.Underground
        ? GameplayData.NullableInstance?.UndergroundStorage
        : GameplayData.NullableInstance?.PlayerStorage;

    protected override void OnEnable()
    {
        Capacity?.Subscribe(OnCapacityChanged);
        _watch = new StorageWatch(_resourceStorage.Id, (type, count, _, _) => Show(type, count));
        // The counters start from what the storage holds now, without waiting for the watch to
        // report a change.
        foreach (var counter in _counters)
            Show(counter.ResourceType, _resourceStorage.GetResource(counter.ResourceType));
    }

    protected override void OnDisable()
    {
        Capacity?.Unsubscribe(OnCapacityChanged);
        _watch?.Dispose();
    }

    private void OnCapacityChanged(float value)
    {
        // The fraction is dropped: 25.9 gives a limit of 25 and the text "0 / 25".
        _resourceStorage.SetResourceLimit((int)value);
        _placeholder?.Text.Text = $"0 / {(int)value}";
    }

    private void Show(ResourceType type, int count)
    {
        foreach (var counter in _counters.Where(counter => counter.ResourceType == type))
            counter.SceneObject.SetActive(count != 0);
        // Checked after the counters are switched, and by their own flags, so a parent that is off
        // does not bring up the placeholder.
        _placeholder?.SceneObject.SetActive(!_counters.Exists(counter => counter.SceneObject.IsActiveSelf));
    }
}
