/*
 * Reacts to changes of the player's currencies and resources and gathers them for analytics.
 * OnEnable connects OnCurrencyChanged and OnResourceUpdated to the save and then fills the
 * resource table. Each handler adds to the ResourceChangeCache of its type, where changes from one
 * source merge. AnalyticsSending empties the caches periodically, and OnDisable sends what is
 * left. A type without a row is left out of analytics, though OnResourceUpdated still reacts to
 * it.
 */
namespace Lumora.World;

// Every change of the player's resources passes through here, and reaches analytics in batches.
internal sealed partial class GameSession
{
    public const string UnknownPlacement = "unknown_placement";

    private const float SendingPeriod = 20f;
    private const int PartsPerMap = 5;

    /// <summary>
    /// Kept out of the resource table; Gold, Money, Ticket and Scroll have rows in _currenciesCache
    /// instead. The fossil range is left out separately, in BuildResourcesCache.
    /// </summary>
    private static readonly ResourceType[] _excludedTypes =
    [
        ResourceType.None, ResourceType.Gold, ResourceType.Money, ResourceType.Ticket, ResourceType.Scroll,
        ResourceType.FossilCommon, ResourceType.Water, ResourceType.Count,
    ];

    private readonly SortedList<Currency, ResourceChangeCache> _currenciesCache = new()
    {
        [Currency.Money] = new(),
        [Currency.Ticket] = new(),
        [Currency.Gold] = new(),
        [Currency.Scroll] = new(),
    };

    private readonly SortedList<ResourceType, ResourceChangeCache> _resourcesCache = [];

    public void CollectCurrencyAnalytics(Currency currency, int total, int diff, string? placement) =>
        _currenciesCache.GetValueOrDefault(currency)?.AddValue(total, diff, placement);

    public void SendAnalytics()
    {
        // Without a closure for each of the many resources, which mostly have nothing to tell.
        foreach (var (currency, changes) in _currenciesCache)
        {
            changes.Flush(currency,
                static (currency, state) => AnalyticsHelper.OnCurrencyChanged(currency, state.Total, state.Diff, state.Source));
        }

        foreach (var (type, changes) in _resourcesCache)
        {
            changes.Flush(type,
                static (type, state) => AnalyticsHelper.TrackResource(type, state.Total, state.Diff, state.Source));
        }
    }

    /// <summary>
    /// Runs at each enabling, so TryAdd matters: it keeps an existing row with its unsent changes.
    /// Both ends of the fossil range are excluded too.
    /// </summary>
    private void BuildResourcesCache()
    {
        foreach (var type in Enum.GetValues<ResourceType>().Except(_excludedTypes))
        {
            if (type < ResourceType.FossilStart || type > ResourceType.FossilEnd)
                _resourcesCache.TryAdd(type, new ResourceChangeCache());
        }
    }

    private IEnumerable<Wait> AnalyticsSending()
    {
        // Waits before sending, so a change may stay unsent for up to a whole period.
        while (true)
        {
            yield return Wait.RealSeconds(SendingPeriod);
            SendAnalytics();
        }
    }

    private void OnCurrencyChanged(int currency, int total, int diff, string? placement) =>
        CollectCurrencyAnalytics((Currency)currency, total, diff, placement);

    private void OnResourceUpdated(ResourceType resourceType, int amount, int previousValue, string? placement)
    {
        // Negative for spending: from 10 to 7 gives -3, which plays no feedback and merges no map
        // parts.
        var diff = amount - previousValue;
        if (diff > 0)
            FeedbacksLibrary.Instance.PlayCollectResource(resourceType);

        if (resourceType == ResourceType.SpecialMap)
            OpenMysteryIsland();
        else if (resourceType == ResourceType.SpecialMapPart && diff > 0)
            MergeMapParts(amount, placement);
        else if (resourceType == ResourceType.Diamond && !string.IsNullOrWhiteSpace(_save.CollectDiamondTutorial))
            _save.TutorialCollectDiamondCounter++;

        // Only gains count towards the offer blockers, and not those from ignored placements.
        if (diff > 0 && !AnalyticsHelper.IgnorePlacements.Contains(placement))
        {
            foreach (var blocked in Tuning.ResourceOfferWithSpecialUnlock)
            {
                if (blocked == resourceType)
                    _save.ChangeResourceOfferBlocker(blocked, diff);
            }
        }

        _resourcesCache.GetValueOrDefault(resourceType)?.AddValue(amount, diff, placement);
    }

