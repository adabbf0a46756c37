/*
 * Starts, shows and closes the purchase offers that missions bring, and renews the store's daily
 * products. A started mission may write its product and end time into the save and queue a screen
 * in AutomaticScreens; a completed one may queue a bundle. Queued callbacks run later than the
 * code that made them, so they look again at what stands by then. The offer button reads the
 * stored product back and opens it through ShowIapOffer, and OnOfferClosed settles what becomes of
 * it. The gems offer runs apart from these, on its own timer and button.
 */
namespace Lumora.World;

// The offers and popups that missions bring.
internal sealed partial class GameSession
{
    private const string ButtonSource = "iap_offer_button";
    private const string MissionSource = "mission_manager";

    [Serialized] internal OfferButtonModule? _gemsOfferButton;
    [Serialized] internal BundleOfferButtonModule? _bundleOfferButton;

    /// <summary>
    /// Stays null when the gems button is missing or inactive. The field is not reset once the
    /// timer is destroyed, so read it through GemsOfferTimer, whose Exists() check turns a
    /// destroyed timer into null.
    /// </summary>
    private InternalTimer? _gemsOfferTimer;

    /// <summary>The running countdown of the gems offer, or null.</summary>
    public InternalTimer? GemsOfferTimer => _gemsOfferTimer.Exists() ? _gemsOfferTimer : null;

    /// <summary>
    /// The tickets store answers the spending of the last ticket. Spent on a screen that still stands, as the workbench's,
    /// the tickets come over it, where he is about to spend more; spent at a fountain, a gate or a screen that has closed,
    /// they wait in the line of screens that open by themselves for his next stop, rather than coming over the walk away.
    /// Spent on a revive, they wait for the revive to be over and for a calm after the fight he is back in: they came over
    /// the revive's fading screen, and over the first moments of the revived hero.
    /// </summary>
    public static void ShowStoreTicketsScreen(float delay)
    {
        if (NullableInstance is not { } session || StoreTicketsScreen.Current is not null)
            return;

        // The revive screen is looked for now, before the delay, because it may have closed by the
        // time the routine goes on.
        session.StartRoutine(ShowTicketsRoutine(delay, onRevive: UIScreenLayout.FindScreen<RevivePlayerScreen>() is not null));

        static IEnumerable<Wait> ShowTicketsRoutine(float delay, bool onRevive)
        {
            yield return Wait.RealSeconds(delay);
            // Screens are counted after the delay: one that closed during the wait no longer
            // counts, and the tickets then go to the queue.
            if (!onRevive && UIScreenLayout.Screens.Count > 0)
            {
                if (StoreTicketsScreen.Current is null)
                    StoreTicketsScreen.Show(new StoreTicketsScreen.Parameters());
                yield break;
            }

            // The callback tells the queue whether it opened anything, so it answers false when
            // the tickets store already stands.
            AutomaticScreens.EnqueueAnswer(nameof(StoreTicketsScreen), () =>
            {
                if (StoreTicketsScreen.Current is not null)
                    return false;

                StoreTicketsScreen.Show(new StoreTicketsScreen.Parameters());
                return true;
            }, afterFight: onRevive);
        }
    }

    public void OnGemsOfferButtonClick() =>
        StoreGemsOfferScreen.Show(new StoreGemsOfferScreen.Parameters(null, ButtonSource, null));

    /// <summary>For a mission that has finished showing itself.</summary>
    public void OnTutorialStarted(string missionId)
    {
        AutomaticScreens.TaskGiven();
        // The camera goes to the princess once per save. The flag is set only when she was found
        // and her quest has priority; otherwise a later mission start tries again.
        if (!_save.QuestCameraTutorialShown && Location.NullableInstance is { LevelName: GameSaveData.LevelName } level
            && level.IsQuestOwnerInPriority(QuestMissionTrigger.Princess)
            && QuestMissionTrigger.TryGetInstance(QuestMissionTrigger.Princess, out var princess))
        {
            GameplayCamera.Instance.FocusTarget(princess.Transform, 0.5f, 1f, ofPlay: true);
            _save.QuestCameraTutorialShown = true;
        }

        // One successful purchase from BlockingPurchases is enough to hold the offer back, as is a
        // missing or empty product id.
        if (Tuning.GetIapOfferConfigForMission(missionId) is { IapProductId.Length: > 0 } offer
            && !offer.BlockingPurchases.Exists(_save.HasSuccessfulIAP))
            StartOffer(missionId, offer);

        UpdateStoreScreenDailyProducts(missionId);
        UpdateBattlePasses();
    }

