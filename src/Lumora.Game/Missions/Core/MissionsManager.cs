namespace Lumora.Missions;

/// <summary>
/// Owns the mission chain of the island being played. It outlives the levels, so a cave keeps its island's missions.
/// </summary>
internal sealed class MissionsManager : Singleton<MissionsManager>
{
    public const string Dynamic = "Dynamic";
    public const string CollectResource = "CollectResource";
    public const string PurchaseCell = "PurchaseCell";
    public const string MainList = "Level";

    private readonly List<Mission> _missions = [];
    private readonly List<Mission> _incompleteMissions = [];
    private readonly Dictionary<string, Mission> _missionsIndex = [];

    // The island whose progress the loaded list stands for. Null while the main list only stands in on another level.
    private string? _creditedIsland;
    private GameSaveData? _loadedFrom;
    private bool _isCreditingTrips;

    public event Action? MissionsLoaded;
    public event Action<Mission>? MissionPerformed;
    public event Action<Mission>? MissionCompleted;

    /// <summary>The name of the loaded list.</summary>
    public string? MissionLevel { get; private set; }

    public bool PurchaseBasedProgress { get; private set; }
    public IReadOnlyList<Mission> Missions => _missions;
    public IReadOnlyList<Mission> IncompleteMissions => _incompleteMissions;
    public int IncompleteMissionsCount => _incompleteMissions.Count;
    public bool HasIncompleteMissions => IncompleteMissionsCount > 0;
    public Mission? CurrentMission => _incompleteMissions.FirstOrDefault();

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Settings => GameSettings.Instance;

    public static string AssetPath(string level, string name) => $"Missions/{level}/{name}";

    public static T? GetMissionAsset<T>(string level, string name) where T : Component =>
        Assets.Load<T>(AssetPath(level, name));

    public Mission? GetMission(string? id) => id is null ? null : _missionsIndex.GetValueOrDefault(id);

    /// <summary>Loads the level's own list while it has missions left, and the main island's otherwise.</summary>
    public void LoadMissionsForCurrentLevel()
    {
        DropMissionsOfReplacedSave();
        var level = IslandMissionsSet.NullableInstance?.LevelName ?? Location.Instance.LevelName;
        CreditStepsAddedBehindThePlayer();
        if (MissionLevel is null)
            CompleteSavedTrips(level);
        CompleteTripsMade();
        var list = Settings.GetMissionsListFor(level);
        var hasOwn = list is not null && list.Missions.Exists(id => IsPlayable(id) && !Save.IsMissionCompleted(id));
        PurchaseBasedProgress = list?.PurchaseBasedProgress ?? true;
        _creditedIsland = hasOwn || level == MainList ? Save.CurrentLocation : null;
        if (hasOwn)
            LoadMissionsFor(level);
        else if (MissionLevel != MainList)
            LoadMissionsFor(MainList);
        else
            LinkExistedMissionsToTheCurrentLevel();
    }

    public void LinkExistedMissionsToTheCurrentLevel()
    {
        DropMissionsOfReplacedSave();
        if (_missions is [])
            return;

        foreach (var mission in _missions)
        {
            mission.Unlink();
            mission.UpdateLink();
        }

        MissionsLoaded?.Invoke();
        StartMissionShow();
    }

    public void UnlinkMissions() => _missions.ForEach(mission => mission.Unlink());

    public void TryToShowMission(bool showTarget)
    {
        if (RescuePrincessMissionSet.HasActiveMission())
        {
            Save.IsSideQuestInFocus = false;
            ShowMission(CreateMission("Hub", Mission.HUB_RescuePrincess, -1), showTarget: true);
        }
        else
            ShowMission(CurrentMission, showTarget);

        // A rescue that starts while the hero is already at home does not wait for his next landing to bring her guards.
        if (GameSession.NullableInstance is { IsRunning: true } && RescuePrincessMissionSet.HasActiveMission())
            RescuePrincessMissionSet.NullableInstance?.StartMission();
    }

    protected override void OnEnable() => OpenIncompleteMissions();

    protected override void OnDisable()
    {
        _incompleteMissions.ForEach(StopWatching);
        _incompleteMissions.Clear();
    }

    private static bool IsPlayable(string? id) => !string.IsNullOrWhiteSpace(id) && !Settings.DisabledTutorials.Contains(id);

    private static void ShowMission(Mission? mission, bool showTarget) => mission?.StartMission(showTarget);

    private void LoadMissionsFor(string level)
    {
        MissionLevel = level;
        Clear();
        foreach (var (index, id) in (Settings.GetMissionsListFor(level)?.Missions ?? []).Index())
        {
            if (IsPlayable(id))
                CreateMission(level, id, index);
        }

        OpenIncompleteMissions();
        MissionsLoaded?.Invoke();
        StartMissionShow();
    }

