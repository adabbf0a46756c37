/*
 * Adds to the shared mission flow what one step of a chain needs: creation from a template or a
 * dynamic id, a numbered place, saved completion, tracking and experience. Create makes the
 * object, Initialize gives it its list and number, and ShowAction records it as the current
 * mission before the base class shows it. The session's MissionCompleted event, or
 * CompleteUnclaimed, then leads to OnConditionCompleted, which saves the completion and pays.
 */
using System.Globalization;

namespace Lumora.Missions;

/// <summary>One step of an island's chain.</summary>
internal sealed class Mission : BaseMission<Mission>
{
    public const string PurchaseFishingRod = "PurchaseFishingRod";
    public const string PurchaseSwimmingTool = "PurchaseSwimmingTool";
    public const string CollectTridentTool = "DI_46_CollectTridentTool";
    public const string KillCthulhu = "DI_46_Kill_Cthulhu";
    public const string Collect_Corn12 = "DI_48_Collect_Corn12";
    public const string EscapePrincess = "EscapePrincess";
    public const string HUB_UpgradeWeapon = "HUB_UpgradeWeapon";
    public const string HUB_RescuePrincess = "HUB_RescuePrincess";

    [Serialized] internal bool _isAutoGetReward;
    [Serialized] internal bool _npcTargetIcon;

    private string _levelName = "";

    /// <summary>The place in its list, from 1. The rescue of the princess, which is in none, has 0.</summary>
    public int LevelNumber { get; private set; }

    public string LevelName => _levelName;
    public bool ValidLevelNumber => LevelNumber > 0;
    public bool FromMainProgression => _levelName == MissionsManager.MainList && ValidLevelNumber;
    /// <summary>
    /// The number is padded to three digits: list "Isle", number 7 and id "EscapePrincess" give
    /// "Isle_007_EscapePrincess". The invariant culture keeps the id the same on every device.
    /// </summary>
    public string TrackingId => string.Format(CultureInfo.InvariantCulture, "{0}_{1:D3}_{2}", _levelName, LevelNumber, Id);
    public override bool WasCompleted => Save.IsMissionCompleted(Id);

    /// <summary>
    /// The global switch wins, then an override for this id, then the template. An override that
    /// says false therefore beats a template that says true.
    /// </summary>
    private bool IsAutoGetReward => Settings.IsAllMissionsAutoCompliteEnabled
        || (Settings.MissionPropertyOverrides.Find(entry => entry.MissionKey == Id)?.AutoCompleteEnable ?? _isAutoGetReward);

    /// <summary>Null when there is no such template, or a dynamic id makes no sense.</summary>
    public static Mission? Create(string level, string missionID, Transform parent)
    {
        var mission = missionID.StartsWith(MissionsManager.Dynamic, StringComparison.Ordinal)
            ? CreateDynamic(missionID, parent)
            : Spawn(level, missionID, parent);
        // A clone carries its template's name, while saved completion and the link lookup go by
        // the full id, so it is renamed here.
        mission?.Id = missionID;
        return mission;
    }

    /// <summary>
    /// The index counts from 0 and the number from 1, so index 6 becomes number 7.
    /// </summary>
    public void Initialize(int idx, string levelName) => (LevelNumber, _levelName) = (idx + 1, levelName);

    protected override void ShowAction(bool showTarget)
    {
        if (ValidLevelNumber)
            Save.LevelIndex = LevelNumber - 1;
        Save.CurrentTutorial = Id;
        Save.CurrentTutorialTrackId = TrackingId;
        TrackStart();
        // Set before the base class initializes the condition, so that the start is judged by this
        // target. It also replaces an amount given in a dynamic id; 0 or less leaves the target
        // alone.
        if (Settings.GetNewMissionTarget(Id) is > 0 and var target)
            Condition.TargetValue = target;

        GameSession.Instance.MissionCompleted -= OnConditionCompleted;
        // The event names no mission, so the handler is attached only from showing to completion,
        // and removed first lest a second showing complete and pay twice.
        GameSession.Instance.MissionCompleted += OnConditionCompleted;
        base.ShowAction(showTarget);
    }

    protected override void FinishShowAction()
    {
        GameSession.NullableInstance?.OnTutorialStarted(Id);
        OffersServiceHelper.UpdateOffersForCurrentMission(GameSettings.Instance.RemoteOffers.OffersMissionsDelay);
    }

