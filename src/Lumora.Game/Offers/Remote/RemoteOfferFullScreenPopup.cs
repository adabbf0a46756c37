using System.Globalization;

namespace Lumora.Offers;

/// <summary>
/// The whole of a remote offer, or of a store bundle: its titles, its time, a card for each reward and the button that
/// takes it. Once taken it gives everything, records it and asks to be closed. A one-time offer asks once more before it
/// is let go.
/// </summary>
internal sealed class RemoteOfferFullScreenPopup : TypedFactoryProduct<ResourceSpecialOfferColor>
{
    public const string RewardPlacement = "IAPRemoteOffer";
    private const string Source = "remote_offer";
    private const float IconLift = 100f;

    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required IapButtonModule _takeButton;
    [Serialized] internal required UiRect _root;
    [Serialized] internal SceneObject? _titleFlare;
    [Serialized] internal required TextLabel _upperTitle;
    [Serialized] internal required TextLabel _lowerTitle;
    [Serialized] internal required SceneObject _timerZone;
    [Serialized] internal CanvasGroup? _timerZoneGroup;
    [Serialized] internal SceneObject? _subtitle;
    [Serialized] internal required TimerController _timer;
    [Serialized] internal required TextLabel _timerText;
    [Serialized] internal required UiRect _iconRoot;
    [Serialized] internal required UI3DScene _ui3DScene;
    [Serialized] internal int _chestSkinIdx;
    [Serialized] internal UI3DSceneOutline? _outline;
    [Serialized] internal Color _itemBackgroundColor = Color.White;
    [Serialized] internal required UiRect _rewardsBase;
    [Serialized] internal required UiRect _resourcesGrid1;
    [Serialized] internal required UiRect _resourcesGrid2;
    [Serialized] internal required StoreScreenBundleItem _rewardItem;
    [Serialized] internal SceneObject? _takeButtonStates;
    [Serialized] internal ValueLabel? _discountLabel;
    [Serialized] internal Color _discountOutlineColor = Color.White;
    [Serialized] internal UiRect? _takeButtonLabel;
    [Serialized] internal SceneObject? _fullPriceGroup;
    [Serialized] internal TextLabel? _fullPriceText;
    [Serialized] internal required SceneObject _lastChanceTitle;
    [Serialized] internal SceneObject? _lastChanceDescription;
    [Serialized] internal required SceneObject _lastChanceButtons;
    [Serialized] internal required DadidButton _lastChanceYes;
    [Serialized] internal required DadidButton _lastChanceNo;

    private readonly List<IReward> _rewards = [];
    private readonly List<StoreScreenBundleItem> _rewardItems = [];
    private bool _isInited;
    private RemoteOffer? _offer;
    private IAPStoreBundleSettings? _bundle;
    private ResourceSpecialOfferIcon? _icon;
    private StoreScreenBundleIcon? _iconBundle;

    public event Action<RemoteOffer>? PurchaseInvoked;
    public event Action<RemoteOffer, string>? PurchaseFailed;
    public event Action<bool>? ClosingInvoked;

    public bool IsInLastChanceState => _lastChanceTitle.IsActiveSelf;

    public bool IsReady => _ui3DScene.IsReady();

    public RemoteOffer? Offer => _offer;

    public IReadOnlyList<IReward> Rewards => _rewards;

    public IReadOnlyList<StoreScreenBundleItem> RewardItems => _rewardItems;

    public IapButtonModule TakeButton => _takeButton;

    public static RemoteOfferFullScreenPopup? Create(RemoteOffer offer, Transform parent)
    {
        if (offer.Data is not { } data || RemoteOfferFullScreenPopupFactory.NullableInstance is not { } factory)
            return null;

        var popup = factory.Create(data.Color, parent);
        popup.Init(offer);
        return popup;
    }

