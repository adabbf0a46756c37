/*
 * Sells one gem pack while a session timer runs. OnLoaded takes the pack id and source from the
 * parameters or from defaults, looks the pack up in the settings, fills the labels and hands the
 * product id to the purchase button; an id with no pack closes the screen. OnFrame keeps the time
 * left up to date, and the timer's end closes the screen through the same Close as a purchase.
 * OnPurchased gives the Reward that OnLoaded prepared, then records the sale.
 */
namespace Lumora.Offers;

/// <summary>The pack of the timed gems offer, with the time left in its window.</summary>
internal sealed class StoreGemsOfferScreen : PopupScreen<StoreGemsOfferScreen, StoreGemsOfferScreen.Parameters?>, IGameplayScreen
{
    private const string Placement = "IAPStoreGoldOffer";
    private const string DefaultSource = "offer_traider";

    [Serialized] internal required IapButtonModule _purchaseButton;
    [Serialized] internal required TextLabel _amountText;
    [Serialized] internal required LocalizedTextModule _captionText;
    [Serialized] internal required TextLabel _saleText;
    [Serialized] internal required SceneObject _timerRoot;
    [Serialized] internal required TextLabel _timerText;
    [Serialized] internal DadidButton? _touchBlocker;

    private InternalTimer? _timer;
    private string _source = DefaultSource;
    private string _gemsId = "";

    public IReward? Reward { get; private set; }

    public string ProductId { get => _purchaseButton.ProductId; set => _purchaseButton.ProductId = value; }

    public static StoreGemsOfferScreen? Current => UIScreenLayout.FindScreen<StoreGemsOfferScreen>();

    public string Source => _source;

    public void Close() => Close(null);

    public override void Close(object? result = null)
    {
        // Taken off before the base closes, so a timer that outlives this screen does not call
        // Close on it later.
        _timer?.Finished -= Close;
        base.Close(result);
    }

    protected override void OnCreate()
    {
        if (_touchBlocker is not null)
            DismissOn(_touchBlocker);
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        // A null or empty source, or no parameters at all, falls back to the default; the gems id
        // below falls back to the settings' id in the same way.
        _source = parameters?.OfferSource is { Length: > 0 } source ? source : DefaultSource;
        _gemsId = parameters?.IAPStoreGemsId is { Length: > 0 } id ? id : GameSettings.Instance.IAPStoreGemsId;
        _timer = GameSession.NullableInstance?.GemsOfferTimer;
        _timer?.Finished += Close;
        _purchaseButton.PurchaseSucceeded += OnPurchased;
        if (GameSettings.Instance.IAPStoreSettings.GetOfferGemsSettings(_gemsId) is not { } pack)
        {
            // The base still gets its load before Close, which also drops the timer handler added
            // above.
            base.OnLoaded(parameters);
            Close();
            return;
        }

        ProductId = pack.ProductId;
        _amountText.Text = $"{pack.Reward.Amount}";
        _captionText.SetCustomText(StoreScreen.ProductName(pack.ProductId).ToUpperInvariant(), forceUpdateView: true);
        // Only Gold makes a Reward, and OnPurchased gives and closes only when there is one.
        Reward = pack.Reward.RewardType == RewardType.Gold ? new ResourceReward(
            GameSettings.Instance.GetResourceIcon(ResourceType.Gold), ResourceType.Gold, pack.Reward.Amount) : null;
        _saleText.Text = $"{GameSettings.Instance.IAPStoreGoldOfferSale}%";
        // Its sticker, which says how much is taken off a price.
        _saleText.Transform.Parent?.SceneObject.SetActive(PurchaseService.ShowsSale(true));
        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_pressed", _gemsId, _source);
        base.OnLoaded(parameters);
    }

    protected override void OnFrame()
    {
        _timerRoot.SetActive(_timer.Exists());
        if (_timer.Exists())
            _timerText.Text = FormatLeft(_timer.SecondsLeft);
    }

    /// <summary>Minutes and seconds, all minutes counted; zero once it has run out.</summary>
    public static string FormatLeft(float seconds)
    {
        // Negative time counts as zero and fractions are cut: 125.9 gives 02:05, and 3725 gives
        // 62:05 because hours are folded into the minutes.
        var left = TimeSpan.FromSeconds(MathF.Max(0f, seconds));
        return $"{(int)left.TotalMinutes:D2}:{left.Seconds:D2}";
    }

    private void OnPurchased(string productId)
    {
        if (Reward is not null)
        {
            Reward.Give(StoreRewards.HeroTransform, Placement);
            Close();
        }

        if (StoreRewards.IsGemProduct(productId))
            GameSaveData.Instance.StoreGoldWasPurchased(productId);
        // Uploaded only after the purchase is noted in the save, so the copy sent includes it.
        CloudSavesHelper.UploadGameSave(CloudSaveTriggers.PurchaseIap);
        OffersServiceHelper.AddPurchase(productId, Reward);
        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_taken", _gemsId, _source);
    }

    internal sealed record Parameters(IAPStoreBundleSettings? BundleSettings, string? OfferSource, string? IAPStoreGemsId);
}
