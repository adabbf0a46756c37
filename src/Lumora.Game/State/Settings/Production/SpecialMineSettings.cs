/*
 * Groups one gem's production, speed and capacity tables, each entry pairing a value with its
 * price. The tables are separate lists, so their lengths may differ.
 */
namespace Lumora.State;

/// <summary>A gem mine's three upgrade tables.</summary>
internal sealed class SpecialMineSettings
{
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal List<SpecialMineUpgradeSettings> _productionLevels = []; // gems per step
    /// <summary>
    /// As these are hours, a smaller value means a faster mine.
    /// </summary>
    [Serialized] internal List<SpecialMineUpgradeSettings> _speedLevels = []; // hours per step
    [Serialized] internal List<SpecialMineUpgradeSettings> _capacityLevels = [];

    internal ResourceType ResourceType => _resourceType;
    internal List<SpecialMineUpgradeSettings> ProductionLevels => _productionLevels;
    internal List<SpecialMineUpgradeSettings> SpeedLevels => _speedLevels;
    internal List<SpecialMineUpgradeSettings> CapacityLevels => _capacityLevels;
}
