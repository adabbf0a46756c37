/*
 * Runs the side quests from assignment to completion. TryAssignQuestSequence ties a sequence to an
 * owner, SetCurrentQuest starts a quest from it, QuestState and HasQuestReward follow its
 * progress, and CompleteCurrentQuest closes it, freeing the owner after the last one. Which quest
 * is current is not saved but worked out from the started and completed ids and then cached, so a
 * change to either collection must clear _currentQuest. ValidateQuests brings this saved state
 * back in line with the settings.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Lumora.State;

// Side quests: islanders (owners) each run one sequence of quests, and one quest is current at a time.
internal sealed partial class GameSaveData
{
    // A list, because the first quest started is the current one and a set forgets the order when it loses a member.
    [JsonProperty] private List<string> _startedQuests = [];
    [JsonProperty] private HashSet<string> _completedQuests = [];
    [JsonProperty] private HashSet<string> _completedSequences = [];
    /// <summary>
    /// This map and _sequencesByOwner mirror each other, one per direction. Change them only
    /// through SetSequenceOwner and RemoveSequenceOwner, which write both.
    /// </summary>
    [JsonProperty] private Dictionary<string, string> _ownersBySequence = [];
    [JsonProperty] private Dictionary<string, string> _sequencesByOwner = [];
    [JsonProperty] private Dictionary<string, string> _ownersByQuestPoint = [];
    /// <summary>
    /// Keyed by owner: the time at which the rest after a finished sequence began.
    /// </summary>
    [JsonProperty] private Dictionary<string, DateTime> _lastQuestNPCSequenceUpdate = [];
    [JsonProperty] private Dictionary<string, bool> _sideQuestInFocusMap = [];
    [JsonProperty] private int _questState;
    [JsonProperty] private bool _hasQuestReward;

    // The key under which the same value was also written once: read, never written.
    [JsonProperty("HasQuestReward")] private bool OldHasQuestReward { set => _hasQuestReward = value; }
    /// <summary>
    /// Null means that it must be worked out again, while an empty id is a valid cached answer for
    /// no open quest.
    /// </summary>
    private string? _currentQuest;

    public event Action? CurrentQuestChanged;
    public event Action? CurrentQuestStateChanged;
    public event Action? CurrentQuestRewardAdded;
    public event Action? SequenceCompleted;

    [JsonProperty("_questCameraTutorialShown")] public bool QuestCameraTutorialShown { get; set; }
    [JsonProperty("_questButtonTutorialShown")] public bool QuestButtonTutorialShown { get; set; }

    /// <summary>The id of the first quest that is started and not completed; empty when there is none.</summary>
    public string CurrentQuest => _currentQuest ??= _startedQuests.Find(id => !IsQuestCompleted(id)) ?? "";

    /// <summary>
    /// With quests turned off this is false, although CurrentQuest may still return the id of an
    /// open quest.
    /// </summary>
    public bool HasCurrentQuest => Settings.QuestsEnabled && CurrentQuest != "";

    /// <summary>The progress of the current quest's condition.</summary>
    public int QuestState
    {
        get => _questState;
        set
        {
            if (Change(ref _questState, value))
                CurrentQuestStateChanged?.Invoke();
        }
    }

    /// <summary>The current quest is done, and its reward waits at the owner.</summary>
    public bool HasQuestReward
    {
        get => _hasQuestReward;
        set
        {
            // Raised only when the value goes from false to true; taking the reward away is
            // silent.
            if (Change(ref _hasQuestReward, value) && value)
                CurrentQuestRewardAdded?.Invoke();
        }
    }

    /// <summary>Whether the HUD expands the quest card rather than the mission card.</summary>
    public bool IsSideQuestInFocus
    {
        // The saved choice can only turn the focus on. A saved false still gives true when the
        // location prefers quests, or when there is no open mission to show instead.
        get => (MissionLevel is { Length: > 0 } level && _sideQuestInFocusMap.GetValueOrDefault(level))
            || (HasCurrentQuest && Settings.IsLocationWithQuestTaskCardPriority(CurrentLocation))
            || _currentTutorial == ""
            || IsMissionCompleted(_currentTutorial);
        set
        {
            // The choice is kept for each mission level, so without one there is nowhere to store
            // it and the assignment is dropped.
            if (MissionLevel is { Length: > 0 } level)
                _sideQuestInFocusMap[level] = value;
        }
    }

    private static string? MissionLevel => MissionsManager.NullableInstance?.MissionLevel;

    /// <summary>Whether the player has ever taken a quest.</summary>
    public bool HasStartedQuests => _startedQuests.Count > 0;

    public bool IsQuestStarted(string? id) => !string.IsNullOrEmpty(id) && _startedQuests.Contains(id);

    public bool IsQuestCompleted(string? id) => !string.IsNullOrEmpty(id) && _completedQuests.Contains(id);

    public bool IsSequenceCompleted(string id) => _completedSequences.Contains(id);

    public bool GetCurrentQuest(out QuestMissionDescriptor descriptor) => Settings.TryGetQuest(CurrentQuest, out descriptor);

    /// <summary>The next quest of the owner's sequence, when it has been started.</summary>
    public bool GetCurrentQuest(string owner, out QuestMissionDescriptor quest)
    {
        // A quest that is next but not started is swapped for a blank descriptor, so the caller
        // does not receive its data along with a false result.
        if (GetQuest(owner, out quest) && !IsQuestStarted(quest.Id))
            quest = new QuestMissionDescriptor();

        return quest.IsValid();
    }

    /// <summary>The first quest of the owner's sequence that is not completed.</summary>
    public bool GetQuest(string owner, out QuestMissionDescriptor quest)
    {
        // The result can be ignored because TryGetNextQuest accepts a null sequence.
        TryGetSequenceOfOwner(owner, out var sequence);
        return TryGetNextQuest(sequence, out quest);
    }

    public bool HasActiveQuest(string owner) =>
        CurrentQuest != "" && TryGetQuestOwner(CurrentQuest, out var questOwner) && questOwner == owner;

    public IReadOnlyDictionary<string, string> GetStartedSequences() => _ownersBySequence;

    public bool TryGetSequenceOwner(string sequenceId, [NotNullWhen(true)] out string? owner) =>
        _ownersBySequence.TryGetValue(sequenceId, out owner);

    public bool TryGetSequenceOfOwner(string owner, [NotNullWhen(true)] out QuestSequenceDescriptor? sequence)
    {
        // False both for an owner without a sequence and for one whose sequence the settings no
        // longer contain.
        sequence = _sequencesByOwner.TryGetValue(owner, out var id) ? Settings.GetQuestSequence(id) : null;
        return sequence is not null;
    }

    public bool TryGetQuestOwner(string questId, [NotNullWhen(true)] out string? owner)
    {
        // Needed because the second call, which would set the owner, is skipped when the quest
        // belongs to no sequence.
        owner = null;
        return Settings.GetQuestSequenceOfQuest(questId) is { } sequence && TryGetSequenceOwner(sequence.Id, out owner);
    }

    public void SetSequenceOwner(string sequenceId, string owner)
    {
        _ownersBySequence[sequenceId] = owner;
        _sequencesByOwner[owner] = sequenceId;
    }

    public void RemoveSequenceOwner(string sequenceId)
    {
        // Remove hands back the owner, which is the key of the mirrored entry. An unknown sequence
        // changes nothing.
        if (_ownersBySequence.Remove(sequenceId, out var owner))
            _sequencesByOwner.Remove(owner);
    }

    public string? GetQuestPointOwner(string pointId) => _ownersByQuestPoint.GetValueOrDefault(pointId);

    public void SetQuestPointOwner(string pointId, string owner) => _ownersByQuestPoint[pointId] = owner;

    /// <summary>Whether the owner is still resting after a finished sequence.</summary>
    public bool HasActiveQuestTimeout(string owner) =>
        _lastQuestNPCSequenceUpdate.TryGetValue(owner, out var time) && SavedTime.SecondsSince(time) < Settings.QuestTimeout;

    public void UpdateActiveQuestTimeout(string owner) => _lastQuestNPCSequenceUpdate[owner] = Clock.UtcNow;

    public void ResetActiveQuestTimeout(string owner) => _lastQuestNPCSequenceUpdate[owner] = SavedTime.Never;

    /// <summary>
    /// Both conditions must hold, and one that is left blank counts as met.
    /// </summary>
    public bool CanSequenceStart(QuestSequenceDescriptor sequence) =>
        (string.IsNullOrEmpty(sequence.StartAfterMission) || IsMissionCompleted(sequence.StartAfterMission))
        && (string.IsNullOrEmpty(sequence.StartAfterSequence) || IsSequenceCompleted(sequence.StartAfterSequence));

    /// <summary>The first open sequence that is the owner's already, or is nobody's and suits the owner's kind.</summary>
    public bool TryGetAvailableSequenceFor(string owner, [NotNullWhen(true)] out QuestSequenceDescriptor? sequence)
    {
        sequence = null;
        if (!Settings.QuestsEnabled || !Settings.QuestNpcs.Contains(owner))
            return false;

        if (Settings.GetQuestQuestNPCDescriptor(owner) is not { } npc)
            return false;

        // The order in the settings decides between several candidates. A sequence that another
        // owner has taken is passed over even when its kind fits; one that this owner already has
        // is accepted whatever its kind.
        sequence = Settings.QuestSequences.FirstOrDefault(candidate =>
            !IsSequenceCompleted(candidate.Id)
            && CanSequenceStart(candidate)
            && (TryGetSequenceOwner(candidate.Id, out var taker) ? taker == owner : candidate.OwnerType == npc.QuestOwnerType));
        return sequence is not null;
    }

    public bool TryAssignQuestSequence(string owner)
    {
        if (!TryGetAvailableSequenceFor(owner, out var sequence))
            return false;

        // For a sequence that the owner already has, this writes the same pair again, and the call
        // still returns true.
        SetSequenceOwner(sequence.Id, owner);
        return true;
    }

    /// <summary>
    /// The single &amp; is deliberate: both calls must run so that both out parameters are set,
    /// even when no sequence was found and the second receives null.
    /// </summary>
    public bool TryGetAvailableQuestFor(
        string owner, out QuestMissionDescriptor quest, [NotNullWhen(true)] out QuestSequenceDescriptor? sequence) =>
        TryGetAvailableSequenceFor(owner, out sequence) & TryGetNextQuest(sequence, out quest) && sequence is not null;

    /// <summary>Starts the owner's next quest when that one starts by itself.</summary>
    public bool TryActivateNextQuest(string owner)
    {
        if (!TryGetAvailableQuestFor(owner, out var quest, out _) || !quest.Autostart)
            return false;

        SetCurrentQuest(quest);
        return true;
    }

    public void SetCurrentQuest(QuestMissionDescriptor quest)
    {
        // Stands before the check for a started quest, so setting the same quest again still
        // grants a blueprint that is missing.
        if (!string.IsNullOrEmpty(quest.Blueprint))
            PurchaseBlueprintProduct(quest.Blueprint);

        if (IsQuestStarted(quest.Id))
            return;

        if (Settings.GetQuestSequenceOfQuest(quest.Id) is { } sequence)
        {
            // Stages are reported from 1: the quest at index 0 is stage 1.
            AnalyticsHelper.TrackSpecialQuestStageStarted(sequence.Id, quest.Id, sequence.QuestsIds.IndexOf(quest.Id) + 1);
            if (sequence.IsFirstQuestInSequence(quest.Id))
                AnalyticsHelper.TrackSpecialQuestStarted(sequence.Id);
        }

        // The id goes to the end of the list, so this quest becomes CurrentQuest only if no quest
        // started earlier is still open.
        SetQuestStarted(quest.Id, inGame: true);
        // Written to the field to avoid CurrentQuestStateChanged; listeners hear of the new quest
        // once, through CurrentQuestChanged, when the rest is in place.
        _questState = 0;
        IsSideQuestInFocus = true;
        CurrentQuestChanged?.Invoke();
    }

    public void CompleteCurrentQuest()
    {
        // Keep this copy: once SetQuestCompleted has run, CurrentQuest moves on to another quest
        // or to none.
        var quest = CurrentQuest;
        if (quest == "")
            return;

        var sequence = Settings.GetQuestSequenceOfQuest(quest);
        if (sequence is not null && sequence.IsLastQuestInSequence(quest))
        {
            // The owner has to be looked up before RemoveSequenceOwner drops the link, or the rest
            // could not be started.
            if (TryGetSequenceOwner(sequence.Id, out var owner))
                UpdateActiveQuestTimeout(owner);

            RemoveSequenceOwner(sequence.Id);
            SetSequenceCompleted(sequence.Id);
        }

        if (sequence is not null)
            AnalyticsHelper.TrackSpecialQuestStageCompleted(sequence.Id, quest, sequence.QuestsIds.IndexOf(quest) + 1);

        // Completion comes before the reset, so that listeners to CurrentQuestChanged already find
        // the next open quest.
        SetQuestCompleted(quest);
        ResetCurrentQuest();
    }

    /// <summary>
    /// Clears the progress, the reward and the focus but not the quest itself: which one is current
    /// depends only on the started and completed ids.
    /// </summary>
    public void ResetCurrentQuest()
    {
        _questState = 0;
        _hasQuestReward = false;
        IsSideQuestInFocus = false;
        CurrentQuestChanged?.Invoke();
    }

    public void SetQuestStarted(string questId, bool inGame)
    {
        // A quest already in the list keeps its place, and with it its turn to be current.
        _startedQuests.AddExclusive(questId);
        _currentQuest = null;
        if (inGame)
            AnalyticsHelper.TrackIslandQuestStepEvent();
    }

    public void SetQuestCompleted(string questId)
    {
        AnalyticsHelper.TrackIslandQuestStepEvent();
        _completedQuests.Add(questId);
        _currentQuest = null;
    }

    public void SetSequenceCompleted(string sequenceId)
    {
        AnalyticsHelper.TrackSpecialQuestCompleted(sequenceId);
        // Add returns false for a sequence already recorded, so the event is raised once for each.
        if (_completedSequences.Add(sequenceId))
            SequenceCompleted?.Invoke();
    }

    /// <summary>Repairs the state after quests were removed from the settings, reordered, or put behind new conditions.</summary>
    public void ValidateQuests()
    {
        if (!Settings.EnableQuestValidation)
            return;

        // ToList takes a copy of the keys, since the loop removes entries from the dictionary it
        // reads.
        foreach (var id in _ownersBySequence.Keys.Where(id => Settings.GetQuestSequence(id) is null).ToList())
            RemoveSequenceOwner(id);

        // A started quest that no sequence contains any more would stay first in line and hold
        // back the others.
        if (Settings.GetQuestSequenceOfQuest(CurrentQuest) is null)
            UnstartQuest(CurrentQuest);

        foreach (var sequence in Settings.QuestSequences)
        {
            if (TryGetSequenceOwner(sequence.Id, out var owner) && !IsSequenceCompleted(sequence.Id))
                ValidateSequence(sequence, owner);
        }
    }

    private void ValidateSequence(QuestSequenceDescriptor sequence, string owner)
    {
        var quests = sequence.QuestsIds.ToList();
        if (CanSequenceStart(sequence))
        {
            // Both searches give the last match by position in the sequence, or -1 when there is
            // none.
            var active = quests.FindLastIndex(IsQuestActive);
            var completed = quests.FindLastIndex(IsQuestCompleted);
            // A gap of 2 or more means that quests now stand between the last completed one and
            // the active one. With completed at 1 and active at 4, quest 4 is taken back and quest
            // 2 starts; with active at 2 nothing changes. Without an active quest the difference
            // is negative, so the index below stays within the list.
            if (completed >= 0 && active - completed >= 2)
            {
                UnstartQuest(quests[active]);
                // Passing false leaves out the analytics step, since the player did not start this
                // quest by playing.
                SetQuestStarted(quests[completed + 1], inGame: false);
            }

            return;
        }

        // The sequence's conditions are not met, so its open quests are withdrawn and the sequence
        // is released. Completed quests stay completed.
        foreach (var quest in quests.Where(IsQuestActive))
            UnstartQuest(quest);

        RemoveSequenceOwner(sequence.Id);
        ResetActiveQuestTimeout(owner);
    }

    private bool IsQuestActive(string id) => IsQuestStarted(id) && !IsQuestCompleted(id);

    private void UnstartQuest(string id)
    {
        // Progress and reward are stored without a quest id, so they are cleared along with the
        // quest that is taken back.
        _startedQuests.Remove(id);
        _currentQuest = null;
        ResetCurrentQuest();
    }

    /// <summary>
    /// Goes by the order of the sequence and not by when quests were started, so a quest inserted
    /// before completed ones comes up next. A null or finished sequence leads to a lookup with an
    /// empty id.
    /// </summary>
    private bool TryGetNextQuest(QuestSequenceDescriptor? sequence, out QuestMissionDescriptor quest) =>
        Settings.TryGetQuest(sequence?.QuestsIds.FirstOrDefault(id => !IsQuestCompleted(id)) ?? "", out quest);
}
