/*
 * Lets the rest of the game read upgrade settings and descriptors straight from GameSettings. Each
 * member forwards to _upgradeSettings and stores nothing, so the rules and the lookups belong
 * there.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal bool UpgradesForVideoEnable => _upgradeSettings.UpgradesForVideoEnable;
    internal int UpgradesForVideoMax => _upgradeSettings.UpgradesForVideoMax;
    internal int UpgradeScreenMoneyAmount => _upgradeSettings.UpgradeScreenMoneyAmount;
    internal int UpgradeScreenMoneyAmountMax => _upgradeSettings.UpgradeScreenMoneyAmountMax;
    internal int UpgradeScreenMoneyTime => _upgradeSettings.UpgradeScreenMoneyTime;
    internal bool UpgradeScreenMoneyUseProgression => _upgradeSettings.UpgradeScreenMoneyUseProgression;
    internal int UpgradeScreenMoneyProgressionStep => _upgradeSettings.UpgradeScreenMoneyProgressionStep;
    internal int UpgradeScreenMoneyProgressionPeriod => _upgradeSettings.UpgradeScreenMoneyProgressionPeriod;
    internal bool NewFactoryUpgradeMode => _upgradeSettings.NewFactoryUpgradeMode;
    internal bool FactoryAsTargetForUpgradeMission => _upgradeSettings.FactoryAsTargetForUpgradeMission;
    internal List<UpgradeType> UpgradeScreenTypes => _upgradeSettings.UpgradeScreenTypes;
    internal List<UpgradeType> UpgradeFactoryTypes => _upgradeSettings.UpgradeFactoryTypes;
    internal IReadOnlyList<UpgradeType> IslandDefaultUpgradeTypes => _upgradeSettings.IslandDefaultUpgradeTypes;
    /// <summary>
    /// May be null, unlike the other lists here, so check it before going through the islands.
    /// </summary>
    internal List<IslandUpgradeTypesList>? IslandUpgradeTypes => _upgradeSettings.IslandUpgradeTypes;
    internal List<UpgradeType> GetUpgradeTypes(string? islandName) => _upgradeSettings.GetUpgradeTypes(islandName);
    internal int UpgradeTypePosition(UpgradeType upgradeType) => _upgradeSettings.UpgradeTypePosition(upgradeType);
    internal List<UpgradeEconomyDescriptor> GetUpgradeEconomyDescriptors() => _upgradeSettings.GetUpgradeEconomyDescriptors();
    /// <summary>
    /// The override is on unless the caller passes false, and UpgradeDescriptor asks for it too.
    /// Null means that the upgrade has no economy settings.
    /// </summary>
    internal UpgradeEconomyDescriptor? GetUpgradeEconomyDescriptor(UpgradeType upgradeType, bool useOverride = true) =>
        _upgradeSettings.GetUpgradeEconomyDescriptor(upgradeType, useOverride);
    /// <summary>
    /// Null when the upgrade has no look configured; UpgradeDescriptor then shows an empty name and
    /// no icon.
    /// </summary>
    internal UpgradeContentDescriptor? GetUpgradeContentDescriptor(UpgradeType upgradeType) =>
        _upgradeSettings.GetUpgradeContentDescriptor(upgradeType);
    /// <summary>
    /// Declared as not null, unlike the two lookups above, so callers can use the joined descriptor
    /// without a check.
    /// </summary>
    internal IUpgradeDescriptor GetUpgradeDescriptor(UpgradeType upgradeType) =>
        _upgradeSettings.GetUpgradeDescriptor(upgradeType);
    internal void _ReapplyUpgradeDescriptorInstances() => _upgradeSettings._ReapplyUpgradeDescriptorInstances();
}
