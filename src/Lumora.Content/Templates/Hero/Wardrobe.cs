/*
 * Spawns equipment models onto the named sockets of a biped and groups them into one item set per
 * slot. Clothes gathers the five worn slots and Weapons the held one, both through Set, which
 * hangs a list of models on a single socket and uses each model's name as the item's id.
 */
namespace Lumora.Content;

/// <summary>Hangs every item on a biped, hidden, for its <see cref="CharacterInventory"/> to choose from.</summary>
internal static class Wardrobe
{
    /// <summary>All slots but the weapon's.</summary>
    public static List<CharacterInventory.InventoryItemSet> Clothes(SceneObject model)
    {
        var helmets = Set(model, EquipmentItemType.Helmet, Sockets.Helmet, EquipmentModels.Helmets);
        // This item sits on the hair socket's own object and gets no id here, so it stays outside
        // the list of helmets.
        helmets._defaultItem2 = model.Part(Sockets.Hair).SceneObject.Add(new CharacterInventoryItem());
        return
        [
            helmets,
            Set(model, EquipmentItemType.Armor, Sockets.Armor, EquipmentModels.Armors),
            Set(model, EquipmentItemType.Shield, Sockets.Shield, EquipmentModels.Shields),
            Set(model, EquipmentItemType.Cape, Sockets.Cape, EquipmentModels.Capes),
            Set(model, EquipmentItemType.Artifact, Sockets.Artifact, EquipmentModels.Artifacts),
        ];
    }

    /// <summary>Weapons that are only held, by someone who does not fight.</summary>
    public static CharacterInventory.InventoryItemSet Weapons(SceneObject model) =>
        Set(model, EquipmentItemType.Weapon, Sockets.Weapon, WeaponModels.All);

    private static CharacterInventory.InventoryItemSet Set(
        SceneObject model, EquipmentItemType type, string socket, IEnumerable<Model> items)
    {
        var holder = model.Part(socket).SceneObject;
        var set = new CharacterInventory.InventoryItemSet
        {
            _itemType = type,
            _inventoryItems = [.. items.Select(item => item.SpawnMerged(holder).Add(
                new CharacterInventoryItem { _id = item.Name }))],
        };
        // Runs once the list is filled, so that the set is handed out with no item chosen.
        set.Select(null);
        return set;
    }
}
