using Newtonsoft.Json;

namespace Lumora.Content;

/// <summary>
/// One entry of a mission file. A <see cref="KindAttribute"/> record adds the keys of its condition, and makes that.
/// </summary>
[JsonConverter(typeof(KindConverter<MissionPlan>))]
internal abstract record MissionPlan : LinkPlan, IEntry
{
    public string Kind { get; init; } = "";

    /// <summary>Unique over all files, because the saved game knows a mission by nothing else.</summary>
    public required string Id { get; init; }

    /// <summary>The condition's target.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The key of the card's text, in which {0} is the target. Without one, <see cref="DefaultText"/>.</summary>
    public string? Text { get; init; }

    /// <summary>
    /// The model whose icon the card shows. Without one, <see cref="DefaultIcon"/> or the condition's resource.
    /// </summary>
    public string? Icon { get; init; }

    /// <summary>The reward is taken without a tap.</summary>
    public bool Auto { get; init; }

    /// <summary>What the player already has counts too.</summary>
    public bool Total { get; init; }

    /// <summary>Chests pay their raised amount of money from this mission on.</summary>
    public bool RichChests { get; init; }

    /// <summary>What drops beside the hero once the camera has shown the target.</summary>
    public OfferResourceType? Gift { get; init; }

    /// <summary>The next tree or rock drops a golden tool.</summary>
    public bool GoldenTool { get; init; }

    public bool InHome { get; init; }

    /// <summary>The level that it links to, if not the one that the file is named after.</summary>
    public string? On { get; init; }

    /// <summary>The id of a <c>link</c> thing, for a mission with no link of its own.</summary>
    public string? Link { get; init; }

    public TourPlan Tour { get; init; } = new();

    /// <summary>A speech bubble that stays up while the mission runs.</summary>
    public BubblePlan? Bubble { get; init; }

    string IEntry.Source { set => Source = value; }

    /// <summary>The file and line, for error messages.</summary>
    internal string Source { get; set; } = "";

    internal virtual string DefaultText => $"{Id.ToLowerInvariant()}_task_key";
    internal virtual string? DefaultIcon => null;

    /// <summary>The card wears the upgrade mark.</summary>
    internal virtual bool IsUpgrade => false;

    internal virtual bool UsesCachedState => !Total;
    internal virtual bool IgnoresEarlierProgress => !Total;

    /// <summary>The target is set afterwards, from <see cref="Count"/>.</summary>
    public abstract MissionCondition CreateCondition();

    /// <summary>Why it could never be done on its level, which stands but is not awake.</summary>
    public virtual IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) => [];

    public InvalidDataException Error(string problem) => new($"{Source}: {problem}");

    /// <summary>Makes the template, around a mission or a quest.</summary>
    public SceneObject Build<T>(T mission) where T : BaseMission<T>
    {
        var root = new SceneObject(Id);
        root.Add(CreateCondition())._targetValue = Count;
        mission._descriptionKey = Text ?? DefaultText;
        mission._targetIcon = FindIcon()?.Icon;
        mission._fallbackLinkName = Link;
        mission._useCachedState = UsesCachedState;
        mission._ignorePreviousReachedTarget = IgnoresEarlierProgress;
        mission._forcedChestMoneyXFactor = RichChests;
        mission._missionInHome = InHome;
        mission._upgradeMission = IsUpgrade;
        mission._showAction = root.Add(Tour.CreateAction());
        if (Bubble is { } bubble)
        {
            var show = root.Add(new ShowMessageMissionAction { _message = bubble.Text, _place = bubble.At });
            mission._additionalShowActions.Add(show);
            mission._additionalHideActions.Add(root.Add(new HideMessageMissionAction { _showAction = show }));
        }

        if (Gift is { } gift)
        {
            var tool = gift == OfferResourceType.Tool ? UpgradeType.Axe : UpgradeType.None;
            mission._additionalShowActions.Add(
                root.Add(new SpawnOfferResourceMissionAction { _offerResourceType = gift, _upgradeType = tool }));
        }

        if (GoldenTool)
            mission._additionalShowActions.Add(root.Add(new ForceCreateToolOfferMissionAction()));
        return root.Add(mission).SceneObject;
    }

    public virtual SceneObject BuildMission() =>
        Build(new Mission { _isAutoGetReward = Auto, _npcTargetIcon = FindIcon() is Character });

    public SceneObject BuildQuest()
    {
        var root = Build(new QuestMission());
        root.Require<MissionCondition>()._isQuestCondition = true;
        return root;
    }

    private Model? FindIcon() =>
        (Icon ?? DefaultIcon) is { } name ? ModelLibrary.Find(name) ?? throw Error($"there is no model '{name}'.") : null;

    internal sealed record BubblePlan
    {
        public required string Text { get; init; }
        public required Spot At { get; init; }
    }
}
