using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The resources in one storage. The hero's storage keeps currencies aside and carries small things for free.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class ResourceStorageContainer
{
    /// <summary>The id of the hero's storage.</summary>
    public const string Placement = "PlayerStorage";

    private const int Unlimited = int.MaxValue;

    [JsonProperty("r"), InRange] private Dictionary<ResourceType, int> _resources = [];
    [JsonProperty("ur")] private HashSet<ResourceType> _uniqueCollectedResources = [];
    [JsonProperty("rt"), InRange] private int _resourcesTotal;
    [JsonProperty("rl"), InRange] private int _resourcesLimit = Unlimited;
    [JsonProperty("ps")] private bool _isPlayerStorage;

    public ResourceStorageContainer()
    {
    }

    public ResourceStorageContainer(string id) => _isPlayerStorage = id == Placement;

    public event ResourceUpdateAction? ResourceUpdated;
    public event Action<ResourceType>? UniqueResourceCollected;
    public event Action<int>? StorageLimitUpdated;

    /// <summary>The document whose currencies the hero's storage uses; not yet the running game's while it is loading.</summary>
    public GameSaveData Owner
    {
        get => field ?? GameSaveData.Instance;
        set;
    }

    public bool IsEmpty =>
        _resources.Count == 0 && _uniqueCollectedResources.Count == 0 && _resourcesTotal == 0 && _resourcesLimit == Unlimited;

    public int ResourcesTotal => _resourcesTotal;

    public int ResourcesLimit
    {
        get => _resourcesLimit;
        set
        {
            _resourcesLimit = value;
            StorageLimitUpdated?.Invoke(value);
        }
    }

    /// <summary>Every type that has ever been in this storage.</summary>
    public IReadOnlyCollection<ResourceType> UniqueCollectedResources => _uniqueCollectedResources;

    // Keys of older documents: read, never written.
    [JsonProperty("_resources"), InRange] private Dictionary<ResourceType, int> OldResources { set => _resources = value; }
    [JsonProperty("_resourcesTotal"), InRange] private int OldTotal { set => _resourcesTotal = value; }
    [JsonProperty("_resourcesLimit"), InRange] private int OldLimit { set => _resourcesLimit = value; }
    [JsonProperty("_isPlayerStorage")] private bool OldIsPlayerStorage { set => _isPlayerStorage = value; }

    [JsonProperty("_uniqueCollectedResources")]
    private HashSet<ResourceType> OldUniqueResources { set => _uniqueCollectedResources = value; }

    public static bool IsCurrency(ResourceType type) => type.ToCurrency().HasValue;

    /// <summary>Whether the hero carries the type without using up the bag.</summary>
    public static bool IsZeroPlaceResource(ResourceType type) =>
        type is ResourceType.Map or ResourceType.PortalStoneRed or ResourceType.PortalStoneGreen or ResourceType.PortalStoneBlue
            or ResourceType.OrbsShards or ResourceType.HealthPotion or ResourceType.Token or ResourceType.SpecialMapPart
            or ResourceType.SpecialMap or ResourceType.TradeCoin
        || type.IsFossil() || type.IsAscensionSphere() || type.IsGlyph() || type.IsRune();

    public bool UseSystemCurrency(ResourceType type) => _isPlayerStorage && IsCurrency(type);

    public bool UseZeroPlaceResource(ResourceType type) => _isPlayerStorage && IsZeroPlaceResource(type);

    public List<ResourceType> GetResourceTypes() => [.. _resources.Keys];

    public IReadOnlyDictionary<ResourceType, int> GetResources() => _resources;

    public int GetResource(ResourceType type) =>
        CurrencyOf(type) is { } currency ? Owner.GetCurrency((int)currency) : _resources.GetValueOrDefault(type);

    public int GetAvailablePlace(ResourceType type) =>
        TakesPlace(type) ? Math.Max(0, _resourcesLimit.SafeMinus(_resourcesTotal)) : Unlimited;

    /// <returns>The amount that was added: what fits, or all of it when forced.</returns>
    public int AddResource(ResourceType type, int count, string? placement, bool force = false)
    {
        var amount = Math.Clamp(count, 0, force ? Unlimited : GetAvailablePlace(type));
        ChangeResource(type, amount, placement);
        return amount;
    }

    public void RemoveResource(ResourceType type, int count, string? placement) =>
        ChangeResource(type, -Math.Max(0, Math.Min(count, GetResource(type))), placement);

    /// <summary>Changes a count with no regard for the capacity or for zero.</summary>
    public void ChangeResource(ResourceType type, int delta, string? placement)
    {
        if (delta == 0)
            return;

        var oldCount = GetResource(type);
        int count;
        if (CurrencyOf(type) is { } currency)
        {
            count = Owner.ChangeCurrency((int)currency, delta, placement);
            GameHudManager.Instance?.SetCurrency(currency, count, 0f);
        }
        else
        {
            count = _resources[type] = oldCount.SafePlus(delta);
            if (TakesPlace(type))
                _resourcesTotal = _resourcesTotal.SafePlus(delta);
        }

        if (_uniqueCollectedResources.Add(type))
            UniqueResourceCollected?.Invoke(type);

        ResourceUpdated?.Invoke(type, count, oldCount, placement);
    }

    /// <summary>Gives the type an entry, so that it is listed even at zero.</summary>
    public void Check(ResourceType type) => _resources.TryAdd(type, 0);

    public void Clear()
    {
        _resources.Clear();
        _resourcesTotal = 0;
    }

    public void ConvertResource(ResourceType from, ResourceType to, string? placement)
    {
        var count = GetResource(from);
        if (count <= 0)
            return;

        ChangeResource(from, -count, placement);
        ChangeResource(to, count, placement);
    }

    /// <summary>Moves a type that older documents kept in the bag into its currency.</summary>
    public void MigrateResourceToCurrency(ResourceType type, GameSaveData save)
    {
        if (CurrencyOf(type) is not { } currency || !_resources.Remove(type, out var count))
            return;

        save.ChangeCurrency((int)currency, count, "migration");
        _resourcesTotal = _resourcesTotal.SafeMinus(count);
    }

    /// <summary>Repairs negative counts and the total, then reports every count.</summary>
    public void RecalculateResources()
    {
        var types = GetResourceTypes();
        _resourcesTotal = 0;
        foreach (var type in types)
        {
            _resources[type] = Math.Max(0, _resources[type]);
            if (TakesPlace(type))
                _resourcesTotal = _resourcesTotal.SafePlus(_resources[type]);
        }

        foreach (var type in types)
        {
            var count = _resources.GetValueOrDefault(type);
            ResourceUpdated?.Invoke(type, count, count, "recalculate_resources");
        }
    }

    private Currency? CurrencyOf(ResourceType type) => _isPlayerStorage ? type.ToCurrency() : null;

    public bool TakesPlace(ResourceType type) => !UseSystemCurrency(type) && !UseZeroPlaceResource(type);

    /// <summary>
    /// An entry that names a resource of a newer version is dropped on reading, and no other resource holds its space.
    /// </summary>
    [OnDeserialized]
    private void FreeSpaceOfDroppedEntries(StreamingContext context)
    {
        var held = _resources.Where(entry => TakesPlace(entry.Key))
            .Aggregate(0, (sum, entry) => sum.SafePlus(Math.Max(0, entry.Value)));
        _resourcesTotal = Math.Min(_resourcesTotal, held);
    }
}