    public static RemoteOfferFullScreenPopup? Create(IAPStoreBundleSettings? bundle, Transform parent)
    {
        if (bundle is null || RemoteOfferFullScreenPopupFactory.NullableInstance is not { } factory)
            return null;

        var popup = factory.Create(ColorMatchHelper.ResourceSpecialOfferColorByStoreColor(bundle.ColorType), parent);
        popup.Init(bundle);
        return popup;
    }

    /// <summary>
    /// Past four rewards the cards take two rows, the second row over the first: a card whose index in its own list is
    /// below half the total goes to the upper grid.
    /// </summary>
    public static int GetGridLayoutFor(int totalRewards, int i) =>
        totalRewards <= 4 || i >= (int)Math.Round((totalRewards + 0.1) * 0.5, MidpointRounding.ToEven) ? 1 : 2;

    /// <summary>A one-time offer asks once whether the player really lets it go.</summary>
    public void TryClose()
    {
        if (_offer?.Type == OfferType.OneTime && !IsInLastChanceState)
            ShowLastChance(true);
        else
            ClosingInvoked?.Invoke(false);
    }

    protected override void OnDisable()
    {
        if (_icon.Exists())
            _icon.Destroy();
        if (_iconBundle.Exists())
            _iconBundle.SceneObject.Destroy();
        (_icon, _iconBundle) = (null, null);
    }

    private void Init(RemoteOffer offer)
    {
        if (_isInited)
            return;

        _offer = offer;
        var data = offer.Data!;
        Bind(offer.ProductId ?? "");
        if (!string.IsNullOrEmpty(data.LocalizationKey) && !string.IsNullOrEmpty(data.LocalizationKey2))
            UpdateCaption(data.LocalizationKey, data.LocalizationKey2);
        else if (string.IsNullOrEmpty(data.LocalizationKey))
            UpdateCaption("remote_offer_special_key", "remote_offer_pack_key");
        else
            ShowLowerTitleOnly(data.LocalizationKey.Localized().ToUpper(CultureInfo.CurrentCulture));

        if (offer.Type == OfferType.OneTime)
        {
            _subtitle?.SetActive(false);
            _timer.StopTimer();
            _timerText.Text = "one_time_offer_key".Localized();
        }
        else if (offer.EndTime is { } end)
        {
            _timer.StartTimer(end);
        }
        else
        {
            _timerZone.SetActive(false);
            _iconRoot.AnchoredPosition += new Vector2(0f, IconLift);
        }

        _resourcesGrid1.SceneObject.SetActive(false);
        _resourcesGrid2.SceneObject.SetActive(false);
        var resources = offer.Loot.Resources ?? [];
        var total = offer.Loot.EquipmentRewards.Count + resources.Count;
        var palette = Palette.Instance;
        for (var i = 0; i < offer.Loot.EquipmentRewards.Count; i++)
        {
            var item = offer.Loot.EquipmentRewards[i];
            var (light, main, _) = palette.GetRarityColors(item.Rarity);
            AddCard(total, i, GameSettings.Instance.GetEquipmentIcon(item.EquipmentId), 0, light, main, outlines: true);
        }

        for (var i = 0; i < resources.Count; i++)
        {
            AddCard(total, i, GameSettings.Instance.GetResourceIcon(resources[i].ResourceType), resources[i].Amount,
                _itemBackgroundColor, _itemBackgroundColor, outlines: false);
        }

        _rewards.AddRange(offer.CreateRewards());

        _ui3DScene.SetOutlineColorLimit(1);
        _icon = ResourceSpecialOfferIcon.Create(offer.ProductId ?? "", small: false, ObjectLayer.Render3Dto2D, _ui3DScene.Holder,
            data.IconData?.Index ?? 0);
        if (_icon is { IsUniversal: true } && resources.Count > 0)
        {
            if (_icon.Get<SmartOfferIcon>() is { } smart)
                smart.Init(resources, _chestSkinIdx);
            else if (_icon.Get<SkinnedOfferIcon>() is { } skinned)
                skinned.Init(resources, data.IconData?.Options ?? []);
        }

        _outline?.Init(_ui3DScene);
        if (_discountLabel is not null)
        {
            _discountLabel.SceneObject.SetActive(!string.IsNullOrEmpty(offer.DiscountValue));
            if (!string.IsNullOrEmpty(offer.DiscountValue))
                _discountLabel.Initialize(offer.DiscountValue, _discountOutlineColor);
        }

        var hasFullPrice = !string.IsNullOrEmpty(offer.ProductId) && !string.IsNullOrEmpty(offer.FullPriceProductId);
        _fullPriceGroup?.SetActive(hasFullPrice);
        _fullPriceText?.Text = "";
        Finish();
    }

