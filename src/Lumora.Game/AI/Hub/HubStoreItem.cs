/*
 * Ties one trader slot to a product's settings and to its saved purchase record. Init fills the
 * view from both and is run again by UpdateProduct, which swaps the product while the slot is
 * folded flat. The price module reports a charge or a shortage and the timer reports the period's
 * end; the slot passes these on as events and leaves it to its owner to react, for instance by
 * calling UpdateProduct.
 */
using System.Globalization;

namespace Lumora.AI;

/// <summary>
/// One slot of the hub trader: a pack of a resource for a price, a few times in its sell period, with a countdown to the
/// period's end. Its price module charges the price, and the pack is given when, and only when, that module has charged.
/// </summary>
internal sealed class HubStoreItem : Component, IDadidUi
{
    private const float AnimationTime = 0.4f;

    [Serialized] internal required CanvasGroup _rootGroup;
    [Serialized] internal required Image _productIcon;
    [Serialized] internal required LocalizedTextModule _productText;
    [Serialized] internal required TextLabel _productAmount;
    [Serialized] internal required UiRect _limitsTextBlock;
    [Serialized] internal required LocalizedTextModule _availabilityText;
    [Serialized] internal required TimerController _timer;
    [Serialized] internal SceneObject? _timerSeparator;
    [Serialized] internal required TextLabel _limitText;
    [Serialized] internal required DadidButton _buyButton;
    [Serialized] internal required ResourceButtonModule _priceButton;
    [Serialized] internal required ResourceButtonView _buyButtonView;

    private int _productIdx;
    private TimeLimitedResourceStoreData _settingsData = null!;
    private TimeLimitedPurchaseData _savesData = null!;
    private string _placement = "";
    private bool _haveEnoughResources;

    public event Action<HubStoreItem>? Bought;

    public event Action<HubStoreItem>? NotEnoughResources;

    public event Action<HubStoreItem>? TimerEnded;

    public float alpha { get => _rootGroup.Alpha; set => _rootGroup.Alpha = value; }

    public int ProductIdx => _productIdx;

    public TimeLimitedResourceStoreData Product => _settingsData;

    /// <summary>
    /// With a limit of 3, counts 0 to 2 can still buy and 3 cannot; a limit of 0 allows no
    /// purchase.
    /// </summary>
    public bool IsAvailablePurchases => _savesData.PurchaseCount < _settingsData.MaxPurchaseLimit;

    public ResourceType PriceType => _settingsData.Price.Type;

    public void Init(int idx, TimeLimitedResourceStoreData data, TimeLimitedPurchaseData save, string placement)
    {
        (_productIdx, _settingsData, _savesData, _placement) = (idx, data, save, placement);
        // The fields are set first because the Update methods called below read them rather than
        // the parameters.
        _priceButton.Initialize(data.Price.Type, data.Price.Amount, placement);
        _productIcon.Sprite = GameSettings.Instance.GetResourceIcon(data.ResourceType);
        _productText.SetKey(GameSettings.Instance.GetResourceNameKey(data.ResourceType), forceUpdateView: true);
        _productAmount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", data.ResourceAmount);
        // A single unit shows no amount, while a pack of 5 reads "x5".
        _productAmount.SceneObject.SetActive(data.ResourceAmount > 1);
        UpdateLimits();
        UpdateTimer();
        // Waits a frame, so the layout is rebuilt after the label and timer changes made above.
        this.DelayedFrames(() => UiLayout.Rebuild(_limitsTextBlock), 1);
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        // Init is the one caller in this class, so when the player's storage changes the owner has
        // to call this for the button to follow.
        _haveEnoughResources = _settingsData.Price.CanBeCovered(GameSaveData.PlayerStorage);
        if (_haveEnoughResources)
            _buyButtonView.SetActive();
        else
            _buyButtonView.SetNotAvailable();
    }

