namespace Lumora.Resources;

/// <summary>
/// The four currencies at the top of the screen. Each but money shows only once it means something to the player.
/// </summary>
internal sealed class HeaderResourceCountersController : DeferredBehaviour
{
    [Serialized] internal required ResourceIndicator _moneyCounter;
    [Serialized] internal required ResourceIndicator _ticketsCounter;
    [Serialized] internal required ResourceIndicator _gemsCounter;
    [Serialized] internal required ResourceIndicator _scrollsCounter;

    private StorageWatch? _watch;

    protected override void DeferredOnEnable()
    {
        _watch = new StorageWatch(ResourceStorage.PlayerStorageName, (type, count, _, _) => Show(type, count), withCurrencies: true);
        foreach (var type in (ResourceType[])[ResourceType.Money, ResourceType.Ticket, ResourceType.Gold, ResourceType.Scroll])
            Show(type, _watch.Save.GetResource(ResourceStorage.PlayerStorageName, type));
    }

    // The header outlives the levels, and so a saved game that is replaced by its cloud copy.
    protected override void DeferredUpdate()
    {
        if (_watch?.Save == GameSaveData.Instance)
            return;

        DeferredOnDisable();
        DeferredOnEnable();
    }

    protected override void DeferredOnDisable() => _watch?.Dispose();

    private void Show(ResourceType type, int count)
    {
        var save = GameSaveData.Instance;
        var (counter, isVisible) = type switch
        {
            ResourceType.Money => (_moneyCounter, true),
            ResourceType.Ticket => (_ticketsCounter, count > 0),
            ResourceType.Gold => (_gemsCounter, save.GemsCounterEnabled |= count > 0),
            ResourceType.Scroll => (_scrollsCounter, save.ScrollsCounterEnabled |= count > 0),
            _ => ((ResourceIndicator?)null, false),
        };
        counter?.SceneObject.SetActive(isVisible);
        counter?.Count = count;
    }
}
