/*
 * Holds the lasting state of the settlement, mostly as containers looked up by id and created the
 * first time they are asked for. Animal counts and special mines go through setters that raise an
 * event when something really changes. Port orders are chosen from the resources the player's
 * storage has collected, with two sets remembering what was ordered before. BoundAnimalCounts
 * corrects saved animal counts against the settings without raising the event.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// What keeps going on the islands: zones, workers, animals, mines and the trade port.
internal sealed partial class GameSaveData
{
    [JsonProperty] private Dictionary<string, IslandEnemySetContainer> _islandEnemySets = [];
    [JsonProperty] private Dictionary<string, SettlementWorkerContainer> _levelSettlementWorkers = [];
    [JsonProperty, InRange] private Dictionary<AIAnimalType, int> _animalCounts = [];
    [JsonProperty] private Dictionary<string, ResourceMineContainer> _resourceMineContainers = [];
    /// <summary>
    /// Holds an id while its mine is active; an id that is absent means inactive.
    /// </summary>
    [JsonProperty] private List<string> _activeSpecialResourceMines = [];
    [JsonProperty] private Dictionary<string, TradePortShipContainer> _shipContainers = [];
    /// <summary>
    /// Everything ordered so far. GetNextPortOrder adds to it, and it is not emptied when a random
    /// round ends.
    /// </summary>
    [JsonProperty] private HashSet<ResourceType> _resourcesUsedForPortOrder = [];
    /// <summary>
    /// What the current random round has used; GetResourceForNextPortOrder empties it to begin the
    /// next round.
    /// </summary>
    [JsonProperty] private HashSet<ResourceType> _randomResourcesUsedForPortOrder = [];

    public event Action<AIAnimalType, int>? AnimalCountUpdated;
    public event Action<string, bool>? SpecialResourceMineStateChanged;

    /// <summary>
    /// This container and those below have no setter: the object made here stays, and callers
    /// change its contents.
    /// </summary>
    [JsonProperty("_holeUpdate")] public IslandZoneUpdateContainer HoleUpdate { get; } = new();
    [JsonProperty("_bigTreeUpdate")] public IslandZoneUpdateContainer BigTreeUpdate { get; } = new();
    [JsonProperty("_resourceSpawnPointUpdate")] public IslandZoneUpdateContainer ResourceSpawnPointUpdate { get; } = new();
    [JsonProperty("_surfaceEnemyUpdate")] public IslandZoneUpdateContainer SurfaceEnemyUpdate { get; } = new();
    [JsonProperty("_animalUpdate")] public IslandZoneUpdateContainer AnimalUpdate { get; } = new();
    [JsonProperty("_specialMineProduction")] public ResourceLevelContainer SpecialMineProduction { get; } = new();
    [JsonProperty("_specialMineSpeed")] public ResourceLevelContainer SpecialMineSpeed { get; } = new();
    [JsonProperty("_specialMineCapacity")] public ResourceLevelContainer SpecialMineCapacity { get; } = new();
    [JsonProperty("_portProduction")] public UpgradeLevelContainer PortProduction { get; } = new();
    [JsonProperty("_tradePortInfoWasShown")] public bool TradePortInfoWasShown { get; set; }
    [JsonProperty("_libraryTutorialWasShown")] public bool LibraryTutorialWasShown { get; set; }
    [JsonProperty("_museumTutorialWasShown")] public bool MuseumTutorialWasShown { get; set; }
    [JsonProperty("_fisherLevel"), InRange(1)] public int FisherLevel { get; private set; } = 1;
    [JsonProperty] public bool IsHoldingAnimal { get; set; }

    public IslandEnemySetContainer GetIslandEnemySet(string id) => _islandEnemySets.GetOrCreate(id);

    public SettlementWorkerContainer GetSettlementWorkerContainer(string level) => _levelSettlementWorkers.GetOrCreate(level);

    /// <summary>
    /// The level can only rise here: at level 3, unlocking 2 leaves 3.
    /// </summary>
    public void UnlockFisherLevel(int level) => FisherLevel = Math.Max(FisherLevel, level);

    public int GetAnimalCount(AIAnimalType type) => _animalCounts.GetOrEnter(type, 0);

    public void SetAnimalCount(AIAnimalType type, int value)
    {
        // An unchanged count is neither logged nor announced.
        if (GetAnimalCount(type) == value)
            return;

        GameEventLog.Log(GameEventType.AnimalPurchase, type.ToString());
        // Written before the event, so a handler that calls GetAnimalCount gets the new value.
        _animalCounts[type] = value;
        AnimalCountUpdated?.Invoke(type, value);
    }

    public ResourceMineContainer GetResourceMineContainer(string id) => _resourceMineContainers.GetOrCreate(id);

    public bool IsSpecialResourceMineActive(string id) => _activeSpecialResourceMines.Contains(id);

    public void SetSpecialResourceMineActive(string id, bool value)
    {
        // Adding and removing both tell whether the list changed, so repeating the current state
        // raises no event.
        if (value ? _activeSpecialResourceMines.AddExclusive(id) : _activeSpecialResourceMines.Remove(id))
            SpecialResourceMineStateChanged?.Invoke(id, value);
    }

    public TradePortShipContainer GetTradePortShipContainer(string id) => _shipContainers.GetOrCreate(id);

    /// <summary>How much a ship carries. A level beyond the settings' list carries as much as the last one.</summary>
    public int GetOrderCapacity(string shipId)
    {
        // Unknown ships, and ships with no or empty capacity levels, carry 0. Past this check the
        // list has an entry, which the clamp below needs for a valid upper bound.
        if (Settings.GetTradePortShipSettings(shipId)?.UpgradeSettings.CapacityLevels is not { Count: > 0 } levels)
            return 0;

        // With 5 levels, a level index of 7 reads entry 4 and a negative one reads entry 0. The
        // cast drops any fraction.
        return (int)levels[Math.Clamp(GetTradePortShipContainer(shipId).Capacity.LevelIndex, 0, levels.Count - 1)].Value;
    }

    /// <summary>Ships ask only for what the hero has seen: first what was never ordered, then all in random rounds.</summary>
    public ResourceType GetNextPortOrder()
    {
        var all = Settings.PortRewardAmounts.Select(reward => reward.Type).ToList();
        // Keeps the settings' order and drops whatever the player's storage has never collected.
        var valid = all.FindAll(GetUniqueResourceTypes(PlayerStorage).Contains);
        var fresh = valid.FindAll(type => !_resourcesUsedForPortOrder.Contains(type));
        // If wood and stone are valid and wood was ordered before, stone is the one fresh choice.
        // With nothing fresh the rounds decide; with nothing valid the first resource of the
        // settings is taken, or Wood if they list none.
        var order = fresh.Count > 0 ? fresh.GetRandom()
            : valid.Count > 0 ? GetResourceForNextPortOrder(valid)
            : all.FirstOrDefault(ResourceType.Wood);
        // Both sets are updated whichever way the order was chosen, so a first-time order also
        // counts as used in the current round.
        _resourcesUsedForPortOrder.Add(order);
        _randomResourcesUsedForPortOrder.Add(order);
        return order;
    }

    /// <summary>
    /// Expects at least one resource, as GetNextPortOrder ensures, so that there is something to
    /// draw from.
    /// </summary>
    public ResourceType GetResourceForNextPortOrder(IReadOnlyList<ResourceType> validForOrder)
    {
        // Once every valid resource has been used, a new round starts. Without the clearing, the
        // filter below would leave nothing to pick. The last resource of one round may be the
        // first of the next.
        if (validForOrder.All(_randomResourcesUsedForPortOrder.Contains))
            _randomResourcesUsedForPortOrder.Clear();

        return validForOrder.Where(type => !_randomResourcesUsedForPortOrder.Contains(type)).ToList().GetRandom();
    }

    /// <summary>A farm holds no more animals than its settings allow, whatever a damaged save says.</summary>
    private void BoundAnimalCounts()
    {
        // Walks a copy, because the loop writes to the dictionary.
        foreach (var (type, count) in _animalCounts.ToList())
        {
            var most = Settings.GetMaxAnimalCount(type);
            // A maximum of 0 or less sets no bound here. With a maximum of 5, a count of 9 becomes
            // 5 and a count of 5 stays.
            if (most <= 0 || count <= most)
                continue;

            Log.Warning($"'_animalCounts.{type}' of the saved game was {count}, more than its farm holds, and is now {most}.");
            // Written directly, not through SetAnimalCount, so the correction is not logged as a
            // purchase and raises no event.
            _animalCounts[type] = most;
        }
    }
}
