/*
 * Holds the state of one owned item and saves just its key, ID, rarity, level and new mark, since
 * serialization is opt-in. Level caps, prices and slots are looked up in the settings on demand.
 * Upgrades go through ReforgeTo or SetLevel, which change the fields first and then hand the item
 * to the saved game, so that it sees the new values. The Inject methods skip that last step.
 */
using Newtonsoft.Json;

namespace Lumora.Hero;

/// <summary>One owned piece of equipment. What it is and does is in the settings, under its id.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class EquipmentItem
{
    /// <summary>The highest rarity that reforging step by step can reach.</summary>
    public const ItemRarity TopTierRarity = ItemRarity.Legendary;

    /// <summary>
    /// The stored level may lie outside the allowed range, as the constructors and ReforgeTo do not
    /// limit it; Level does so on reading. Comparing and copying use this raw value.
    /// </summary>
    [JsonProperty] private int _level;

    /// <summary>For the saved game's reader.</summary>
    public EquipmentItem()
    {
    }

    /// <summary>
    /// The chained constructor marks the item as new, so the mark is cleared afterwards.
    /// </summary>
    public EquipmentItem(string id) : this(id, ItemRarity.Common, level: 1) => IsNew = false;

    public EquipmentItem(string id, ItemRarity rarity, int level)
    {
        Key = Guid.NewGuid();
        ID = id;
        Rarity = rarity;
        _level = level;
        IsNew = true;
    }

    /// <summary>A copy with a key of its own, for previewing a change without touching the owned item.</summary>
    public EquipmentItem(EquipmentItem source) : this(source.ID, source.Rarity, source._level)
    {
    }

    [JsonProperty("_key")] public Guid Key { get; private set; }
    [JsonProperty("_id")] public string ID { get; private set; } = "";
    [JsonProperty("_rarity")] public ItemRarity Rarity { get; private set; }
    [JsonProperty("_isNew")] public bool IsNew { get; set; }

    /// <summary>
    /// With a cap of 10, a stored 0 reads as 1 and a stored 12 as 10. Math.Clamp throws if the cap
    /// is below 1, so the settings must give at least 1 for each rarity.
    /// </summary>
    public int Level => Math.Clamp(_level, 1, MaxLevel);

    public int MaxLevel => Settings.GetItemLevelCap(Rarity);

    /// <summary>
    /// Compares keys, so a preview copy of a worn item is not itself equipped.
    /// </summary>
    public bool IsEquipped => GameSaveData.Instance.GetEquippedItems().ContainsValue(Key);

    public bool IsBasic => Rarity == ItemRarity.Common && Level == 1;

    public bool IsLegacy => EquipmentHelper.IsEquipmentLegacy(ID);

    public bool IsLevelUpAvailable => !IsLegacy && Level != MaxLevel && CanPay(GetLevelUpPrice());

    /// <summary>
    /// Compares by enum order, so LegendaryPlus and Mythic are refused along with Legendary.
    /// </summary>
    public bool IsAscensionAvailable => !IsLegacy && Rarity < TopTierRarity && CanPay(Settings.GetAscensionPrice(this));

    private static GameSettings Settings => GameSettings.Instance;

    /// <summary>
    /// Weapons are priced by their weapon type, other items by their slot. The result is null for a
    /// weapon without a descriptor.
    /// </summary>
    public IReadOnlyList<ResourcePrice>? GetLevelUpPrice() => Settings.GetEquipmentType(ID) switch
    {
        EquipmentItemType.Weapon =>
            Settings.GetWeaponDescriptor(ID) is { } weapon ? Settings.GetWeaponLevelUpPrice(weapon.WeaponType, Level) : null,
        var slot => Settings.GetEquipmentLevelUpPrice(slot, Level),
    };

    public void Reforge(int newLevel)
    {
        // Moves one enum step, so Epic (3) becomes EpicPlus (4), not Legendary (5). From Legendary
        // upwards nothing changes, and newLevel is ignored.
        if (Rarity < TopTierRarity)
            ReforgeTo(Rarity + 1, newLevel, IsNew);
    }

    public void ReforgeTo(ItemRarity rarity, int level, bool markAsNew)
    {
        Rarity = rarity;
        _level = level;
        IsNew = markAsNew;
        UpdateItemIfEquipped();
    }

    public void LevelUp() => SetLevel(_level + 1);

    public void SetLevel(int level)
    {
        // Limits only the top: at a cap of 10, LevelUp asks for 11 and stores 10.
        _level = Math.Min(level, MaxLevel);
        UpdateItemIfEquipped();
    }

    public void ResetAllUpgrades() => ReforgeTo(ItemRarity.Common, level: 1, IsNew);

    public void UpdateItemIfEquipped() => GameSaveData.Instance.UpdateItemIfEquiped(this);

    /// <summary>Sorts higher levels first.</summary>
    public int CompareByLevelTo(EquipmentItem other) => other._level - _level;

    /// <summary>
    /// Ignores the key and the new mark, so two separate pieces can count as the same.
    /// </summary>
    public bool IsTheSame(EquipmentItem item) => ID == item.ID && Rarity == item.Rarity && _level == item._level;

    public static string LocalizationKeyOf(string id) => id + "_name_key";

    public string GetLocalizationKey() => LocalizationKeyOf(ID);

    public string GetLocalizedName() => GetLocalizationKey().Localized();

    /// <summary>For migrations: the worn bonuses are not recomputed.</summary>
    public void InjectRarity(ItemRarity rarity) => Rarity = rarity;

    /// <inheritdoc cref="InjectRarity"/>
    public void InjectNewID(string id) => ID = id;

    private static bool CanPay(IEnumerable<ResourcePrice>? price) =>
        ResourcePrice.CanBeCovered(price, GameSaveData.PlayerStorage);
}
