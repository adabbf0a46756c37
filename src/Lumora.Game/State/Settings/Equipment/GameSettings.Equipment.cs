/*
 * Lets the game ask about equipment, boosts, prices and the arena hub store without touching the
 * group that holds them. Each member forwards to _inventorySettings, where the tables, the
 * fallbacks and the cached item maps live. Some names differ between the two sides, such as
 * GetEquipmentIcon and GetInventoryItemSprite, so follow the call and not the name. Price methods
 * with a nullable result use null for having no price, and callers must handle it apart from an
 * empty list.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal List<InventoryItemEconomyDescriptor> EquipmentDescriptors => _inventorySettings.EquipmentDescriptors;
    internal bool AutoEquipInventory => _inventorySettings.AutoEquipInventory;
    internal float ItemLevelPriceMultiplier => _inventorySettings.ItemLevelPriceMultiplier;
    internal float ItemSellCostModifier => _inventorySettings.ItemSellCostModifier;
    internal string InitialWeaponId => _inventorySettings.InitialWeaponId;
    internal ResourceType[] ImportantResources => _inventorySettings.ImportantResources;
    internal IReadOnlyList<TimeLimitedResourceStoreData> ArenaHubStoreData => _inventorySettings.ArenaHubStoreData;
    /// <summary>
    /// Never more than the number of store entries, whatever the configured slot count says.
    /// </summary>
    internal int ArenaHubStoreProductSlots => _inventorySettings.ArenaHubStoreProductSlots;
    internal float GetItemPriceMultiplier(ItemRarity rarity) => _inventorySettings.GetItemPriceMultiplier(rarity);
    internal int GetItemLevelCap(ItemRarity rarity) => _inventorySettings.GetItemLevelCap(rarity);
    internal Sprite? GetEquipmentIcon(string? id) => _inventorySettings.GetInventoryItemSprite(id);
    internal InventoryItemEconomyDescriptor? GetEquipmentDescriptor(string? id) =>
        _inventorySettings.GetEquipmentItemEconomyDescriptor(id);
    /// <summary>
    /// Searches the catalogue on each call and returns a new list, which is simply empty when no
    /// item has the type. GetInventoryItemsOfType differs: it gives ids from a cached map and logs
    /// an error when the type has none.
    /// </summary>
    internal List<InventoryItemEconomyDescriptor> GetEquipmentDescriptorsByType(EquipmentItemType type) =>
        _inventorySettings.GetInventoryItemDescriptorsByType(type);
    /// <summary>
    /// A null or unknown id logs an error and comes back as Helmet, so check GetEquipmentDescriptor
    /// first when the id may be stale.
    /// </summary>
    internal EquipmentItemType GetEquipmentType(string? id) => _inventorySettings.GetInventoryItemType(id);
    internal List<string> GetInventoryItemsOfType(EquipmentItemType itemType) =>
        _inventorySettings.GetInventoryItemsOfType(itemType);
    internal BoostTypeDescriptor? GetBoostTypeDescriptor(StatType type) => _inventorySettings.GetBoostTypeDescriptor(type);
    internal string GetBoostTypeDescriptionKey(StatType type) => _inventorySettings.GetBoostTypeDescriptionKey(type);
    internal Sprite? GetBoostIcon(StatType type) => _inventorySettings.GetBoostIcon(type);
    internal Sprite? GetBoostIconSmall(StatType type) => _inventorySettings.GetBoostIconSmall(type);
    internal List<ResourcePrice> GetWeaponLevelUpPrice(WeaponType weaponType, int level) =>
        _inventorySettings.GetWeaponLevelUpPrice(weaponType, level);
    internal List<ResourcePrice> GetEquipmentLevelUpPrice(EquipmentItemType equipmentType, int level) =>
        _inventorySettings.GetEquipmentLevelUpPrice(equipmentType, level);
    internal IReadOnlyList<ResourcePrice>? GetAscensionPrice(EquipmentItem item) => _inventorySettings.GetAscensionPrice(item);
    /// <summary>
    /// The rarity here is the one to be reached, not the one the item has. The overload that takes
    /// an item adds the one itself, so passing item.Rarity to this method asks for the step before.
    /// </summary>
    internal IReadOnlyList<ResourcePrice>? GetAscensionPrice(string itemID, ItemRarity rarity) =>
        _inventorySettings.GetAscensionPrice(itemID, rarity);
    internal IReadOnlyList<ResourcePrice>? GetWeaponAscensionPrice(DamageType damageType, ItemRarity rarity) =>
        _inventorySettings.GetWeaponAscensionPrice(damageType, rarity);
    internal IReadOnlyList<ResourcePrice>? GetEquipmentAscensionPrice(EquipmentItemType equipmentType, ItemRarity rarity) =>
        _inventorySettings.GetEquipmentAscensionPrice(equipmentType, rarity);
    internal List<ResourcePrice>? GetWeaponDestructionResult(WeaponType weaponType, bool haveAbility) =>
        _inventorySettings.GetWeaponDestructionResult(weaponType, haveAbility);
    internal List<ResourcePrice>? GetEquipmentDestructionResult(EquipmentItemType equipmentType) =>
        _inventorySettings.GetEquipmentDestructionResult(equipmentType);
    /// <summary>
    /// A rarity without a row of its own gets the prices of the first row, so null means that the
    /// table has no rows.
    /// </summary>
    internal IReadOnlyList<ResourcePrice>? GetLegacyItemShatterResult(ItemRarity rarity) =>
        _inventorySettings.GetLegacyItemShatterResult(rarity);
    internal IReadOnlyList<ResourcePrice>? GetMergePrice(ItemRarity rarity) => _inventorySettings.GetMergePrice(rarity);
    internal IEnumerable<ResourceType> GetLevelUpResources() => _inventorySettings.GetLevelUpResources();
    internal IEnumerable<ResourceType> GetAscensionResources() => _inventorySettings.GetAscensionResources();
    internal IEnumerable<ResourceType> GetLegacyItemShatterResources() => _inventorySettings.GetLegacyItemsShatterResources();
}
