/*
 * Fills a pack's card and handles its purchase. Initialize sets the product, amount, caption and
 * Reward and attaches to the purchase button. The start of a purchase is then reported to
 * analytics, and its success runs OnPurchased, which gives the Reward that Initialize prepared and
 * records the sale. Both analytics events carry _source, which tells them where the pack was
 * offered.
 */
namespace Lumora.Offers;

/// <summary>A pack of coins, tickets, gems or scrolls in the store, sold as a product.</summary>
internal sealed class StoreScreenProduct : Component
{
    [Serialized] internal required Image _icon;
    [Serialized] internal Image? _iconMask;
    [Serialized] internal required TextLabel _amountText;
    [Serialized] internal required LocalizedTextModule _captionText;
    [Serialized] internal required IapButtonModule _purchaseButton;
    [Serialized] internal UIFlareFx? _flare;

    private string _source = "not_specified";

    public IReward? Reward { get; private set; }

    public string RewardPlacement { get; set; } = "";

    public IapButtonModule PurchaseButton => _purchaseButton;

    public string ProductId { get => _purchaseButton.ProductId; set => _purchaseButton.ProductId = value; }

    public void Initialize(IAPStoreCoinSettings? coinsSettings, string source, Sprite? icon, float flareDelay, bool enableFlare)
    {
        (RewardPlacement, _source) = ("IAPStore", source);
        // Removing before adding leaves one subscription however often Initialize runs; a second
        // one would give the reward twice.
        _purchaseButton.PurchaseSucceeded -= OnPurchased;
        _purchaseButton.PurchaseSucceeded += OnPurchased;
        _purchaseButton.PurchasingChanged -= OnPurchasingChanged;
        _purchaseButton.PurchasingChanged += OnPurchasingChanged;
        _icon.Sprite = icon;
        _iconMask?.Sprite = icon;
        // Without settings the card keeps its product, amount, caption and Reward, while the icon,
        // source and flare are still updated.
        if (coinsSettings is not null)
        {
            var reward = coinsSettings.GetRewardForCurrentStep();
            ProductId = coinsSettings.ProductId;
            _amountText.Text = $"{reward.Amount}";
            _captionText.SetCustomText(StoreScreen.ProductName(coinsSettings.ProductId), forceUpdateView: true);
            Reward = StoreRewards.OfPack(reward, icon);
        }

        if (_flare is null)
            return;

        _flare.SceneObject.SetActive(enableFlare);
        if (enableFlare && _iconMask is not null)
            UiLayout.Rebuild(_iconMask.UiRect);
        _flare.StopFx();
        if (enableFlare)
            _flare.PlayFx(flareDelay);
    }

    private void OnPurchasingChanged(bool purchasing)
    {
        // Only the start of a purchase counts as a press; the change back to false is not
        // reported.
        if (purchasing)
            AnalyticsHelper.TrackIAPOfferEvent("iap_store_offer_pressed", ProductId, _source);
    }

    private void OnPurchased(string productId)
    {
        var save = GameSaveData.Instance;
        if (Reward is not null)
        {
            Reward.Give(StoreRewards.HeroTransform, RewardPlacement);
            GameSession.NullableInstance?.ForceHideStoreScreen(purchased: true);
        }

        if (StoreRewards.IsGemProduct(productId))
            save.StoreGoldWasPurchased(productId);
        // Comes after the reward and the gem record, so that both are made before the save is
        // uploaded.
        CloudSavesHelper.UploadGameSave(CloudSaveTriggers.PurchaseIap);
        OffersServiceHelper.AddPurchase(productId, Reward);
        AnalyticsHelper.TrackIAPOfferEvent("iap_store_offer_taken", productId, _source);
    }
}
