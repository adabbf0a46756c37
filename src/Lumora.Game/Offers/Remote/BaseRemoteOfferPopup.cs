namespace Lumora.Offers;

/// <summary>
/// What every form of a remote offer's popup shares: its time, its reward cards in one or two rows, its 3D picture,
/// the button that takes it, and the last chance that a one-time offer gets before it is let go. Once taken it gives
/// everything, records it and asks to be closed.
/// </summary>
internal abstract class BaseRemoteOfferPopup : TypedFactoryProduct<ResourceSpecialOfferColor>
{
    public const string RewardPlacement = "IAPRemoteOffer";
    private protected const float IconLift = 100f;
    private const string Source = "remote_offer";

    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required IapButtonModule _takeButton;
    [Serialized] internal required UiRect _root;
    [Serialized] internal SceneObject? _titleFlare;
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
    [Serialized] internal required SceneObject _lastChanceTitle;
    [Serialized] internal SceneObject? _lastChanceDescription;
    [Serialized] internal required SceneObject _lastChanceButtons;
    [Serialized] internal required DadidButton _lastChanceYes;
    [Serialized] internal required DadidButton _lastChanceNo;

    private protected readonly List<IReward> _rewards = [];
    private protected readonly List<StoreScreenBundleItem> _rewardItems = [];
    private protected bool _isInited;
    private protected RemoteOffer? _offer;
    private protected ResourceSpecialOfferIcon? _icon;

    public event Action<RemoteOffer>? PurchaseInvoked;
    public event Action<RemoteOffer, string>? PurchaseFailed;
    public event Action<bool>? ClosingInvoked;

    public bool IsInLastChanceState => _lastChanceTitle.IsActiveSelf;

    public bool IsReady => _ui3DScene.IsReady();

    public RemoteOffer? Offer => _offer;

    public IReadOnlyList<IReward> Rewards => _rewards;

    public IReadOnlyList<StoreScreenBundleItem> RewardItems => _rewardItems;

    public IapButtonModule TakeButton => _takeButton;

    /// <summary>
    /// Past four rewards the cards take two rows, the second row over the first: a card whose index in its own list is
    /// below half the total goes to the upper grid.
    /// </summary>
    public static int GetGridLayoutFor(int totalRewards, int i) =>
        totalRewards <= 4 || i >= (int)Math.Round((totalRewards + 0.1) * 0.5, MidpointRounding.ToEven) ? 1 : 2;

