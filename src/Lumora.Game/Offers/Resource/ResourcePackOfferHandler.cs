/*
 * Shows a carriage that offers one resource and comes back after a cooldown counted from a saved
 * time. A collector that steps in gets a floating button while IsAvailable holds, and loses it on
 * stepping out. When the ticket or ad is used, the button stores the time and calls GiveOffer,
 * which spawns the pickups and passes HideCarriage on as a callback. HideCarriage shrinks the
 * carriage and schedules ShowCarriage for the end of the cooldown. Scale tweens and that schedule
 * carry the id _viewBase, while the label's fades carry this handler, so each group can be stopped
 * alone.
 */
namespace Lumora.Offers;

/// <summary>
/// A carriage of one resource standing in the world, with its amount written over it. Taken for a ticket or an ad, it
/// bounces, pours the amount out and goes away for the packs' cooldown.
/// </summary>
internal sealed class ResourcePackOfferHandler : ResourceCollectorTrigger, IResourcePackOfferCallbackHandler
{
    private const float StartDelay = 0.1f;
    private const float ScaleTime = 0.2f;

    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal int _offerAmount = 10;
    [Serialized] internal Transform? _spawnPoint;
    [Serialized] internal Transform? _anchor;
    [Serialized] internal required Transform _viewBase;
    [Serialized] internal bool _availableAfterDelay = true;
    [Serialized] internal EntityId? _enityId;
    [Serialized] internal TextLabel? _offerAmountText;
    [Serialized] internal CanvasGroup? _offerAmountGroup;
    [Serialized] internal BoxCollider? _boxCollider;
    [Serialized] internal SceneObject? _navMeshObstacle;
    [Serialized] internal int _viewAnimationTimes = 10;
    [Serialized] internal float _viewAnimationMaxScale = 1.05f;
    [Serialized] internal float _viewAnimationMinScale = 0.94f;
    [Serialized] internal float _viewAnimationTimeDuration = 0.08f;

    private ResourcePackOfferButton? _resourcePackOfferButton;
    /// <summary>
    /// Set only in OnCreate and cleared by Unblock, so enabling the object again later does not
    /// block it a second time.
    /// </summary>
    private bool _isBlocked;

    public Transform SpawnPoint => _spawnPoint ?? Transform;
    public Transform Anchor => _anchor ?? Transform;
    public int OfferAmount => _offerAmount;

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Tuning => GameSettings.Instance;

    /// <summary>
    /// Three settings can switch a pack off: the feature as a whole, its own id, or its resource
    /// type.
    /// </summary>
    public bool IsBlockedRemotely => !Tuning.ResourcePackOfferEnabled || Tuning.ResourcePackOfferDisabled.Contains(PackOfferID())
        || Tuning.ResourcePackOfferDisalbleTypes.Contains(_resourceType);

    public bool IsAvailable => !_isBlocked && !IsBlockedRemotely && TimeToShow() <= 0;

    public string PackOfferID() => _enityId.OrNull()?.Id ?? "";

    /// <summary>A clock set back before the last pack counts as ready.</summary>
    public int TimeToShow()
    {
        // With a cooldown of 300, a pack taken 120 seconds ago gives 180, and one taken 300 or
        // more seconds ago gives 0. A very old time is capped at int.MaxValue before the cast,
        // which could not hold it.
        var seconds = (Clock.UtcNow - Save.GetLastResourcePackOfferTime(PackOfferID())).TotalSeconds;
        var elapsed = Math.Max(seconds >= int.MaxValue ? int.MaxValue : (int)seconds, -1);
        var cooldown = Tuning.ResourcePackOfferCooldown;
        return elapsed < 0 || elapsed >= cooldown ? 0 : cooldown - elapsed;
    }

    public void GiveOffer()
    {
        // Copied first, since raising the level below can bring a new _offerAmount through
        // OnLevelChanged, and this pack must pay what it showed.
        var amount = _offerAmount;
        AnalyticsHelper.ResourceOfferWasTaken(amount, _resourceType, PackOfferID(), isPack: true);
        Save.ResourcePackOffer.IncreaseLevelIndex(_resourceType);
        // The division by 20 is in whole numbers: 45 gives 2 and a period of 0.015, while 60 or
        // more reaches the floor of 0.01. Below 20 the quotient would be zero, hence the separate
        // case.
        var period = amount < 20 ? 0.03f : Math.Clamp(0.03f / (amount / 20), 0.01f, 0.03f);
        // An amount of 10 gives a limit of 6; the bounds of 5 and 40 hold for very small and very
        // large packs.
        var limit = (int)Math.Clamp(amount / 1.5f, 5f, 40f);
        FadeAmount(false);
        _viewBase.LightBounce(_viewAnimationTimes, _viewAnimationMaxScale, _viewAnimationMinScale, 0f, _viewAnimationTimeDuration);
        StartRoutine(Resource.CreateBoundedSet(_resourceType, SpawnPoint.Position, amount, ResourceBehaviourType.DontDestroy,
            "resource_pack_offer", period, limit, HideCarriage));
    }

