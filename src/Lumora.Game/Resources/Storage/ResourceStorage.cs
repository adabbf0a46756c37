/*
 * Passes calls on to the saved game under the entity's id, adding a default placement where the
 * caller names none. Two components with the same id therefore work on the same counts. The
 * removal event belongs to the component, though: it is raised just for removals made through it,
 * not for those made through another handle or on the save itself.
 */
namespace Lumora.Resources;

/// <summary>A scene's handle on one storage of the saved game. It keeps no counts of its own.</summary>
internal sealed class ResourceStorage : Component
{
    public const string PlayerMask = "Player";
    public const string PrincessMask = "Princess";
    public const string BoatPlayerMask = "BoatPlayer";
    public const string WorkerMask = "Worker";
    public const string EnemyMask = "Enemy";

    public const string PlayerStorageName = GameSaveData.PlayerStorage;
    public const string UndergroundStorageName = "UndergroundStorage";
    public const string ContainerStorageName = "ContainerStorage";
    public const string ArenaStorageName = GameSaveData.ArenaStorage;

    public const string CrystalPortal = "CrystalPortalPurchase";
    public const string FishingRodPurchaseStorage = "FishingRodPurchase";
    public const string SwimmingToolPurchaseStorage = "SwimmingToolPurchase";
    public const string SettlementFarmerHouseNewPurchase = "SettlementFarmerHouseNewPurchase";

    public const string UnlimitResourcePlacementMask_IAPStore = "IAPStore";
    public const string UnlimitResourcePlacementMask_IAPRemoteOffer = "IAPRemoteOffer";
    public const string CellMask = "Cell";
    public const string MonumentMask = "Monument";

    [Serialized] internal required EntityId _enityId;
    /// <summary>
    /// Goes with additions and removals for which the caller gives no placement.
    /// </summary>
    [Serialized] internal string _placementId = "";
    [Serialized] internal bool _recalculateOnEnable;

    /// <summary>With the count that was asked for, which may be more than there was.</summary>
    public event Action<ResourceType, int>? OnResourcesRemoved;

    public new string Id => _enityId.Id;

    /// <summary>
    /// Setting another entity points later calls at that entity's storage; nothing is moved from
    /// the old one.
    /// </summary>
    public EntityId EntityId { get => _enityId; set => _enityId = value; }

    public string PlacementId => _placementId;

    private static GameSaveData Save => GameSaveData.Instance;

    public int GetResource(ResourceType type) => Save.GetResource(Id, type);

    /// <returns>The amount that was added: what fits, or all of it when forced.</returns>
    public int AddResource(ResourceType type, int count, string? forcePlacement = null, bool force = false) =>
        Save.AddResource(Id, type, count, forcePlacement ?? _placementId, force);

    public void RemoveResource(ResourceType type, int count, string? forcePlacement = null)
    {
        Save.RemoveResource(Id, type, count, forcePlacement ?? _placementId);
        // Raised after the save has changed, so a listener that calls GetResource reads the new
        // count.
        OnResourcesRemoved?.Invoke(type, count);
    }

    /// <summary>
    /// The room for one type. Transfers ask for it before adding, to limit the amount to what fits.
    /// </summary>
    public int GetAvailablePlace(ResourceType type) => Save.GetAvailablePlace(type, Id);

    public int GetResourceLimit() => Save.GetResourcesLimit(Id);

    /// <summary>
    /// Written to the save, so it holds for each handle with this id and not just for this
    /// component.
    /// </summary>
    public void SetResourceLimit(int value) => Save.SetResourcesLimit(Id, value);

    public int GetResourcesTotal() => Save.GetResourcesTotal(Id);

    /// <summary>Includes the types that have run out.</summary>
    public List<ResourceType> GetResourceTypes() => Save.GetResourceTypes(Id);

    /// <summary>The live counts.</summary>
    public IReadOnlyDictionary<ResourceType, int> GetResources() => Save.GetResources(Id);

    /// <summary>Tells no listener.</summary>
    public void ClearStorage() => Save.ClearStorage(Id);

    protected override void OnEnable()
    {
        // Done at each enabling when switched on, not just the first time.
        if (_recalculateOnEnable)
            Save.RecalculateStorageResources(Id);
    }
}
