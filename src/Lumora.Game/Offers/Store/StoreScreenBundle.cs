/*
 * Shows one bundle and sells it. Initialize wires the purchase button, and Show builds the icon,
 * captions, reward cards and sale label from the settings while collecting the rewards in
 * _rewards. The filler is decided after that, as it depends on their count. When the button
 * reports success, OnPurchased gives those same rewards, closes the store, tells the callback and
 * lists what was received, then records the purchase.
 */
namespace Lumora.Offers;

/// <summary>One bundle as a card: its caption, its model, a small card for each reward, its sale label and its button.</summary>
internal sealed class StoreScreenBundle : Component
{
    private const int RewardsBeforeFiller = 4;

    [Serialized] internal required UI3DScene _view;
    [Serialized] internal UI3DSceneOutline? _outline;
    [Serialized] internal Color _outlineColor = Color.White;
    [Serialized] internal required StoreScreenBundleItem _itemTemplate;
    [Serialized] internal required UiRect _itemsParent;
    [Serialized] internal SceneObject? _filler;
    [Serialized] internal required LocalizedTextModule _caption;
    [Serialized] internal required TextLabel _colorCaption;
    [Serialized] internal Color _captionColor = Color.White;
    [Serialized] internal SceneObject? _colorLight;
    [Serialized] internal required IapButtonModule _purchaseButton;
    [Serialized] internal Color _itemBack1 = Color.White;
    [Serialized] internal Color _itemBack2 = Color.White;
    [Serialized] internal UIFlareFx? _flare;
    [Serialized] internal ValueLabel? _saleLabel;
    [Serialized] internal Color _saleLabelColor = Color.White;

    private readonly List<IReward> _rewards = [];
    private readonly List<StoreScreenBundleItem> _cards = [];
    private StoreScreenBundleIcon? _icon;
    private string _source = "not_specified";
    private Action<bool>? _callback;

    public IReadOnlyList<IReward> Rewards => _rewards;

    public IReadOnlyList<StoreScreenBundleItem> Cards => _cards;

    public IAPStoreBundleSettings? Settings { get; private set; }

    public IapButtonModule PurchaseButton => _purchaseButton;

    public string RewardPlacement { get; set; } = "";

    public string ProductId { get => _purchaseButton.ProductId; set => _purchaseButton.ProductId = value; }

    /// <summary>A bundle without a picture has nothing to wait for.</summary>
    public bool IsReady() => !_view.SceneObject.IsActive || _view.IsReady();

    public void Initialize(
        IAPStoreBundleSettings? bundleSettings, string source, Action<bool>? callback, float flareDelay, string placement)
    {
        (_source, Settings, _callback, RewardPlacement) = (source, bundleSettings, callback, placement);
        // Each handler is removed before it is added, so that calling Initialize again does not
        // give the rewards twice for one purchase.
        _purchaseButton.PurchaseSucceeded -= OnPurchased;
        _purchaseButton.PurchaseSucceeded += OnPurchased;
        _purchaseButton.PurchasingChanged -= OnPurchasingChanged;
        _purchaseButton.PurchasingChanged += OnPurchasingChanged;
        if (bundleSettings is not null)
            Show(bundleSettings);

        if (_filler is not null)
        {
            // Shown from the fifth reward on. It is moved last because the reward cards were
            // cloned after it was in place.
            _filler.SetActive(_rewards.Count > RewardsBeforeFiller);
            _filler.Transform.SetAsLastSibling();
        }

        // Stopped first so that the flare starts anew with this delay.
        _flare?.StopFx();
        _flare?.PlayFx(flareDelay);
    }

    /// <summary>The two-part caption, the second part coloured; null when neither part has a text.</summary>
    public static string? ColoredCaption(string? up, string? down, Color color)
    {
        // Channels are clamped and rounded to bytes, so 0.5 becomes 80, and 1 or anything above it
        // becomes FF.
        var hex = $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";
        // True stands for an empty part. Of two parts only the second is coloured, while a part on
        // its own takes the colour itself.
        var text = (string.IsNullOrEmpty(up), string.IsNullOrEmpty(down)) switch
        {
            (false, false) => $"{up} <color={hex}>{down}</color>",
            (false, true) => $"<color={hex}>{up}</color>",
            (true, false) => $"<color={hex}>{down}</color>",
            _ => null,
        };
        return text is null ? null : UpperOutsideTags(text);

        static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
    }

