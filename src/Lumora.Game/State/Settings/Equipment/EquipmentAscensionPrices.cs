/*
 * Pairs an equipment type with price rows; InventorySettings finds the record by type, then the
 * row by rarity.
 */
namespace Lumora.State;

/// <summary>The ascension prices of one slot.</summary>
internal sealed class EquipmentAscensionPrices
{
    [Serialized] internal EquipmentItemType _equipmentType;
    [Serialized] internal List<AscensionPrice> _prices = [];

    internal EquipmentItemType EquipmentType => _equipmentType;
    internal List<AscensionPrice> Prices => _prices;
}
