/*
 * Tracks the scene to resume in, the hero's last position in each location, and a record per
 * island with its name, flag, progress and visit. A new CurrentLocation is passed on to
 * LastIslandLocation, which keeps it only if it is an island and then marks it visited. Positions
 * are stored under the current location, so they must be written before it changes. The island
 * accessors go through GetIslandData, while completed, opened and appeared islands are kept as
 * sets of ids beside those records.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// Where the hero is and has been, and the islands' names and flags.
internal sealed partial class GameSaveData
{
    /// <summary>Much farther than any level reaches from its spawn point.</summary>
    private const float FarthestFromSpawn = 1000f;

    [JsonProperty] private string? _currentLocation;
    [JsonProperty] private string _lastIslandLocation = LevelName;
    [JsonProperty] private Dictionary<string, Vector3> _locationPositions = [];
    [JsonProperty] private Dictionary<string, IslandDataContainer> _islandsData = [];
    [JsonProperty] private string _lastIslandName = "";
    [JsonProperty] private HashSet<string> _completedIslands = [];
    [JsonProperty] private HashSet<string> _openedMysteryIslands = [];
    [JsonProperty] private HashSet<string> _openedOnMapIslands = [];
    [JsonProperty] private HashSet<string> _appearedMysteryIslands = [];
    [JsonProperty] private string _currentWildIsland = "";
    [JsonProperty] private List<string> _unlockedPremiumColors = [];
    [JsonProperty] private List<string> _unlockedPremiumEmblems = [];
    [JsonProperty] private List<string> _unlockedPremiumPatterns = [];

    /// <summary>
    /// SetIslandFlagData does not raise this; FlagUpdateEvent does, so whoever changes a flag has
    /// to call both.
    /// </summary>
    public event Action? FlagUpdated;
    public event Action? ZazududuScreenWasShown;
    public event Action? IslandNameUpdated;

    /// <summary>The name last shown for any island, which islands without one borrow.</summary>
    public string LastIslandName => _lastIslandName;

    /// <summary>The island completed most recently, until the map has shown it.</summary>
    [JsonProperty("_lastCompletedIsland")] public string? LastCompletedIsland { get; private set; } = LevelName;

    /// <summary>The scene in which the game resumes.</summary>
    public string CurrentLocation
    {
        get
        {
            // The first read picks the starting scene and goes through the setter, so merely
            // reading this property can change the document and send analytics.
            if (string.IsNullOrEmpty(_currentLocation))
                CurrentLocation = Settings.UseIntro ? Settings.IntroFirstScene : LevelName;

            return _currentLocation!;
        }
        set
        {
            // Setting the same scene again must stop here, or its start and completion would be
            // tracked once more.
            if (value == _currentLocation)
                return;

            // LevelName counts as no extra level. Going from LevelName to A starts A, from A to B
            // starts B and completes A, and from B back to LevelName only completes B.
            if (value != LevelName)
                AnalyticsHelper.TrackExtraLevelStarted(value);
            // An empty location means that no scene was set yet, so there is nothing to complete.
            if (!string.IsNullOrEmpty(_currentLocation) && _currentLocation != LevelName)
                AnalyticsHelper.TrackExtraLevelCompleted(_currentLocation);

            _currentLocation = value;
            LastIslandLocation = value;
        }
    }

    /// <summary>The last location that was an island; anything else written here is ignored.</summary>
    public string LastIslandLocation
    {
        get => _lastIslandLocation;
        set
        {
            // The island test comes first, so Change never stores a scene that is no island. An
            // unchanged island skips the visit mark and the analytics.
            if (!Settings.IsLocationIsland(value, orUnderground: true) || !Change(ref _lastIslandLocation, value))
                return;

            SetIslandWasVisitedValue(value, true);
            AnalyticsHelper.TrackIslandInfoEvent();
        }
    }

    public Vector3 GetCurrentPosition(PlayerCharacterSpawnPoint spawnPoint) =>
        GetCurrentPosition(spawnPoint.Transform.Position, spawnPoint.FixedPosition);

    /// <summary>
    /// Where the hero appears: where he left this location, unless the spawn point or the level forbids it, or the place
    /// lies where no level reaches, as a damaged save may have it.
    /// </summary>
    public Vector3 GetCurrentPosition(Vector3 spawnPosition, bool isFixed)
    {
        var location = CurrentLocation;
        // A position is looked up only when the spawn point is not fixed, and then the level can
        // still veto it.
        if (!isFixed && _locationPositions.TryGetValue(location, out var stored) && !Settings.IgnorePositionForLevel(location))
        {
            // A distance of exactly 1000 is accepted. Keep the comparison this way round: a NaN
            // coordinate makes it false and leads to the spawn point, where an inverted test would
            // let it through.
            if (Vector3.Distance(stored, spawnPosition) <= FarthestFromSpawn)
                return stored;

            Log.Warning($"The hero's place in {location}, {stored}, lay out of the level; he starts at its spawn point.");
        }

        // The spawn position replaces what was stored, so the next call starts from it. From then
        // on LocationWasVisited is true for this location as well.
        return _locationPositions[location] = spawnPosition;
    }

    public void SetCurrentPosition(Vector3 position) => _locationPositions[CurrentLocation] = position;

    /// <summary>Makes the game resume on the last island, or at the start of the current scene of the intro.</summary>
    public void ResetCurrentIslandPosition()
    {
        // During the intro the scene stays and only its position is dropped, so the next
        // GetCurrentPosition falls back to the spawn point. Later the scene itself goes back to
        // the last island, except from distant islands and the underground level, where the hero
        // stays.
        if (!IntroWasPassed)
            _locationPositions.Remove(CurrentLocation);
        else if (!CurrentLocation.Contains(DistantIslandMask) && CurrentLocation != UndergroundLevelName)
            CurrentLocation = LastIslandLocation;
    }

    /// <summary>
    /// Either sign is enough: a stored position, or the visited mark on the island's record.
    /// Without a position, the second check creates the record if it is missing.
    /// </summary>
    public bool LocationWasVisited(string name) => _locationPositions.ContainsKey(name) || GetIslandWasVisitedValue(name);

    public IslandDataContainer GetIslandData(string? islandId)
    {
        // The id is first turned into the key by CheckLocationName, so a null id is accepted here.
        // A missing record is created and kept, which means that the getters below can add entries
        // to the document too.
        var id = CheckLocationName(islandId);
        if (!_islandsData.TryGetValue(id, out var island))
            _islandsData[id] = island = new IslandDataContainer(id);

        // A record that was read with a blank Id takes the key under which it is stored.
        if (string.IsNullOrWhiteSpace(island.Id))
            island.Id = id;

        return island;
    }

    public bool GetIslandWasVisitedValue(string? id) => GetIslandData(id).WasVisited;

    public void SetIslandWasVisitedValue(string? id, bool value) => GetIslandData(id).WasVisited = value;

    public int GetIslandProgressValue(string? id) => GetIslandData(id).Progress;

    public void SetIslandProgressValue(string? id, int value) => GetIslandData(id).Progress = value;

    public string GetIslandName(string? id) => GetIslandData(id).Name;

    public void SetIslandName(string? id, string name) => GetIslandData(id).Name = name;

    /// <summary>The island's name as screens show it: the player's own, else the name of its place on the chart.</summary>
    public string GetIslandShownName(string? id)
    {
        // A name that differs from the unnamed placeholder is the player's and wins. Otherwise the
        // chart's key is localized, and where the chart has no entry or an empty key, the
        // placeholder itself is shown.
        var name = GetIslandName(id);
        return name == IslandDataContainer.UnnamedIslandName
            && GameSettings.Instance.GetIslandMapContainerByLevelName(id)?.NameKey is { Length: > 0 } key
            ? key.Localized()
            : name;
    }

    public FlagDataContainer GetIslandFlagData(string? id) => GetIslandData(id).FlagData;

    public void SetIslandFlagData(string? id, FlagDataContainer flag) => GetIslandData(id).FlagData = flag;

    public bool GetIslandCaveGiftWasDroppedValue(string? id) => GetIslandData(id).CaveGiftWasDropped;

    public void SetIslandCaveGiftWasDroppedValue(string? id, bool value) => GetIslandData(id).CaveGiftWasDropped = value;

    public void SetLastIslandName(string name) => _lastIslandName = name;

    public void IslandWasCompleted(string? id)
    {
        // Completing the same island again stops here, so it does not become the last completed
        // one a second time and is not tracked twice.
        if (!AddId(_completedIslands, id))
            return;

        LastCompletedIsland = id;
        Zavido.TrackTutorialStep("island_complete", id);
    }

    /// <summary>
    /// LevelName counts as completed without being in the set.
    /// </summary>
    public bool WasIslandCompleted(string id) => id == LevelName || _completedIslands.Contains(id);

    public void ClearLastCompletedIsland() => LastCompletedIsland = null;

    public void MysteryIslandWasOpened(string? id) => AddId(_openedMysteryIslands, id);

    public bool WasMysteryIslandOpened(string id) => _openedMysteryIslands.Contains(id);

    public void IslandWasOpenedOnMap(string? id) => AddId(_openedOnMapIslands, id);

    public bool WasIslandOpenedOnMap(string id) => _openedOnMapIslands.Contains(id);

    public void MysteryIslandWasAppeared(string? id) => AddId(_appearedMysteryIslands, id);

    public bool WasMysteryIslandAppeared(string id) => _appearedMysteryIslands.Contains(id);

    public string GetCurrentWildIslandId() => _currentWildIsland;

    public void SetCurrentWildIslandId(string id) => _currentWildIsland = id;

    public void ResetCurrentWildIsland() => _currentWildIsland = "";

    public bool IsCurrentWildIslandExist() => !string.IsNullOrWhiteSpace(_currentWildIsland);

    /// <summary>
    /// Colors and emblems are saved by the name of their enum member, so renaming a member would
    /// lose unlocks already in saves.
    /// </summary>
    public void SetPremiumColorUnlocked(ZazududuColorType color) => AddId(_unlockedPremiumColors, color.ToString());

    public bool IsPremiumColorUnlocked(ZazududuColorType color) => _unlockedPremiumColors.Contains(color.ToString());

    public void SetPremiumEmblemUnlocked(ZazududuEmblemType emblem) => AddId(_unlockedPremiumEmblems, emblem.ToString());

    public bool IsPremiumEmblemUnlocked(ZazududuEmblemType emblem) => _unlockedPremiumEmblems.Contains(emblem.ToString());

    public void SetPremiumPatternUnlocked(ZazududuPatternType pattern) => AddId(_unlockedPremiumPatterns, NameOf(pattern));

    /// <summary>
    /// Stored names are parsed and compared by value, so a pattern saved under either of its two
    /// names is found. A name that no longer parses is passed over.
    /// </summary>
    public bool IsPremiumPatternUnlocked(ZazududuPatternType pattern) =>
        _unlockedPremiumPatterns.Exists(name => Enum.TryParse<ZazududuPatternType>(name, out var stored) && stored == pattern);

    public void FlagUpdateEvent() => FlagUpdated?.Invoke();

    public void ZazududuScreenWasShownEvent() => ZazududuScreenWasShown?.Invoke();

    public void IslandNameUpdateEvent() => IslandNameUpdated?.Invoke();

    /// <summary>Two patterns have a second name, and the runtime is free to pick either.</summary>
    private static string NameOf(ZazududuPatternType pattern) => pattern switch
    {
        ZazududuPatternType.Pattern1 => nameof(ZazududuPatternType.Pattern1),
        ZazududuPatternType.Pattern2 => nameof(ZazududuPatternType.Pattern2),
        _ => pattern.ToString(),
    };
}
