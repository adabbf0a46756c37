/*
 * Shows or hides the merchant by scaling his view and switching his collider and obstacle, and
 * opens the gems screen through a floating button. OnCreate looks up the offer, OnEnable decides
 * whether he stands, and walking up to him brings the button, whose press comes back through
 * ShowSpecialOffer. Hiding him also books his return, timed by the start time in the save; a
 * purchase moves that time and hides him again.
 */
namespace Lumora.Offers;

/// <summary>
/// A merchant who sells the timed gems offer while its window is open. After a purchase he shrinks away and comes back
/// when the next window starts.
/// </summary>
internal sealed class GemsOfferTraderTrigger : ResourceCollectorTrigger, SpecialOfferTraderCallbackHandler
{
    private const float StartDelay = 0.1f;
    private const float ScaleTime = 0.2f;

    [Serialized] internal Transform? _anchor;
    [Serialized] internal required Transform _viewBase;
    [Serialized] internal Collider? _collider;
    [Serialized] internal SceneObject? _navMeshObstacle;
    [Serialized] internal bool _availableAfterDelay = true;

    private ShopOfferButton? _goldOfferButton;
    private bool _isBlocked;
    private bool _isActive;
    private IAPStoreCoinSettings? _config;

    public Transform Anchor => _anchor ?? Transform;
    public bool IsActive => _isActive;

    private static GameSaveData Save => GameSaveData.Instance;

    public bool IsAvailable() => !_isBlocked && _config is not null && IapServiceHelper.IsGemsOfferAvailable;

    /// <summary>Seconds until the next window opens.</summary>
    public float TimeToShow() =>
        Save.GemsOfferStartTime > Clock.UtcNow ? (float)(Save.GemsOfferStartTime - Clock.UtcNow).TotalSeconds : 0f;

    public void ShowTrader() => ShowTrader(true);

    public void HideTrader() => ShowTrader(false);

    public void ShowTrader(bool isActive)
    {
        _isActive = isActive;
        // Ends a running scale and a booked return alike, since both carry _viewBase as their id.
        // Otherwise an old return could bring him back in the middle of a later hiding.
        Tween.KillAll(_viewBase);
        SwitchVolume(_collider, isActive);
        _navMeshObstacle?.SetActive(isActive);
        if (isActive)
        {
            _viewBase.TweenScale(1f, ScaleTime).WithEase(Ease.OutCubic).WithId(_viewBase);
            return;
        }

        _viewBase.TweenScale(0f, ScaleTime).WithEase(Ease.InCubic).WithId(_viewBase);
        // Waits for the next window, but at least until the shrinking has ended: with 90 seconds
        // to go he returns after 90, with none after 0.2. The callback takes the overload without
        // parameters, which shows him.
        Tween.Sequence().AppendInterval(MathF.Max(TimeToShow(), ScaleTime)).AppendCallback(ShowTrader).WithId(_viewBase);
    }

    public void ShowButton() => _goldOfferButton ??= ShopOfferButton.Create(ShopOfferButtonType.Gems, this, Anchor);

    public void HideButton()
    {
        Tween.KillAll(this);
        _goldOfferButton?.HideAndDestroy();
        _goldOfferButton = null;
    }

    public void ShowSpecialOffer()
    {
        if (_config is not null)
            StoreGemsOfferScreen.Show(new StoreGemsOfferScreen.Parameters(null, "offer_traider", GameSettings.Instance.IAPStoreGemsId));
    }

    protected override void OnCreate()
    {
        _isBlocked = _availableAfterDelay;
        var id = GameSettings.Instance.IAPStoreGemsId;
        _config = string.IsNullOrWhiteSpace(id) ? null
            : GameSettings.Instance.IAPStoreSettings.OfferGolds.FirstOrDefault(gold => gold.ProductId == id);
        SceneObject.SetActive(IapServiceHelper.IsGemsOfferActive && IapServiceHelper.IsGemsOfferAvailable);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IapServiceHelper.IsGemsOfferActive)
            return;

        Save.StoreGemsWasPurchased += OnGemsPurchased;
        if (_availableAfterDelay)
            StartRoutine(Unblock());
        // While _isBlocked is still set, hiding him serves as a short wait: with no window pending
        // he returns after 0.2 seconds, later than the StartDelay of 0.1 that lifts the block.
        if (_isBlocked || _config is null || !IapServiceHelper.IsGemsOfferAvailable)
            ShowTrader(false);
        else
            ShowTrader(true);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        Tween.KillAll(_viewBase);
        HideButton();
        Save.StoreGemsWasPurchased -= OnGemsPurchased;
        base.OnDisable();
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (IsAvailable())
            ShowButton();
    }

    protected override void OnEndInteraction(ResourceCollector collector) => HideButton();

    private IEnumerable<Wait> Unblock()
    {
        yield return Wait.Seconds(StartDelay);
        _isBlocked = false;
    }

    private void OnGemsPurchased(string id)
    {
        // Must be set before ShowTrader, which reads it through TimeToShow: a period of 30 minutes
        // books his return in about 1800 seconds.
        Save.GemsOfferStartTime = Clock.UtcNow.AddMinutes(GameSettings.Instance.GemsOfferPeriod);
        ShowTrader(false);
        HideButton();
    }
}
