/*
 * Keeps a house's single job in step between the scene, the save and the island's worker counts.
 * On enabling, the saved record decides whether to hire a first unemployed worker, link his mine
 * again, hire him again under his old id, or fall back to unemployment when the mine is gone.
 * SwitchResourceCollector changes the job later. A job is held either by a ResourceCollector
 * walking the island or by a LinkedSpecialMine, and the saved id is the worker's or the mine's
 * accordingly.
 */
namespace Lumora.Home;

/// <summary>The one worker of a house, who gathers on the island or runs a gem mine.</summary>
internal sealed class SettlementWorkersHandler : Component
{
    private const AIResourceCollectorType Unemployed = AIResourceCollectorType.UnemployedCollector;

    /// <summary>In the popup's order.</summary>
    [Serialized] internal List<AIResourceCollectorType> _supportedWorkerTypes = [];

    [Serialized] internal Transform? _workerSpawnPoint;
    [Serialized] internal required EntityId _entityId;

    public event Action<SettlementWorkersHandler, AIResourceCollectorType>? ActiveResourceCollectorTypeChanged;

    /// <summary>
    /// Setting the same job again raises nothing. Both callers set it before hiring or linking, so
    /// listeners run while the house has neither a worker nor a mine and should read only the job.
    /// </summary>
    public AIResourceCollectorType ActiveResourceCollectorType
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            ActiveResourceCollectorTypeChanged?.Invoke(this, value);
        }
    } = Unemployed;

    /// <summary>None while the job is in a mine.</summary>
    public AIResourceCollector? ResourceCollector { get; private set; }

    public SpecialResourceMine? LinkedSpecialMine { get; private set; }

    public IReadOnlyList<AIResourceCollectorType> SupportedWorkerTypes => _supportedWorkerTypes;

    public SettlementWorkerContainer Container => field ??= Save.GetSettlementWorkerContainer(Location.Instance.LevelName);

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>
    /// Built at first use and then kept. Only mines whose job this house supports are taken, and of
    /// several with the same job the first wins, since ToDictionary would throw on a repeated key.
    /// </summary>
    private Dictionary<AIResourceCollectorType, SpecialResourceMine> SpecialMines => field ??=
        (IslandMissionsSet.NullableInstance?.SpecialMines ?? []).Where(mine => _supportedWorkerTypes.Contains(mine.CollectorType))
            .DistinctBy(mine => mine.CollectorType).ToDictionary(mine => mine.CollectorType);

    public SpecialResourceMine? GetSpecialResourceMine(AIResourceCollectorType type) => SpecialMines.GetValueOrDefault(type);

    public bool IsSpecialResourceCollector(AIResourceCollectorType type) => SpecialMines.ContainsKey(type);

    /// <summary>
    /// A mine's own resource takes precedence over the one that the job type stands for by default.
    /// </summary>
    public ResourceType GetResourceType(AIResourceCollectorType type) =>
        GetSpecialResourceMine(type)?.ResourceType ?? AIResourceCollector.GetResourceType(type);

    public int GetVacanciesCount(AIResourceCollectorType type) =>
        IsSpecialResourceCollector(type) ? 1 : GameSettings.Instance.SettlementSameWorkersMaxCount;

    /// <summary>There is such work on the island.</summary>
    public bool IsResourceCollectorUnlocked(AIResourceCollectorType type) => GetSpecialResourceMine(type) is { } mine
        ? mine.IsUnlocked && mine.SceneObject.IsActive
        : IslandObjectsSet.NullableInstance?.GetAvailableResourceEmittersCount(GetResourceType(type)) > 0;

    /// <summary>The job has a vacancy.</summary>
    public bool IsResourceCollectorAvailable(AIResourceCollectorType type) => GetSpecialResourceMine(type) is { } mine
        ? mine.IsUnlocked && !Save.IsSpecialResourceMineActive(mine.Id)
        : Container.GetSettlementWorkersCount(type) < GetVacanciesCount(type);

    public SpecialResourceMine? FindFirstFreeSpecialResource(AIResourceCollectorType type) =>
        GetSpecialResourceMine(type) is { SceneObject.IsActive: true } mine && !Save.IsSpecialResourceMineActive(mine.Id)
            ? mine
            : null;

    /// <summary>
    /// Leaves out the check for a free mine: this lookup restores a saved job, whose mine the save
    /// already marks as active on behalf of this very worker.
    /// </summary>
    public SpecialResourceMine? FindFirstFreeSpecialResource(AIResourceCollectorType type, string id) =>
        GetSpecialResourceMine(type) is { } mine && mine.Id == id ? mine : null;

    /// <summary>The new worker stands where the old one stood, whose load is lost. A mine that is not free is refused.</summary>
    public void SwitchResourceCollector(AIResourceCollectorType type)
    {
        // A mine that this house already works is marked active, so choosing the same mine job
        // again also ends here, before anything is dismissed.
        var mine = FindFirstFreeSpecialResource(type);
        if (mine is null && IsSpecialResourceCollector(type))
            return;

        // The old job and the standing place are read before Dismiss destroys the worker and the
        // setter overwrites the job. A worker coming out of a mine has no body on the island, so
        // he starts at the spawn point.
        var (replaced, spawnPoint) = (ActiveResourceCollectorType, FindSpawnPoint());
        var place = ResourceCollector?.Transform ?? spawnPoint;
        var (position, rotation) = (place.Position, place.Rotation);
        Dismiss();
        // Must precede Hire and SaveLink, which both read the job from this property rather than
        // take it as an argument.
        ActiveResourceCollectorType = type;
        if (mine is not null)
        {
            Link(mine);
            Save.SetSpecialResourceMineActive(mine.Id, true);
        }

        // Hire runs only when there is no mine; otherwise the mine's id is saved in place of a
        // worker's, and OnEnable later finds the mine by it.
        SaveLink(mine?.Id ?? Hire(position, rotation));
        // Moves one worker from the old job's count to the new one's, so the total stays the same.
        Container.ReplaceSettlementWorker(replaced, type);
    }

    protected override void OnEnable()
    {
        // A worker in a mine leaves this null, so enabling the house again goes through the saved
        // record once more and links the same mine.
        if (ResourceCollector is not null)
            return;

        var (id, type) = Container.GetResourceCollectorContainer(_entityId.Id);
        var door = FindSpawnPoint();
        // No saved id means that the house has never had a worker: he is created, recorded and
        // counted here. The other branches restore one who is counted already.
        if (string.IsNullOrEmpty(id))
        {
            ActiveResourceCollectorType = Unemployed;
            SaveLink(Hire(door.Position, door.Rotation));
            Container.AddSettlementWorker(Unemployed);
            return;
        }

        // Set before the branches because the fallback below reads it as the job being replaced.
        // With a lost mine job, the count then moves from that job to the unemployed; left at its
        // default, the lost job would keep its place taken.
        ActiveResourceCollectorType = type;
        if (FindFirstFreeSpecialResource(type, id) is { } mine)
        {
            Link(mine);
        }
        else if (IsSpecialResourceCollector(type) || Save.IsSpecialResourceMineActive(id))
        {
            // His mine is no longer on the island.
            Save.SetSpecialResourceMineActive(id, false);
            SwitchResourceCollector(Unemployed);
        }
        else
        {
            Hire(door.Position, door.Rotation, id);
        }
    }

    private static WorkerControlHandler? StationOf(AIResourceCollector worker) =>
        worker.GetInChildren<WorkerControlHandler>(includeInactive: true);

    /// <summary>
    /// A missing spawn point is logged and the house's own transform used instead, so hiring can go
    /// on.
    /// </summary>
    private Transform FindSpawnPoint()
    {
        if (!_workerSpawnPoint.Exists())
            Log.Error($"Missing reference to _workerSpawnPoint in object '{SceneObject.Name}'");
        return _workerSpawnPoint.OrNull() ?? Transform;
    }

    /// <returns>The worker's id.</returns>
    private string Hire(Vector3 position, Quaternion rotation, string? id = null)
    {
        ResourceCollector = AIResourceCollector.Create(ActiveResourceCollectorType, position, rotation, Transform.Parent, id);
        StationOf(ResourceCollector)?.SetWorkersHandler(this);
        return ResourceCollector.EntityId.Id;
    }

    private void Link(SpecialResourceMine mine)
    {
        LinkedSpecialMine = mine;
        mine.WorkerControlHandler?.SetWorkersHandler(this);
    }

    /// <summary>
    /// Clears whichever of the two holders is set. The mine is marked inactive in the save, which
    /// makes it free for another house, and its station loses its link to this one.
    /// </summary>
    private void Dismiss()
    {
        if (ResourceCollector is { } worker)
        {
            worker.ResetEntityId();
            worker.Destroy();
            StationOf(worker)?.SetWorkersHandler(null);
        }

        if (LinkedSpecialMine is { } mine)
        {
            Save.SetSpecialResourceMineActive(mine.Id, false);
            mine.WorkerControlHandler?.SetWorkersHandler(null);
        }

        (ResourceCollector, LinkedSpecialMine) = (null, null);
    }

    private void SaveLink(string workerId) =>
        Container.LinkResourceCollectorToHouse(new(workerId, ActiveResourceCollectorType), _entityId.Id);
}
