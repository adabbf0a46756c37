namespace Lumora.World;

// The offers and popups that missions bring.
internal sealed partial class GameSession
{
    private const string ButtonSource = "iap_offer_button";
    private const string MissionSource = "mission_manager";

    public static void ShowStoreTicketsScreen(float delay)
    {
        // TODO(StoreTicketsScreen): unless one is open, open it after the delay, in unscaled time.
    }

    /// <summary>For a mission that has finished showing itself.</summary>
    public void OnTutorialStarted(string missionId)
    {
        if (!_save.QuestCameraTutorialShown && Location.NullableInstance is { LevelName: GameSaveData.LevelName } level
            && level.IsQuestOwnerInPriority(QuestMissionTrigger.Princess)
            && QuestMissionTrigger.TryGetInstance(QuestMissionTrigger.Princess, out var princess))
        {
            GameplayCamera.Instance.FocusTarget(princess.Transform, 0.5f, 1f);
            _save.QuestCameraTutorialShown = true;
        }

        if (Tuning.GetIapOfferConfigForMission(missionId) is { IapProductId.Length: > 0 } offer
            && !offer.BlockingPurchases.Exists(_save.HasSuccessfulIAP))
            StartOffer(missionId, offer);

        UpdateStoreScreenDailyProducts(missionId);
        UpdateBattlePasses();
    }

    public void ShowIapOffer(string productId, string source)
    {
        if (source == MissionSource)
            _save.TimeOfferWasShown(productId);

        if (Tuning.IAPStoreSettings.GetOfferResourcesSettings(productId) is not null)
        {
            if (!Tuning.IsOfferDisabledInScreen(productId))
                _save.SpecialOfferWasShown(productId);

            // TODO(ResourceOfferScreen): open it with those settings, the source and Blue; its result goes to OnOfferClosed.
            return;
        }

        AnalyticsHelper.TrackIAPOfferEvent("iap_offer_pressed", productId, "offer_traider");
        // TODO(StoreBundleScreen): when GetBundleSettingsByID(productId) finds some, open it with them and the source; its result
        // goes to OnOfferClosed.
    }

    public void ShowBundleOffer(IAPStoreBundleType bundleType)
    {
        _save.StoreBundleBecomeAvailable(bundleType);
        // TODO(StoreBundleScreen): when GetBundleSettings(bundleType) finds some, open it with them and MissionSource.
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
        foreach (var key in new[] { "HomeProducts", "Bath_Carpet_Big" }.Where(RemoteContentHelper.IsAssetExists))
            RemoteContentHelper.DownloadIfRequiredAsync(key, repeatDelay: 1f).Forget();
    }

    internal void OnOfferClosed(string productId, bool wasTaken)
    {
        if (_save.IapOfferType == productId && wasTaken)
            _save.IapOfferType = "";

        // TODO(BundleOfferButtonModule): when it is the pending offer, was not taken and IapOfferTime is still ahead, Show(true).
    }

    private void StartOffer(string missionId, IapOfferConfig offer)
    {
        var productId = offer.IapProductId;
        var isRunning = _save.IapMissionId == missionId && _save.IapOfferType == productId && _save.IapOfferTime > Clock.UtcNow;
        if (!isRunning && offer.OfferTimeMinutes > 0f)
        {
            (_save.IapMissionId, _save.IapOfferType) = (missionId, productId);
            _save.IapOfferTime = Clock.UtcNow.AddMinutes(offer.OfferTimeMinutes);
        }

        if (isRunning ? offer.ShowForceOffer && !_save.TimeOffersWereShown.Contains(productId) : offer.ShowOffer)
        {
            AnalyticsHelper.TrackIAPOfferEvent("iap_offer_forceshown", productId, ButtonSource);
            ShowIapOffer(productId, MissionSource);
        }
    }

    private void OnTutorialCompleted(string missionId)
    {
        if (missionId == "EscapePrincess")
            DownloadHomeDependencies();
        if (Tuning.GetBundleOfferConfigForMission(missionId) is { BundleType: not IAPStoreBundleType.None } offer)
            ShowBundleOffer(offer.BundleType);
    }

    private IEnumerable<Wait> ShowMysteryMapInfoScreenRoutine(bool mapCompleted)
    {
        yield return Wait.Seconds(1f);
        MysteryMapInfoScreen.Show(new MysteryMapInfoScreen.Input(AnimateMerge: true, mapCompleted), _ =>
        {
            if (mapCompleted && GetShip() is { } ship)
                GameplayCamera.Instance.FocusTarget(ship, 0.3f, Tuning.TutorialCameraFocusTime);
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

        RenewRewardedDailyProduct();
        if (!_save.CanUpdateDailyProducts(missionId) || Tuning.GetMissionDailyDataSet(island.LevelName, missionId) is not { } set)
            return;

        _save.UpdateDailyProducts(missionId, DailyProducts.Compose(set, new DailyProducts.Needs(
            island.CalculateMissionResourceRequirements(),
            island.CalculateProductResourceRequirements(id => !IsCell(id) && !id.Contains(ResourceStorage.MonumentMask)),
            island.CalculateProductResourceRequirements(IsCell),
            island.CalculateGemRequirements())));

        static bool IsCell(string id) => id.Contains(ResourceStorage.CellMask);
    }
}