    private void Init(IAPStoreBundleSettings bundle)
    {
        if (_isInited)
            return;

        _bundle = bundle;
        Bind(IAPStoreSettings.GetProductId(bundle.BundleType) ?? "");
        _subtitle?.SetActive(false);
        _timerZone.SetActive(false);
        if (!string.IsNullOrEmpty(bundle.CaptionUpKey) && !string.IsNullOrEmpty(bundle.CaptionDownKey))
            UpdateCaption(bundle.CaptionUpKey, bundle.CaptionDownKey);
        else if (string.IsNullOrEmpty(bundle.CaptionKey))
            UpdateCaption("remote_offer_special_key", "remote_offer_pack_key");
        else
            ShowLowerTitleOnly(bundle.CaptionKey.Localized().ToUpper(CultureInfo.CurrentCulture));

        _ui3DScene.SetOutlineColorLimit(1);
        _iconBundle = StoreScreenBundleIcon.Create(bundle.BundleType, ObjectLayer.Render3Dto2D, _ui3DScene.Holder);
        if (_iconBundle is not null)
            (_iconBundle.Transform.LocalPosition, _iconBundle.Transform.LocalScale) = (Vector3.Zero, Vector3.One);

        _resourcesGrid1.SceneObject.SetActive(false);
        _resourcesGrid2.SceneObject.SetActive(false);
        for (var i = 0; i < bundle.Rewards.Count; i++)
        {
            var reward = bundle.Rewards[i];
            AddCard(bundle.Rewards.Count, i, GameSettings.Instance.GetResourceIcon(reward.ResourceType), reward.Amount,
                _itemBackgroundColor, _itemBackgroundColor, outlines: false);
            _rewards.Add(new ResourceReward(null, reward.ResourceType, reward.Amount));
        }

        _discountLabel?.SceneObject.SetActive(false);
        _fullPriceGroup?.SetActive(false);
        Finish();
    }

    private void Bind(string productId)
    {
        _takeButton.ProductId = productId;
        _closeButton.OnClick += TryClose;
        _takeButton.PurchasingChanged += OnPurchasingChanged;
        _takeButton.PurchaseSucceeded += OnPurchased;
        _takeButton.PurchaseFailed += OnPurchaseFailed;
        _lastChanceYes.OnClick += () => ClosingInvoked?.Invoke(false);
        _lastChanceNo.OnClick += () => ShowLastChance(false);
    }

    private void Finish()
    {
        _isInited = true;
        StartRoutine(RebuildAtEndOfFrame());
        AnimateRewards();
    }

