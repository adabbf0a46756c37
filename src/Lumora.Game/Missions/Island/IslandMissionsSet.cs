/*
 * Holds the receivers, fishing places, mines, enemy sets and other objects of an island in
 * serialized lists and answers lookups on them. Receivers are found by product id, whole or in
 * part, or by their own id; enemy sets are found by part of their entity id. The Enumerate methods
 * hold the filters, and the Get methods beside them turn the result into a new list or take its
 * first match. A lookup scans its list from the start, so list order decides which match comes
 * first.
 */
namespace Lumora.Missions;

/// <summary>The register of an island's objects that missions, quests and offers point at. A level may have none.</summary>
internal sealed partial class IslandMissionsSet : Singleton<IslandMissionsSet>
{
    [Serialized] internal List<LimitedResourceReceiver> _receivers = [];
    [Serialized] internal List<FishingPlace> _fishingPlaces = [];
    [Serialized] internal List<SpecialFishingPlace> _specialFishingPlaces = [];
    [Serialized] internal List<ResourceHole> _holes = [];
    [Serialized] internal List<ResourceSpawnPoint> _shells = [];
    [Serialized] internal List<StaticResourceEmitter> _staticResourceEmitters = [];
    [Serialized] internal List<CaveGate> _caves = [];
    /// <summary>
    /// Has no read-only property like the other lists; EnumerateEnemySets filters it for callers.
    /// </summary>
    [Serialized] internal List<IslandEnemySet> _enemySets = [];
    [Serialized] internal List<ResourceEmitter> _resourceEmitters = [];
    [Serialized] internal List<LocationFocusPoint> _focusPoints = [];
    [Serialized] internal List<BaseProcessingFactory> _factories = [];
    [Serialized] internal List<ResourceMine> _mines = [];
    [Serialized] internal List<SpecialResourceMine> _specialMines = [];
    [Serialized] internal List<UpgradeControlHandler> _upgradeControlHandlers = [];

    /// <summary>The level whose missions run here, if not the scene's own.</summary>
    [Serialized] internal string _missionLevelOverride = "";

    // Each list is filled by one line in IslandRegister.
    public string LevelName => _missionLevelOverride is "" ? SceneObject.Scene.Name : _missionLevelOverride;
    /// <summary>
    /// This and the properties below hand out the list itself under a read-only type, not a copy,
    /// so a later change to the list shows through to whoever kept the reference.
    /// </summary>
    public IReadOnlyList<LimitedResourceReceiver> Receivers => _receivers;
    public IReadOnlyList<FishingPlace> FishingPlaces => _fishingPlaces;

    public IReadOnlyList<SpecialFishingPlace> SpecialFishingPlaces => _specialFishingPlaces;

    public IReadOnlyList<ResourceHole> Holes => _holes;
    public IReadOnlyList<CaveGate> Caves => _caves;
    public IReadOnlyList<ResourceSpawnPoint> Shells => _shells;
    public IReadOnlyList<StaticResourceEmitter> StaticResourceEmitters => _staticResourceEmitters;
    public IReadOnlyList<ResourceEmitter> ResourceEmitters => _resourceEmitters;
    public IReadOnlyList<LocationFocusPoint> FocusPoints => _focusPoints;
    public IReadOnlyList<BaseProcessingFactory> Factories => _factories;
    public IReadOnlyList<ResourceMine> Mines => _mines;
    public IReadOnlyList<SpecialResourceMine> SpecialMines => _specialMines;
    public IReadOnlyList<UpgradeControlHandler> UpgradeControlHandlers => _upgradeControlHandlers;

    /// <summary>
    /// The mask is a case-sensitive part of the product id: "ab" finds both "ab" and "cab". The
    /// filter is lazy and runs again over the current list at each enumeration, so the list must
    /// not change during a loop over the result.
    /// </summary>
    public IEnumerable<LimitedResourceReceiver> EnumerateResourceReceiversByMask(string mask) =>
        _receivers.Where(point => point.ProductId.Contains(mask));

    /// <summary>
    /// Runs the filter once into a new list, which the caller may change or keep while the register
    /// changes.
    /// </summary>
    public List<LimitedResourceReceiver> GetResourceReceiversByMask(string mask) => [.. EnumerateResourceReceiversByMask(mask)];

    /// <summary>
    /// Stops at the first match in list order, and gives null when nothing matches.
    /// </summary>
    public LimitedResourceReceiver? GetResourceReceiverByMask(string mask) =>
        EnumerateResourceReceiversByMask(mask).FirstOrDefault();

    /// <summary>A point comes once for each mask that it matches.</summary>
    public IEnumerable<LimitedResourceReceiver> EnumerateResourceReceiversByMasks(IEnumerable<string> masks) =>
        from point in _receivers from mask in masks where point.ProductId.Contains(mask) select point;

    /// <summary>
    /// The whole product id must be equal here, so "ab" does not find "cab". Several receivers may
    /// share one product id.
    /// </summary>
    public IEnumerable<LimitedResourceReceiver> EnumerateResourceReceiversByName(string name) =>
        _receivers.Where(point => point.ProductId == name);

    public List<LimitedResourceReceiver> GetResourceReceiversByName(string name) => [.. EnumerateResourceReceiversByName(name)];

    public LimitedResourceReceiver? GetResourceReceiverByName(string name) =>
        EnumerateResourceReceiversByName(name).FirstOrDefault();

    /// <summary>
    /// Walks the receivers and not the ids, so a receiver comes once even if its id is listed
    /// twice, and the result keeps the register's order.
    /// </summary>
    public IEnumerable<LimitedResourceReceiver> EnumerateResourceReceiversFrom(IReadOnlyCollection<string> productIds) =>
        _receivers.Where(point => productIds.Contains(point.ProductId));

    public List<LimitedResourceReceiver> GetResourceReceiversFrom(IReadOnlyCollection<string> productIds) =>
        [.. EnumerateResourceReceiversFrom(productIds)];

    public LimitedResourceReceiver? GetResourceReceiverFrom(string productId) => GetResourceReceiverByName(productId);

    /// <summary>
    /// Compares the receiver's own Id, where the lookups above go by ProductId.
    /// </summary>
    public LimitedResourceReceiver? GetResourceReceiverById(string id) => _receivers.Find(point => point.Id == id);

    /// <summary>
    /// Matches part of the entity id, case-sensitive and lazy like the receiver masks.
    /// </summary>
    public IEnumerable<IslandEnemySet> EnumerateEnemySets(string mask) =>
        _enemySets.Where(set => set._entityId.Id.Contains(mask));

    public List<IslandEnemySet> GetEnemySets(string mask) => [.. EnumerateEnemySets(mask)];

    public IslandEnemySet? GetEnemySet(string mask) => EnumerateEnemySets(mask).FirstOrDefault();

    /// <summary>Of exactly that class, not of one derived from it.</summary>
    public List<T> GetFocusPointsByType<T>() where T : LocationFocusPoint =>
        [.. _focusPoints.Where(point => point.GetType() == typeof(T)).Cast<T>()];
}
