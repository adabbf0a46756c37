/*
 * Decides from the settings and the purchase time in the save whether the merchant stands, and
 * keeps his view, collider and obstacle in step with that. OnEnable and the closing of the offer
 * screen both go through UpdateState, which applies the answer with Stand and, during a cooldown,
 * starts ReturnRoutine to bring him back. The offer screen opens from the floating button or, some
 * time after enabling, from PopupRoutine by way of the automatic screens.
 */
namespace Lumora.Offers;

/// <summary>
/// A merchant who sells one resource offer. Once it is taken he shrinks away for the offer's cooldown, on real time,
/// and comes back when it has passed, also after a restart.
/// </summary>
internal sealed class ResourceOfferTraderTrigger : ResourceCollectorTrigger, SpecialOfferTraderCallbackHandler
{
    private const float ScaleTime = 0.2f;

    [Serialized] internal string _iapProductId = "";
    [Serialized] internal bool _isFountainOffer;
    [Serialized] internal Transform? _anchor;
    [Serialized] internal Collider? _collider;
    [Serialized] internal Transform? _viewBase;
    [Serialized] internal SceneObject? _navMeshObstacle;
    [Serialized] internal LimitedResourceReceiverBase? _receiver;

    private IAPResourceOfferSettings? _config;
    /// <summary>
    /// Filled only as a side effect of IsAllowedWithTimer, so that property must be read before
    /// ReturnRoutine starts, as UpdateState does.
    /// </summary>
    private DateTime? _availabilityTime;
    private bool _isActive;
    private ResourceSpecialOfferButton? _offerButton;
    private Routine? _timerCoroutine;
    private Routine? _onEnableCoroutine;

    public Transform Anchor => _anchor ?? Transform;
    public bool IsActive => _isActive;

    public bool IsAllowedWithConfig => GameSettings.Instance.IapStoreAvailable && _config is { Rewards.Count: > 0 };

    public bool IsFountainAndDenied => _isFountainOffer && !GameSettings.Instance.FountainOfferEnabled;

    public bool IsAllowedWithTimer
    {
        get
        {
            if (!IsAllowedWithConfig || IsFountainAndDenied)
                return false;
            // No purchase time means that no cooldown runs. ReturnRoutine clears the time to get
            // back to this state.
            if (GameSaveData.Instance.TryGetResourceOfferPurchaseTime(_iapProductId) is not { } bought)
                return true;

            // Bought at 12:00:00 with a cooldown of 300, he is due at 12:05:00, and only a later
            // moment passes the test. The config cannot be null here, because IsAllowedWithConfig
            // has been tested above.
            _availabilityTime = bought.AddSeconds(_config!.CooldownSec);
            return Clock.UtcNow > _availabilityTime;
        }
    }

    public void ShowSpecialOffer()
    {
        if (!IsAllowedWithConfig)
            return;

        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_pressed", _iapProductId, "offer_traider");
        GameSaveData.Instance.SpecialOfferWasShown(_iapProductId);
        ResourceOfferScreen.Show(
            new ResourceOfferScreen.Parameters(_config!, _isFountainOffer ? "fountain" : "offer_traider", ResourceSpecialOfferColor.Blue),
            _ =>
            {
                // By the time the screen gives its result the trader may be gone, hence the first
                // test. If a cooldown now runs, UpdateState returns false and the button goes too;
                // otherwise he stands on and keeps it.
                if (this.Exists() && !UpdateState())
                    HideButton();
            });
    }

    public void ShowButton()
    {
        if (_offerButton is not null)
            return;

        var color = GameSettings.Instance.TryGetResourceSpecialOfferColor(_iapProductId, out var configured)
            ? configured
            : ResourceSpecialOfferColor.Blue;
        _offerButton = ResourceSpecialOfferButton.Create(color, this, _iapProductId, Anchor);
        GameSaveData.Instance.SpecialOfferWasShown(_iapProductId);
    }

