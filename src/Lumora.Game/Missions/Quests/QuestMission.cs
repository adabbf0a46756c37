/*
 * Runs the current side quest as a mission. Create clones the template named after the quest's
 * type, and Initialize then copies the descriptor's values into it and reads the owner from the
 * save. ShowAction listens for the session's QuestCompleted, and OnConditionCompleted answers it
 * by closing the quest at once or by marking a reward as waiting and turning the camera to the
 * giver. The card overrides send everything to the session's quest card, and the focus methods
 * supply a way off the level when the target is not here.
 */
namespace Lumora.Missions;

/// <summary>The current side quest as a mission. It pays nothing itself: it sends the player back to the giver.</summary>
internal sealed class QuestMission : BaseMission<QuestMission>
{
    /// <summary>The list of templates, one named after each kind.</summary>
    public const string Folder = "Quests";

    /// <summary>
    /// May be null: OnConditionCompleted then starts no successor and has no giver to look at.
    /// </summary>
    private string? _owner;

    /// <summary>
    /// QuestMissionsManager compares this with the saved quest to decide whether the mission can
    /// stay.
    /// </summary>
    public QuestMissionDescriptor Descriptor { get; private set; }
    public string? Owner => _owner;
    /// <summary>
    /// Read live from the condition, and overshooting counts too: 12 of 10 is completed.
    /// </summary>
    public override bool WasCompleted => Condition.CurrentValue >= Condition.TargetValue;

    public static QuestMission Create(QuestMissionDescriptor descriptor, Transform parent)
    {
        // The enum member's name is the asset's name, so KillEnemies needs a template called
        // "KillEnemies" in the folder.
        var template = MissionsManager.GetMissionAsset<QuestMission>(Folder, descriptor.Type.ToString())
            ?? throw new InvalidOperationException($"There is no template for {descriptor.Type} quests.");
        var mission = template.SceneObject.Clone(parent).Require<QuestMission>();
        mission.Initialize(descriptor);
        return mission;
    }

    /// <summary>With no target on this level, the way off it.</summary>
    public static Transform? TryGetCommomGameraFocusFallback(Transform? target)
    {
        // An existing target wins, and without a level the target goes back as it came, even if
        // null.
        if (Location.NullableInstance is not { } level || target.Exists())
            return target;

        // A gate that has no link, or a link without a camera focus, falls through to the gates
        // below.
        var gate = level.LevelName == MissionsManager.MainList ? "GateToUndergroundLevel" : "GateToLevel";
        if (IslandMissionsSet.NullableInstance?.GetLink(gate)?.CameraFocus is { } portal)
            return portal;

        if (level.IsIsland)
            return BaseGate.Instances.OfType<ShipGate>().FirstOrDefault()?.Transform;

        // With a hero the nearest cave gate will do, exits included, as the predicate accepts all
        // of them. Without one it is the first that is not an exit, and the result may be null.
        var caves = BaseGate.Instances.OfType<CaveGate>();
        return (level.PlayerCharacter is { } hero
            ? hero.Transform.GetNearestValid(caves, _ => true)
            : caves.FirstOrDefault(cave => !cave.IsExit))?.Transform;
    }

    public void Initialize(QuestMissionDescriptor descriptor)
    {
        Descriptor = descriptor;
        Save.TryGetQuestOwner(descriptor.Id, out _owner);
        (Id, FallbackLinkName) = (descriptor.Id, descriptor.FallbackLink);
        (Condition as CollectResourceMissionCondition)?.ResourceType = descriptor.ResourceType;
        (Condition as UpgradeDedicatedFactoryMissionCondition)?.UpgradeType = descriptor.UpgradeType;

        // A delivery learns its target from the giver, but on another level the saved progress would meet the template's.
        if (descriptor.Type is QuestMissionType.CollectResources or QuestMissionType.BringResources
            or QuestMissionType.KillEnemies)
            Condition.TargetValue = descriptor.ResourceCount;

        // A delivery says where the goods go in its own words: the words of gathering them, at 0 of a count that the pack
        // already holds, read as if the gathering had not counted.
        DescriptionKey = descriptor.Type switch
        {
            QuestMissionType.CollectResources => Settings.GetResourceMissionTaskKey(descriptor.ResourceType),
            QuestMissionType.KillEnemies or QuestMissionType.Empty => DescriptionKey,
            _ => descriptor.QuestTaskKey,
        };
        // Kinds for which IconOf gives null, such as KillEnemies, keep the template's icon.
        _targetIcon = IconOf(descriptor) ?? _targetIcon;
    }

