namespace Lumora.Cheats;

// What the gameplay window and the in-scene cheat panel both give out: equipment.
internal sealed partial class GameplayConsoleWindow
{
    public static void AddInventoryItem(string id, ItemRarity rarity, int level) =>
        GameSaveData.Instance.CollectItem(new EquipmentItem(id, rarity, level), null, ignoreTutorial: false);

    public static void UnlockAllInventoryItems(ItemRarity rarity, int level)
    {
        foreach (var id in GetInventoryItemIds())
            AddInventoryItem(id, rarity, level);
    }

    public static List<string> GetInventoryItemIds() => [.. GameSettings.Instance.EquipmentDescriptors.Select(item => item.Id)];

    /// <summary>The item once in each rarity, at a level that rarity allows.</summary>
    public static void AddAllRaritiesOf(string id)
    {
        foreach (var rarity in Enum.GetValues<ItemRarity>())
            AddInventoryItem(id, rarity, Rng.Range(1, GameSettings.Instance.GetItemLevelCap(rarity) + 1));
    }

    /// <summary>Every upgrade from the first to the last, never None or Count.</summary>
    public static void UnlockAllUpgrades()
    {
        for (var type = 0; type < (int)UpgradeType.Count; type++)
            GameSaveData.Instance.UnlockUpgrade((UpgradeType)type);
    }

    /// <summary>Keeps what is equipped, new items included, and takes away everything else.</summary>
    public static void RemoveUnequipedItems()
    {
        var save = GameSaveData.Instance;
        var equipped = save.GetEquippedItems().Values.ToHashSet();
        foreach (var item in save.GetInventory().Where(item => !equipped.Contains(item.Key)).ToList())
            save.RemoveItem(item);
    }
}