    protected override void OnCreate()
    {
        if (!string.IsNullOrWhiteSpace(_iapProductId))
            _config = GameSettings.Instance.IAPStoreSettings.GetOfferResourcesSettings(_iapProductId);
        SceneObject.SetActive(!IsFountainAndDenied && IsAllowedWithConfig);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _receiver ??= GetInParents<UnlockableByResource>()?.Receiver;
        UpdateState();
        // Comes after UpdateState, because the routine tests _isActive, which is set there.
        _onEnableCoroutine = StartRoutine(PopupRoutine());
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        if (_viewBase is not null)
            Tween.KillAll(_viewBase);
        HideButton();
        this.TryKillRoutine(ref _timerCoroutine);
        this.TryKillRoutine(ref _onEnableCoroutine);
        base.OnDisable();
    }

    protected override void OnBeginInteraction(ResourceCollector collector) => ShowButton();

    protected override void OnEndInteraction(ResourceCollector collector) => HideButton();

    private void HideButton()
    {
        if (_offerButton is null)
            return;

        Tween.KillAll(this);
        _offerButton.HideAndDestroy();
        _offerButton = null;
    }

    private bool UpdateState()
    {
        if (IsFountainAndDenied)
        {
            SceneObject.SetActive(false);
            return false;
        }

        var standing = IsAllowedWithTimer;
        Stand(standing);
        // A trader refused by his config gets no routine, as waiting would not change that. An
        // older wait is stopped first, so that only one return is pending.
        if (IsAllowedWithConfig && !standing)
        {
            this.TryKillRoutine(ref _timerCoroutine);
            _timerCoroutine = StartRoutine(ReturnRoutine());
        }

        return standing;
    }

    private void Stand(bool standing)
    {
        _isActive = standing;
        if (_viewBase is not null)
        {
            Tween.KillAll(_viewBase);
            _viewBase.TweenScale(standing ? 1f : 0f, ScaleTime).WithEase(standing ? Ease.OutCubic : Ease.InCubic).WithId(_viewBase);
        }

        _navMeshObstacle?.SetActive(standing);
        SwitchVolume(_collider, standing);
    }

    private IEnumerable<Wait> ReturnRoutine()
    {
        // Counts real seconds up to the due time: at 12:03:00, with 12:05:00 as the due time, it
        // waits 120. A time already past gives 0 and not a negative wait.
        if (_availabilityTime is { } time)
            yield return Wait.RealSeconds(MathF.Max((float)(time - Clock.UtcNow).TotalSeconds, 0f));
        else
            yield return Wait.Frame;

        Stand(true);
        _timerCoroutine = null;
        GameSaveData.Instance.ResetOfferPurchaseTime(_iapProductId);
    }

    private IEnumerable<Wait> PopupRoutine()
    {
        // These are tested once, before the delay. OpenUnasked tests the standing again when its
        // turn comes, since the offer may have been taken meanwhile.
        if (_config is not { ShowOnEnable: true } || !GameSaveData.Instance.CanShowOnEnable(_iapProductId) || !_isActive)
            yield break;

        yield return Wait.Seconds(_config.ShowOnEnableDelay);
        GameSaveData.Instance.WasShownOnEnable(_iapProductId);
        // Without a receiver the offer is queued regardless; with one, only if it has just been
        // purchased. The save has noted the showing by now, even when nothing is queued.
        if (_receiver is null || _receiver.JustPurchased)
            AutomaticScreens.EnqueueAnswer($"{nameof(ResourceOfferScreen)}/{_iapProductId}/trader", OpenUnasked);
    }

    /// <summary>It answers the purchase of the land that it stands on, at the player's next stop.</summary>
    private bool OpenUnasked()
    {
        if (!this.Exists() || !_isActive || !IsAllowedWithConfig)
            return false;

        ShowSpecialOffer();
        return true;
    }
}