    public override void DeInitialize()
    {
        // The session may already be gone when the mission is torn down, hence the null check.
        GameSession.NullableInstance?.QuestCompleted -= OnConditionCompleted;
        base.DeInitialize();
    }

    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        TryGetGameraFocusFallback(base.GetCameraFocus(defaultTarget));

    /// <summary>While there are enemies to beat right here, it does not point at the way out.</summary>
    public Transform? TryGetGameraFocusFallback(Transform? target) =>
        Location.NullableInstance is { IsBattleZone: true } && Condition is KillEnemiesMissionCondition { WasPerformed: false }
            ? target
            : TryGetCommomGameraFocusFallback(target);

    protected override void ShowAction(bool showTarget)
    {
        // Removing the handler first keeps it subscribed once however often the action is shown.
        // Twice over, one completion could also complete the quest that follows.
        GameSession.Instance.QuestCompleted -= OnConditionCompleted;
        GameSession.Instance.QuestCompleted += OnConditionCompleted;
        base.ShowAction(showTarget);
    }

    protected override void FinishShowAction() { }

    protected override void InitializeTaskCard() => GameSession.Instance.InitializeQuestCard(new TaskCardData
    {
        TargetIcon = Icon,
        DescriptionKey = _descriptionKey,
        CurrentValue = Condition.CurrentValue,
        TargetValue = Condition.TargetValue,
        TipAction = _showAction,
        LevelNumber = 1,
        IsUpgradeMission = _upgradeMission,
        DescriptionTargetValue = Condition.DescriptionTargetValue,
        DescriptionName = Condition.DescriptionName,
        IsAutoGetReward = true,
        Owner = _owner,
    });

    protected override void MakeTaskCardPerformed(float performDelay) =>
        GameSession.Instance.MakeQuestCardPerformed(performDelay);

    protected override void HideCard() => GameSession.Instance.HideQuestCard();

    /// <summary>
    /// An autocompleting quest ends here. Any other stays current until its giver hands it in
    /// through QuestMissionTrigger.CompleteCurrentQuest.
    /// </summary>
    protected override void OnConditionCompleted()
    {
        if (Descriptor.Autocomplete)
        {
            Save.CompleteCurrentQuest();
            // The card goes only when no next quest of this owner has started.
            if (_owner is null || !Save.TryActivateNextQuest(_owner))
                HideCard();
            return;
        }

        // A giver who is not on this level leaves null, which the fallback turns into the way off
        // it.
        QuestMissionTrigger.TryGetInstance(_owner, out var giver);
        if (TryGetGameraFocusFallback(giver?.Transform) is { } target)
            GameplayCamera.Instance.FocusTarget(target, 0f, 1f, ofPlay: true);
        // From now on the giver's bubble takes its reward state, and talking to him completes the
        // quest.
        Save.HasQuestReward = true;
    }

    private static Sprite? IconOf(QuestMissionDescriptor quest) => quest.Type switch
    {
        QuestMissionType.CollectResources or QuestMissionType.BringResources => Settings.GetResourceIcon(quest.ResourceType),
        QuestMissionType.RescueNPC => Settings.GetNPCTaskSprite(quest.NPCType),
        QuestMissionType.Purchase => Settings.ProductsSettings.GetProductContentDescriptor(quest.Blueprint)?.Icon,
        _ => null,
    };
}
