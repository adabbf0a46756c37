/*
 * Holds the serialized upgrade configuration and answers lookups on it by upgrade type or island
 * name. GetUpgradeDescriptor hands out one cached UpgradeDescriptor per type, built over this
 * object, so callers asking for the same type share an instance and the handlers attached to it.
 * When the settings or the save are replaced, _ReapplyUpgradeDescriptorInstances refreshes those
 * instances in place instead of making new ones. GetUpgradeTypes combines the island lists with
 * the upgrade stations found at run time and takes its order from _upgradeContentDescriptors.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The upgrade tracks, which islands offer which, and the upgrade screen's money reward.</summary>
internal sealed class UpgradeSettings
{
    [Serialized] internal bool _upgradesForVideoEnable; // a cheap upgrade can be had for an ad
    [Serialized] internal int _upgradesForVideoMax = 500;
    [Serialized] internal int _upgradeScreenMoneyAmount = 100;
    [Serialized] internal int _upgradeScreenMoneyAmountMax = 1000000;
    [Serialized] internal int _upgradeScreenMoneyTime = 60; // seconds between two rewards
    [Serialized] internal bool _upgradeScreenMoneyUseProgression = true;
    [Serialized] internal int _upgradeScreenMoneyProgressionStep = 10;
    [Serialized] internal int _upgradeScreenMoneyProgressionPeriod = 10; // rewards per step
    [Serialized] internal bool _newFactoryUpgradeMode; // factories are upgraded at their own stations
    [Serialized] internal bool _factoryAsTargetForUpgradeMission = true;
    [Serialized] internal List<UpgradeType> _upgradeScreenTypes = [];
    [Serialized] internal List<UpgradeType> _upgradeFactoryTypes = [];
    [Serialized] internal List<UpgradeType> _islandDefaultUpgradeTypes = [];
    [Serialized] internal List<IslandUpgradeTypesList>? _islandUpgradeTypes = [];
    /// <summary>
    /// Json.NET skips this list, so loading JSON does not fill it. GetUpgradeTypes leaves out a
    /// type that has no entry here.
    /// </summary>
    [Serialized, JsonIgnore] internal List<UpgradeContentDescriptor> _upgradeContentDescriptors = []; // in display order
    [Serialized] internal List<UpgradeEconomyDescriptor> _upgradeEconomyDescriptors = [];
    /// <summary>
    /// An entry here replaces the one of the same type in _upgradeEconomyDescriptors as a whole,
    /// not field by field.
    /// </summary>
    [Serialized] internal List<UpgradeEconomyDescriptor> _upgradeEconomyOverrideDescriptors = [];

    /// <summary>
    /// Filled on demand by GetUpgradeDescriptor. Entries are kept, because replacing one would
    /// strand the handlers attached to the old descriptor.
    /// </summary>
    private readonly Dictionary<UpgradeType, UpgradeDescriptor> _descriptors = [];

    internal bool UpgradesForVideoEnable => _upgradesForVideoEnable;
    internal int UpgradesForVideoMax => _upgradesForVideoMax;
    internal int UpgradeScreenMoneyAmount => _upgradeScreenMoneyAmount;
    internal int UpgradeScreenMoneyAmountMax => _upgradeScreenMoneyAmountMax;
    internal int UpgradeScreenMoneyTime => _upgradeScreenMoneyTime;
    internal bool UpgradeScreenMoneyUseProgression => _upgradeScreenMoneyUseProgression;
    internal int UpgradeScreenMoneyProgressionStep => _upgradeScreenMoneyProgressionStep;
    internal int UpgradeScreenMoneyProgressionPeriod => _upgradeScreenMoneyProgressionPeriod;
    internal bool NewFactoryUpgradeMode => _newFactoryUpgradeMode;
    internal bool FactoryAsTargetForUpgradeMission => _factoryAsTargetForUpgradeMission;
    internal List<UpgradeType> UpgradeScreenTypes => _upgradeScreenTypes;
    internal List<UpgradeType> UpgradeFactoryTypes => _upgradeFactoryTypes;
    internal IReadOnlyList<UpgradeType> IslandDefaultUpgradeTypes => _islandDefaultUpgradeTypes;
    internal List<IslandUpgradeTypesList>? IslandUpgradeTypes => _islandUpgradeTypes;

    /// <summary>What an island's upgrade screen offers, in display order.</summary>
    internal List<UpgradeType> GetUpgradeTypes(string? islandName)
    {
        if (_islandUpgradeTypes == null || string.IsNullOrWhiteSpace(islandName))
            return _upgradeFactoryTypes;

        // The first list naming the island wins. Only a distant island without a list of its own
        // uses the shared DistantIslands entry.
        var island = _islandUpgradeTypes.Find(list => list._islandNames.Contains(islandName));
        if (island == null && islandName.Contains(GameSaveData.DistantIslandMask))
            island = _islandUpgradeTypes.Find(list => list._islandNames.Contains("DistantIslands"));

        // An island with no entry still gets the defaults, and the set absorbs types named in both
        // lists.
        HashSet<UpgradeType> offered = [.. _islandDefaultUpgradeTypes, .. island?._types ?? []];
        var stations = IslandMissionsSet.NullableInstance?.UpgradeControlHandlers ?? [];
        // A station adds its type only if that type is also in _upgradeFactoryTypes. Without a
        // mission set there are no stations to add.
        offered.UnionWith(stations.Select(station => station.UpgradeType).Where(_upgradeFactoryTypes.Contains));
        // Walking the content list gives the display order: with content A, B, C and an offer of C
        // and A, the result is A, C.
        return [.. _upgradeContentDescriptors.Select(content => content._upgradeType).Distinct().Where(offered.Contains)];
    }

    /// <summary>
    /// Counts from 0, and is -1 for a type that is not in the list.
    /// </summary>
    internal int UpgradeTypePosition(UpgradeType upgradeType) => _upgradeScreenTypes.IndexOf(upgradeType);

    internal List<UpgradeEconomyDescriptor> GetUpgradeEconomyDescriptors() => _upgradeEconomyDescriptors;

    /// <summary>
    /// With useOverride false the overrides are ignored, which gives the base economy even where an
    /// override exists.
    /// </summary>
    internal UpgradeEconomyDescriptor? GetUpgradeEconomyDescriptor(UpgradeType upgradeType, bool useOverride = true) =>
        (useOverride ? _upgradeEconomyOverrideDescriptors.FindBy(upgradeType, economy => economy._upgradeType) : null)
        ?? _upgradeEconomyDescriptors.FindBy(upgradeType, economy => economy._upgradeType);

    internal UpgradeContentDescriptor? GetUpgradeContentDescriptor(UpgradeType upgradeType) =>
        _upgradeContentDescriptors.FindBy(upgradeType, content => content._upgradeType);

    internal IUpgradeDescriptor GetUpgradeDescriptor(UpgradeType upgradeType)
    {
        // The descriptor is stored before FollowSavedGame runs, so a nested request for the same
        // type finds this instance instead of making a second one.
        if (!_descriptors.TryGetValue(upgradeType, out var descriptor))
            _descriptors[upgradeType] = descriptor = new UpgradeDescriptor(this, upgradeType);
        descriptor.FollowSavedGame();
        return descriptor;
    }

    /// <summary>To be called when the settings or the saved game were replaced.</summary>
    internal void _ReapplyUpgradeDescriptorInstances()
    {
        // A copy, because a listener may ask for a descriptor that is not cached yet.
        foreach (var descriptor in _descriptors.Values.ToArray())
        {
            // The try sits inside the loop, so a descriptor that fails is logged and the remaining
            // ones are still reapplied.
            try
            {
                descriptor.UpdateDescriptors();
                descriptor.ApplyDescriptors();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