    /// <summary>An offer counts as shown once its screen stands, not when it is asked for.</summary>
    /// <returns>Whether a screen opens: an offer unknown to the store has none.</returns>
    public bool ShowIapOffer(string productId, string source)
    {
        // The id is tried as a resource offer first and as a bundle only after that, so an id
        // known to both opens the resource screen.
        if (Tuning.IAPStoreSettings.GetOfferResourcesSettings(productId) is { } offer)
        {
            ResourceOfferScreen.Show(new ResourceOfferScreen.Parameters(offer, source, ResourceSpecialOfferColor.Blue),
                result => OnOfferClosed(productId, result?.Purchased == true), shownCallback: _ =>
                {
                    WasShown();
                    if (!Tuning.IsOfferDisabledInScreen(productId))
                        _save.SpecialOfferWasShown(productId);
                });
            return true;
        }

        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_pressed", productId, "offer_traider");
        if (Tuning.IAPStoreSettings.GetBundleSettingsByID(productId) is not { } bundle)
            return false;

        StoreBundleScreen.Show(new StoreBundleScreen.Parameters(bundle, source),
            result => OnOfferClosed(productId, result?.Purchased == true), shownCallback: _ => WasShown());
        return true;

        void WasShown()
        {
            // Only a showing that the mission queue asked for is recorded here; one opened from
            // the button is not.
            if (source == MissionSource)
                _save.TimeOfferWasShown(productId);
        }
    }

    public void ShowBundleOffer(IAPStoreBundleType bundleType)
    {
        // Recorded before the lookup, so the bundle type becomes available even when it has no
        // settings and no screen follows.
        _save.StoreBundleBecomeAvailable(bundleType);
        if (Tuning.IAPStoreSettings.GetBundleSettings(bundleType) is not { } bundle)
            return;

        AutomaticScreens.Enqueue($"{nameof(StoreBundleScreen)}/{bundleType}", () =>
        {
            StoreBundleScreen.Show(new StoreBundleScreen.Parameters(bundle, MissionSource));
            return true;
        }, ofTask: true);
    }

    public void OnIapOfferButtonClick()
    {
        if (_save.IapOfferType is not { Length: > 0 } productId)
            return;

        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_pressed", productId, ButtonSource);
        ShowIapOffer(productId, ButtonSource);
    }

    /// <summary>Fetches the home in the background, so that it is there by the time the player gets it.</summary>
    public void DownloadHomeDependencies()
    {
        // Keys without an asset are filtered out, and Forget() leaves each download unawaited, so
        // the caller goes on at once.
        foreach (var key in new[] { "HomeProducts", "Bath_Carpet_Big" }.Where(RemoteContentHelper.IsAssetExists))
            RemoteContentHelper.DownloadIfRequiredAsync(key, repeatDelay: 1f).Forget();
    }

    internal void OnOfferClosed(string productId, bool wasTaken)
    {
        if (_save.IapOfferType == productId && wasTaken)
            _save.IapOfferType = "";

        // The button returns only for an offer closed unbought that is still the stored one and
        // has time left. The level may be gone before its screen closes, hence the Exists() check.
        if (this.Exists() && _save.IapOfferType == productId && !wasTaken && _save.IapOfferTime > Clock.UtcNow)
            _bundleOfferButton?.Show(true);
    }

    private void SetUpGemsOffer()
    {
        if (_gemsOfferButton is not { } gems)
            return;

        gems.Button.OnClick += OnGemsOfferButtonClick;
        gems.IsActive = IapServiceHelper.IsGemsOfferActive && IapServiceHelper.IsGemsOfferAvailable
            && Tuning.GemsHudOfferEnabled;
        if (!gems.IsActive)
            return;

        // Starts invisible; ShowUI fades it in when its turn among the buttons comes.
        gems.CanvasGroup.Alpha = 0f;
        _gemsOfferTimer = SceneObject.Add(new InternalTimer());
        _gemsOfferTimer.Run(IapServiceHelper.GemsOfferSecondsLeft);
        _gemsOfferTimer.Finished += OnGemsOfferTimerFinished;
    }

    private void OnGemsOfferTimerFinished()
    {
        if (_gemsOfferTimer.Exists())
            _gemsOfferTimer.Destroy();
    }

