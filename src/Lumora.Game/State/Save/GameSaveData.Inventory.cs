/*
 * Keeps owned items in a list and worn ones as a map from slot to item key, so a worn item is
 * found by looking its key up in the list. Equipping and unequipping change the map first, then
 * recalculate the bonuses, then raise the slot event and the events of the affected stats, so
 * listeners read finished values. Collecting an item moves the tutorials on, announces the item,
 * lists it, and recalculates only if it is already worn.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// The hero's equipment: what is owned, what is worn, and the tutorials about it.
internal sealed partial class GameSaveData
{
    /// <summary>A step past the end of the first-weapon tutorial.</summary>
    private const int SwordTutorialSkipped = 10;

    [JsonProperty] private List<EquipmentItem> _inventory = [];
    [JsonProperty] private Dictionary<EquipmentItemType, Guid> _equipment = [];

    /// <summary>Raised with the item and its placement, just before the item enters the inventory.</summary>
    public event Action<EquipmentItem, string?>? InventoryItemCollected;
    /// <summary>
    /// A null item means that the slot was emptied.
    /// </summary>
    public event Action<EquipmentItemType, EquipmentItem?>? InventoryItemEquipped;
    /// <summary>
    /// Carries the total of items still marked new, not the difference.
    /// </summary>
    public event Action<int>? NewInventoryItemsCountChanged;
    public event Action<EquipmentItem>? EquipmentWasUpgraded;

    [JsonProperty("_isFirstEquippedItemWasCollected")] public bool IsFirstEquippedItemWasCollected { get; private set; }
    [JsonProperty("_isFirstEquippedItemWasSpawned")] public bool IsFirstEquippedItemWasSpawned { get; set; }
    /// <summary>
    /// A negative step means not started, which is what StartItemTutorials tests for.
    /// </summary>
    [JsonProperty("_firstEquippedItemTutorialStep"), InRange(-1)] public int FirstEquippedItemTutorialStep { get; set; } = -1;
    [JsonProperty("_firstSwordTutorialStep"), InRange(-1)] public int FirstSwordTutorialStep { get; set; } = -1;
    [JsonProperty("_isAscensionTutorialPrepared")] public bool IsAscensionTutorialPrepared { get; set; }
    [JsonProperty("_isFirstAscensionTutorial")] public bool IsFirstAscensionTutorial { get; set; } = true;
    [JsonProperty("_chestCollectStep"), InRange] public int ChestCollectStep { get; set; }
    [JsonProperty("_forcedChestMoneyXFactor")] public bool ForcedChestMoneyXFactor { get; set; }
    [JsonProperty("_selectedInventorySorter"), InRange] public int SelectedInventorySorter { get; set; }

    /// <summary>
    /// This is the live list: adding or removing here raises no event and recalculates no bonus.
    /// </summary>
    public List<EquipmentItem> GetInventory() => _inventory;

    public void CollectItem(EquipmentItem item, string? placement, bool ignoreTutorial = false)
    {
        IsFirstEquippedItemWasCollected = true;
        // The steps move before the event below, so its listeners already see the tutorial that
        // this item started.
        if (!ignoreTutorial)
            StartItemTutorials(item);

        InventoryItemCollected?.Invoke(item, placement);
        _inventory.Add(item);

        // A listener may have put it on already, and only listed items give bonuses.
        if (_equipment.ContainsValue(item.Key))
            UpdateItemIfEquiped(item);
        NewInventoryItemsCountChanged?.Invoke(NewCollectedItemsCount());
        AnalyticsHelper.TrackItem(item.ID);
    }

    /// <summary>A worn item leaves its key in the slot, which then reads as empty.</summary>
    public void RemoveItem(EquipmentItem item)
    {
        _inventory.Remove(item);
        NewInventoryItemsCountChanged?.Invoke(NewCollectedItemsCount());
    }

    public int NewCollectedItemsCount() => _inventory.Count(item => item.IsNew);

    public void ClearNewCollectedItems()
    {
        // Flags are cleared on the whole list first, then one event reports zero, instead of one
        // event per item.
        foreach (var item in _inventory)
            item.IsNew = false;

        NewInventoryItemsCountChanged?.Invoke(0);
    }

    public EquipmentItem? GetItemFromInventory(Guid key) => _inventory.Find(item => item.Key == key);

    /// <summary>
    /// The first match in list order wins when several items share the id and rarity.
    /// </summary>
    public EquipmentItem? GetItemFromInventory(string? id, ItemRarity rarity) =>
        _inventory.Find(item => item.ID == id && item.Rarity == rarity);

    public bool ContainsInventoryItem(string id) => _inventory.Exists(item => item.ID == id);

    public bool ContainsInventoryItem(EquipmentItemType slot) => _inventory.Exists(item => SlotOf(item) == slot);

    public int GetItemsCount(string id) => _inventory.Count(item => item.ID == id);

    public int GetNewItemsCount(string id) => _inventory.Count(item => item.ID == id && item.IsNew);

    /// <summary>
    /// The appended 1 keeps Max from throwing on an empty inventory and is the lowest possible
    /// result: levels 3 and 7 give 7, no items give 1.
    /// </summary>
    public int GetInventoryMaxUpgradeLevel() => _inventory.Select(item => item.Level).Append(1).Max();

    public void UpgradeEquipmentEvent(EquipmentItem item) => EquipmentWasUpgraded?.Invoke(item);

    /// <summary>
    /// The live map, as with GetInventory: a slot written here skips the recalculation and events
    /// of EquipItem.
    /// </summary>
    public Dictionary<EquipmentItemType, Guid> GetEquippedItems() => _equipment;

    public Guid GetEquippedItemKey(EquipmentItemType slot) => _equipment.GetValueOrDefault(slot);

    /// <summary>
    /// Looks at the stored key alone, and a slot without an entry yields Guid.Empty. To learn
    /// whether the item is still owned, use GetEquippedItem, which gives null when the key matches
    /// nothing in the list.
    /// </summary>
    public bool IsItemTypeEquipped(EquipmentItemType slot) => GetEquippedItemKey(slot) != Guid.Empty;

    public EquipmentItem? GetEquippedItem(EquipmentItemType slot) =>
        IsItemTypeEquipped(slot) ? GetItemFromInventory(GetEquippedItemKey(slot)) : null;

    public void EquipItem(EquipmentItem item)
    {
        var slot = SlotOf(item);
        // Read before the slot is overwritten, since afterwards GetEquippedItem would look up the
        // new key. The stats of both items are announced at the end, so a stat that only the old
        // item boosted is refreshed too.
        var lostStats = BoostedStats(GetEquippedItem(slot));
        _equipment[slot] = item.Key;
        RecalculateInventoryBonus();
        InventoryItemEquipped?.Invoke(slot, item);
        InvokeBonusRecalculatedEvents([.. lostStats, .. BoostedStats(item)]);
    }

    public void UnEquipItem(EquipmentItemType slot)
    {
        if (!IsItemTypeEquipped(slot))
            return;

        // Fetched while the key is still in the slot; after the removal there would be no way to
        // tell which stats were lost.
        var item = GetEquippedItem(slot);
        _equipment.Remove(slot);
        RecalculateInventoryBonus();
        InventoryItemEquipped?.Invoke(slot, null);
        InvokeBonusRecalculatedEvents(BoostedStats(item));
    }

    public void UpdateItemIfEquiped(EquipmentItem item)
    {
        // Compared by key, so an item lying unworn in the inventory costs no recalculation and
        // raises nothing.
        if (GetEquippedItemKey(SlotOf(item)) != item.Key)
            return;

        RecalculateInventoryBonus();
        InvokeBonusRecalculatedEvents(BoostedStats(item));
    }

    /// <summary>The stats that an item of this id and rarity boosts.</summary>
    public List<StatType> GetEquipmentBoosts(string itemId, ItemRarity rarity)
    {
        // An unknown id is logged and yields no stats, so equipping or removing such an item still
        // runs to its end.
        if (Settings.GetEquipmentDescriptor(itemId) is { } descriptor)
            return [.. descriptor.GetBoosts(rarity).Select(boost => boost.Boost.Stat)];

        Log.Error($"Equipment item with Id {itemId} was not found.");
        return [];
    }

    /// <summary>Wears the item, quietly giving the hero a common one when none of that rarity is owned.</summary>
    public void EnsureItemEquipped(string id, ItemRarity rarity)
    {
        // Adding straight to the list goes round CollectItem, so there is no collected event,
        // tutorial step, count event or analytics. It has to be listed before EquipItem, because
        // worn items are looked up in the list.
        if (GetItemFromInventory(id, rarity) is not { } item)
            _inventory.Add(item = new EquipmentItem(id, ItemRarity.Common, level: 1));

        EquipItem(item);
    }

    public void EquipDefaultWeapon() => EnsureItemEquipped(Settings.DefaultArenaWeapon, ItemRarity.Common);

    private static EquipmentItemType SlotOf(EquipmentItem item) => Settings.GetEquipmentType(item.ID);

    private List<StatType> BoostedStats(EquipmentItem? item) => item is null ? [] : GetEquipmentBoosts(item.ID, item.Rarity);

    private void StartItemTutorials(EquipmentItem item)
    {
        // If the first item is a weapon, the steps become 0 and 10, and the sword tutorial can no
        // longer start. If it fits another slot, they become 0 and -1, and a later weapon sets the
        // second to 0. An item without a slot leaves both as they were, so the next item is judged
        // as the first.
        if (FirstEquippedItemTutorialStep < 0)
        {
            var slot = SlotOf(item);
            if (slot != EquipmentItemType.None)
                FirstEquippedItemTutorialStep = 0;

            if (slot == EquipmentItemType.Weapon)
                FirstSwordTutorialStep = SwordTutorialSkipped;
        }
        else if (FirstSwordTutorialStep < 0 && SlotOf(item) == EquipmentItemType.Weapon)
        {
            FirstSwordTutorialStep = 0;
        }
    }

    /// <summary>An item that the settings do not know, as a damaged or newer save may hold, leaves with a line.</summary>
    private void ForgetUnknownItems()
    {
        // ToList takes a copy of the matches, because removing from the list while it is being
        // enumerated would throw.
        foreach (var item in _inventory.Where(item => Settings.GetEquipmentDescriptor(item.ID) is null).ToList())
        {
            Log.Warning(DocumentJson.Clip($"The unknown item '{item.ID}' left the inventory."));
            _inventory.Remove(item);
        }
    }
}
