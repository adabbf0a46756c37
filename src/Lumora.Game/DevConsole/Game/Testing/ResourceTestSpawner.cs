/*
 * Spawns pickups one at a time with a pause between them and keeps them in one list, which the
 * grid layout and the clean-up then work on. The spawn methods other than SpawnCoins turn their
 * kinds into delegates and pass them through Restart to SpawnRoutine, which calls them and fills
 * the list. The transfer test goes through Restart too, but what it creates is not listed. Since
 * both routines share one handle, starting either stops the one under way.
 */
namespace Lumora.Cheats;

/// <summary>
/// Lays out pickups of every kind at its spot for testers, arranges them on a grid, and flies one of each between two
/// collectors. Its operations are started from controls of a development scene.
/// </summary>
internal sealed class ResourceTestSpawner : Component
{
    public const string Placement = "test";

    /// <summary>Pickups that stay until destroyed, and that nobody collects.</summary>
    private const ResourceBehaviourType Flags = ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontCollect;

    private static readonly ResourceType[] Fish =
    [
        ResourceType.BlueCrab, ResourceType.Crab, ResourceType.FireFish, ResourceType.Herring, ResourceType.Octopus,
        ResourceType.Salmon, ResourceType.Shrims, ResourceType.Squid, ResourceType.Tuna,
    ];

    private static readonly string[] Equipment = ["golden_helmet_new", "steel_shield_02_new", "bow_03", "katana_06"];

    private static readonly UpgradeType[] Tools =
    [
        UpgradeType.Axe, UpgradeType.FishingRod, UpgradeType.HuntTool, UpgradeType.NewAxe, UpgradeType.NewPickaxe,
        UpgradeType.Pickaxe, UpgradeType.SeedTool, UpgradeType.Shovel, UpgradeType.Sickle, UpgradeType.SwimmingTool,
        UpgradeType.TridentTool,
    ];

    /// <summary>
    /// Seconds between two spawns, and between two transfers.
    /// </summary>
    [Serialized] internal float _delay = 0.7f;
    [Serialized] internal Transform? _transferTarget;
    [Serialized] internal GridLayout? _grid;
    [Serialized] internal int _gridLength = 20;

    private readonly List<Component> _resources = [];
    /// <summary>
    /// The routine under way; each routine sets it back to null as its last step, and IsBusy reads
    /// it.
    /// </summary>
    private Routine? _routine;

    public IReadOnlyList<Component> Resources => _resources;

    public bool IsBusy => _routine is not null;

    public void SpawnAll() => Restart(SpawnRoutine(MissingTypes()));

    /// <summary>
    /// Adds the whole set to the list at once, outside the routine, so a spawn under way is not
    /// stopped.
    /// </summary>
    public void SpawnCoins() =>
        _resources.AddRange(Resource.CreateSet(ResourceType.Money, Transform.Position, 20, Flags, Placement).Cast<Component>());

    public void SpawnFish() => Restart(SpawnRoutine(Fish.Select(type => (Func<Component>)(() => Drop(type)))));

    public void SpawnSomeEquipment() => Restart(SpawnRoutine(Equipment.Select(id =>
        (Func<Component>)(() => EquipmentResource.Create(id, Transform.Position, Placement, Flags)))));

    public void SpawnTools() => Restart(SpawnRoutine(Tools.Select(type =>
        (Func<Component>)(() => ToolResource.Create(type, Transform.Position)))));

    public void TransferTest()
    {
        if (_transferTarget.Exists())
            Restart(TransferRoutine(_transferTarget));
    }

    public void FitToGrid()
    {
        if (!_grid.Exists() || _resources.Count == 0 || _gridLength < 1)
            return;

        // Rows fill in list order: with a length of 20, pickup 43 lands in column 43 % 20 = 3 and
        // row 43 / 20 = 2, at (3 * step.X, 2 * step.Y). The guard above keeps a length of zero
        // from dividing.
        var step = _grid.CellSize + _grid.Spacing;
        for (var n = 0; n < _resources.Count; n++)
        {
            var pickup = _resources[n].Transform;
            pickup.SetParent(_grid.Transform);
            pickup.LocalPosition = new Vector3(n % _gridLength * step.X, n / _gridLength * step.Y, 0f);
        }
    }

    public void DestroyResources()
    {
        foreach (var pickup in _resources)
        {
            // A pickup may have gone by other means, as nothing takes it off the list when it
            // does.
            if (pickup.Exists())
                pickup.SceneObject.Destroy();
        }

        _resources.Clear();
    }

    private static IEnumerable<ResourceType> TypesWithTemplates()
    {
        var types = ResourceFactory.Instance.Types;
        return Enum.GetValues<ResourceType>().Where(types.Contains);
    }

    /// <summary>
    /// The query is lazy: each kind is checked against the list only when SpawnRoutine reaches it.
    /// Entries that are not a Resource do not count as a match.
    /// </summary>
    private IEnumerable<Func<Component>> MissingTypes() => TypesWithTemplates()
        .Where(type => !_resources.Exists(pickup => pickup is Resource { Type: var listed } && listed == type))
        .Select(type => (Func<Component>)(() => Drop(type)));

    private Resource Drop(ResourceType type) => Resource.CreateDrop(type, Transform.Position, 1, Flags, Placement);

    private void Restart(IEnumerable<Wait> routine)
    {
        _routine?.Stop();
        _routine = StartRoutine(routine);
    }

    private IEnumerable<Wait> SpawnRoutine(IEnumerable<Func<Component>> spawns)
    {
        foreach (var spawn in spawns)
        {
            // The pickup is made here and not when the sequence was built, so the pauses really
            // space the spawns out.
            _resources.Add(spawn());
            yield return Wait.Seconds(_delay);
        }

        _routine = null;
    }

    private IEnumerable<Wait> TransferRoutine(Transform target)
    {
        var sender = CollectorOf(SceneObject);
        var receiver = CollectorOf(target.SceneObject);
        // The list is settled before the first pause, so later changes to the factory's types do
        // not affect this run.
        foreach (var type in TypesWithTemplates().ToList())
        {
            Resource.CreateTransfer(type, sender, receiver);
            yield return Wait.Seconds(_delay);
        }

        sender.Destroy();
        receiver.Destroy();
        _routine = null;
    }

    /// <summary>
    /// Reuses whichever of the three components the object has and adds the rest from the inside
    /// out: the storage gets its id, and the collector its storage, before either is added.
    /// </summary>
    private static ResourceCollector CollectorOf(SceneObject owner) => owner.Get<ResourceCollector>() ?? owner.Add(
        new ResourceCollector
        {
            _resourceStorage = owner.Get<ResourceStorage>() ?? owner.Add(new ResourceStorage
            {
                _enityId = owner.Get<EntityId>() ?? owner.Add(new EntityId { _id = $"TransferTest.{owner.Name}" }),
            }),
        });
}