    private Mission? CreateMission(string level, string missionID, int index)
    {
        if ((GetMission(missionID) ?? Mission.Create(level, missionID, Transform)) is not { } mission)
            return null;

        mission.Initialize(index, level);
        mission.UpdateLink();
        if (_missionsIndex.TryAdd(mission.Id, mission))
            _missions.Add(mission);
        return mission;
    }

    private void Clear()
    {
        _missions.ForEach(mission => mission.SceneObject.Destroy());
        _missions.Clear();
        _missionsIndex.Clear();
        _incompleteMissions.Clear();
    }

    /// <summary>After a cloud restore, what is open and what is performed belongs to a game that is no longer played.</summary>
    private void DropMissionsOfReplacedSave()
    {
        if (_loadedFrom == Save)
            return;

        (_loadedFrom, MissionLevel) = (Save, null);
        Clear();
    }

    /// <summary>
    /// A voyage is made as the ship casts off, so the mission that asked for it has no time to be claimed on the level it
    /// left: it is completed on landing, and the island whose chain it ends counts as done before the next list is chosen.
    /// The step after it belongs to the island left behind: it waits to be shown there, rather than starting, with its
    /// camera tour and its offer, on the island just reached, where the list to play is chosen and shown next.
    /// </summary>
    private void CompleteTripsMade()
    {
        _isCreditingTrips = true;
        try
        {
            foreach (var mission in _incompleteMissions.Where(m => m.Condition is LeaveIslandMissionCondition { WasPerformed: true }).ToList())
                mission.CompleteUnclaimed();
        }
        finally
        {
            _isCreditingTrips = false;
        }
    }

    /// <summary>
    /// A chain is played in order, so a step still open before one that the player has completed or is on was put into the
    /// chain after his save passed it: it counts as done (only the record, with no reward for what he never did), or the
    /// card would send him back to it from wherever he stands.
    /// </summary>
    private static void CreditStepsAddedBehindThePlayer()
    {
        foreach (var list in Settings.EnumerateLevelNames().Select(Settings.GetMissionsListFor))
        {
            var steps = list!.Missions.Where(IsPlayable).ToList();
            var reached = steps.FindLastIndex(id => Save.IsMissionCompleted(id) || id == Save.CurrentTutorial);
            foreach (var id in steps.Take(reached).Where(id => !Save.IsMissionCompleted(id)))
                Save.RecordMissionPassed(id);
        }
    }

    /// <summary>
    /// The game may end between the casting off and the landing, and the next start finds the voyage made in the saved game
    /// but the chain that it ends no longer loaded: it is completed from there, or the island would wait for a voyage home
    /// that the hero has already made.
    /// </summary>
    private static void CompleteSavedTrips(string level)
    {
        foreach (var list in Settings.EnumerateLevelNames().Where(island => island != level).Select(Settings.GetMissionsListFor))
        {
            var island = list!.LevelName;
            var open = list.Missions.Where(id => IsPlayable(id) && !Save.IsMissionCompleted(id)).ToList();
            if (open is not [var last]
                || GetMissionAsset<Mission>(island, last)?.Condition is not LeaveIslandMissionCondition { TargetValue: var trip }
                || Save.GetMissionStateValue(last) < trip)
                continue;

            Save.SetMissionCompleted(last);
            Mission.PayExperience();
            if (!list.PurchaseBasedProgress)
                Save.SetIslandProgressValue(island, 100);
            Save.IslandWasCompleted(island);
        }
    }

    private void OpenIncompleteMissions()
    {
        foreach (var mission in _missions.Where(mission => !mission.WasCompleted))
        {
            _incompleteMissions.Add(mission);
            mission.Performed += OnMissionPerformed;
            mission.Completed += OnMissionCompleted;
        }
    }

    private void StopWatching(Mission mission)
    {
        mission.Performed -= OnMissionPerformed;
        mission.Completed -= OnMissionCompleted;
    }

    private void StartMissionShow()
    {
        // Nor on coming out of the home: he knows the task, and may be on his way straight back in.
        var outOfHome = GameSession.NullableInstance?.SessionParameters.OutOfHome == true;
        TryToShowMission(showTarget: !Save.IsSideQuestInFocus && !outOfHome);
        CalculateIslandProgress();
    }

    private void CalculateIslandProgress()
    {
        if (PurchaseBasedProgress || _creditedIsland is null)
            return;

        var (total, open) = (_missions.Count, IncompleteMissionsCount);
        if (total > 0)
            Save.SetIslandProgressValue(_creditedIsland, (total - open) * 100 / total);
        if (open == 0)
            Save.IslandWasCompleted(_creditedIsland);
    }

    private void OnMissionPerformed(Mission mission)
    {
        if (_incompleteMissions.Contains(mission))
            MissionPerformed?.Invoke(mission);
    }

    private void OnMissionCompleted(Mission mission)
    {
        if (_incompleteMissions.Remove(mission))
        {
            StopWatching(mission);
            MissionCompleted?.Invoke(mission);
        }

        if (!_isCreditingTrips)
            TryToShowMission(showTarget: true);
        CalculateIslandProgress();
    }
}
