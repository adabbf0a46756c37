/*
 * Gives callers one place to ask for level, cave, island, drop and daily offer settings, and
 * passes each request on to the settings object that holds the data. Caves and the level HUD come
 * from _levelSettings, the map and trip prices from _wildIslandSettings, respawn times and drop
 * tables from _zoneSetting, and store offers from _levelDailyMissionSet. The one lookup done here
 * is GetMissionDailyDataSet, which searches by level and then by mission. Some answers, such as
 * Caves and GetLastUnlockedIsland, also depend on the current save, so they can change during
 * play.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    /// <summary>
    /// Hands out the list held by the settings, not a copy, so sorting or editing it would change
    /// the settings for every later reader.
    /// </summary>
    internal List<string> FirstCaves => _levelSettings.FirstCaves;
    internal List<string> HardCaves => _levelSettings.HardCaves;
    internal List<IslandMapCavesContainer> DistantIslandCaves => _levelSettings.DistantIslandCaves;
    internal bool UsePrincessIsland => _levelSettings.UsePrincessIsland;
    internal string PrincessIsland => _levelSettings.PrincessIsland;
    internal string FishingIsland => _levelSettings.FishingIsland;
    internal string HuntIsland => _levelSettings.HuntIsland;
    internal string FarmIsland => _levelSettings.FarmIsland;
    internal string RaidHub => _levelSettings.RaidHub;
    internal bool UseIntro => _levelSettings.UseIntro;
    internal int IntroEnemyLevel => _levelSettings.IntroEnemyLevel;
    internal string IntroFirstScene => _levelSettings.IntroFirstScene;
    internal bool IntroSkipDungeon => _levelSettings.IntroSkipDungeon;
    internal float TeleportDelay => _levelSettings.TeleportDelay;
    internal List<ResourceType> LevelResources => _levelSettings.LevelResources;
    internal List<ResourceType> SpecialLevelResources => _levelSettings.SpecialLevelResources;
    internal List<ResourceType> UndergroundLevelResources => _levelSettings.UndergroundLevelResources;
    /// <summary>
    /// Builds a new list on each read, and its content can change once the red portal stone is
    /// found. Read it once into a local before looping or indexing.
    /// </summary>
    internal List<string> Caves => _levelSettings.Caves;
    internal List<string> AllCaves => _levelSettings.AllCaves;
    internal bool IsSpecialDistantIsland(string? island) => _levelSettings.IsSpecialDistantIsland(island);
    /// <summary>
    /// Gives null for IslandMapType.None and for a type that has no entry, so a caller must handle
    /// null as well as an empty list.
    /// </summary>
    internal List<string>? GetDistantIslandCaves(IslandMapType islandMapType) =>
        _levelSettings.GetDistantIslandCaves(islandMapType);
    /// <summary>
    /// A level without its own entry gets a new object with all switches off, so the result needs
    /// no null check.
    /// </summary>
    internal LevelCanvasSettings GetLevelCanvasSettings(string? name) => _levelSettings.GetLevelCanvasSettings(name);
    internal bool IgnorePositionForLevel(string level) => _levelSettings.IgnorePositionForLevel(level);

    internal List<IslandMapContainer> IslandMapContainers => _wildIslandSettings.IslandMapContainers;
    internal List<ResourceType> DistantResources => _wildIslandSettings.DistantResources;
    internal ResourceSet IslandTripPrice(string? islandName) => _wildIslandSettings.IslandTripPrice(islandName);
    internal bool IsLocationIsland(string? locationName, bool orUnderground = false) =>
        _wildIslandSettings.IsLocationIsland(locationName, orUnderground);
    /// <summary>
    /// Null does not prove that the place is no island: the special islands pass IsLocationIsland
    /// without needing an entry on the map.
    /// </summary>
    internal IslandMapContainer? GetIslandMapContainerByLevelName(string? locationName) =>
        _wildIslandSettings.GetIslandMapContainerByLevelName(locationName);
    internal IslandMapType GetIslandMapTypeByLevelName(string? locationName) =>
        _wildIslandSettings.GetIslandMapTypeByLevelName(locationName);
    internal string? GetLastUnlockedIsland() => _wildIslandSettings.GetLastUnlockedIsland();
    internal string? GetPreviousIsland(string? islandId) => _wildIslandSettings.GetPreviousIsland(islandId);
    internal bool ShowMapAfterExploreIsland(string? islandId) => _wildIslandSettings.ShowMapAfterExploreIsland(islandId);

    internal float HoleRespawnTime => _zoneSetting.HoleRespawnTime;
    internal float ResourceSpawnPointRespawnTime => _zoneSetting.ResourceSpawnPointRespawnTime;
    internal float BigTreeRespawnTime => _zoneSetting.BigTreeRespawnTime;
    internal float SurfaceEnemyRespawnTime => _zoneSetting.SurfaceEnemyRespawnTime;
    internal float AnimalRespawnTime => _zoneSetting.AnimalRespawnTime;
    internal string? FirstInventoryItemToSpawn => _zoneSetting.FirstInventoryItemToSpawn;
    /// <summary>
    /// Read each row's Chance rather than _chance: Chance applies the hero's drop bonuses at the
    /// moment it is read, so a total of the weights must not be kept after those bonuses change.
    /// </summary>
    internal List<ResourceSpawnChance> HoleSpawnChances => _zoneSetting.HoleSpawnChances;
    internal float FossilHoleSpawnChance => _zoneSetting.FossilHoleSpawnChance;
    internal List<ResourceType> FirstFossils => _zoneSetting.FirstFossils;
    internal List<ResourceSpawnChance> EnemyResourceSpawnChances => _zoneSetting.EnemyResourceSpawnChances;
    internal List<ResourceSpawnChance> EnemyResourceEmitterSpawnChances => _zoneSetting.EnemyResourceEmitterSpawnChances;
    internal List<ResourceSpawnChance> ShellSpawnChances => _zoneSetting.ShellSpawnChances;
    internal List<ResourceSpawnAmount> HoleSpawnAmounts => _zoneSetting.HoleSpawnAmounts;
    /// <summary>
    /// Forwards _allHoleSpawnAmounts, so it concerns hole drops only and not the enemy or boss
    /// amounts below.
    /// </summary>
    internal bool AllSpawnAmounts => _zoneSetting.AllSpawnAmounts;
    internal List<ResourceSpawnAmount> EnemyDropSpawnAmounts => _zoneSetting.EnemyDropSpawnAmounts;
    internal List<ResourceSpawnAmount> BossDropSpawnAmounts => _zoneSetting.BossDropSpawnAmounts;
    internal List<ResourceSpawnAmount> BossChestDropSpawnAmounts => _zoneSetting.BossChestDropSpawnAmounts;
    internal List<ResourceChestSpawnPreset> ResourceChestSpawnPresets => _zoneSetting.ResourceChestSpawnPresets;
    internal bool ResourceChestsAlwaysActive => _zoneSetting.ResourceChestsAlwaysActive;
    internal bool EnemyResourceEmittersAlwaysActive => _zoneSetting.EnemyResourceEmittersAlwaysActive;
    internal float EquipmentDropChance => _zoneSetting.EquipmentDropChance;

    /// <summary>
    /// Only reports the switch. GetMissionDailyDataSet does not test it and still returns data when
    /// it is false.
    /// </summary>
    internal bool LevelDailyMissionSetEnabled => _levelDailyMissionSet.Enabled;
    internal bool ShowDailyResourcePopup => _levelDailyMissionSet.ShowResourcePopup;
    internal float MissionDailyResourceCountMultiplier => _levelDailyMissionSet.ResourceCountMultiplier;
    internal List<int> DailyOfferPriceOrder => _levelDailyMissionSet.PriceOrder;
    internal int GemsPerVideo => _levelDailyMissionSet.GemsPerVideo;
    internal int MaxOfferCount => _levelDailyMissionSet.MaxOfferCount;

    /// <summary>
    /// Finds the level's entry first, then the mission inside it, so the same mission id may appear
    /// under two levels with different offers. The result is null when either step finds nothing.
    /// On a found set, a _minOfferPrice of 0 or less makes MinOfferPrice fall back to the shared
    /// minimum, which is 15 unless the settings change it.
    /// </summary>
    internal MissionDailyDataSet? GetMissionDailyDataSet(string? level, string? mission) =>
        _levelDailyMissionSet.List.FindBy(level, set => set._level)?._sets.FindBy(mission, set => set._mission);
}
