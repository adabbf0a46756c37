/*
 * Holds the production tables for mines and factories and finds entries by resource type or
 * product id. Two answers depend on more than the tables: gem mine settings may come from an older
 * table, chosen by the save, and a mine's unlocked state comes from its upgrade level in
 * GameSettings.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>Production rates, the gem mines and the dedicated factories.</summary>
internal sealed class ResourceFactoryAndMineSettings
{
    [Serialized] internal List<ResourceMineSettings> _resourceMineSettings = [];
    [Serialized] internal List<SpecialMineSettings> _specialMineSettings = [];
    [Serialized] internal List<ResourceMineDescriptor> _specialMineFactories = [];
    [Serialized] internal bool _useOldSettingsForOldUsers;
    [Serialized] internal List<SpecialMineSettings> _oldSpecialMineSettingsForOldUsers = [];
    [Serialized] internal List<DedicatedFactoryDescriptor> _dedicatedFactories = [];
    /// <summary>
    /// Left out of JSON by Json.NET, so icons are matched to the factories above by product id.
    /// </summary>
    [Serialized, JsonIgnore] internal List<DedicatedFactoryContentDescriptor> _dedicatedFactoryContent = [];

    internal List<ResourceMineDescriptor> SpecialMineFactories => _specialMineFactories;
    internal List<DedicatedFactoryDescriptor> DedicatedFactories => _dedicatedFactories;

    internal List<ResourceMineSettings> GetResourceMineSettings() => _resourceMineSettings;

    internal ResourceMineSettings? GetResourceMineSettings(ResourceType type) =>
        _resourceMineSettings.FindBy(type, mine => mine._resourceType);

    internal SpecialMineSettings? GetSpecialMineSettings(ResourceType type)
    {
        // Needs both the switch and a marked save. Without a loaded save the comparison with true
        // is false, so the current table is used.
        var isOld = _useOldSettingsForOldUsers && GameSaveData.NullableInstance?.IsUserWithOldSpecialMineSettings == true;
        // One table is searched, with no fallback to the other, so the old table must hold an
        // entry for every gem that marked players can mine.
        return (isOld ? _oldSpecialMineSettingsForOldUsers : _specialMineSettings).FindBy(type, mine => mine._resourceType);
    }

    internal bool IsResourceMineUnlocked(ResourceType type)
    {
        // A new gem mine needs a case here; types without one get null and count as locked.
        UpgradeType? upgrade = type switch
        {
            ResourceType.Sapphire => UpgradeType.SapphireMines,
            ResourceType.Emerald => UpgradeType.EmeraldMines,
            ResourceType.Ruby => UpgradeType.RubyMines,
            ResourceType.Crystal => UpgradeType.CrystalMines,
            _ => null,
        };
        // The null test must come first because it guards upgrade.Value. Level 0 means not bought,
        // and level 1 already unlocks the mine.
        return upgrade != null && GameSettings.Instance.GetUpgradeDescriptor(upgrade.Value).CurrentLevel > 0;
    }

    internal Sprite? GetDedicatedFactoryIcon(string? productId) =>
        _dedicatedFactoryContent.FindBy(productId, f => f._productId)?.Icon;
}