    /// <summary>
    /// Ends the countdown early whichever gems product was bought; without a living timer it does
    /// nothing.
    /// </summary>
    private void OnStoreGemsWasPurchased(string productId) => GemsOfferTimer?.Finish();

    /// <summary>
    /// A repeated start of the same mission and product keeps the end time while it lies ahead. A
    /// 30-minute offer asked for again after 10 minutes keeps its remaining 20; asked for after 40,
    /// it gets a fresh 30. With zero minutes nothing is stored, and a new offer can still be shown
    /// once by ShowOffer.
    /// </summary>
    private void StartOffer(string missionId, IapOfferConfig offer)
    {
        var productId = offer.IapProductId;
        var isRunning = _save.IapMissionId == missionId && _save.IapOfferType == productId && _save.IapOfferTime > Clock.UtcNow;
        if (!isRunning && offer.OfferTimeMinutes > 0f)
        {
            (_save.IapMissionId, _save.IapOfferType) = (missionId, productId);
            _save.IapOfferTime = Clock.UtcNow.AddMinutes(offer.OfferTimeMinutes);
        }

        // A new offer follows ShowOffer. One already running is queued again only under
        // ShowForceOffer and while it is not among those shown, as when the player left before its
        // screen stood.
        if (isRunning ? offer.ShowForceOffer && !_save.TimeOffersWereShown.Contains(productId) : offer.ShowOffer)
        {
            AnalyticsHelper.TrackIAPOfferEvent("iap_offer_forceshown", productId, ButtonSource);
            // Asks for the session that exists when the queue gets here, which may not be this
            // one; with none, the answer is false.
            AutomaticScreens.Enqueue($"offer/{productId}", () => NullableInstance?.ShowIapOffer(productId, MissionSource) == true);
        }
    }

    private void OnTutorialCompleted(string missionId)
    {
        if (missionId == "EscapePrincess")
            DownloadHomeDependencies();
        // A mission without a bundle has either no config or the type None; both end here.
        if (Tuning.GetBundleOfferConfigForMission(missionId) is { BundleType: not IAPStoreBundleType.None } offer)
            ShowBundleOffer(offer.BundleType);
    }

    /// <summary>
    /// Waits a second, then queues the screen. The ship is looked up only as that screen closes,
    /// and the camera goes there only for a completed map.
    /// </summary>
    private IEnumerable<Wait> ShowMysteryMapInfoScreenRoutine(bool mapCompleted)
    {
        yield return Wait.Seconds(1f);
        AutomaticScreens.EnqueueAnswer(nameof(MysteryMapInfoScreen), () =>
        {
            MysteryMapInfoScreen.Show(new MysteryMapInfoScreen.Input(AnimateMerge: true, mapCompleted), _ =>
            {
                if (mapCompleted && GetShip() is { } ship)
                    GameplayCamera.Instance.FocusTarget(ship, 0.3f, Tuning.TutorialCameraFocusTime);
            });
            return true;
        });

        static Transform? GetShip() => MissionCondition.GetCameraFocusByMask("Ship");
    }

    private void RenewRewardedDailyProduct()
    {
        if (_save.CanUpdateRewardedDailyProduct())
            _save.UpdateRewardedDailyProduct();
    }

    private void UpdateStoreScreenDailyProducts(string missionId)
    {
        if (IslandMissionsSet.NullableInstance is not { } island
            || !_save.IsStoreAvailable || !Tuning.LevelDailyMissionSetEnabled)
            return;

        // Comes before the mission's own check, so the rewarded product can be renewed even when
        // the mission brings no new daily set.
        RenewRewardedDailyProduct();
        if (!_save.CanUpdateDailyProducts(missionId) || Tuning.GetMissionDailyDataSet(island.LevelName, missionId) is not { } set)
            return;

        // Product needs are split by id: cells go into their own list, and monument ids that are
        // not cells go into neither.
        _save.UpdateDailyProducts(missionId, DailyProducts.Compose(set, new DailyProducts.Needs(
            island.CalculateMissionResourceRequirements(),
            island.CalculateProductResourceRequirements(id => !IsCell(id) && !id.Contains(ResourceStorage.MonumentMask)),
            island.CalculateProductResourceRequirements(IsCell),
            island.CalculateGemRequirements())));

        static bool IsCell(string id) => id.Contains(ResourceStorage.CellMask);
    }
}