    private IEnumerable<Wait> RebuildAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UiLayout.Rebuild(_rewardsBase);
    }

    /// <summary>Both texts, when both have one; the one that has, as the lower; else what the template says.</summary>
    private void UpdateCaption(string capUpKey, string capDownKey)
    {
        var (up, down) = (capUpKey.Localized().ToUpper(CultureInfo.CurrentCulture), capDownKey.Localized().ToUpper(CultureInfo.CurrentCulture));
        if (up.Length > 0 && down.Length > 0)
            (_upperTitle.Text, _lowerTitle.Text) = (up, down);
        else if (up.Length > 0 || down.Length > 0)
            ShowLowerTitleOnly(up.Length > 0 ? up : down);
    }

    private void ShowLowerTitleOnly(string text)
    {
        _lowerTitle.Text = text;
        _upperTitle.SceneObject.SetActive(false);
        _lowerTitle.UiRect.AnchoredPosition = _lowerTitle.UiRect.AnchoredPosition with { Y = 0f };
    }

    private void AddCard(int total, int index, Sprite? icon, int amount, Color back1, Color back2, bool outlines)
    {
        var grid = GetGridLayoutFor(total, index) == 1 ? _resourcesGrid1 : _resourcesGrid2;
        grid.SceneObject.SetActive(true);
        var card = _rewardItem.Clone(grid);
        card.SceneObject.SetActive(true);
        card.Initialize(icon, amount, back1, back2, isBackpack: false, isOutline: outlines, isIconOutline: outlines);
        if (!outlines)
            card._amountText.SceneObject.SetActive(true);
        else
            card._amountText.SceneObject.SetActive(false);
        _rewardItems.Add(card);
    }

    private void AnimateRewards()
    {
        var delay = _upperTitle.SceneObject.IsActiveSelf ? 0.1f : 0.05f;
        if (_upperTitle.SceneObject.IsActiveSelf)
            Bounce(_upperTitle.UiRect, 0.1f);
        if (_lowerTitle.SceneObject.IsActiveSelf)
            Bounce(_lowerTitle.UiRect, delay += 0.05f);
        if (_timerZone.IsActiveSelf)
            Bounce(_timerZone.UiRect, delay += 0.05f);
        foreach (var card in _rewardItems)
            Bounce(card.UiRect, delay += 0.05f);
        if (_takeButtonLabel is not null)
            Bounce(_takeButtonLabel, delay += 0.1f);
        if (_fullPriceGroup is { IsActiveSelf: true })
            Bounce(_fullPriceGroup.UiRect, delay += 0.05f);
        if (_discountLabel is { SceneObject.IsActiveSelf: true })
            Bounce(_discountLabel.UiRect, delay + 0.05f);
    }

    private void Bounce(UiRect target, float delay)
    {
        var group = target.SceneObject.GetOrAdd<CanvasGroup>();
        TweenAnimationExtensions.ShowBounce(() => group.Alpha, alpha => group.Alpha = alpha, this, target.Transform, 0.3f, 1.1f, delay);
    }

    private void ShowLastChance(bool show)
    {
        _titleFlare?.SetActive(!show);
        _timerZone.SetActive(!show && (_offer?.Type == OfferType.OneTime || _offer?.EndTime is not null));
        _rewardsBase.SceneObject.SetActive(!show);
        _takeButtonStates?.SetActive(!show);
        _takeButton.SceneObject.SetActive(!show);
        _lastChanceTitle.SetActive(show);
        _lastChanceDescription?.SetActive(show);
        _lastChanceButtons.SetActive(show);
    }

    private void OnPurchasingChanged(bool purchasing)
    {
        if (!purchasing)
            return;

        if (_offer is not null)
            PurchaseInvoked?.Invoke(_offer);
        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_pressed", _takeButton.ProductId, Source);
    }

    private void OnPurchaseFailed(string productId, PurchaseOutcome outcome)
    {
        if (_offer is not null)
            PurchaseFailed?.Invoke(_offer, outcome.ToString());
    }

    private void OnPurchased(string productId)
    {
        var source = StoreRewards.HeroTransform;
        foreach (var reward in _rewards)
            reward.Give(source, RewardPlacement);
        GameSaveData.Instance.SetResourceOfferCooldown(productId);
        OffersServiceHelper.AddPurchase(productId, _rewards);
        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_taken", productId, Source);
        ClosingInvoked?.Invoke(true);
        GameSession.NullableInstance?.ForceHideStoreScreen(purchased: true);
    }
}
