/*
 * Holds the switches, exclusions and amounts for two kinds of resource offer, those at storages
 * and the packs in the world. Each kind has its own table, searched by resource type. The switches
 * and exclusion lists are only stored here: a lookup returns a config even when its kind is turned
 * off, so callers must check them as well.
 */
namespace Lumora.State;

/// <summary>The resource offers of storages and the resource packs in the world.</summary>
internal sealed class ResourceOfferSettings
{
    [Serialized] internal bool _resourceOfferEnabled = true;
    [Serialized] internal List<ResourceOfferConfig> _resourceOfferCongifs = [];
    [Serialized] internal bool _resourcePackOfferEnabled = true;
    [Serialized] internal int _resourcePackOfferCooldown = 60;
    [Serialized] internal List<ResourceType> _resourcePackOfferDisalbleTypes = [];
    /// <summary>
    /// Excludes single packs, whereas the list above excludes whole resource types.
    /// </summary>
    [Serialized] internal List<string> _resourcePackOfferDisabled = []; // entity ids
    [Serialized] internal bool _showResourceCollectTip = true;
    [Serialized] internal List<ResourcePackOfferConfig> _resourcePackOfferCongifs = [];
    [Serialized] internal List<ResourceType> _resourceOfferWithSpecialUnlock = [];

    internal bool ResourceOfferEnabled => _resourceOfferEnabled;
    internal bool ResourcePackOfferEnabled => _resourcePackOfferEnabled;
    internal int ResourcePackOfferCooldown => _resourcePackOfferCooldown;
    internal List<ResourceType> ResourcePackOfferDisalbleTypes => _resourcePackOfferDisalbleTypes;
    internal List<string> ResourcePackOfferDisabled => _resourcePackOfferDisabled;
    internal bool ShowResourceCollectTip => _showResourceCollectTip;
    internal List<ResourceType> ResourceOfferWithSpecialUnlock => _resourceOfferWithSpecialUnlock;

    /// <summary>
    /// These configs extend the pack config with a threshold and a wait, and share its type key and
    /// amount calculation.
    /// </summary>
    internal ResourceOfferConfig? GetResourceOfferConfig(ResourceType type) => _resourceOfferCongifs.FindBy(type, o => o._type);

    /// <summary>
    /// Null means that no pack amounts are set for the type.
    /// </summary>
    internal ResourcePackOfferConfig? GetResourcePackOfferConfig(ResourceType type) =>
        _resourcePackOfferCongifs.FindBy(type, offer => offer._type);
}
