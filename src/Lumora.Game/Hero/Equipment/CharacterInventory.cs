namespace Lumora.Hero;

/// <summary>Shows one item of each slot on a character. On the hero it follows the saved game.</summary>
internal sealed class CharacterInventory : Component
{
    public static readonly IReadOnlyDictionary<EquipmentItemType, string> IntroItems = new Dictionary<EquipmentItemType, string>
    {
        [EquipmentItemType.Armor] = "golden_armor",
        [EquipmentItemType.Artifact] = "health_bottle",
        [EquipmentItemType.Cape] = "mantle_blue",
        [EquipmentItemType.Helmet] = "golden_helmet",
        [EquipmentItemType.Shield] = "steel_shield_03",
        [EquipmentItemType.Weapon] = "wooden_bow",
    };

    [Serialized] internal List<InventoryItemSet> _inventoryItemSets = [];
    [Serialized] internal bool _dontUseWeapon;
    [Serialized] internal PlayerCharacter? _playerCharacter;

    /// <summary>On a figure that stands in for the hero, such as the one in the boat, which dresses as he does.</summary>
    [Serialized] internal bool _isHeroStandIn;

    /// <summary>
    /// Kept from OnEnable so that OnDisable leaves the same object it subscribed to; null on
    /// characters that never subscribed.
    /// </summary>
    private GameSaveData? _save;

    public bool IsPlayerAndFisher => _playerCharacter is { FisherState: true };

    public void EquipInventoryItem(EquipmentItemType itemType, string? itemID) =>
        _inventoryItemSets.Find(set => set.ItemType == itemType)?.Select(itemID);

    public void EquipHuntingInventory(string id) => EquipInventoryItem(EquipmentItemType.Weapon, id);

    protected override void OnEnable()
    {
        if (_playerCharacter is null && !_isHeroStandIn)
            return;

        _save = GameSaveData.Instance;
        var worn = Location.NullableInstance is { IsIntroScene: true } ? IntroItems : ReadEquipped(_save);
        // A slot missing from worn yields null, which Select treats as empty, so models left over
        // from an earlier outfit are switched off too.
        foreach (var set in _inventoryItemSets.Where(set => !_dontUseWeapon || set.ItemType != EquipmentItemType.Weapon))
            set.Select(worn.GetValueOrDefault(set.ItemType));

        _save.InventoryItemEquipped += OnEquipped;
        if (GameSettings.Instance.AutoEquipInventory)
            _save.InventoryItemCollected += OnCollected;
    }

    protected override void OnDisable()
    {
        _save?.InventoryItemEquipped -= OnEquipped;
        // Removing a handler that was never added does nothing, so this needs no check of
        // AutoEquipInventory.
        _save?.InventoryItemCollected -= OnCollected;
    }

    /// <summary>A slot that names an item which is no longer owned is emptied.</summary>
    private static Dictionary<EquipmentItemType, string> ReadEquipped(GameSaveData save)
    {
        var worn = new Dictionary<EquipmentItemType, string>();
        // ToList takes a snapshot, so UnEquipItem can change the equipped items while the loop
        // runs.
        foreach (var (type, key) in save.GetEquippedItems().ToList())
        {
            if (save.GetEquippedItem(type) is { } item)
                worn[type] = item.ID;
            else if (key != Guid.Empty)
                save.UnEquipItem(type);
        }

        return worn;
    }

    private void OnEquipped(EquipmentItemType type, EquipmentItem? item)
    {
        // While the hero fishes, shield and weapon changes are not shown, so his hands keep what
        // they hold: a new cape appears at once, a new sword does not. A null item empties the
        // slot.
        if (!IsPlayerAndFisher || type is not (EquipmentItemType.Shield or EquipmentItemType.Weapon))
            EquipInventoryItem(type, item?.ID);
    }

    private void OnCollected(EquipmentItem item, string? placement)
    {
        var type = GameSettings.Instance.GetEquipmentType(item.ID);
        // Only an empty slot is filled, so a find never replaces what is worn; weapons, artifacts,
        // bags and pets are left to the player.
        if (type is EquipmentItemType.Helmet or EquipmentItemType.Armor or EquipmentItemType.Shield or EquipmentItemType.Cape
            && !_save!.IsItemTypeEquipped(type))
            _save.EquipItem(item);
    }

    /// <summary>The models of one slot.</summary>
    internal sealed class InventoryItemSet
    {
        [Serialized] internal EquipmentItemType _itemType;
        [Serialized] internal List<CharacterInventoryItem> _inventoryItems = [];

        /// <summary>Hidden whenever the set is applied.</summary>
        [Serialized] internal CharacterInventoryItem? _defaultItem;

        /// <summary>Shown while the slot is empty.</summary>
        [Serialized] internal CharacterInventoryItem? _defaultItem2;

        public EquipmentItemType ItemType => _itemType;

        public void Select(string? id)
        {
            var shown = string.IsNullOrWhiteSpace(id) ? "" : id;
            // The defaults are set after the list, so their state wins if one of them is also
            // listed.
            _inventoryItems.ForEach(item => item.SwitchActive(shown));
            _defaultItem?.SetActive(false);
            _defaultItem2?.SetActive(shown.Length == 0);
        }
    }
}
