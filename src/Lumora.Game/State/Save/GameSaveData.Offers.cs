/*
 * Remembers which offers the player has seen, when each kind was last taken, and which shop items
 * were last offered. SavedTime.Never stands for a time that has not come yet. Several getters
 * enter their default when the key is missing, so a read can change the saved data. The setters
 * for resource and pack offers store the time in UTC before raising their event, so a handler that
 * reads it back gets the new value. Purchase cooldowns are kept apart, as a list of records found
 * by offer name.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Lumora.State;

// Which offers have been shown, and when each was last taken.
internal sealed partial class GameSaveData
{
    [JsonProperty] private Dictionary<ResourceType, DateTime> _lastResourceOfferTimes = [];
    [JsonProperty, InRange] private Dictionary<ResourceType, int> _resourceOfferBlockers = [];
    [JsonProperty] private Dictionary<string, DateTime> _lastResourcePackOfferTimes = [];
    [JsonProperty] private Dictionary<string, DateTime> _lastFountainResourceOfferTimes = [];
    [JsonProperty] private List<string> _specialOffersWereShown = [];
    [JsonProperty] private List<string> _timeOffersWereShown = [];
    [JsonProperty] private List<string> _shownRemoteOffers = [];
    [JsonProperty] private Dictionary<string, OfferRewardsOverride> _offersEquipmentOverrides = [];
    [JsonProperty] private List<ResourceOfferPurchaseTime>? _resourceOfferPurchaseTimes;
    [JsonProperty] private Dictionary<EquipmentItemType, string> _lastOfferedShopItems = [];
    [JsonProperty] private Dictionary<EquipmentItemType, bool> _randomOfferedShopItems = [];

    public event Action<ResourceType>? LastResourceOfferTimeWasChanged;
    public event Action<string>? LastResourcePackOfferTimeWasChanged;

    [JsonProperty("_resourceOffer")] public ResourceLevelContainer ResourceOffer { get; } = new();
    [JsonProperty("_resourcePackOffer")] public ResourceLevelContainer ResourcePackOffer { get; } = new();
    [JsonProperty("_lastShopItemsOfferTime")] public DateTime LastShopItemsOfferTime { get; set; } = SavedTime.Never;

    public IReadOnlyList<string> SpecialOffersWereShown => _specialOffersWereShown;

    public IReadOnlyList<string> TimeOffersWereShown => _timeOffersWereShown;

    public IReadOnlyList<string> ShownRemoteOffers => _shownRemoteOffers;

    public Dictionary<string, OfferRewardsOverride> OffersEquipmentOverrides => _offersEquipmentOverrides;

    /// <summary>
    /// The saved list may be null, so the code below goes through this property, which creates it
    /// on first use.
    /// </summary>
    private List<ResourceOfferPurchaseTime> ResourceOfferPurchaseTimes => _resourceOfferPurchaseTimes ??= [];

    public void InitializeLastResourceOfferTime(ResourceType type) => _lastResourceOfferTimes.TryAdd(type, SavedTime.Never);

    public DateTime GetLastResourceOfferTime(ResourceType type) => _lastResourceOfferTimes.GetOrEnter(type, SavedTime.Never);

    public void SetLastResourceOfferTime(ResourceType type, DateTime time)
    {
        _lastResourceOfferTimes[type] = SavedTime.ToUtc(time);
        LastResourceOfferTimeWasChanged?.Invoke(type);
    }

    /// <summary>
    /// The read does the work: it enters Never for an id that has no time yet, and the result is
    /// dropped. A blank id enters nothing.
    /// </summary>
    public void InitializeLastResourcePackOfferTime(string? id) => GetLastResourcePackOfferTime(id);

    public DateTime GetLastResourcePackOfferTime(string? id) =>
        string.IsNullOrWhiteSpace(id) ? SavedTime.Never : _lastResourcePackOfferTimes.GetOrEnter(id, SavedTime.Never);

    public void SetLastResourcePackOfferTime(string? id, DateTime time)
    {
        if (string.IsNullOrWhiteSpace(id))
            return;

        _lastResourcePackOfferTimes[id] = SavedTime.ToUtc(time);
        LastResourcePackOfferTimeWasChanged?.Invoke(id);
    }

    public int GetResourceOfferBlocker(ResourceType type) => _resourceOfferBlockers.GetValueOrDefault(type);

    /// <summary>
    /// The value is a step passed to Increase, not the new total.
    /// </summary>
    public void ChangeResourceOfferBlocker(ResourceType type, int value) => _resourceOfferBlockers.Increase(type, value);

    /// <summary>
    /// An offer without an id has no cooldown. The comparison is strict, so with a cooldown of 60
    /// seconds the offer is still closed at exactly 60.
    /// </summary>
    public bool IsFountainResourceOfferAvailable(string? id) =>
        string.IsNullOrEmpty(id)
        || SavedTime.SecondsSince(_lastFountainResourceOfferTimes.GetOrEnter(id, SavedTime.Never))
        > Settings.FountainOfferCooldown;

    public void UpdateLastFountainResourceOfferTime(string? id)
    {
        if (!string.IsNullOrEmpty(id))
            _lastFountainResourceOfferTimes[id] = Clock.UtcNow;
    }

    public void SpecialOfferWasShown(string? id) => AddId(_specialOffersWereShown, id);

    public void TimeOfferWasShown(string? id) => AddId(_timeOffersWereShown, id);

    public void MarkRemoteOfferAsShown(string? id) => AddId(_shownRemoteOffers, id);

    public void CleanOfferOverrides(string id) => _offersEquipmentOverrides.Remove(id);

    /// <summary>
    /// Null covers both an offer without a record and one whose record is empty.
    /// </summary>
    public DateTime? TryGetResourceOfferPurchaseTime(string id) =>
        ResourceOfferPurchaseTimes.Find(record => record.OfferName == id) is { IsEmpty: false } found
            ? found.LastPurchaseTime
            : null;

    /// <summary>Starts the cooldown of an offer that has one.</summary>
    public void SetResourceOfferCooldown(string id)
    {
        // The pattern also fails for null, so an offer without settings, or with a cooldown of 0,
        // returns here and gets no record.
        if (Settings.IAPStoreSettings.GetOfferResourcesSettings(id) is not { CooldownSec: > 0 })
            return;

        // The old record has to go first: the lookup takes the first match, so an older record
        // left in the list would hide the new one.
        ResetOfferPurchaseTime(id);
        ResourceOfferPurchaseTimes.Add(new ResourceOfferPurchaseTime(id));
    }

    public void ResetOfferPurchaseTime(string id)
    {
        var index = ResourceOfferPurchaseTimes.FindIndex(record => record.OfferName == id);
        if (index >= 0)
            ResourceOfferPurchaseTimes.RemoveAt(index);
    }

    public void ResetOfferCooldowns() => ResourceOfferPurchaseTimes.Clear();

    public bool ShopItemsWasOffered(EquipmentItemType inventoryItemType) => _lastOfferedShopItems.ContainsKey(inventoryItemType);

    /// <summary>
    /// Entering the key is enough for ShopItemsWasOffered to return true, before any item has been
    /// set. A type that is already there keeps its item.
    /// </summary>
    public void InitializeShopInventoryItemType(EquipmentItemType inventoryItemType) =>
        _lastOfferedShopItems.TryAdd(inventoryItemType, "");

    /// <summary>
    /// A blank item is ignored, so the last real one stays remembered.
    /// </summary>
    public void SetLastOfferedShopItem(EquipmentItemType inventoryItemType, string? inventoryItem)
    {
        if (!string.IsNullOrWhiteSpace(inventoryItem))
            _lastOfferedShopItems[inventoryItemType] = inventoryItem;
    }

    public string? GetLastOfferedShopItem(EquipmentItemType inventoryItemType) =>
        _lastOfferedShopItems.GetValueOrDefault(inventoryItemType);

    public void InitializeRandomShopInventoryItemType(EquipmentItemType inventoryItemType) =>
        _randomOfferedShopItems.TryAdd(inventoryItemType, false);

    public void SetRandomOfferedShopItem(EquipmentItemType inventoryItemType, bool random) =>
        _randomOfferedShopItems[inventoryItemType] = random;

    /// <summary>
    /// A type that was not entered before is entered as false by this read.
    /// </summary>
    public bool IsRandomOfferedShopItem(EquipmentItemType inventoryItemType) =>
        _randomOfferedShopItems.GetOrEnter(inventoryItemType, false);

    /// <summary>Adds an id unless it is blank or already there.</summary>
    private static bool AddId(ICollection<string> ids, [NotNullWhen(true)] string? id)
    {
        // The lists are searched from the start on each call, which keeps the order in which ids
        // were first shown and stops an id from being stored twice.
        if (string.IsNullOrWhiteSpace(id) || ids.Contains(id))
            return false;

        ids.Add(id);
        return true;
    }
}
