namespace Lumora.AI;

/// <summary>
/// A shop of the raid hub with three offers of one kind of goods: some for a ticket or an ad, a small pack and a big pack
/// for a resource. The two shops share this design and differ in their goods, settings and reports.
/// </summary>
internal abstract class RaidShopScreen<TScreen> : WalkInScreen<TScreen, object?> where TScreen : RaidShopScreen<TScreen>
{
    private const string PurchasePlacement = "shop_purchase";

    [Serialized] internal required BuySomethingControl _buyRewarded;
    [Serialized] internal required BuySomethingControl _buySmallPack;
    [Serialized] internal required BuySomethingControl _buyBigPack;

    private StorageWatch? _watch;
    private bool _isShown;

    protected abstract ResourceType Goods { get; }

    protected abstract Offer Rewarded { get; }

    protected abstract Offer SmallPack { get; }

    protected abstract Offer BigPack { get; }

    /// <summary>Where the store opens when a pack's price is short.</summary>
    protected abstract (StoreScreen.SnappingResource Section, string Source) Store { get; }

    protected virtual void OnOpenedShop()
    {
    }

    protected virtual void OnPurchased(int quantity, string slotName)
    {
    }

    protected override void OnLoaded(object? parameters)
    {
        // A spent ticket leaves the ad offer ready; only a watched ad makes it wait out its cooldown.
        var rewarded = Rewarded;
        _buyRewarded.InitAsRewardedVideo(
            rewarded.Quantity, rewarded.Cooldown, rewarded.GetTime, rewarded.SetTime, rewarded.AdPlacement!,
            rewarded.TicketPlacement!, rewarded.SlotName, ticketStartsCooldown: false);
        _buyRewarded.Bought += OnBought;
        foreach (var (control, pack) in (ReadOnlySpan<(BuySomethingControl, Offer)>)[(_buySmallPack, SmallPack), (_buyBigPack, BigPack)])
        {
            control.InitAsResourcePrice(
                pack.Quantity, pack.Price.Type, pack.Price.Amount, pack.ChargePlacement!, pack.SlotName, pack.Cooldown,
                pack.GetTime, pack.SetTime);
            control.Bought += OnBought;
            control.NotEnoughResources += OnNotEnough;
        }

        base.OnLoaded(parameters);
        OnOpenedShop();
        BuySomethingControl[] offers = [_buyRewarded, _buySmallPack, _buyBigPack];
        foreach (var (index, control) in offers.Index())
        {
            var (_, pop) = TweenAnimationExtensions.ShowBounce(
                () => control.alpha, a => control.alpha = a, this, control.Transform, 0.4f, 1.1f, 0.1f * index);
            if (index == offers.Length - 1)
                pop.OnComplete(() => _popup.Interactable = _isShown = true);
        }
    }

    // The offers take taps once the last of them has popped in.
    protected override void OnOpened() => _popup.Interactable = _isShown;

    /// <summary>Stops the offers popping in, so that a shop that leaves during its entrance takes no tap on the way out.</summary>
    public override void Close(object? result = null)
    {
        Tween.KillAll(this);
        base.Close(result);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameSaveData.NullableInstance is not null)
            _watch = new StorageWatch(GameSaveData.PlayerStorage, (_, _, _, _) => UpdatePacks(), withCurrencies: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _watch?.Dispose();
        _watch = null;
    }

    private void UpdatePacks()
    {
        _buySmallPack.UpdateAvailability();
        _buyBigPack.UpdateAvailability();
    }

    private void OnBought(int quantity, string slotName)
    {
        GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, Goods, quantity, PurchasePlacement, force: true);
        OnPurchased(quantity, slotName);
        UpdatePacks();
    }

    private void OnNotEnough(int missing)
    {
        var (section, source) = Store;
        GameSession.Instance.ShowStore(source, section, forceHide: false);
    }

    /// <summary>One offer: what it gives and costs, and when it was last used, for offers with a cooldown.</summary>
    protected sealed record Offer(int Quantity, string SlotName)
    {
        public ResourcePrice Price { get; init; }

        public string? ChargePlacement { get; init; }

        public string? AdPlacement { get; init; }

        public string? TicketPlacement { get; init; }

        public float Cooldown { get; init; }

        public Func<DateTime>? GetTime { get; init; }

        public Action<DateTime>? SetTime { get; init; }
    }
}