    public void UpdateLimits()
    {
        _limitText.SceneObject.SetActive(_settingsData.MaxPurchaseLimit >= 1);
        _limitText.Text = string.Format(
            CultureInfo.InvariantCulture, "{0}/{1}", _savesData.PurchaseCount, _settingsData.MaxPurchaseLimit);
    }

    public void UpdateTimer()
    {
        var isTimed = _settingsData.Period != TimePeriod.Unlimited;
        _timer.SceneObject.SetActive(isTimed);
        _timerSeparator?.SetActive(isTimed);
        _availabilityText.SetKey(isTimed ? "available_for_key" : "available_key", forceUpdateView: true);
        // The countdown targets a fixed moment, not a duration: a period that started at Unix time
        // 1000 with a sell time of 3600 seconds ends at 4600, however late the slot is opened.
        if (isTimed)
            _timer.StartTimer(DateTimeUtils.FromUnixTimestamp(_savesData.PeriodStartTime).AddSeconds(_settingsData.GetSellTime()));
        else
            _timer.StopTimer();
    }

    /// <summary>Puts the next product in this slot, between this slot's going and the new one's coming.</summary>
    public void UpdateProduct(Action? callback) => AnimateOut(() =>
    {
        // Runs when the fold-out tween completes, with the slot at zero height. The index that
        // replaces the current one picks both the settings and the purchase record, so those two
        // collections must keep the same order.
        var save = GameSaveData.Instance;
        var idx = save.ReplaceHubStoreActiveIndex(_productIdx);
        Init(idx, GameSettings.Instance.ArenaHubStoreData[idx], save.GetArenaHubStorePurchasesData()[idx], _placement);
        callback?.Invoke();
        AnimateIn(0f);
    });

    public void AnimateIn(float delay)
    {
        // Both animations carry this slot as their id, so starting one stops the other and they do
        // not fight over the scale. Input comes back when the unfolding completes, not when it
        // starts.
        Tween.KillAll(this);
        Transform.LocalScale = new Vector3(1f, 0f, 1f);
        Transform.TweenScale(Vector3.One, AnimationTime).WithEase(Ease.OutExpo).WithDelay(delay)
            .OnComplete(() => _rootGroup.Interactable = true).WithId(this).Unscaled();
    }

    public void AnimateOut(Action? callback)
    {
        Tween.KillAll(this);
        // Input goes off before the slot folds, so a product on its way out cannot be bought.
        _rootGroup.Interactable = false;
        Transform.LocalScale = Vector3.One;
        Transform.TweenScale(new Vector3(1f, 0f, 1f), AnimationTime).WithEase(Ease.InExpo)
            .OnComplete(callback).WithId(this).Unscaled();
    }

    protected override void OnEnable()
    {
        _priceButton.SuccessPurchase += OnPurchased;
        _priceButton.NotEnough += OnNotEnough;
        _timer.Ended += OnTimerEnded;
    }

    protected override void OnDisable()
    {
        _priceButton.SuccessPurchase -= OnPurchased;
        _priceButton.NotEnough -= OnNotEnough;
        _timer.Ended -= OnTimerEnded;
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(this);
        Tween.KillAll(_limitText);
    }

    private void OnPurchased()
    {
        // The price has been charged by now, so the pack is granted without a further check. The
        // purchase is counted before Bought is raised, so listeners that read IsAvailablePurchases
        // see this sale included.
        var product = _settingsData;
        AnalyticsHelper.SphereMarketBuy(_productIdx, product.ResourceAmount, product.ResourceType.ToString());
        GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, product.ResourceType, product.ResourceAmount, _placement, force: true);
        _savesData.TrackNewPurchase();
        UpdateLimits();
        Bought?.Invoke(this);
    }

    /// <summary>
    /// The type and the shortfall are dropped; a listener can read PriceType from the slot it is
    /// given.
    /// </summary>
    private void OnNotEnough(ResourceType type, int missing) => NotEnoughResources?.Invoke(this);

    private void OnTimerEnded() => TimerEnded?.Invoke(this);
}
