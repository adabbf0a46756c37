/*
 * Shows or hides a merchant by store state, purchases and cooldown, and opens his bundle screen on
 * a visit. OnEnable starts ShowRoutine, which waits out the start delay and any cooldown, calls
 * ShowTrader and may then queue the screen to open unasked. A visit that passes IsAvailable brings
 * the button or the screen itself, and leaving takes it away. A purchase reported by the save
 * either starts ShowRoutine again or has ShowTrader judge anew; ShowTrader is where _isActive is
 * set.
 */
namespace Lumora.Offers;

/// <summary>
/// A merchant who sells one store bundle to the hero who walks up to him: through a floating button, or at once. A
/// fountain offer has a cooldown of its own spot; a bundle with a cooldown sends him away until it has passed.
/// </summary>
internal sealed class SpecialOfferTraderTrigger : ResourceCollectorTrigger, SpecialOfferTraderCallbackHandler
{
    private const float StartDelay = 0.1f;

    [Serialized] internal IAPStoreBundleType _bundleType = IAPStoreBundleType.None;
    [Serialized] internal SceneObject? _trader;
    [Serialized] internal Transform? _anchor;
    [Serialized] internal bool _availableAfterDelay = true;
    [Serialized] internal bool _showButton = true;
    [Serialized] internal bool _isFountainOffer;
    [Serialized] internal EntityId? _entityId;
    [Serialized] internal LimitedResourceReceiverBase? _receiver;

    private Routine? _startShowRoutine;
    private SpecialOfferButton? _specialOfferButton;
    private bool _isOfferWithCooldown;
    private bool _isBlocked;
    private bool _isActive;
    private IAPStoreBundleSettings? _config;

    public new string Id => _entityId.OrNull()?.Id ?? "";
    public Transform Anchor => _anchor ?? Transform;
    public bool IsActive => _isActive;

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Tuning => GameSettings.Instance;

    public bool IsBundleShouldBeVisible()
    {
        var bought = Save.IsStoreBundleTypeWasPurchased(_bundleType);
        // With one-use on, any bought bundle is hidden; with it off, only a bought one listed in
        // IapStorePackOneUseForced is. A bought bundle outside that list therefore stays visible
        // while the setting is off.
        return Tuning.IapStorePackOneUseEnable ? !bought : !bought || !Tuning.IapStorePackOneUseForced.Contains(_bundleType);
    }

    /// <summary>
    /// The two cooldowns are kept apart: a fountain asks by its own Id, so spots with different ids
    /// can offer the same bundle at different times. Other traders ask by bundle type, and only if
    /// a cooldown is set for it.
    /// </summary>
    public bool IsBlockedByCooldown() => _isFountainOffer
        ? !Save.IsFountainResourceOfferAvailable(Id)
        : _isOfferWithCooldown && !Save.IsIAPResourceOfferAvailable(_bundleType);

    public bool IsBlocked() => _isBlocked;

    public bool IsAvailable() => !_isBlocked && _isActive && _config is not null && !IsBlockedByCooldown();

    public void ShowTrader() => ShowTrader(true);

    public void ShowTrader(bool isActive)
    {
        // The argument is only a wish: true shows him just if the store is available, the bundle
        // visible and no cooldown running. Callers can therefore pass true to have him judged
        // afresh.
        _isActive = isActive && Tuning.IapStoreAvailable && IsBundleShouldBeVisible() && !IsBlockedByCooldown();
        _trader?.SetActive(_isActive);
        if (_isActive)
            Save.StoreBundleBecomeAvailable(_bundleType);
    }

    /// <summary>
    /// Needs a _config that is not null; OnBeginInteraction has made sure of it through
    /// IsAvailable. A button that is already up is kept.
    /// </summary>
    public void ShowButton() => _specialOfferButton ??= SpecialOfferButton.Create(_config!.ColorType, this, Anchor);

    public void HideButton()
    {
        Tween.KillAll(this);
        _specialOfferButton?.HideAndDestroy();
        _specialOfferButton = null;
    }

    public void HideSpecialOffer() => StoreBundleScreen.Current?.Close();

    public void StartShow() => _startShowRoutine = StartRoutine(ShowRoutine());

    public void PurchaseAndStartCooldown()
    {
        HideButton();
        StartShow();
    }

