/*
 * Gives a fallen hero a limited time to take a revive by ticket, advert or resources, and answers
 * in a Result whether he did. OnLoaded sets up the offers that the settings allow for the battle
 * area, plays the intro and starts the ring. Payments, the close button and the end of the
 * countdown all lead to Close, which stops the ring, unsubscribes and plays the outro before the
 * base closes the screen.
 */
namespace Lumora.Hero;

/// <summary>Offers the fallen hero a second chance, for as long as its countdown runs.</summary>
internal sealed class RevivePlayerScreen
    : UIScreen<RevivePlayerScreen, RevivePlayerScreen.Parameters?, RevivePlayerScreen.Result?>
{
    private const float ShadeAlpha = 0.9f;
    private const float FadeTime = 0.2f;
    private const float Stagger = 0.1f;

    [Serialized] internal required Image _shade;
    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required TimerRing _timerRing;
    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;
    [Serialized] internal required ResourceButtonModule _resourceButton;
    [Serialized] internal required ResourceButtonView _resourceButtonView;
    [Serialized] internal required CanvasGroup _titleCanvasGroup;
    [Serialized] internal required CanvasGroup _timerRingCanvasGroup;
    [Serialized] internal required CanvasGroup _infoCanvasGroup;
    [Serialized] internal required CanvasGroup _buttonCanvasGroup;
    [Serialized] internal required CanvasGroup _resourceButtonCanvasGroup;

    private Parameters? _parameters;
    private bool _adsButtonAvailable = true;
    private bool _resourceButtonAvailable;
    private ResourceSet _resourceSetPrice = ResourceSet.Create();
    /// <summary>
    /// The full countdown in seconds, kept for a restart after a purchase in the store.
    /// </summary>
    private float _time = 5f;
    private StorageWatch? _watch;
    /// <summary>
    /// Set from the start of an advert until its completion is reported, and holds back the decline
    /// meanwhile.
    /// </summary>
    private bool _adPlaying;

    /// <summary>
    /// Other areas, and missing parameters, use the plain revive names.
    /// </summary>
    private (string Ad, string Ticket) Placements => _parameters?.BattleAreaType switch
    {
        BattleAreaType.Raid => (ZavidoAdsPlacement.ReviveRaidRewardedVideo, "ReviveRaid"),
        BattleAreaType.HeroRaid => (ZavidoAdsPlacement.ReviveRaidHeroRewardedVideo, "ReviveRaidHero"),
        _ => (ZavidoAdsPlacement.ReviveRewardedVideo, "Revive"),
    };

    /// <summary>The first result counts, and none means that the offer was not taken.</summary>
    public override void Close(Result? result = null)
    {
        if (IsClosing)
            return;

        // Goes first, so that a second call from a late tap or advert ends at the check above.
        ClosingStarted();
        _timerRing.StopTimer();
        SetButtonsInteractable(false);
        Unsubscribe();

        // An intro still running would make the buttons tappable again in its last callback.
        Tween.KillAll(this);
        // With all five groups on show they start to hide at 0.1 to 0.5 seconds; the shade fades
        // from 0.5 to 0.7, and then the base closes. Unscaled time keeps this going while the
        // game's time stands still.
        var delay = ForEachGroup((group, after) => group.HideCanvasGroup(after, FadeTime));
        Tween.Sequence().AppendInterval(delay).Append(_shade.TweenAlpha(0f, FadeTime))
            .AppendCallback(() => base.Close(result ?? new Result(OfferTaken: false))).Unscaled().WithId(this);
    }

    protected override void OnCreate()
    {
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnTicketAdUseCompleted;
        _ticketRewardedVideoButtonModule.RewardedButton.AdsImpressionStarting += OnAdStarting;
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        _parameters = parameters;
        if (parameters is null)
        {
            // Goes straight to the base, as there is no ring, offer or intro to wind down yet.
            base.Close(new Result(OfferTaken: false));
            return;
        }

        base.OnLoaded(parameters);
        _closeButton.OnClick += Decline;
        // Both offers come before the intro, because they write the flags by which ForEachGroup
        // picks its groups.
        OfferTicketOrAd(parameters.BattleAreaType);
        OfferPrice(parameters.BattleAreaType);
        PlayIntro();

        _time = GameSettings.Instance.GetReviveTimer(parameters.BattleAreaType);
        Log.Debug($" time   {_time}");
        // The ring starts together with the intro, so the intro's time comes out of the countdown.
        _timerRing.StartTimer(OnCountdownEnded, _time, _time);
    }

    protected override void OnDestroy()
    {
        // After a normal Close this changes nothing: removing an absent handler has no effect, and
        // _watch is already null.
        Unsubscribe();
        Tween.KillAll(this);
        ForEachGroup((group, _) => Tween.KillAll(group));
        base.OnDestroy();
    }

    private void OfferTicketOrAd(BattleAreaType area)
    {
        _adsButtonAvailable = GameSettings.Instance.IsReviveAdsButtonEnabled(area);
        _buttonCanvasGroup.SceneObject.SetActive(_adsButtonAvailable);
        if (_adsButtonAvailable)
            _ticketRewardedVideoButtonModule.Initialize(Placements.Ad, Placements.Ticket);
    }

    private void OfferPrice(BattleAreaType area)
    {
        _resourceButtonAvailable = GameSettings.Instance.IsReviveResourceButtonEnabled(area);
        _resourceButtonCanvasGroup.SceneObject.SetActive(_resourceButtonAvailable);
        // With the button off there is no price, watch or handler to set up.
        if (!_resourceButtonAvailable)
            return;

        // Drops a watch left from an earlier load, so that only one reports to this screen.
        _watch?.Dispose();
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        _resourceSetPrice = GameSettings.Instance.GetReviveResourceButtonPrice(area);
        _resourceButton.Initialize(_resourceSetPrice.Type, _resourceSetPrice.Count, Placements.Ticket);
        _resourceButton.SuccessPurchase += Accept;
        _resourceButton.NotEnough += OnNotEnough;
        // Sets the first look; later changes in the storage come through OnResourceUpdated.
        RefreshResourceButton();
    }

    private void Unsubscribe()
    {
        _closeButton.OnClick -= Decline;
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted -= OnTicketAdUseCompleted;
        _ticketRewardedVideoButtonModule.RewardedButton.AdsImpressionStarting -= OnAdStarting;
        _watch?.Dispose();
        _watch = null;
        _resourceButton.SuccessPurchase -= Accept;
        _resourceButton.NotEnough -= OnNotEnough;
    }

    private void PlayIntro()
    {
        SetButtonsInteractable(false);
        _shade.Color = _shade.Color with { A = 0f };
        var delay = ForEachGroup((group, after) =>
        {
            (group.Alpha, group.Transform.LocalScale) = (0f, Vector3.Zero);
            group.ShowCanvasGroup(after, FadeTime);
        });
        // With five groups the buttons wake after 0.2 + 0.5 = 0.7 seconds, when the last group,
        // begun at 0.5, has had its 0.2 to appear.
        Tween.Sequence().Append(_shade.TweenAlpha(ShadeAlpha, FadeTime)).AppendInterval(delay)
            .AppendCallback(() => SetButtonsInteractable(true)).Unscaled().WithId(this);
    }

    /// <summary>Gives each group on show a later delay than the one above it, and answers the last.</summary>
    private float ForEachGroup(Action<CanvasGroup, float> animate)
    {
        var delay = 0f;
        animate(_titleCanvasGroup, delay += Stagger);
        animate(_timerRingCanvasGroup, delay += Stagger);
        animate(_infoCanvasGroup, delay += Stagger);
        // A hidden group takes no slot: without the advert button the resource button moves from
        // 0.5 to 0.4 seconds.
        if (_adsButtonAvailable)
            animate(_buttonCanvasGroup, delay += Stagger);
        if (_resourceButtonAvailable)
            animate(_resourceButtonCanvasGroup, delay += Stagger);
        return delay;
    }

    private void SetButtonsInteractable(bool interactable) =>
        _closeButton.Interactable = _buttonCanvasGroup.Interactable = _resourceButtonCanvasGroup.Interactable = interactable;

    private void RefreshResourceButton()
    {
        if (!_resourceButtonView.SceneObject.IsActive)
            return;

        if (_resourceSetPrice.CanBeCovered(GameSaveData.PlayerStorage))
            _resourceButtonView.SetActive();
        else
            _resourceButtonView.SetNotAvailable();
    }

    private void Accept() => Close(new Result(OfferTaken: true));

    /// <summary>
    /// The close button is not among these, so a finger on it delays nothing.
    /// </summary>
    private bool IsOfferPressed =>
        _ticketRewardedVideoButtonModule.TicketButton.IsPressed || _ticketRewardedVideoButtonModule.RewardedButton.Button.IsPressed
        || _resourceButton.Button.IsPressed;

    // A finger already down on an offer when the ring runs out still gets its tap: the offer waits for the release, and for
    // the advert that the release starts.
    private void OnCountdownEnded()
    {
        if (IsOfferPressed)
            StartRoutine(DeclineOnceLetGo());
        else
            Decline();
    }

    private IEnumerable<Wait> DeclineOnceLetGo()
    {
        // Also ends when a payment has closed the screen; the Decline below then returns at the
        // IsClosing check and the first result stands.
        while ((IsOfferPressed || _adPlaying) && !IsClosing)
            yield return Wait.Frame;

        Decline();
    }

    private void Decline() => Close();

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => RefreshResourceButton();

    private void OnAdStarting(RewardedVideoButtonModule _) => _adPlaying = true;

    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        // Cleared for an advert broken off too, so that a waiting DeclineOnceLetGo can go on to
        // decline. If the countdown still runs, the offer stays open.
        _adPlaying = false;
        if (isWatched)
            Accept();
    }

    // The ring waits while the player is in the store, and starts again in full if he has bought something there.
    private void OnNotEnough(ResourceType type, int missing)
    {
        // Without a session or a store to show, a brief alert is all he gets, and the ring runs
        // on.
        if (GameSession.NullableInstance is not { } session || !NotEnough.CanShowStore)
        {
            AlertsService.ShowBriefly("revive_too_dear_key");
            return;
        }

        _timerRing.Pause = true;
        session.ShowStore(Placements.Ticket, StoreScreen.SnappingResource.Coins, forceHide: false, closed: result =>
        {
            // The store can close after this screen has gone or begun to close, and the ring must
            // not be started again then.
            if (!this.Exists() || IsClosing)
                return;

            _timerRing.Pause = false;
            // A purchase there does not revive him by itself; he still has to take the offer
            // within the new countdown.
            if (result?.PlayerPurchased == true)
                _timerRing.StartTimer(OnCountdownEnded, _time, _time);
        });
    }

    internal sealed record Parameters(BattleAreaType BattleAreaType);

    internal sealed record Result(bool OfferTaken);
}
