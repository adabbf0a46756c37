/*
 * Keeps one record per mission in _missions together with the id of the mission now shown, and
 * raises events as missions start and complete. The set behind CompletedMissions is built from the
 * records on first use and then kept beside them, so code that sets Completed directly must also
 * drop that set, as MigrateTutorials does. Ordinary completion goes through SetMissionCompleted,
 * which records first and reports afterwards; RecordMissionPassed and the migrations only record.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Lumora.State;

// The mission chain: a record for each mission, and the one now shown to the player.
internal sealed partial class GameSaveData
{
    private const int MissionsBetweenSaves = 15;

    [JsonProperty] private Dictionary<string, MissionData> _missions = [];
    [JsonProperty] private List<string> _missionActions = [];
    [JsonProperty] private string _currentTutorial = "";
    [JsonProperty] private string _currentTutorialTrackId = "";
    /// <summary>
    /// Null means not built yet. It is not saved, because the records already hold the same facts.
    /// </summary>
    private HashSet<string>? _completedMissions;

    public event Action? PrepareTutorialComplete;
    public event Action<string>? TutorialCompleted;
    public event Action<string>? CurrentTutorialChanged;
    public event Action<string>? MissionActionCompleted;

    public int CompletedMissionsCount => CompletedMissions.Count;

    /// <summary>The id of the mission now shown. A blank id never replaces it.</summary>
    [AllowNull]
    public string CurrentTutorial
    {
        get => _currentTutorial;
        set
        {
            // Must run before the id is stored: IsMissionStarted counts a recorded mission as
            // started once it is the current one, so the start would go unlogged.
            if (!string.IsNullOrWhiteSpace(value) && !IsMissionStarted(value))
                GameEventLog.Log(GameEventType.MissionStart, value);

            if (!string.IsNullOrWhiteSpace(value) && Change(ref _currentTutorial, value))
                CurrentTutorialChanged?.Invoke(value);

            // Tests the field and not the value, so even a blank assignment clears the lock when
            // the mission that stays is of another kind.
            if (!_currentTutorial.Contains("Unlock_Level_Progress"))
                LockXPProduct = null;
        }
    }

    [AllowNull]
    public string CurrentTutorialTrackId
    {
        get => _currentTutorialTrackId;
        set
        {
            if (!string.IsNullOrWhiteSpace(value))
                _currentTutorialTrackId = value;
        }
    }

    private HashSet<string> CompletedMissions =>
        _completedMissions ??= [.. _missions.Where(mission => mission.Value.Completed).Select(mission => mission.Key)];

    public MissionData? GetMissionData(string? id, bool createIfNotExists = false) =>
        id is null ? null : createIfNotExists ? _missions.GetOrCreate(id) : _missions.GetValueOrDefault(id);

    public IReadOnlyCollection<string> GetCompletedMissions() => CompletedMissions;

    public bool IsMissionCompleted(string? id) => GetMissionData(id) is { Completed: true };

    /// <summary>
    /// A record alone is not a start: a mission that was only tracked has no State, and counts as
    /// started only while it is current.
    /// </summary>
    public bool IsMissionStarted(string? id) =>
        id != "" && GetMissionData(id) is { } mission && (mission.State.HasValue || id == _currentTutorial);

    public int GetMissionStateValue(string id) => GetMissionData(id)?.State ?? 0;

    /// <summary>
    /// Storing any value, even 0, gives the record a State, and so marks the mission as started.
    /// </summary>
    public void SetMissionStateValue(string id, int value) => _missions.GetOrCreate(id).State = value;

    public int GetMissionAdditionalStateValue(string id) => GetMissionData(id)?.AdditionalState ?? 0;

    public void SetMissionAdditionalStateValue(string id, int value) => _missions.GetOrCreate(id).AdditionalState = value;

    public bool IsMissionTracked(string? id) => GetMissionData(id) is { Tracked: true };

    public void SetMissionTracked(string? id)
    {
        if (!string.IsNullOrWhiteSpace(id))
            _missions.GetOrCreate(id).Tracked = true;
    }

    public void SetMissionCompleted(string? id)
    {
        if (string.IsNullOrWhiteSpace(id) || IsMissionCompleted(id))
            return;

        GameEventLog.Log(GameEventType.MissionComplete, id);
        RecordMissionCompleted(id);
        // The count already includes this mission, so the saves fall on the 15th, 30th, 45th and
        // so on.
        if (CompletedMissionsCount % MissionsBetweenSaves == 0)
            SaveSafely();

        AnalyticsHelper.TrackIslandEvent("mission_complete");
        AnalyticsHelper.TrackTutorialQuest(id);
        PrepareTutorialComplete?.Invoke();
        TutorialCompleted?.Invoke(id);
    }

    /// <summary>Records the mission as completed without its events: a step that the player's game passed before it existed.</summary>
    public void RecordMissionPassed(string id)
    {
        if (!string.IsNullOrWhiteSpace(id))
            RecordMissionCompleted(id);
    }

    public bool IsMissionActionCompleted(string id) => _missionActions.Contains(id);

    public void CompleteMissionAction(string id)
    {
        if (_missionActions.AddExclusive(id))
            MissionActionCompleted?.Invoke(id);
    }

    private void RecordMissionCompleted(string id)
    {
        _missions.GetOrCreate(id).Completed = true;
        // If the set was not built yet, the getter builds it from the records with this id already
        // in it, and Add changes nothing.
        CompletedMissions.Add(id);
        if (id == _lockXPProduct)
            LockXPProduct = null;
    }
}