    protected override void InitializeTaskCard() => GameSession.Instance.InitializeTaskCard(new TaskCardData
    {
        TargetIcon = Icon,
        NPCTargetIcon = _npcTargetIcon,
        DescriptionKey = _descriptionKey,
        CurrentValue = Condition.CurrentValue,
        TargetValue = Condition.TargetValue,
        TipAction = _showAction,
        LevelNumber = LevelNumber,
        IsUpgradeMission = _upgradeMission,
        DescriptionTargetValue = Condition.DescriptionTargetValue,
        DescriptionName = Condition.DescriptionName,
        IsAutoGetReward = IsAutoGetReward,
    });

    protected override void MakeTaskCardPerformed(float performDelay) => GameSession.Instance.MakeTaskCardPerformed(performDelay);

    protected override void HideCard() => GameSession.Instance.HideTaskCard();

    protected override void OnConditionCompleted()
    {
        // The base call saves the completion and raises Completed before the experience is paid.
        base.OnConditionCompleted();
        GameSession.Instance.MissionCompleted -= OnConditionCompleted;
        PayExperience();
    }

    /// <summary>What a completed mission earns: the experience gathered during it, or a mission's worth if that is more.</summary>
    public static void PayExperience()
    {
        // With a mission's worth of 50, gathering 80 pays 80 and gathering 20 pays 50. A second
        // call would still pay the 50, since only the gathered part is reset.
        Save.AddXP(Math.Max(Settings.MissionXP, Save.TutorialXP));
        Save.TutorialXP = 0;
    }

    /// <summary>Its reward, and the next mission, without the card's claim.</summary>
    public void CompleteUnclaimed() => OnConditionCompleted();

    protected override void Complete()
    {
        if (FromMainProgression)
            AnalyticsHelper.TrackLevelCompleted(LevelNumber, TrackingId);
        // Saved before the base class raises Completed, so listeners already find WasCompleted
        // true.
        Save.SetMissionCompleted(Id);
        Save.RecalculateStoreScreenRewardStep();
        base.Complete();
    }

    private static Mission? Spawn(string level, string name, Transform parent) =>
        MissionsManager.GetMissionAsset<Mission>(level, name)?.SceneObject.Clone(parent).Require<Mission>();

    /// <summary>
    /// Reads an id split at its dashes: the folder, the kind, then its arguments. A collect id with
    /// a resource name and 25 as its third and fourth parts sets that type and a target of 25;
    /// further parts are ignored. An unknown resource, a bad amount or a product without a price
    /// falls to the default case, which logs and returns null. An id with no dash returns null
    /// without a log.
    /// </summary>
    private static Mission? CreateDynamic(string id, Transform parent)
    {
        switch (id.Split('-'))
        {
            case [_]:
                return null;
            case [var folder, MissionsManager.CollectResource, var name, var amount, ..]
                when Enum.TryParse(name, out ResourceType type)
                    && int.TryParse(amount, CultureInfo.InvariantCulture, out var count):
                var collect = Spawn(folder, MissionsManager.CollectResource, parent);
                // A missing template gives null here, and the null-conditional calls pass it on to
                // the caller.
                collect?.Require<CollectResourceMissionCondition>().ResourceType = type;
                collect?.Condition.TargetValue = count;
                collect?._descriptionKey = CollectResourceMissionCondition.GetLocalizationKey(type);
                return collect;
            case [var folder, MissionsManager.PurchaseCell, var product, ..]
                when Settings.ProductsSettings.ContainsProductPriceDescriptor(product):
                var purchase = Spawn(folder, MissionsManager.PurchaseCell, parent);
                purchase?.Require<AnyPurchaseMissionCondition>().ProductId = product;
                return purchase;
            default:
                Log.Error("Wrong mission " + id);
                return null;
        }
    }

    /// <summary>
    /// Start events go out at each showing of a main mission. The resource state is sent once for
    /// each tracking id, which the save remembers, and covers any numbered mission, not just the
    /// main list.
    /// </summary>
    private void TrackStart()
    {
        if (FromMainProgression)
        {
            AnalyticsHelper.TrackLevelStarted(LevelNumber, TrackingId);
            AnalyticsHelper.TrackLevelStageStarted(TrackingId, 1);
        }

        if (ValidLevelNumber && !Save.IsMissionTracked(TrackingId))
        {
            AnalyticsHelper.LevelResourceState(LevelNumber, TrackingId);
            Save.SetMissionTracked(TrackingId);
        }
    }
}
