/*
 * Remembers which cave each entrance leads to and picks caves for entrances that have none.
 * GetNextCave only proposes a cave and notes it in the current round; SetCaveGate makes the
 * binding, and ClearCaveGate frees it. Islands with caves of their own keep separate rounds. The
 * rest records, per location, which resources stay gone and which objects were collected, and when
 * the cave and ship waits began.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// Caves: which one each entrance leads to, what was left inside, and the waits between visits.
internal sealed partial class GameSaveData
{
    /// <summary>
    /// Maps an entrance's id to the name of its cave.
    /// </summary>
    [JsonProperty] private Dictionary<string, string> _caveGates = [];
    /// <summary>
    /// The introductory caves already completed, which GetNextCave no longer offers.
    /// </summary>
    [JsonProperty] private List<string> _firstCaves = [];
    /// <summary>
    /// The caves handed out in the current round; the next list holds the same for each distant
    /// island.
    /// </summary>
    [JsonProperty] private List<string> _randomCaves = [];
    [JsonProperty] private Dictionary<IslandMapType, List<string>> _randomDistantIslandCaves = [];
    /// <summary>
    /// Completions per dungeon, from which the analytics take the passage number and the total.
    /// </summary>
    [JsonProperty, InRange] private Dictionary<string, int> _completedDungeons = [];
    [JsonProperty] private Dictionary<string, List<string>> _zoneToDontReviveResourcesDictionary = [];
    [JsonProperty] private Dictionary<string, List<string>> _colectedEnemyResourceEmitters = [];
    [JsonProperty] private Dictionary<string, IslandCaveStateContainer> _islandCaveUpdateContainers = [];
    [JsonProperty] private DateTime _islandCaveLastUpdateTime = SavedTime.Never;
    [JsonProperty] private DateTime _distantIslandLastUpdateTime = SavedTime.Never;

    [JsonProperty("_isDungeonStoreResourceAvailable")] public bool IsDungeonStoreResourceAvailable { get; set; }

    public float CavePeriod => Settings.CaveCooldown;

    public float DistantIslandPeriod => Settings.DistantIslandCooldown;

    /// <summary>
    /// Creates the state on first request and keeps it in the save, so changes made to the returned
    /// object last.
    /// </summary>
    public IslandCaveStateContainer GetIslandCaveStateContainer(string name) => _islandCaveUpdateContainers.GetOrCreate(name);

    /// <summary>Each entrance's cave, after freeing the entrances whose cave the game no longer has.</summary>
    public IReadOnlyDictionary<string, string> GetCaveGates()
    {
        // AllCaves leaves out the hard caves, which Caves hands out.
        HashSet<string> known = [.. Settings.AllCaves, .. Settings.HardCaves];
        // Reading the gates therefore also cleans up the saved dictionary. The result is that same
        // dictionary, not a copy.
        RemoveCaveGates(cave => !known.Contains(cave));
        return _caveGates;
    }

    public void SetCaveGate(string id, string caveName) => _caveGates[id] = caveName;

    public bool IsCaveGateUsed(string id) => _caveGates.ContainsKey(id);

    /// <summary>Frees every entrance that leads to the cave.</summary>
    public void ClearCaveGate(string? caveName)
    {
        if (!string.IsNullOrWhiteSpace(caveName))
            RemoveCaveGates(cave => cave == caveName);
    }

    /// <summary>The cave behind an entrance: the first caves in order, then the pool in random rounds. Empty when none.</summary>
    public string GetNextCave(string id)
    {
        // Applies only when the last island is the main one. The first cave not yet completed is
        // offered again on each call until CompleteOneOfFirstCaves records it. It is also noted in
        // the round, so the random draw does not repeat it soon.
        if (_lastIslandLocation == LevelName && Settings.FirstCaves.Except(_firstCaves).FirstOrDefault() is { } first)
        {
            AddCaveToRandomCollection(first, _randomCaves);
            return first;
        }

        GetCaves(out var pool, out var round);
        // An entrance keeps its cave until it is freed. Going through GetCaveGates drops bindings
        // to caves that no longer exist, so such an entrance gets a new draw.
        if (GetCaveGates().TryGetValue(id, out var bound))
            return bound;

        // With a pool of A, B and C, A bound elsewhere and B in the round, only C is fresh and is
        // picked. If C is then bound too, B is free but not fresh, so the round is cleared and B
        // is picked again.
        var free = pool.Where(cave => !_caveGates.ContainsValue(cave)).ToList();
        var fresh = free.FindAll(cave => !round.Contains(cave));
        if (fresh.Count == 0)
            round.Clear();

        // When every cave is bound to some entrance, one of the pool is shared; the empty string
        // is left for an empty pool.
        var picked = fresh.RandomOrDefault() ?? free.RandomOrDefault() ?? pool.RandomOrDefault() ?? "";
        AddCaveToRandomCollection(picked, round);
        return picked;
    }

    /// <summary>The pool of caves of the last island, and those of it already handed out in this round.</summary>
    public void GetCaves(out IReadOnlyList<string> caves, out List<string> randomCaves)
    {
        var island = Settings.GetIslandMapTypeByLevelName(_lastIslandLocation);
        // A distant island without caves of its own falls back to the common pool and its round.
        // The second result is the saved list itself, so what GetNextCave clears or adds goes into
        // the save.
        if (Settings.GetDistantIslandCaves(island) is { Count: > 0 } islandCaves)
        {
            caves = islandCaves;
            randomCaves = _randomDistantIslandCaves.GetOrCreate(island);
        }
        else
        {
            caves = Settings.Caves;
            randomCaves = _randomCaves;
        }
    }

    public void AddCaveToRandomCollection(string cave, List<string> randomCaves) => AddId(randomCaves, cave);

    public void CompleteOneOfFirstCaves(string caveName) => _firstCaves.AddExclusive(caveName);

    public void IncreaseDungeonCompletionRate(string name) => _completedDungeons.Increase(name);

    public void SetZoneDontReviveResourceStatus(string zoneScene, string resourceId) =>
        _zoneToDontReviveResourcesDictionary.GetOrCreate(zoneScene).Add(resourceId);

    /// <summary>
    /// Looks up without creating, so asking about an unvisited zone leaves no entry in the save.
    /// </summary>
    public bool TryGetDontReviveStatus(string zoneScene, string resourceId) =>
        _zoneToDontReviveResourcesDictionary.GetValueOrDefault(zoneScene)?.Contains(resourceId) == true;

    /// <summary>
    /// Forgets the whole zone at once, after which its resources may revive again.
    /// </summary>
    public void ClearDontReviveZoneResources(string zoneScene) => _zoneToDontReviveResourcesDictionary.Remove(zoneScene);

    public void CollectCaveObject(string location, string id) => _colectedEnemyResourceEmitters.GetOrCreate(location).Add(id);

    public bool WasCaveObjectCollected(string location, string id) =>
        _colectedEnemyResourceEmitters.GetValueOrDefault(location)?.Contains(id) == true;

    /// <summary>
    /// Makes all objects of the location count as not collected.
    /// </summary>
    public void ClearCollectCaveObjects(string location) => _colectedEnemyResourceEmitters.Remove(location);

    /// <summary>Seconds until the cave entrances open again.</summary>
    public float IslandCaveTimeToUpdate() => SavedTime.SecondsLeft(_islandCaveLastUpdateTime, CavePeriod);

    /// <summary>
    /// Starts the wait: IslandCaveTimeToUpdate measures CavePeriod from this moment, in UTC so that
    /// a change of time zone does not shift it.
    /// </summary>
    public void IslandCaveUpdateTime() => _islandCaveLastUpdateTime = Clock.UtcNow;

    public void ClearIslandCaveUpdateTime() => _islandCaveLastUpdateTime = SavedTime.Never;

    /// <summary>Seconds until the ships sail to the distant islands again.</summary>
    public float DistantIslandTimeToUpdate() => SavedTime.SecondsLeft(_distantIslandLastUpdateTime, DistantIslandPeriod);

    public void DistantIslandUpdateTime() => _distantIslandLastUpdateTime = Clock.UtcNow;

    public void ClearDistantIslandUpdateTime() => _distantIslandLastUpdateTime = SavedTime.Never;

    /// <summary>Counts a resource gathered away from the main island.</summary>
    public void DistantIslandUpdateCollectedResource()
    {
        // Nothing counts in the intro scene or on the main island. With no Location present, only
        // the second test decides.
        if (Location.NullableInstance is { IsIntroScene: true } || CurrentLocation == LevelName)
            return;

        // The counter belongs to the current location and is raised before the test, so the flag
        // is set exactly at the 15th and the 115th resource there.
        if (++GetIslandCaveStateContainer(CurrentLocation).CollectedResourceCounter is 15 or 115)
            OfferResource.ForceCreateTool = true;
    }

    private void RemoveCaveGates(Func<string, bool> leadsTo)
    {
        // Dictionary allows Remove during enumeration, so no copy is needed; adding an entry
        // inside this loop would make it throw.
        foreach (var (gate, cave) in _caveGates)
        {
            if (leadsTo(cave))
                _caveGates.Remove(gate);
        }
    }
}
