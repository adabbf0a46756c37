namespace Lumora.Cheats;

/// <summary>The steps of progress that the event log records.</summary>
internal enum GameEventType
{
    MissionStart = 0,
    MissionComplete = 1,
    ProductPurchase = 2,
    BlueprintPurchase = 3,
    Upgrade = 4,
    HomeProductPurchase = 5,
    HomeProductPlace = 6,
    AnimalPurchase = 7,
    UpgradeCrystalMine = 8,
    HomeRoomPurchase = 9,
    InventoryItemPurchase = 10,
    FossilBlueprintPurchase = 11,
    UpgradeEquipment = 12,
}
