namespace Lumora.Hero;

/// <summary>Dresses a stand-in for the hero, such as the one on his screen, in what the saved game has equipped.</summary>
internal sealed class HeroMannequin : Component
{
    [Serialized] internal required CharacterInventory _inventory;

    private GameSaveData? _save;

    protected override void OnEnable()
    {
        _save = GameSaveData.Instance;
        _save.InventoryItemEquipped += Wear;
        foreach (var set in _inventory._inventoryItemSets)
            Wear(set.ItemType, _save.GetEquippedItem(set.ItemType));
    }

    protected override void OnDisable() => _save?.InventoryItemEquipped -= Wear;

    private void Wear(EquipmentItemType type, EquipmentItem? item) => _inventory.EquipInventoryItem(type, item?.ID);
}
