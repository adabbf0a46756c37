/*
 * Picks a resource type by weight, finds its amount and creates the pickups, with the tables
 * supplied by the subclass. OnCreate copies the chance tables, so later edits to the settings'
 * lists don't reach them, while ResourceSpawnAmounts is read at each drop. Until OnCreate has run
 * the table is empty and DropContents gives nothing. Equipment has its own draw, straight from the
 * settings.
 */
namespace Lumora.Resources;

/// <summary>A weighted table of what falls out of something that is no resource source.</summary>
internal abstract class ResourceDropController<T> : Singleton<T> where T : ResourceDropController<T>
{
    public const string Placement = "drop_chance_resource";

    private const string ShellPlacement = "drop_shell";

    private List<ResourceSpawnChance> _chances = [];
    private List<ResourceSpawnChance> _shellChances = [];

    public event Action<string>? OnEquipmentDropped;

    protected static GameSettings Settings => GameSettings.Instance;

    protected abstract List<ResourceSpawnChance> Chances { get; }

    protected abstract List<ResourceSpawnAmount> ResourceSpawnAmounts { get; }

    /// <summary>Drops one row of the table.</summary>
    public virtual List<IBaseResource> DropContents(Vector3 position, string placement)
    {
        if (_chances.Count == 0)
            return [];

        var type = Pick(_chances);
        // A Shell result leads to a second draw that decides the actual type; with no shell table,
        // Shell itself is dropped.
        var pickups = type == ResourceType.Shell && _shellChances.Count > 0
            ? CreateResource(Pick(_shellChances), position, ShellPlacement)
            : CreateResource(type, position, Placement);
        // Replaces the constant given at creation, so the pickups end up with the caller's
        // placement.
        pickups.ForEach(pickup => pickup.Placement = placement);
        return pickups;

        static ResourceType Pick(List<ResourceSpawnChance> table) => table.RandomElementByWeight(row => row.Chance).Type;
    }

    public List<IBaseResource> DropEquipment(Vector3 position, string placement)
    {
        // Items with no chance are left out first, so the weighted draw has only positive weights
        // and an empty result is caught before it.
        var candidates = Settings.EquipmentDescriptors.Where(item => item.DropChance > 0f).ToList();
        if (candidates.Count == 0)
            return [];

        var id = candidates.RandomElementByWeight(item => item.DropChance).Id;
        OnEquipmentDropped?.Invoke(id);
        return [EquipmentResource.Create(id, position, placement)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_chances, _shellChances) = ([.. Chances], [.. Settings.ShellSpawnChances]);
    }

    private List<IBaseResource> CreateResource(ResourceType type, Vector3 position, string placement)
    {
        // The first row for the type decides the amount; a type without a row drops 1.
        var amount = ResourceSpawnAmounts.Find(row => row.ResourceType == type)?.GetAmount() ?? 1;
        return Resource.CreateSet(type, position, amount, ResourceBehaviourType.DontDestroy, placement);
    }
}