    public void ShowButton()
    {
        if (_resourcePackOfferButton is not null)
            return;

        _resourcePackOfferButton = ResourcePackOfferButton.Create(this, _resourceType, _offerAmount, Anchor);
        // The button carries the amount itself, so the label makes way for it.
        FadeAmount(false);
    }

    protected override void OnCreate()
    {
        _isBlocked = _availableAfterDelay;
        if (ResourcesLibrary.NullableInstance is { } library)
            library.CreateCarriageObject(_resourceType, _viewBase);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removals in OnDisable; a subscription left behind would call into a
        // disabled pack.
        Save.LastResourcePackOfferTimeWasChanged += UpdateButtonState;
        Save.ResourcePackOffer.SubscribeLevelChanged(_resourceType, OnLevelChanged);
        if (_availableAfterDelay)
            StartRoutine(Unblock());
        if (IsBlockedRemotely)
        {
            // A pack switched off by the settings vanishes at once and gets no scheduled return;
            // the settings are looked at again when it is next enabled.
            Tween.KillAll(_viewBase);
            _viewBase.LocalScale = Vector3.Zero;
            FadeAmount(false);
            SetSolid(false);
        }
        else
        {
            // Starts from hidden in any case: a ready pack grows back after ScaleTime, and one
            // still cooling down waits out the rest of its saved time.
            HideCarriage();
        }
    }

    protected override void OnDisable()
    {
        // The save can be null here, so it is asked for without demanding an instance.
        if (GameSaveData.NullableInstance is { } save)
        {
            save.LastResourcePackOfferTimeWasChanged -= UpdateButtonState;
            save.ResourcePackOffer.UnsubscribeLevelChanged(_resourceType, OnLevelChanged);
        }

        base.OnDisable();
        Tween.KillAll(this);
        Tween.KillAll(_viewBase);
        HideButton();
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (IsAvailable)
            ShowButton();
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        HideButton();
        FadeAmount(true);
    }

    private IEnumerable<Wait> Unblock()
    {
        yield return Wait.Seconds(StartDelay);
        _isBlocked = false;
    }

    private void OnLevelChanged(int level)
    {
        // A missing config or an amount of zero or less keeps the present amount, but the label is
        // written either way.
        if (Tuning.GetResourcePackOfferConfig(_resourceType) is { } config && config.GetResourceOfferAmount(level) is > 0 and var amount)
            _offerAmount = amount;
        _offerAmountText?.Text = $"{_offerAmount}";
    }

    private void UpdateButtonState(string id)
    {
        // The event concerns all packs, so other ids are ignored.
        if (id == PackOfferID() && !IsAvailable)
            HideButton();
    }

    private void HideButton()
    {
        if (_resourcePackOfferButton is null)
            return;

        Tween.KillAll(_resourcePackOfferButton);
        _resourcePackOfferButton.HideAndDestroy();
        _resourcePackOfferButton = null;
    }

    private void HideCarriage()
    {
        Tween.KillAll(_viewBase);
        _viewBase.TweenScale(0f, ScaleTime).WithEase(Ease.InCubic).WithId(_viewBase);
        FadeAmount(false);
        SetSolid(false);
        // Waiting at least ScaleTime lets the shrinking finish, as ShowCarriage kills the tweens
        // of _viewBase.
        Tween.Sequence().AppendInterval(MathF.Max(TimeToShow(), ScaleTime)).AppendCallback(ShowCarriage).WithId(_viewBase);
    }

    private void ShowCarriage()
    {
        Tween.KillAll(_viewBase);
        _viewBase.TweenScale(1f, ScaleTime).WithEase(Ease.OutCubic).WithId(_viewBase);
        // An open button already shows the amount.
        if (_resourcePackOfferButton is null)
            FadeAmount(true);
        SetSolid(true);
    }

    private void SetSolid(bool solid)
    {
        _boxCollider?.Enabled = solid;
        _navMeshObstacle?.SetActive(solid);
    }

    private void FadeAmount(bool visible) => _offerAmountGroup?.TweenAlpha(visible ? 1f : 0f, ScaleTime).WithId(this);
}