    // The rich-text tags must stay as they are written, or they would show as text.
    private static string UpperOutsideTags(string text)
    {
        var chars = text.ToCharArray();
        var inTag = false;
        for (var i = 0; i < chars.Length; i++)
        {
            // A tag lasts from its opening bracket through its closing one. In "<b>a" the first
            // three characters are kept, and the letter after the bracket becomes "A". At index 0
            // the flag is still false, so the character before it is never read.
            inTag = chars[i] == '<' || (inTag && chars[i - 1] != '>');
            if (!inTag)
                chars[i] = char.ToUpperInvariant(chars[i]);
        }

        return new string(chars);
    }

    protected override void OnDestroy()
    {
        // The icon may already be gone by the time the card is destroyed.
        if (_icon.Exists())
            _icon.Destroy();
        _icon = null;
    }

    private void Show(IAPStoreBundleSettings bundle)
    {
        _view.SetOutlineColor(_outlineColor);
        if (_outline is not null)
        {
            _outline.Color = _outlineColor;
            _outline.Init(_view);
        }

        _icon = StoreScreenBundleIcon.Create(bundle.BundleType, ObjectLayer.Render3Dto2D, _view.Holder);
        _caption.SetKey(bundle.CaptionKey, forceUpdateView: true);
        ShowCaption(bundle);
        _colorLight?.SetActive(bundle.UseColorLight);
        // A type without a product id leaves the button with an empty one.
        ProductId = IAPStoreSettings.GetProductId(bundle.BundleType) ?? "";
        foreach (var entry in bundle.Rewards)
        {
            // Entries whose type OfBundle does not know are passed over, with neither card nor
            // reward.
            if (StoreRewards.OfBundle(entry) is { } reward)
                AddReward(reward, entry.ResourceType);
        }

        // Nothing below runs without a sale label, so any step that does not concern the label
        // belongs above this.
        if (_saleLabel is null)
            return;

        // The service is told whether the bundle has a sale of at least 1 and has the last word on
        // showing it.
        var sale = PurchaseService.ShowsSale(bundle.SaleValue >= 1);
        _saleLabel.SceneObject.SetActive(sale);
        if (sale)
            _saleLabel.Initialize(bundle.SaleValue, _saleLabelColor);
    }

    private void ShowCaption(IAPStoreBundleSettings bundle)
    {
        // The coloured caption needs the setting and both keys; with one missing, the plain
        // caption stays and the coloured label is hidden.
        var colored = bundle.UseColorCaption && !string.IsNullOrEmpty(bundle.CaptionUpKey) && !string.IsNullOrEmpty(bundle.CaptionDownKey);
        if (colored)
        {
            if (ColoredCaption(bundle.CaptionUpKey!.Localized(), bundle.CaptionDownKey!.Localized(), _captionColor) is { } text)
                _colorCaption.Text = text;
            _caption.Transform.Parent?.SceneObject.SetActive(false);
        }

        _colorCaption.SceneObject.SetActive(colored);
    }

    // An item's settings name no resource, so it is given without a card of its own.
    private void AddReward(IReward reward, ResourceType type)
    {
        // Cards can be fewer than rewards: two resources and one item make two cards but three
        // rewards, and the filler counts the rewards.
        if (type != ResourceType.None)
        {
            var card = _itemTemplate.Clone(_itemsParent);
            card.SceneObject.SetActive(true);
            card.Initialize(reward.Sprite, reward.Amount, _itemBack1, _itemBack2, isBackpack: false, isOutline: true,
                isIconOutline: false);
            _cards.Add(card);
        }

        _rewards.Add(reward);
    }

    private void OnPurchasingChanged(bool purchasing)
    {
        // Tracked when a purchase begins, not when it ends.
        if (purchasing)
            AnalyticsHelper.TrackIAPOfferEvent("iap_store_offer_pressed", ProductId, _source);
    }

    private void OnPurchased(string productId)
    {
        if (_rewards.Count > 0)
        {
            // The rewards are given first, and the store is hidden before the list of them opens,
            // so that list does not come up under it.
            StoreRewards.GiveAll(_rewards, RewardPlacement);
            GameSession.NullableInstance?.ForceHideStoreScreen(purchased: true);
            _callback?.Invoke(true);
            StoreRewards.ShowReceived(StoreScreen.ProductName(productId), _rewards);
        }

        if (Settings is { } bundle)
            GameSaveData.Instance.StoreBundleWasPurchased(bundle.BundleType);
        // Sent after the bundle is marked as bought, so that the uploaded save holds the mark that
        // IsInCarousel checks for one-use packs.
        CloudSavesHelper.UploadGameSave(CloudSaveTriggers.PurchaseIap);
        OffersServiceHelper.AddPurchase(productId, _rewards);
        AnalyticsHelper.TrackIAPOfferEvent("iap_store_offer_taken", productId, _source);
    }
}
