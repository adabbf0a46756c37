using System.Diagnostics.CodeAnalysis;

namespace Lumora.Missions;

/// <summary>Makes a villager a quest giver: parks it on a quest point and shows over it what it has for the player.</summary>
internal sealed partial class QuestMissionTrigger : Component
{
    public const string Princess = "Princess";

    private static readonly Dictionary<string, QuestMissionTrigger> _instances = [];

    [Serialized] internal bool _activeQuestTrigger = true;
    [Serialized] internal required VisibilityTrigger _visibilityTrigger;
    [Serialized] internal AINPC _npc = null!;

    private QuestMissionIcon? _icon;

    /// <summary>Its bubble stays on the screen, at the edge while he is off it, until the player talks to a giver.</summary>
    private bool _pinned;

    // Set while it is enabled and subscribed: a cloud restore replaces the running document before the level is left.
    private GameSaveData? _watched;

    static QuestMissionTrigger() => Statics.OnReset(_instances.Clear);

    /// <summary>By owner.</summary>
    public static IReadOnlyDictionary<string, QuestMissionTrigger> Instances => _instances;

    public AINPC NPC => _npc;
    public QuestMissionIcon? Icon => _icon;

    /// <summary>The drop-off point, while its quest is a delivery.</summary>
    public QuestResourceContainer? Container { get; private set; }

    public EntityId EntityId => _npc.EntityId;
    public string Owner => EntityId.Id;
    public bool InPriority => Location.NullableInstance?.IsQuestOwnerInPriority(Owner) ?? false;
    public bool Available => Save.CurrentQuest is "" || Save.HasActiveQuest(Owner);
    public bool HasActiveQuestTimeout => Save.HasActiveQuestTimeout(Owner);
    public bool Active => InPriority && !HasActiveQuestTimeout && Available;

    /// <summary>Of the current quest, whoever gave it.</summary>
    public bool HasQuestReward => Save.HasQuestReward;

    private static GameSaveData Save => GameSaveData.Instance;
    private bool IsCaptive => Owner == Princess && RescuePrincessMissionSet.HasActiveMission();

    public static bool TryGetInstance(string? id, [NotNullWhen(true)] out QuestMissionTrigger? trigger) =>
        (trigger = string.IsNullOrWhiteSpace(id) ? null : _instances.GetValueOrDefault(id).OrNull()) is not null;

    public static bool HasInstances() => _instances.Count > 0;

    public static bool HasActiveInstances() => FindActive() is not [];

    /// <summary>
    /// After a look at the givers, which holds on each for only a moment, their bubbles stay where the player can tap them: on
    /// the screen, at its edge for those off it, until he talks to one of them.
    /// </summary>
    public static void PinActive()
    {
        foreach (var giver in _instances.Values)
        {
            if (giver.Exists() && giver.Active)
                giver.Pin(true);
        }
    }

    public bool IsPinned => _pinned;

    /// <summary>Where the givers stand who have something to say.</summary>
    public static List<Transform> FindActive(QuestMissionTrigger? except = null) =>
        [.. _instances.Values.Where(giver => giver != except && giver.Exists() && giver.Active).Select(giver => giver.Transform)];

    public void UpdateQuestState()
    {
        UpdateContainer();
        if (!InPriority)
            _npc.RestartBehaviourRoutine();
        else if (!IsCaptive && IslandMissionsSet.NullableInstance?.GetNearestQuestNPCPoint(this) is { } point)
            TakeQuestPoint(point);

        OnVisibilityChanged(_visibilityTrigger.Visible);
    }

    public void TakeQuestPoint(QuestNPCPoint point)
    {
        point.Owner = Owner;
        _npc.ResetPath();
        _npc.StandAt(point.Transform.Position);
    }

    public void ShowIcon()
    {
        if (_icon is null)
        {
            _icon = QuestMissionIcon.Create(Transform);
            _icon.OnClickedAction += ShowScreen;
        }

        _icon.Pinned = _pinned;
        SetQuestIconState();
    }

    public void HideIcon()
    {
        _icon?.OnClickedAction -= ShowScreen;
        _icon.OrNull()?.HideAndDestroy();
        _icon = null;
    }

    public void SetQuestIconState() => _icon?.SetState(
        HasQuestReward ? QuestMissionIcon.State.Reward
        : Save.HasActiveQuest(Owner) ? QuestMissionIcon.State.Waiting
        : QuestMissionIcon.State.AvailableQuest);

    protected override void OnEnable()
    {
        if (!_activeQuestTrigger || !GameSettings.Instance.QuestsEnabled)
        {
            SceneObject.SetActive(false);
            return;
        }

        _watched = Save;
        _watched.CurrentQuestChanged += UpdateQuestState;
        _watched.CurrentQuestRewardAdded += UpdateQuestState;
        _watched.TutorialCompleted += OnTutorialCompleted;
        _visibilityTrigger.VisibilityChanged += OnVisibilityChanged;
        UpdateQuestState();
        _instances[Owner] = this;
        (QuestMissionsManager.NullableInstance?.CurrentQuest?.Condition as BringResourcesMissionCondition)?.FindGiver();
    }

    protected override void OnDisable()
    {
        if (_watched is null)
            return;

        _watched.CurrentQuestChanged -= UpdateQuestState;
        _watched.CurrentQuestRewardAdded -= UpdateQuestState;
        _watched.TutorialCompleted -= OnTutorialCompleted;
        _visibilityTrigger.VisibilityChanged -= OnVisibilityChanged;
        _watched = null;
        _instances.Remove(Owner);
        HideIcon();
    }

    private void UpdateContainer()
    {
        if (InPriority && Save.GetCurrentQuest(Owner, out var quest) && quest.Type == QuestMissionType.BringResources)
        {
            Container ??= QuestResourceContainer.Create(this, quest);
            return;
        }

        Container?.Clear();
        Container?.Destroy();
        Container = null;
    }

    private void OnTutorialCompleted(string missionId)
    {
        UpdateQuestState();

        // After a chain's last mission no card appears, which would otherwise bring the button up to date.
        TaskCardsHandler.NullableInstance?.HandleAvailableQuestsButton();
    }

    private static void UnpinAll()
    {
        foreach (var giver in _instances.Values)
        {
            if (giver.Exists() && giver._pinned)
                giver.Pin(false);
        }
    }

    private void Pin(bool pinned)
    {
        _pinned = pinned;
        OnVisibilityChanged(_visibilityTrigger.Visible);
    }

    private void OnVisibilityChanged(bool visible)
    {
        var active = Active && !IsCaptive;
        _pinned &= active;
        if ((visible || _pinned) && active)
            ShowIcon();
        else
            HideIcon();
    }
}
