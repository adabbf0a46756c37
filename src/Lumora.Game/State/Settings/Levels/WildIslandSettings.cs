/*
 * Describes the islands of the map and answers questions about them by level name: trip price,
 * type, neighbour and progress. The order of _islandMapContainers is the unlock order, and both
 * GetLastUnlockedIsland and GetPreviousIsland rely on it. IsLocationIsland also asks
 * GameSettings.Instance about the special islands, so the settings instance must be available by
 * then.
 */
namespace Lumora.State;

/// <summary>The islands of the map, in the order the player unlocks them, and what the trips cost.</summary>
internal sealed class WildIslandSettings
{
    [Serialized] internal ResourceSet _defaultIslandTripPrice = new();
    [Serialized] internal List<IslandMapPriceContainer> _islandTripPriceOverrides = [];
    [Serialized] internal List<IslandMapContainer> _islandMapContainers = [];
    [Serialized] internal List<ResourceType> _distantResources = []; // whose first-find tips are offered on distant islands

    internal List<IslandMapContainer> IslandMapContainers => _islandMapContainers;
    internal List<ResourceType> DistantResources => _distantResources;

    /// <summary>
    /// An override counts only if its price reports IsValid; a blank name, a missing entry or an
    /// invalid price gives the default.
    /// </summary>
    internal ResourceSet IslandTripPrice(string? islandName) =>
        !string.IsNullOrWhiteSpace(islandName)
        && _islandTripPriceOverrides.FindBy(islandName, island => island._levelName)?._tripPrice is { IsValid: true } price
            ? price
            : _defaultIslandTripPrice;

    internal bool IsLocationIsland(string? locationName, bool orUnderground = false) =>
        !string.IsNullOrWhiteSpace(locationName)
        && (_islandMapContainers.FindBy(locationName, island => island._levelName) != null
            || GameSettings.Instance.IsSpecialDistantIsland(locationName)
            || (orUnderground && locationName == GameSaveData.UndergroundLevelName));

    /// <summary>
    /// The level named by GameSaveData.LevelName gives null even if it is in the list, and so its
    /// type is None. IsLocationIsland makes no such exception.
    /// </summary>
    internal IslandMapContainer? GetIslandMapContainerByLevelName(string? locationName) =>
        string.IsNullOrWhiteSpace(locationName) || locationName == GameSaveData.LevelName
            ? null
            : _islandMapContainers.FindBy(locationName, island => island._levelName);

    internal IslandMapType GetIslandMapTypeByLevelName(string? locationName) =>
        GetIslandMapContainerByLevelName(locationName)?._type ?? IslandMapType.None;

    /// <summary>The first island not yet completed, the last when all are, and none when the map is empty.</summary>
    internal string? GetLastUnlockedIsland()
    {
        var save = GameSaveData.NullableInstance;
        // Without a save the comparison with true fails for the first entry, so that island is
        // returned. With A and C completed but not B, the answer is B.
        var open = _islandMapContainers.Find(island => save?.WasIslandCompleted(island._levelName) != true);
        return (open ?? _islandMapContainers.LastOrDefault())?._levelName;
    }

    internal string? GetPreviousIsland(string? islandId)
    {
        // A blank id becomes -1, the same value FindIndex gives for an unknown one. For A, B, C,
        // asking for C gives B, while A at index 0 has no predecessor and gives null.
        var index = string.IsNullOrWhiteSpace(islandId) ? -1 : _islandMapContainers.FindIndex(i => i._levelName == islandId);
        return index > 0 ? _islandMapContainers[index - 1]._levelName : null;
    }

    internal bool ShowMapAfterExploreIsland(string? islandId) => true;
}
