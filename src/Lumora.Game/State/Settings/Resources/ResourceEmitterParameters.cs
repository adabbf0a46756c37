/*
 * Stores the settings of resource sources and fish and finds them by type. Values common to all
 * sources stand in one shared object, while each resource has its own entry in a list. Fish are
 * split over two lists, one for the yield and one for level and catch time, so a new kind needs an
 * entry in both.
 */
namespace Lumora.State;

/// <summary>The resource sources and the fish.</summary>
internal sealed class ResourceEmitterParameters
{
    [Serialized] internal CommonResourceEmitterSettings _commonResourceEmitterSettings = new();
    [Serialized] internal List<ResourceEmitterSettings> _resourceEmitterSettings = [];
    [Serialized] internal List<FishResourceSet> _fishCountSettings = [];
    [Serialized] internal bool _growOnEnableForPurchase = true; // sources on bought land grow in
    [Serialized] internal float _firstGrowTime = 10f;
    [Serialized] internal List<FishResourceDescriptor> _fishSettings = [];

    internal bool GrowOnEnableForPurchase => _growOnEnableForPurchase;
    internal float FirstGrowTime => _firstGrowTime;

    internal CommonResourceEmitterSettings GetCommonResourceEmitterSettings() => _commonResourceEmitterSettings;
    internal List<ResourceEmitterSettings> GetResourceEmitterSettings() => _resourceEmitterSettings;

    internal ResourceEmitterSettings? GetResourceEmitterSettings(ResourceType type) =>
        _resourceEmitterSettings.FindBy(type, source => source._resourceType);

    /// <summary>
    /// Meant for a type without an entry, as it appends without looking. The new entry starts with
    /// the defaults, such as a revive time of 10.
    /// </summary>
    internal void AddResourceEmitterSettings(ResourceType type) =>
        _resourceEmitterSettings.Add(ResourceEmitterSettings.Create(type));

    internal FishResourceSet? GetFishCountSettings(FishResourceType type) => _fishCountSettings.FindBy(type, fish => fish._type);
    internal int GetFishLevel(FishResourceType type) => _fishSettings.FindBy(type, fish => fish._type)?._level ?? 0;
    /// <summary>
    /// The fallback equals the descriptor's own default catch time; keep the two alike.
    /// </summary>
    internal float GetFishCatchTime(FishResourceType type) => _fishSettings.FindBy(type, fish => fish._type)?._catchTime ?? 1f;
}
