/*
 * Keeps raid progress, picks spheres, and runs the hub store on two lists matched by position. An
 * active entry is an index into both the settings' products and the purchase records, so the
 * record count has to equal the product count. GetArenaHubStorePurchasesData restores that match,
 * and the other store methods go through it before they use a record.
 * GetArenaHubStoreActiveProductsIdx then fits the active list to the slot count or swaps out
 * products that are no longer valid. Reading the store can therefore change the saved state.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// Raids and their hub: progress, sphere draws, free rewards, and the hub store's rotating slots.
internal sealed partial class GameSaveData
{
    [JsonProperty, InRange] private int _arenaLevelIndex;
    [JsonProperty, InRange] private int _specialArenaLevelIndex;
    [JsonProperty] private ManadedRandomContainer _sphereRebornContainer = new();
    [JsonProperty] private ManadedRandomContainer _sphereDropContainer = new();
    [JsonProperty, InRange] private int _lastHealthPotionsRewardedTime;
    /// <summary>
    /// Unix timestamps by reward index; an index with no entry reads as timestamp 0.
    /// </summary>
    [JsonProperty, InRange] private Dictionary<int, int> _lastOrbsShardsRewardedTimes = [];
    [JsonProperty] private List<TimeLimitedPurchaseData>? _arenaHubStorePurchases;
    /// <summary>
    /// Null until the active products are first asked for, and SetUpInitialArenaHubIndexes does
    /// nothing while it is.
    /// </summary>
    [JsonProperty, InRange] private List<int>? _arenaHubStoreActiveProductsIdx;

    public event Action? SimpleArenaCompleted;
    public event Action? SpecialArenaCompleted;

    public int ArenaLevelIndex
    {
        get => _arenaLevelIndex;
        set
        {
            if (Change(ref _arenaLevelIndex, value))
                SimpleArenaCompleted?.Invoke();
        }
    }

    public int SpecialArenaLevelIndex
    {
        get => _specialArenaLevelIndex;
        set
        {
            if (Change(ref _specialArenaLevelIndex, value))
                SpecialArenaCompleted?.Invoke();
        }
    }

    public DateTime LastHealthPotionsRewardedTime
    {
        get => DateTimeUtils.FromUnixTimestamp(_lastHealthPotionsRewardedTime);
        set => _lastHealthPotionsRewardedTime = DateTimeUtils.ToUnixTimestamp(SavedTime.ToUtc(value));
    }

    /// <summary>
    /// The container answers with a position in the list and keeps its counters by position too, as
    /// GetSphereRebornCounter shows. Reordering the settings' list would pair saved counters with
    /// other spheres.
    /// </summary>
    public static ResourceType GetNextSphere(ManadedRandomContainer container, IReadOnlyList<SphereChanceData> list) =>
        list[container.GetNext(list)].resourceType;

    public ResourceType GetNextSphereReborn() => GetNextSphere(_sphereRebornContainer, Settings.GetSphereRebornData());

    public ResourceType GetNextSphereDrop() => GetNextSphere(_sphereDropContainer, Settings.GetSphereDropData());

    /// <summary>The draws left until a sphere is guaranteed; 0 for one that is not in the draw.</summary>
    public int GetSphereRebornCounter(ResourceType resourceType) =>
        Settings.GetSphereRebornData().Index()
            .Where(entry => entry.Item.resourceType == resourceType)
            .Select(entry => entry.Item.period - _sphereRebornContainer.GetCounter(entry.Index))
            .FirstOrDefault();

    public DateTime GetLastOrbsShardsRewardedTime(int index) =>
        DateTimeUtils.FromUnixTimestamp(_lastOrbsShardsRewardedTimes.GetValueOrDefault(index));

    public void SetLastOrbsShardsRewardedTime(int index, DateTime time) =>
        _lastOrbsShardsRewardedTimes[index] = DateTimeUtils.ToUnixTimestamp(SavedTime.ToUtc(time));

    /// <summary>One record for each product of the hub store. A change in their number starts the store afresh.</summary>
    public IReadOnlyList<TimeLimitedPurchaseData> GetArenaHubStorePurchasesData()
    {
        var productCount = Settings.ArenaHubStoreData.Count;
        if (_arenaHubStorePurchases is null)
        {
            // WipeArenaHubStoreData skips a null list, so the field must be set first.
            _arenaHubStorePurchases = [];
            WipeArenaHubStoreData(productCount);
        }
        else if (_arenaHubStorePurchases.Count != productCount)
        {
            // The wipe has to precede the set-up: PutOnSale calls back into this method, and a
            // count that already matches keeps it from entering this branch again. The old active
            // indexes are dropped as well, since they may point at other products or past the end.
            WipeArenaHubStoreData(productCount);
            SetUpInitialArenaHubIndexes(Settings.ArenaHubStoreProductSlots);
        }

        return _arenaHubStorePurchases;
    }

    /// <summary>The products now on sale, one a slot, after replacing those that have sold out or run out of time.</summary>
    public IReadOnlyList<int> GetArenaHubStoreActiveProductsIdx()
    {
        // Called for its effect: a changed product count refills the active list, which must
        // happen before that list is read below.
        GetArenaHubStorePurchasesData();
        var slots = Settings.ArenaHubStoreProductSlots;
        if (_arenaHubStoreActiveProductsIdx is not { } active)
        {
            // The field is assigned before the set-up, which returns at once when it finds null.
            _arenaHubStoreActiveProductsIdx = active = [];
            SetUpInitialArenaHubIndexes(slots);
        }
        else if (active.Count < slots)
        {
            // With 3 active and 5 slots this asks for 2 more. Fewer may come back when products
            // run short, and the list then stays short until a later call finds some free.
            PutOnSale(active, GetNextFreeArenaHubStoreIdxs(slots - active.Count));
        }
        else if (active.Count > slots)
        {
            // Slots are given up from the end; the records of the dropped products stay as they
            // are.
            active.RemoveRange(slots, active.Count - slots);
        }
        else
        {
            // Goes by slot number because the replacement writes into this same list, which would
            // break a foreach over it.
            for (var slot = 0; slot < slots; slot++)
            {
                if (!CheckArenaHubStoreProductValidity(active[slot]))
                    ReplaceHubStoreActiveIndex(active[slot]);
            }
        }

        return active;
    }

    /// <summary>
    /// Offers products 0 to slots - 1, so 3 slots get 0, 1 and 2. There must be at least as many
    /// products as slots, because PutOnSale looks up a record for each index.
    /// </summary>
    public void SetUpInitialArenaHubIndexes(int slots)
    {
        if (_arenaHubStoreActiveProductsIdx is not { } active)
            return;

        active.Clear();
        PutOnSale(active, Enumerable.Range(0, slots));
    }

    /// <summary>Products that are not on sale, the least often offered first.</summary>
    public List<int> GetNextFreeArenaHubStoreIdxs(int count) =>
    [
        .. GetArenaHubStorePurchasesData().Index()
            .Where(product => _arenaHubStoreActiveProductsIdx?.Contains(product.Index) != true)
            .OrderBy(product => product.Item.SellsCount)
            .Select(product => product.Index)
            .Take(count),
    ];

    /// <returns>-1 when every product is on sale.</returns>
    public int GetNextFreeArenaHubStoreIdx() => GetNextFreeArenaHubStoreIdxs(1).FirstOrDefault(-1);

    /// <summary>
    /// An index outside the records, negative ones included, is not valid. The settings are indexed
    /// only after a record was found, and the two lists are equally long.
    /// </summary>
    public bool CheckArenaHubStoreProductValidity(int idx) =>
        GetArenaHubStorePurchasesData().ElementAtOrDefault(idx) is { } record
        && CheckArenaHubStoreProductValidity(Settings.ArenaHubStoreData[idx], record);

    /// <summary>
    /// With a limit of 3, a count of 2 still passes and 3 does not. A sale ends at the very second
    /// its sell time is reached, while an Unlimited period ignores the time.
    /// </summary>
    public bool CheckArenaHubStoreProductValidity(TimeLimitedResourceStoreData settings, TimeLimitedPurchaseData record) =>
        record.PurchaseCount < settings.MaxPurchaseLimit
        && (settings.Period == TimePeriod.Unlimited
            || SavedTime.SecondsSince(DateTimeUtils.FromUnixTimestamp(record.PeriodStartTime)) < settings.GetSellTime());

    /// <summary>Puts the next product in the slot of this one. With none to spare, the same product starts a new sale.</summary>
    /// <returns>The product now in the slot.</returns>
    public int ReplaceHubStoreActiveIndex(int idx)
    {
        var records = GetArenaHubStorePurchasesData();
        // A product on sale is left out of the free ones, so next differs from idx unless none is
        // free. With 4 products and 0, 1, 2 active, replacing 1 gives 0, 3, 2.
        var next = GetNextFreeArenaHubStoreIdxs(1).FirstOrDefault(idx);
        if (_arenaHubStoreActiveProductsIdx?.IndexOf(idx) is >= 0 and var slot)
            _arenaHubStoreActiveProductsIdx[slot] = next;

        // When next equals idx both calls reach the same record, so the reset must come first or
        // it would act on the sale just started.
        records.ElementAtOrDefault(idx)?.ResetCurrentPeriodData();
        records.ElementAtOrDefault(next)?.SelectForStore();
        return next;
    }

    public void WipeArenaHubStoreData(int count) => _arenaHubStorePurchases?.InitWith(() => new TimeLimitedPurchaseData(), count);

    /// <summary>
    /// Appends in the order given, which becomes the slot order, and marks each record as selected.
    /// The products must be valid record indexes.
    /// </summary>
    private void PutOnSale(List<int> active, IEnumerable<int> products)
    {
        var records = GetArenaHubStorePurchasesData();
        foreach (var product in products)
        {
            records[product].SelectForStore();
            active.Add(product);
        }
    }
}
