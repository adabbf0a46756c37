/*
 * Raises a bubble if the storage is full as the hero begins the interaction, and takes it down
 * once a storage update finds room. Both checks and the watch go through the one Storage name, and
 * the watch lives only between OnEnable and OnDisable.
 */
namespace Lumora.Missions;

/// <summary>Explains that a worker stands idle because the storehouse is full.</summary>
internal sealed class MessageInfoHandlerWorker : MessageInfoHandler
{
    [Serialized] internal Sprite? _icon;

    /// <summary>Without one, the level's.</summary>
    [Serialized] internal string? _commonStorageName;

    private StorageWatch? _watch;
    /// <summary>
    /// The level's name is written into the field on first use, so later reads keep it.
    /// </summary>
    private string Storage =>
        string.IsNullOrEmpty(_commonStorageName) ? _commonStorageName = Location.Instance.CommonStorageName : _commonStorageName;

    public override MessageInfoData MessageInfoData() => new() { DescriptionKey = "storehouse_full_key", Icon = _icon };

    protected override void OnEnable()
    {
        base.OnEnable();
        _watch = new StorageWatch(Storage, OnStorageUpdated);
    }

    protected override void OnDisable()
    {
        _watch?.Dispose();
        _watch = null;
        base.OnDisable();
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (GameSaveData.Instance.IsStorageFull(Storage))
            ShowMessage(MessageInfoType.Base);
    }

    private void OnStorageUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        // The arguments are ignored and fullness is asked anew, so an update that leaves the
        // storage full keeps the bubble.
        if (IsMessageShown && !GameSaveData.Instance.IsStorageFull(Storage))
            HideMessage();
    }
}
