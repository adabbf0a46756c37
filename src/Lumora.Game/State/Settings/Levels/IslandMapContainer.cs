namespace Lumora.State;

/// <summary>One island of the islands map.</summary>
internal sealed class IslandMapContainer
{
    [Serialized] internal string _levelName = ""; // also the island's id
    [Serialized] internal IslandMapType _type = IslandMapType.None;
    [Serialized] internal List<ResourceType> _resourcetypes = []; // listed on its info screen
    [Serialized] internal List<ResourceType> _mapResourcetypes = []; // shown on the map
    [Serialized] internal IslandPlaceType _islandPlaceType;
    [Serialized] internal string? _requiredMissionId; // must have started; empty: always open
    [Serialized] internal List<string> _missionsFromOtherIslands = []; // missions elsewhere that lead here
    [Serialized] internal string? _nameKey; // the place's own name, shown until the player gives it one

    internal string LevelName => _levelName;
    internal IslandMapType Type => _type;
    internal List<ResourceType> Resourcetypes => _resourcetypes;
    internal List<ResourceType> MapResourcetypes => _mapResourcetypes;
    internal IslandPlaceType IslandPlaceType => _islandPlaceType;
    internal string? RequiredMissionId => _requiredMissionId;
    internal List<string> MissionsFromOtherIslands => _missionsFromOtherIslands;
    internal string? NameKey => _nameKey;

    internal bool HasMissionFromOtherIsland(string missionId) => _missionsFromOtherIslands.Contains(missionId);
}
