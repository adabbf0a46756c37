using Newtonsoft.Json;

namespace Lumora.State;

// Named storages, the currencies, and what is left of the world's resource sources.
internal sealed partial class GameSaveData
{
    /// <summary>The id of the hero's own storage.</summary>
    public const string PlayerStorage = ResourceStorageContainer.Placement;

    /// <summary>The id of the storage that holds the glyphs of the running raid.</summary>
    public const string ArenaStorage = "ArenaStorage";

    [JsonProperty] private ResourceStorageContainers _resourceStorages;
    [JsonProperty] private bool _isMultyConverterEnabled;
    [JsonProperty] private Dictionary<string, DateTime> _emittersToReviveTimeLeftMap2 = [];
    [JsonProperty, InRange] private Dictionary<string, float> _emittersHealthMap2 = [];

    public event Action? MultiConverterEnabled;

    /// <summary>A developer's switch: purchase points treat the hero as holding any amount of everything.</summary>
    public bool IsResourceReceiversDevMode { get; set; }

    public bool IsMultiConverterEnabled
    {
        get => _isMultyConverterEnabled;
        set
        {
            if (Change(ref _isMultyConverterEnabled, value) && value)
                MultiConverterEnabled?.Invoke();
        }
    }

    /// <summary>The storage of an id. Naming a storage creates it.</summary>
    internal IReadOnlyDictionary<string, ResourceStorageContainer> Storages => _resourceStorages;

    public ResourceStorageContainer GetStorage(string id)
    {
        if (!_resourceStorages.TryGetValue(id, out var storage))
            _resourceStorages[id] = storage = new ResourceStorageContainer(id) { Owner = this };

        return storage;
    }

    public void RemoveStorage(string id) => _resourceStorages.Remove(id);

    /// <returns>The amount that was added: what fits, or all of it when forced.</returns>
    public int AddResource(string storage, ResourceType type, int count, string? placement, bool force = false)
    {
        if (count > 0 && storage == PlayerStorage && !IsIgnoredByMultiConverter(type))
            IsMultiConverterEnabled = true;

        return GetStorage(storage).AddResource(type, count, placement, force);
    }

    public void RemoveResource(string storage, ResourceType type, int count, string? placement) =>
        GetStorage(storage).RemoveResource(type, count, placement);

    public int GetResource(string storage, ResourceType type) => GetStorage(storage).GetResource(type);

    public int GetAvailablePlace(ResourceType type, string storage) => GetStorage(storage).GetAvailablePlace(type);

    public int GetResourcesTotal(string storage) => GetStorage(storage).ResourcesTotal;

    public int GetResourcesLimit(string storage) => GetStorage(storage).ResourcesLimit;

    /// <summary>Whether a resource counts towards a storage's limit: currencies and a few special goods do not.</summary>
    public bool TakesPlace(string storage, ResourceType type) => GetStorage(storage).TakesPlace(type);

    public void SetResourcesLimit(string storage, int count) => GetStorage(storage).ResourcesLimit = count;

    public List<ResourceType> GetResourceTypes(string storage) => GetStorage(storage).GetResourceTypes();

    public IReadOnlyDictionary<ResourceType, int> GetResources(string storage) => GetStorage(storage).GetResources();

    public IReadOnlyCollection<ResourceType> GetUniqueResourceTypes(string storage) =>
        GetStorage(storage).UniqueCollectedResources;

    public void ClearStorage(string storage) => GetStorage(storage).Clear();

    public void RecalculateStorageResources(string storage) => GetStorage(storage).RecalculateResources();

    public bool IsStorageFull(string storage) =>
        GetStorage(storage) is { ResourcesLimit: not 0 } record && record.ResourcesTotal >= record.ResourcesLimit;

    public void SubscribeUniqueResourceCollectedEvent(string storage, Action<ResourceType> handler) =>
        GetStorage(storage).UniqueResourceCollected += handler;

    public void UnsubscribeUniqueResourceCollectedEvent(string storage, Action<ResourceType> handler) =>
        GetStorage(storage).UniqueResourceCollected -= handler;

    public void SubscribeResourceLimitUpdatedEvent(string storage, Action<int> handler) =>
        GetStorage(storage).StorageLimitUpdated += handler;

    public void UnsubscribeResourceLimitUpdatedEvent(string storage, Action<int> handler) =>
        GetStorage(storage).StorageLimitUpdated -= handler;

    public int GetMoney() => GetCurrency((int)Currency.Money);

    public void SetMoney(int value, string? placement) => SetCurrency((int)Currency.Money, value, placement);

    public int ChangeMoney(int diff, string? placement) => ChangeCurrency((int)Currency.Money, diff, placement);

    public int GetTickets() => GetCurrency((int)Currency.Ticket);

    public void SetTickets(int value, string? placement) => SetCurrency((int)Currency.Ticket, value, placement);

    public int ChangeTickets(int diff, string? placement)
    {
        var runsOut = GetTickets() > 0 && GetTickets().SafePlus(diff) < 1;
        if (runsOut && Settings.AutoShowTicketsStore && Location.NullableInstance is not { IsBattleZone: true })
            GameSession.ShowStoreTicketsScreen(Settings.AutoShowTicketsStoreDelay);

        return ChangeCurrency((int)Currency.Ticket, diff, placement);
    }

    /// <summary>Whether a resource source is still waiting to revive. The seconds are -1 when it has no revive time.</summary>
    public bool TryGetTimeLeftOfResourceEmitter(string id, out float seconds)
    {
        seconds = _emittersToReviveTimeLeftMap2.TryGetValue(id, out var time) ? (float)-SavedTime.SecondsSince(time) : -1f;
        return seconds > 0f;
    }

    public void SetEmitterReviveTime(string id, DateTime time) => _emittersToReviveTimeLeftMap2[id] = SavedTime.ToUtc(time);

    public void RemoveEmitterTimingTrack(string id) => _emittersToReviveTimeLeftMap2.Remove(id);

    public bool GetEmitterHealth(string id, out float health) => _emittersHealthMap2.TryGetValue(id, out health);

    public void SetEmitterHealth(string id, float value) => _emittersHealthMap2[id] = value;

    public void RemoveEmitterHealth(string id) => _emittersHealthMap2.Remove(id);

    // Every currency goes to its balance and never into the bag, so none closes the wood buyer: the day's tickets, which come
    // on the very first day, would otherwise close him before the first island's chain has sold him anything.
    private static bool IsIgnoredByMultiConverter(ResourceType type) =>
        type is ResourceType.Wood || type.IsShell() || ResourceStorageContainer.IsCurrency(type);
}