    /// <summary>
    /// Takes the first mystery island not yet opened; when none is left, the name passed on is
    /// null.
    /// </summary>
    private void OpenMysteryIsland() => _save.MysteryIslandWasOpened(Tuning.IslandMapContainers
        .Find(island => island.IslandPlaceType == IslandPlaceType.Mystery && !_save.WasMysteryIslandOpened(island.LevelName))
        ?.LevelName);

    /// <summary>
    /// Twelve parts make 2 maps, take 10 parts and leave 2. Three parts make none, yet the info
    /// screen still comes, with mapCompleted false. Removing parts is a loss, which the diff &gt; 0
    /// test in OnResourceUpdated keeps from merging again.
    /// </summary>
    private void MergeMapParts(int parts, string? placement)
    {
        var maps = parts / PartsPerMap;
        if (maps > 0)
        {
            _save.RemoveResource(GameSaveData.PlayerStorage, ResourceType.SpecialMapPart, maps * PartsPerMap, placement);
            _save.AddResource(GameSaveData.PlayerStorage, ResourceType.SpecialMap, maps, placement, force: true);
        }

        StartRoutine(ShowMysteryMapInfoScreenRoutine(mapCompleted: maps > 0));
    }

    /// <summary>A run of changes from one source: the amount after it, and their sum.</summary>
    internal readonly record struct ResourceState(string Source, int Total, int Diff);

    /// <summary>
    /// The unreported changes of one resource. Gains from one source merge until a loss comes between, and so do losses.
    /// </summary>
    internal sealed class ResourceChangeCache
    {
        private readonly List<ResourceState> _cache = [];

        public IReadOnlyList<ResourceState> Cache => _cache;

        /// <summary>
        /// True for two gains or two losses; a zero on either side makes the product zero, so it
        /// matches nothing.
        /// </summary>
        public static bool IsTheSameOperation(int diffA, int diffB) => Math.Sign(diffA) * Math.Sign(diffB) > 0;

        public void AddValue(int total, int diff, string? placement)
        {
            var source = string.IsNullOrWhiteSpace(placement) ? UnknownPlacement : placement;
            if (TryGetMergeableState(source, diff, out var index))
            {
                // The merged entry moves to the end with the newest total. After +3 from A, +2
                // from B and +4 from A, starting at zero, the list holds B (total 5, diff 2), then
                // A (total 9, diff 7).
                diff = diff.SafePlus(_cache[index].Diff);
                _cache.RemoveAt(index);
            }

            _cache.Add(new ResourceState(source, total, diff));
        }

        public bool TryGetMergeableState(string source, int diff, out int idx)
        {
            // Searches from the newest entry back and stops at the first of another sign, so a
            // gain never merges across a loss. The index means something only when the result is
            // true.
            for (idx = _cache.Count - 1; idx >= 0 && IsTheSameOperation(_cache[idx].Diff, diff); idx--)
            {
                if (_cache[idx].Source == source)
                    return true;
            }

            return false;
        }

        public void Clear() => _cache.Clear();

        public void Flush<T>(T of, Action<T, ResourceState> report)
        {
            // Reports oldest first. The report must not add to this same cache, since changing a
            // list while it is enumerated throws.
            foreach (var state in _cache)
                report(of, state);
            Clear();
        }
    }
}
