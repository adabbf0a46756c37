/*
 * Joins two ways of paying to one stored action: a currency module for money, and a ticket or ad
 * module. The modules' events are subscribed in OnCreate and removed in OnDestroy, while
 * Initialize sets the action, price and anchor for each use. A money payment may pass through an
 * interstitial before Succeed runs the action; a watched ad runs it directly.
 */
namespace Lumora.Home;

/// <summary>
/// A price that floats over a place of the home: a product of the shop, the next home level at a door, or the end of a
/// shop's wait. Every way of paying runs the action it was given.
/// </summary>
internal sealed class HomeShopPurchaseButton : FloatingButton
{
    /// <summary>
    /// Set on the template. The factory matches buttons by it, and OnPaid picks the interstitial by
    /// it.
    /// </summary>
    [Serialized] internal HomeShopPurchaseButtonType _type;
    [Serialized] internal TicketRewardedVideoButtonModule? _ticketRewardedVideoButtonModule;
    [Serialized] internal CurrencyButtonModule? _currencyButtonModule;
    [Serialized] internal CurrencyButtonView? _currencyButtonView;

    private Action? _purchased;

    public HomeShopPurchaseButtonType Type => _type;

    protected override Vector3 Offset => Vector3.Up * 2f;

    protected override bool ShowsOnRealTime => true;

    public static HomeShopPurchaseButton Create(
        HomeShopPurchaseButtonType type, Transform anchor, int currency, int price, Action purchased)
    {
        var button = HomeShopPurchaseButtonFactory.Instance.Create(type);
        button.Initialize(anchor, currency, price, purchased);
        return button;
    }

    public void Initialize(Transform anchor, int currency, int price, Action purchased)
    {
        // Replaces the action of the last use. The module handlers read this field only when they
        // fire, so a reused button needs no new subscriptions.
        _purchased = purchased;
        _currencyButtonModule?.Init(currency, price, $"Home_{_type}");
        _currencyButtonView?.Init(currency, price);
        _ticketRewardedVideoButtonModule?.Initialize("", "");
        Initialize(anchor);
    }

    protected override void OnCreate()
    {
        if (_ticketRewardedVideoButtonModule is { } module)
        {
            module.Initialize("ad_rewarded_home_shop_skip_timer", "HomeShopPurchase");
            module.TicketAdUseCompleted += OnTicketAdUseCompleted;
        }

        if (_currencyButtonModule is { } currency)
        {
            currency.SuccessPurchase += OnPaid;
            currency.NotEnough += OnNotEnough;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _ticketRewardedVideoButtonModule?.TicketAdUseCompleted -= OnTicketAdUseCompleted;
        if (_currencyButtonModule is { } currency)
        {
            currency.SuccessPurchase -= OnPaid;
            currency.NotEnough -= OnNotEnough;
        }
    }

    private void OnPaid()
    {
        // Place and Product each have an interstitial of their own; SkipTimer gets null and goes
        // straight to Succeed.
        var interstitial = _type switch
        {
            HomeShopPurchaseButtonType.Place => "ad_interstitial_purchase_home_place",
            HomeShopPurchaseButtonType.Product => "ad_interstitial_purchase_home_product",
            _ => null,
        };
        // The ad's result is ignored, because the money is already paid: the purchase completes in
        // the callback whatever it reports. Without an ads service it completes at once.
        if (interstitial is not null && AdsService.Instance is { } ads)
            ads.ShowInterstitial(interstitial, _ => Succeed());
        else
            Succeed();
    }

    /// <summary>
    /// Only money payments come through here, so the spending feedback is not played for a watched
    /// ad.
    /// </summary>
    private void Succeed()
    {
        FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);
        _purchased?.Invoke();
    }

    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        if (isWatched)
            _purchased?.Invoke();
    }

    /// <summary>
    /// The action is not run; the missing amount is passed on as a shortage of money.
    /// </summary>
    private static void OnNotEnough(int missing) => NotEnough.Something(ResourceType.Money, missing);
}