    public void ShowSpecialOffer()
    {
        if (_config is null)
            return;

        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_pressed", IAPStoreSettings.GetProductId(_bundleType), "offer_traider");
        StoreBundleScreen.Show(new StoreBundleScreen.Parameters(_config, _isFountainOffer ? "fountain" : "offer_traider"));
        // A fountain's time is stored when the screen is opened, bought or not, under the same Id
        // that IsBlockedByCooldown asks with.
        if (_isFountainOffer && Id.Length > 0)
            Save.UpdateLastFountainResourceOfferTime(Id);
    }

    protected override void OnCreate()
    {
        _isOfferWithCooldown = Tuning.GetIAPResourceOfferCooldown(_bundleType) > 0f;
        if (_isFountainOffer && !Tuning.FountainOfferEnabled)
        {
            SceneObject.SetActive(false);
            return;
        }

        // A denied fountain has returned before this, so its _config stays null and IsAvailable
        // stays false.
        _isBlocked = _availableAfterDelay;
        _config = Tuning.IAPStoreSettings.GetBundleSettings(_bundleType);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _receiver ??= GetInParents<UnlockableByResource>()?.Receiver;
        if (_isFountainOffer && !Tuning.FountainOfferEnabled)
        {
            SceneObject.SetActive(false);
            return;
        }

        if (_availableAfterDelay)
            StartRoutine(Unblock());
        StartShow();
        // Listened to only while the store is still closed. OnDisable removes both handlers
        // without asking whether they were added, since removing an absent one does nothing.
        if (!Save.IsStoreAvailable)
            Save.StoreBecomeAvailable += ShowTrader;
        if (!Save.IsStoreBundleTypeWasPurchased(_bundleType))
            Save.StoreBundleWasPurchase += OnBundlePurchased;
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        HideButton();
        Save.StoreBecomeAvailable -= ShowTrader;
        Save.StoreBundleWasPurchase -= OnBundlePurchased;
        this.TryKillRoutine(ref _startShowRoutine);
        base.OnDisable();
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (!IsAvailable())
            return;

        if (_showButton)
            ShowButton();
        else
            ShowSpecialOffer();
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (_showButton)
            HideButton();
        else
            HideSpecialOffer();
    }

    private IEnumerable<Wait> Unblock()
    {
        yield return Wait.Seconds(StartDelay);
        _isBlocked = false;
    }

    private IEnumerable<Wait> ShowRoutine()
    {
        // With the start delay in use _isBlocked is still set on enabling, so he is hidden first
        // even without a cooldown. The cooldown can be waited for first, because the block is set
        // only in OnCreate and does not return once lifted.
        if (IsBlockedByCooldown() || _isBlocked)
        {
            ShowTrader(false);
            yield return Wait.Until(() => !IsBlockedByCooldown());
            yield return Wait.Until(() => !_isBlocked);
        }

        ShowTrader(true);
        // Holds the unasked opening back while he is hidden, for instance because the store is not
        // available, until another call of ShowTrader makes him active.
        yield return Wait.Until(IsAvailable);
        if (_config is not { ShowOnEnable: true } || !Save.CanShowOnEnable(_bundleType))
            yield break;

        yield return Wait.Seconds(_config.ShowOnEnableDelay);
        // Noted before the receiver is tested, so it counts as shown even when nothing is queued.
        Save.WasShownOnEnable(_bundleType);
        if (_receiver is null || _receiver.JustPurchased)
            AutomaticScreens.EnqueueAnswer($"{nameof(StoreBundleScreen)}/{_bundleType}/trader", OpenUnasked);
    }

    /// <summary>It answers the purchase of the land that it stands on, at the player's next stop.</summary>
    private bool OpenUnasked()
    {
        // The queue may call this well after the request, when the trader is gone or a cooldown
        // has begun, so his state is tested again.
        if (!this.Exists() || !IsAvailable())
            return false;

        ShowSpecialOffer();
        return true;
    }

    private void OnBundlePurchased(IAPStoreBundleType type)
    {
        if (type != _bundleType)
            return;

        HideButton();
        // With a cooldown the routine hides him and waits for its end. Without one, true makes
        // ShowTrader look at the purchase again, which hides a one-use bundle.
        if (_isOfferWithCooldown)
            StartShow();
        else
            ShowTrader(true);
    }
}
