/*
 * Fills the trader's slots from the saved list of active products and keeps them current through
 * the slots' events. A purchase refreshes the buttons, and a slot that is sold out or out of time
 * gets another product. The counters are derived from the prices in the slots, so they are built
 * after the slots and again when a product changes.
 */
namespace Lumora.AI;

/// <summary>
/// The hub trader: a few packs at a time out of a longer catalogue, each for a price and a few times in its period. A pack
/// that sells out or runs out of time makes room for the one that has been offered least often.
/// </summary>
internal sealed class SpheresStoreScreen : PopupScreen<SpheresStoreScreen>
{
    public const string Placement = "hub_exchange_store";

    [Serialized] internal required EntityId _playerStorageId;
    [Serialized] internal required ResourceCountersList _counters;
    [Serialized] internal required SphereStoreItemsList _items;

    public IReadOnlyList<HubStoreItem> Items => _items;

    public IReadOnlyList<ResourceCounter> Counters => _counters;

    protected override void OnLoaded(object? parameters)
    {
        var save = GameSaveData.Instance;
        var records = save.GetArenaHubStorePurchasesData();
        var products = save.GetArenaHubStoreActiveProductsIdx();
        var catalogue = GameSettings.Instance.ArenaHubStoreData;
        _items.Init(products.Count, (item, slot) =>
        {
            // One index serves both lists: if products[0] is 7, slot 0 shows catalogue[7] with the
            // purchases in records[7].
            var idx = products[slot];
            item.Init(idx, catalogue[idx], records[idx], Placement);
            item.Bought += OnBought;
            item.NotEnoughResources += OnNotEnough;
            item.TimerEnded += Replace;
        });
        UpdateCounters();
        // The argument grows with the slot: 0.25, 0.35, 0.45 and so on.
        foreach (var (slot, item) in _items.Index())
            item.AnimateIn(0.25f + 0.1f * slot);
        base.OnLoaded(parameters);
        AnalyticsHelper.SphereMarketOpen();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var counter in _counters)
            Tween.KillAll(counter.Transform);
        foreach (var item in _items)
            Tween.KillAll(item);
    }

    private void UpdateCounters()
    {
        // One counter per distinct price type: slots priced in Gold, Gold and Money give two. The
        // counters keep the order of the slots.
        var types = _items.Select(item => item.PriceType).Where(type => type != ResourceType.None).Distinct().ToList();
        _counters.Init(types.Count, (counter, index) =>
        {
            counter.ResourceType = types[index];
            counter.Initialize(_playerStorageId);
        });
    }

    private void OnBought(HubStoreItem bought)
    {
        // The price just paid may leave too little for other slots, so their buttons are checked
        // too.
        foreach (var item in _items)
            item.UpdateButtonState();
        if (!bought.IsAvailablePurchases)
            Replace(bought);
    }

    /// <summary>
    /// UpdateCounters goes along as a callback because the new product may be priced in another
    /// resource.
    /// </summary>
    private void Replace(HubStoreItem item) => item.UpdateProduct(UpdateCounters);

    private void OnNotEnough(HubStoreItem item)
    {
        // Without a counter for this price the bounce is skipped, but the store opens all the
        // same.
        if (_counters.FirstOrDefault(counter => counter.ResourceType == item.PriceType) is { } counter)
            Helpers.Bounce(counter.Transform);
        GameSession.Instance.ShowStore("HubTrader", StoreScreen.SnappingResource.None, forceHide: false);
    }
}
