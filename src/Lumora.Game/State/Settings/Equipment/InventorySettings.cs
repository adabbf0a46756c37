/*
 * Answers the equipment questions that GameSettings passes on, working from tables that content or
 * remote configuration fills. Level-up, ascension and destruction prices follow one pattern: a
 * method picks the table or rune that suits the weapon or slot, and a private helper builds or
 * finds the list. Questions about an item's slot use two dictionaries that BuildItemMaps fills on
 * first use and DropItemMaps empties after deserialization, so the catalogue must not change in
 * between. Ascension prices of weapons also go through GameSettings.Instance, to reach the weapon
 * and its ability.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The equipment catalogue, how its boosts grow, and what improving or destroying an item costs or gives.</summary>
internal sealed class InventorySettings
{
    /// <summary>
    /// Legacy items grow by the full level, not by the levels above the first. A Rare boost of 10
    /// at level 10 becomes 10 * 1.5 * (10 * 0.02 + 1) = 18, and even level 1 multiplies by 1.02.
    /// </summary>
    private const float LegacyLevelMultiplier = 0.02f;

    /// <summary>
    /// Fixed in code, so configuration does not change legacy items. A rarity that is absent here
    /// counts as 1.
    /// </summary>
    private static readonly Dictionary<ItemRarity, float> LegacyRarityMultiplier = new()
    {
        [ItemRarity.Common] = 1f,
        [ItemRarity.Uncommon] = 1.2f,
        [ItemRarity.Rare] = 1.5f,
        [ItemRarity.Epic] = 2f,
        [ItemRarity.EpicPlus] = 2.5f,
        [ItemRarity.Legendary] = 4f,
        [ItemRarity.LegendaryPlus] = 4.5f,
    };

    /// <summary>
    /// JsonIgnore keeps this and the sprite atlas out of what Json.NET reads and writes, so JSON
    /// configuration cannot replace them.
    /// </summary>
    [Serialized, JsonIgnore] internal List<BoostTypeDescriptor> _boostTypeDescriptor = [];
    [Serialized, JsonIgnore] internal SpritePath _inventoryItemSpriteAtlas; // one sprite per item id
    [Serialized] internal List<InventoryItemEconomyDescriptor> _inventoryItemEconomyDescriptors = [];
    [Serialized] internal bool _autoEquipInventory = true; // armour found for an empty slot is put on
    [Serialized] internal float[] _itemsTierDropRates = []; // the tier is the index
    [Serialized] internal float[] _itemsRarityMultipliers = []; // every boost passes through these, so the first must be 1
    /// <summary>
    /// Growth counts from level 1: with 0.1 here, level 3 multiplies by 0.1 * (3 - 1) + 1 = 1.2,
    /// and level 1 by exactly 1.
    /// </summary>
    [Serialized] internal float[] _itemsRarityLevelMultipliers = []; // by rarity, the growth per item level
    [Serialized] internal float[] _itemsPriceMultiplier = [];
    [Serialized] internal float _itemLevelPriceMultiplier = 0.01f;
    [Serialized] internal float _itemSellCostModifier = 0.6f;
    [Serialized] internal string _initialWeaponId = "wooden_sword_new";
    [Serialized] internal List<RarityIntPair> _rarityLevelCaps = [];
    [Serialized] internal ResourceType[] _importantResources = [];
    [Serialized] internal List<LevelUpPrice> _weaponLevelUpPrices = [];
    [Serialized] internal List<LevelUpPrice> _equipmentLevelUpPrices = [];
    [Serialized] internal int _weaponDestructionRunes = 10;
    [Serialized] internal int _equipmentDestructionRunes = 10;
    [Serialized] internal bool _useAdditionalResources; // destruction also gives the add-ons below
    [Serialized] internal ResourcePrice[] _equipmentDestructionAddons = [];
    [Serialized] internal ResourcePrice[] _weaponDestructionAddons = [];
    [Serialized] internal ResourcePrice[] _coolWeaponDestructionAddons = []; // for weapons with an ability
    [Serialized] internal List<WeaponAscensionPrices> _weaponAscensionPrices = [];
    [Serialized] internal List<EquipmentAscensionPrices> _equipmentAscensionPrices = [];
    [Serialized] internal int _arenaHubStoreProductSlots = 5;
    [Serialized] internal TimeLimitedResourceStoreData[] _arenaHubStoreData = [];
    [Serialized] internal List<AscensionPrice> _legacyItemsShatterResources = [];
    [Serialized] internal List<AscensionPrice> _mergePrices = []; // by the rarity of the three items; none cannot merge

    /// <summary>
    /// Both maps are derived from _inventoryItemEconomyDescriptors and are filled and emptied
    /// together. Read them only after BuildItemMaps.
    /// </summary>
    private readonly Dictionary<string, EquipmentItemType> _inventoryItemTypes = [];
    private readonly Dictionary<EquipmentItemType, List<string>> _inventoryItemsByType = [];

    internal List<InventoryItemEconomyDescriptor> EquipmentDescriptors => _inventoryItemEconomyDescriptors;
    internal bool AutoEquipInventory => _autoEquipInventory;
    internal float ItemLevelPriceMultiplier => _itemLevelPriceMultiplier;
    internal float ItemSellCostModifier => _itemSellCostModifier;
    internal string InitialWeaponId => _initialWeaponId;
    internal ResourceType[] ImportantResources => _importantResources;
    internal IReadOnlyList<TimeLimitedResourceStoreData> ArenaHubStoreData => _arenaHubStoreData;

    /// <summary>
    /// A slot needs an entry to show: 5 slots with 3 entries give 3.
    /// </summary>
    internal int ArenaHubStoreProductSlots => Math.Min(_arenaHubStoreProductSlots, _arenaHubStoreData.Length);

    internal float GetItemTierDropRate(int tier) => _itemsTierDropRates.AtClamped(tier, 0f);
    internal float GetItemPriceMultiplier(ItemRarity rarity) => _itemsPriceMultiplier.AtOr((int)rarity, 1f);
    /// <summary>
    /// The floor of 1 keeps a zero or negative cap from leaving an item without any valid level.
    /// </summary>
    internal int GetItemLevelCap(ItemRarity rarity) => Math.Max(1, _rarityLevelCaps.FindBy(rarity, cap => cap.Type).Value);

    /// <summary>What a boost's amount becomes on an item of this rarity and level.</summary>
    internal float RecalculateValue(float value, ItemRarity rarity, int level, bool isLegacy) =>
        isLegacy
            ? value * LegacyRarityMultiplier.GetValueOrDefault(rarity, 1f) * (level * LegacyLevelMultiplier + 1f)
            : _itemsRarityMultipliers.AtClamped((int)rarity, 1f) * value
                * (_itemsRarityLevelMultipliers.AtClamped((int)rarity, 0f) * (level - 1) + 1f);

    internal Sprite? GetInventoryItemSprite(string? id) => _inventoryItemSpriteAtlas[id].Load();

    internal InventoryItemEconomyDescriptor? GetEquipmentItemEconomyDescriptor(string? id) =>
        _inventoryItemEconomyDescriptors.FindBy(id, item => item._id);

    internal List<InventoryItemEconomyDescriptor> GetInventoryItemDescriptorsByType(EquipmentItemType type) =>
        _inventoryItemEconomyDescriptors.FindAll(item => item._type == type);

    /// <summary>
    /// The result alone does not tell an unknown id from a real helmet; only the log does.
    /// GetAscensionPrice relies on this method, so an unknown id is priced there as a helmet.
    /// </summary>
    internal EquipmentItemType GetInventoryItemType(string? id)
    {
        BuildItemMaps();
        if (id != null && _inventoryItemTypes.TryGetValue(id, out var type))
            return type;

        Log.Error($"Inventory item with id {id} was not found.");
        return EquipmentItemType.Helmet;
    }

    /// <summary>
    /// On success this is the cached list itself, so a caller that sorts or edits it changes every
    /// later answer. Copy it first.
    /// </summary>
    internal List<string> GetInventoryItemsOfType(EquipmentItemType itemType)
    {
        BuildItemMaps();
        if (_inventoryItemsByType.TryGetValue(itemType, out var ids))
            return ids;

        Log.Error($"Inventory items with type {itemType} was not found.");
        return [];
    }

    internal BoostTypeDescriptor? GetBoostTypeDescriptor(StatType type) => _boostTypeDescriptor.FindBy(type, stat => stat._type);
    internal string GetBoostTypeDescriptionKey(StatType type) => GetBoostTypeDescriptor(type)?.DescriptionKey ?? "";
    internal Sprite? GetBoostIcon(StatType type) => GetBoostTypeDescriptor(type)?.Icon;
    internal Sprite? GetBoostIconSmall(StatType type) => GetBoostTypeDescriptor(type)?.IconSmall;

    internal List<ResourcePrice> GetWeaponLevelUpPrice(WeaponType weaponType, int level) =>
        GetLevelUpPriceFrom(_weaponLevelUpPrices, level, weaponType.ToRuneType());

    internal List<ResourcePrice> GetEquipmentLevelUpPrice(EquipmentItemType equipmentType, int level) =>
        GetLevelUpPriceFrom(_equipmentLevelUpPrices, level, equipmentType.ToRuneType());

    /// <summary>The price of raising the item to its next rarity.</summary>
    internal IReadOnlyList<ResourcePrice>? GetAscensionPrice(EquipmentItem item) => GetAscensionPrice(item.ID, item.Rarity + 1);

    /// <summary>
    /// Armour is priced by its slot, weapons by the damage type of their ability. The slot must be
    /// known first, because only weapons have a weapon descriptor to look up.
    /// </summary>
    internal IReadOnlyList<ResourcePrice>? GetAscensionPrice(string itemID, ItemRarity rarity)
    {
        var slot = GetInventoryItemType(itemID);
        if (slot != EquipmentItemType.Weapon)
            return GetEquipmentAscensionPrice(slot, rarity);
        if (GameSettings.Instance.GetWeaponDescriptor(itemID) is not { } weapon)
            return null;

        // A weapon whose ability is missing or has no debuf is priced from the Default row, so
        // that row must exist for plain weapons to ascend.
        var debuf = GameSettings.Instance.GetAbilityDescriptor(weapon.AbilityAttackType)?.Debuf;
        return GetWeaponAscensionPrice(debuf?.DamageType ?? DamageType.Default, rarity);
    }

    internal IReadOnlyList<ResourcePrice>? GetWeaponAscensionPrice(DamageType damageType, ItemRarity rarity) =>
        PriceOf(_weaponAscensionPrices.FindBy(damageType, row => row._damageType)?._prices, rarity);

    internal IReadOnlyList<ResourcePrice>? GetEquipmentAscensionPrice(EquipmentItemType equipmentType, ItemRarity rarity) =>
        PriceOf(_equipmentAscensionPrices.FindBy(equipmentType, row => row._equipmentType)?._prices, rarity);

    /// <summary>
    /// Having an ability only changes the add-ons, so it makes no difference while
    /// _useAdditionalResources is off.
    /// </summary>
    internal List<ResourcePrice>? GetWeaponDestructionResult(WeaponType weaponType, bool haveAbility) =>
        GetDestructionResult(
            new(weaponType.ToRuneType(), _weaponDestructionRunes),
            haveAbility ? _coolWeaponDestructionAddons : _weaponDestructionAddons);

    internal List<ResourcePrice>? GetEquipmentDestructionResult(EquipmentItemType equipmentType) =>
        GetDestructionResult(new(equipmentType.ToRuneType(), _equipmentDestructionRunes), _equipmentDestructionAddons);

    internal IReadOnlyList<ResourcePrice>? GetLegacyItemShatterResult(ItemRarity rarity) =>
        PriceOf(_legacyItemsShatterResources, rarity) ?? _legacyItemsShatterResources.FirstOrDefault()?._prices;

    /// <summary>What merging three items of this rarity into one of the next costs; null where they cannot merge.</summary>
    internal IReadOnlyList<ResourcePrice>? GetMergePrice(ItemRarity rarity) => PriceOf(_mergePrices, rarity) is { Count: > 0 } price
        ? price
        : null;

    /// <summary>
    /// Resources repeat when several rows use them, so apply Distinct for a set. Runes are not
    /// included, because a row keeps them as a number in _runes and their type depends on the item.
    /// The query runs anew each time it is enumerated.
    /// </summary>
    internal IEnumerable<ResourceType> GetLevelUpResources() =>
        _weaponLevelUpPrices.Concat(_equipmentLevelUpPrices).SelectMany(row => row._prices).Select(price => price.Type);

    internal IEnumerable<ResourceType> GetAscensionResources() =>
        ResourcesOf(_weaponAscensionPrices.SelectMany(row => row._prices))
            .Concat(ResourcesOf(_equipmentAscensionPrices.SelectMany(row => row._prices)));

    internal IEnumerable<ResourceType> GetLegacyItemsShatterResources() => ResourcesOf(_legacyItemsShatterResources);

    /// <summary>
    /// Puts the item's own rune first and the row's other prices after it: a row with 5 runes and
    /// 100 Money gives two entries in that order. Without a row for the level the list is empty,
    /// not null. The list is new on each call, so adding to it leaves the settings alone.
    /// </summary>
    private static List<ResourcePrice> GetLevelUpPriceFrom(List<LevelUpPrice> prices, int level, ResourceType rune) =>
        prices.RowForLevel(level, price => price._maxLevel) is { } row ? [new(rune, row._runes), .. row._prices] : [];

    /// <summary>
    /// The table is null when the caller found no row for its damage type or slot. The returned
    /// list belongs to the settings, which is why the callers expose it as read-only.
    /// </summary>
    private static List<ResourcePrice>? PriceOf(List<AscensionPrice>? prices, ItemRarity rarity) =>
        prices.FindBy(rarity, price => price._rarity)?._prices;

    private static IEnumerable<ResourceType> ResourcesOf(IEnumerable<AscensionPrice> rows) =>
        rows.SelectMany(row => row._prices).Select(price => price.Type);

    /// <summary>
    /// An item kind without a rune gives null, even when add-ons are configured, so nothing is paid
    /// out for it.
    /// </summary>
    private List<ResourcePrice>? GetDestructionResult(ResourcePrice runes, ResourcePrice[] addons) =>
        runes.Type == ResourceType.None ? null : _useAdditionalResources ? [runes, .. addons] : [runes];

    /// <summary>
    /// Filled maps are taken as complete, which makes repeated calls cheap. An item added to the
    /// catalogue afterwards stays unknown until DropItemMaps has run.
    /// </summary>
    private void BuildItemMaps()
    {
        if (_inventoryItemTypes.Count > 0)
            return;

        foreach (var item in _inventoryItemEconomyDescriptors)
        {
            // If an id occurs twice, the later entry decides its type, while the lists by type
            // receive it both times.
            _inventoryItemTypes[item._id] = item._type;
            _inventoryItemsByType.GetOrCreate(item._type).Add(item._id);
        }
    }

    // Remote configuration may have brought new items.
    [OnDeserialized]
    private void DropItemMaps(StreamingContext context)
    {
        // Both maps have to go: if only the types were cleared, the next build would append every
        // id to its old list a second time.
        _inventoryItemTypes.Clear();
        _inventoryItemsByType.Clear();
    }
}
