/*
 * Stores the cave lists, the special island names, the intro values and the per-level HUD entries,
 * and answers lookups over them. Caves decides which caves a gate may lead to: it uses the distant
 * island caves when gate types are configured, and otherwise looks at the save for the red portal
 * stone. AllCaves ignores both conditions. The lookups by island type and level name each have
 * their own answer for a missing entry, null in one case and a default object in the other.
 */
namespace Lumora.State;

/// <summary>The caves, the special islands, the intro and each level's HUD. Level names are scene names.</summary>
internal sealed class LevelSettings
{
    [Serialized] internal List<string> _firstCaves = []; // handed out first, in order, on the main island
    [Serialized] internal List<string> _caves = [];
    [Serialized] internal List<string> _hardCaves = []; // join the others once the red portal stone is found
    /// <summary>
    /// Any entry here switches Caves to its distant island branch, where _hardCaves is not used
    /// even after the red portal stone is found.
    /// </summary>
    [Serialized] internal List<IslandMapType> _distantIslandCavesForPortalGate = [];
    [Serialized] internal List<IslandMapCavesContainer> _distantIslandCaves = [];
    [Serialized] internal bool _usePrincessIsland = true;
    [Serialized] internal string _princessIsland = "Princess_Island";
    [Serialized] internal string _fishingIsland = "DistantIsland_46_Fishing";
    [Serialized] internal string _huntIsland = "DistantIsland_47_Hunt";
    [Serialized] internal string _farmIsland = "DistantIsland_48_Farm";
    [Serialized] internal string _raidHub = "Hub";
    [Serialized] internal bool _useIntro = true;
    [Serialized] internal int _introEnemyLevel = 2;
    [Serialized] internal string _introFirstScene = "Intro_1_IslandCaveEntering";
    [Serialized] internal bool _introSkipDungeon;
    [Serialized] internal float _teleportDelay = 0.5f;
    [Serialized] internal List<LevelCanvasSettings> _levelCanvasSettings = [];
    [Serialized] internal List<ResourceType> _levelResources = []; // this and the next two: whose first-find tips are offered
    [Serialized] internal List<ResourceType> _specialLevelResources = [];
    [Serialized] internal List<ResourceType> _undergroundLevelResources = [];
    [Serialized] internal List<string> _ignorePositionsForLevels = []; // here the hero always starts at the spawn point

    internal List<string> FirstCaves => _firstCaves;
    internal List<string> HardCaves => _hardCaves;
    internal List<IslandMapType> DistantIslandCavesForPortalGate => _distantIslandCavesForPortalGate;
    internal List<IslandMapCavesContainer> DistantIslandCaves => _distantIslandCaves;
    internal bool UsePrincessIsland => _usePrincessIsland;
    internal string PrincessIsland => _princessIsland;
    internal string FishingIsland => _fishingIsland;
    internal string HuntIsland => _huntIsland;
    internal string FarmIsland => _farmIsland;
    internal string RaidHub => _raidHub;
    internal bool UseIntro => _useIntro;
    internal int IntroEnemyLevel => _introEnemyLevel;
    internal string IntroFirstScene => _introFirstScene;
    internal bool IntroSkipDungeon => _introSkipDungeon;
    internal float TeleportDelay => _teleportDelay;
    internal List<LevelCanvasSettings> LevelCanvasSettings => _levelCanvasSettings;
    internal List<ResourceType> LevelResources => _levelResources;
    internal List<ResourceType> SpecialLevelResources => _specialLevelResources;
    internal List<ResourceType> UndergroundLevelResources => _undergroundLevelResources;
    internal List<string> IgnorePositionsForLevels => _ignorePositionsForLevels;

    /// <summary>A new list of the caves that a gate may lead to now.</summary>
    internal List<string> Caves
    {
        get
        {
            // With _caves A and B, gate type X, and distant entries X with C and Y with D, the
            // result is A, B, C.
            if (_distantIslandCavesForPortalGate.Count > 0)
            {
                // Filtering the islands keeps them in the order of _distantIslandCaves, whatever
                // the order of the gate types, and a type listed twice in the gate list does not
                // add its caves twice.
                var islands = _distantIslandCaves.Where(island => _distantIslandCavesForPortalGate.Contains(island._type));
                return [.. _caves, .. islands.SelectMany(island => island._caves)];
            }

            // Comparing with true also covers a missing save, which counts as the stone not being
            // found. Both branches spread into a new list, so a caller can shuffle or trim the
            // result without touching the settings.
            return GameSaveData.NullableInstance?.RedPortalStoneWasFound == true ? [.. _caves, .. _hardCaves] : [.. _caves];
        }
    }

    /// <summary>
    /// Takes each distant island whatever the gate list or the save says, so it suits questions
    /// about whether a name is a cave, not where a gate may lead now. Names present in both sources
    /// are not merged.
    /// </summary>
    internal List<string> AllCaves => [.. _caves, .. _distantIslandCaves.SelectMany(island => island._caves)];

    /// <summary>
    /// Exact, case-sensitive comparison of names. The princess island matches even when
    /// _usePrincessIsland is false, so a caller that cares must test that switch too.
    /// </summary>
    internal bool IsSpecialDistantIsland(string? island) =>
        island == _princessIsland || island == _fishingIsland || island == _huntIsland || island == _farmIsland
        || island == _raidHub;

    /// <summary>
    /// None is the default type of an unconfigured entry, so it is refused before the search;
    /// otherwise such an entry could be returned as a match.
    /// </summary>
    internal List<string>? GetDistantIslandCaves(IslandMapType islandMapType) =>
        islandMapType == IslandMapType.None ? null : _distantIslandCaves.FindBy(islandMapType, island => island._type)?._caves;

    /// <summary>
    /// The fallback object is created per call and not stored in the list, so changes made to it
    /// are lost.
    /// </summary>
    internal LevelCanvasSettings GetLevelCanvasSettings(string? name) =>
        _levelCanvasSettings.FindBy(name, level => level._name) ?? new();

    internal bool IgnorePositionForLevel(string level) => _ignorePositionsForLevels.Contains(level);
}
