namespace Lumora.State;

/// <summary>A trade ship's two upgrade tables.</summary>
internal sealed class TradePortShipUpgradeSettings
{
    [Serialized] internal List<SpecialMineUpgradeSettings> _speedLevels = []; // minutes per voyage
    [Serialized] internal List<SpecialMineUpgradeSettings> _capacityLevels = []; // units per order

    internal List<SpecialMineUpgradeSettings> SpeedLevels => _speedLevels;
    internal List<SpecialMineUpgradeSettings> CapacityLevels => _capacityLevels;
}