    /// <summary>A popup of the offer's colour from the factory, filled with the offer; none for an offer without display data.</summary>
    private protected static TPopup? Create<TFactory, TPopup>(
        TypedFactory<TFactory, TPopup, ResourceSpecialOfferColor>? factory, RemoteOffer offer, Transform parent)
        where TFactory : TypedFactory<TFactory, TPopup, ResourceSpecialOfferColor>
        where TPopup : BaseRemoteOfferPopup
    {
        if (offer.Data is not { } data || factory is null)
            return null;

        var popup = factory.Create(data.Color, parent);
        popup.Init(offer);
        return popup;
    }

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
        _icon = null;
    }

    private protected void Bind(string productId)
    {
        _takeButton.ProductId = productId;
        _closeButton.OnClick += TryClose;
        _takeButton.PurchasingChanged += OnPurchasingChanged;
        _takeButton.PurchaseSucceeded += OnPurchased;
        _takeButton.PurchaseFailed += OnPurchaseFailed;
        _lastChanceYes.OnClick += () => ClosingInvoked?.Invoke(false);
        _lastChanceNo.OnClick += () => ShowLastChance(false);
    }

    /// <summary>A one-time offer says so; another counts down to its end, or has no time shown and its picture lifted.</summary>
    /// <returns>Whether the time is shown.</returns>
    private protected bool ShowTime(RemoteOffer offer)
    {
        if (offer.Type == OfferType.OneTime)
        {
            _subtitle?.SetActive(false);
            _timer.StopTimer();
            _timerText.Text = "one_time_offer_key".Localized();
            return true;
        }

        if (offer.EndTime is { } end)
        {
            _timer.StartTimer(end);
            return true;
        }

        _timerZone.SetActive(false);
        _iconRoot.AnchoredPosition += new Vector2(0f, IconLift);
        return false;
    }

    /// <summary>The offer's picture; a universal one shows what the offer holds.</summary>
    private protected void CreateIcon(RemoteOffer offer, int iconIndex, bool skinned)
    {
        _ui3DScene.SetOutlineColorLimit(1);
        var resources = offer.Loot.Resources ?? [];
        _icon = ResourceSpecialOfferIcon.Create(offer.ProductId ?? "", small: false, ObjectLayer.Render3Dto2D, _ui3DScene.Holder, iconIndex);
        if (_icon is { IsUniversal: true } && resources.Count > 0)
        {
            if (_icon.Get<SmartOfferIcon>() is { } smart)
                smart.Init(resources, _chestSkinIdx);
            else if (skinned && _icon.Get<SkinnedOfferIcon>() is { } options)
                options.Init(resources, offer.Data?.IconData?.Options ?? []);
        }

        _outline?.Init(_ui3DScene);
    }

    private protected void ShowDiscount(string? discount)
    {
        if (_discountLabel is null)
            return;

        var sale = PurchaseService.ShowsSale(!string.IsNullOrEmpty(discount));
        _discountLabel.SceneObject.SetActive(sale);
        if (sale)
            _discountLabel.Initialize(discount, _discountOutlineColor);
    }

    private protected void HideGrids()
    {
        _resourcesGrid1.SceneObject.SetActive(false);
        _resourcesGrid2.SceneObject.SetActive(false);
    }

    private protected void AddCard(int total, int index, Sprite? icon, int amount, Color back1, Color back2, bool outlines)
    {
        var grid = GetGridLayoutFor(total, index) == 1 ? _resourcesGrid1 : _resourcesGrid2;
        grid.SceneObject.SetActive(true);
        var card = _rewardItem.Clone(grid);
        card.SceneObject.SetActive(true);
        card.Initialize(icon, amount, back1, back2, isBackpack: false, isOutline: outlines, isIconOutline: outlines);
        card._amountText.SceneObject.SetActive(!outlines);
        _rewardItems.Add(card);
    }

    /// <summary>A card for each resource of the offer, and its reward.</summary>
    private protected void AddResourceCards(IReadOnlyList<OfferResourceReward> resources, int total, bool withRewards)
    {
        for (var i = 0; i < resources.Count; i++)
        {
            AddCard(total, i, GameSettings.Instance.GetResourceIcon(resources[i].ResourceType), resources[i].Amount,
                _itemBackgroundColor, _itemBackgroundColor, outlines: false);
            if (withRewards)
                _rewards.Add(new ResourceReward(null, resources[i].ResourceType, resources[i].Amount));
        }
    }

    private protected void Finish()
    {
        _isInited = true;
        StartRoutine(RebuildAtEndOfFrame());
        AnimateRewards();
    }

    /// <summary>Fills the popup once; a second call does nothing.</summary>
    private protected abstract void Init(RemoteOffer offer);

    private protected abstract void AnimateRewards();

    /// <summary>What else the saved game keeps of the taking, before the journal has it.</summary>
    private protected virtual void RecordPurchase()
    {
    }

    private protected void Bounce(UiRect target, float delay)
    {
        var group = target.SceneObject.GetOrAdd<CanvasGroup>();
        TweenAnimationExtensions.ShowBounce(() => group.Alpha, alpha => group.Alpha = alpha, this, target.Transform, 0.3f, 1.1f, delay);
    }

    private IEnumerable<Wait> RebuildAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UiLayout.Rebuild(_rewardsBase);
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
        RecordPurchase();
        OffersServiceHelper.AddPurchase(productId, _rewards);
        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_taken", productId, Source);
        ClosingInvoked?.Invoke(true);
        GameSession.NullableInstance?.ForceHideStoreScreen(purchased: true);
    }
}
