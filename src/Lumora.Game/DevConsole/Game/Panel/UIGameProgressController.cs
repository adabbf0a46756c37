namespace Lumora.Cheats;

/// <summary>Completes the scene's missions and unlocks the island, its upgrades and items from a cheat panel.</summary>
internal sealed class UIGameProgressController : Component
{
    [Serialized] internal required Button _unlockAllButton;
    [Serialized] internal required Button _resetAllButton;
    [Serialized] internal UIUpgradeController? _upgradeController;
    [Serialized] internal UIInventoryController? _inventoryController;

    public void UnlockAll()
    {
        foreach (var mission in Scenes.FindAll<Mission>())
            mission.ForceComplete();
        if (IslandMissionsSet.NullableInstance is { } island)
        {
            foreach (var point in island.Receivers)
                point.Unlock();
        }

        _upgradeController.OrNull()?.UnlockAll();
        if (_inventoryController.Exists())
        {
            GameplayConsoleWindow.UnlockAllInventoryItems(ItemRarity.Common, 1);
            GameSaveData.Instance.EquipDefaultWeapon();
        }
    }

    /// <summary>Left for designers to wire up; a saved game is reset by deleting it.</summary>
    public void ResetAll()
    {
    }

    protected override void OnCreate()
    {
        _unlockAllButton.Clicked += UnlockAll;
        _resetAllButton.Clicked += ResetAll;
    }
}
