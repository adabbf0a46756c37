namespace Lumora.World;

/// <summary>The root of a level's world: it says what kind of level this is, and starts it.</summary>
internal sealed partial class Location : Singleton<Location>
{
    private const string PortalProduct = "CrystalPortalPurchase";

    private static bool _hubEnteringTracked;

    [Serialized] internal List<NavSurface> _navMeshSurfaces = [];
    [Serialized] internal required PlayerCharacterSpawnPoint _playerCharacterSpawnPoint;
    [Serialized] internal Transform? _princessSpawnPoint;
    [Serialized] internal AINPC? _princess;
    [Serialized] internal required Transform _anchor;
    [Serialized] internal bool _battleZone;
    [Serialized] internal bool _bossZone;
    [Serialized] internal bool _introScene;
    [Serialized] internal bool _isIsland;
    [Serialized] internal bool _isArena;
    [Serialized] internal bool _home;
    [Serialized] internal float _playerCameraDistance = 24f;
    [Serialized] internal float _boatCameraDistance = 30f;

    /// <summary>How large the hero is drawn here; his body, his reach and his triggers keep their size.</summary>
    [Serialized] internal float _heroScale = 1f;
    [Serialized] internal Color _backgroundColor = new(0.2274f, 0.247f, 0.3764f);
    [Serialized] internal bool _hideTutorial;
    [Serialized] internal string[] _music = [];
    [Serialized] internal string[] _dangeonMusic = [];
    [Serialized] internal string[] _raidDangeonMusic = [];
    [Serialized] internal string? _combatMusic;
    [Serialized] internal string? _raidCombatMusic;
    [Serialized] internal string _commonStorageName = "";
    [Serialized] internal required LocationMusic _locationMusic;

    // The document this level began with: a cloud restore replaces the running one before the level is left.
    private GameSaveData _save = null!;
    private StorageWatch? _watch;

    static Location() => Statics.OnReset(() => (_hubEnteringTracked, RemoveObjectStrokes) = (false, false));

    /// <summary>Raised once, when the start-up has finished.</summary>
    public event Action? WasLoaded;

    public static bool RemoveObjectStrokes { get; set; }

    public string LevelName => SceneObject.Scene.Name;
    public bool IsRaidHub => LevelName == Settings.RaidHub;
    public bool IsHUB => LevelName == GameSaveData.HubName;
    public bool IsDistantIsland => LevelName.Contains(GameSaveData.DistantIslandMask);
    public bool IsBattleZone => _battleZone;
    public bool IsIntroScene => _introScene;
    public bool IsBossZone => _bossZone;

    /// <summary>A cave, an arena, a raid or a boss: the screen is kept for the fight, and the mail and offers wait outside.</summary>
    public bool IsFight => _battleZone || _bossZone;
    public bool IsIsland => _isIsland;
    public bool IsArena => _isArena;
    public bool IsHome => _home;
    public bool HideTutorial => _hideTutorial;
    public Transform Anchor => _anchor;
    public PlayerCharacterSpawnPoint PlayerCharacterSpawnPoint => _playerCharacterSpawnPoint;
    public float PlayerCameraDistance => _playerCameraDistance;
    public float BoatCameraDistance => _boatCameraDistance;
    public float HeroScale => _heroScale;
    public string CommonStorageName => _commonStorageName;
    public bool HealingFountainUsed { get; set; }

    /// <summary>Null until the start-up's second frame.</summary>
    public PlayerCharacter? PlayerCharacter { get; private set; }

    /// <summary>Whether the start-up has finished.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Zone> Zones => field ??= GetAllInChildren<Zone>(includeInactive: true);

    public AINPC? Princess => _princess;

    public Vector3 StoredPlayerCurrentPosition
    {
        get => GameSaveData.Instance.GetCurrentPosition(_playerCharacterSpawnPoint);
        set => GameSaveData.Instance.SetCurrentPosition(value);
    }

    public Vector3 RealPlayerCurrentPosition => PlayerCharacter.OrNull()?.Transform.Position ?? StoredPlayerCurrentPosition;

    private static GameSettings Settings => GameSettings.Instance;

    public static bool WasPlayerSpawned() => (NullableInstance?.PlayerCharacter).Exists();

    public static Wait WaitForSpawnPlayer() => Wait.Until(WasPlayerSpawned);

    public Transform? TryGetArrivalPoint() => _playerCharacterSpawnPoint.ArrivalPoint;

    public void StartLevelMusic()
    {
        var names = !_battleZone ? _music : _isArena ? _raidDangeonMusic : _dangeonMusic;
        if (names.Length > 0)
            _locationMusic.Play(names.GetRandom());
    }

    public void StartCombatMusic() => _locationMusic.Play(_isArena ? _raidCombatMusic : _combatMusic);

    public void RebuildNavMesh()
    {
        var agents = GetAllInChildren<NavAgent>(includeInactive: true).FindAll(agent => agent.Enabled);
        agents.ForEach(agent => agent.Enabled = false);
        BootstrapLogger.Current?.Log(">> Build NavMesh");
        _navMeshSurfaces.ForEach(surface => surface.Build());
        BootstrapLogger.Current?.Log("<< Build NavMesh");
        agents.ForEach(agent => agent.Enabled = true);
    }

    protected override void OnCreate()
    {
        _save = GameSaveData.Instance;
        var camera = GameplayCamera.Instance;
        camera.StopSeaRollen();
        // The island's experience means nothing in the raid hub and its arenas, where the hero's own level counts. The mail
        // waits for the island too: its "!" stood over the opening story from its first second, before the hero had a home
        // for letters to reach.
        GameHudManager.Instance?.NewIslandWasLoaded(
            hideProgressBar: _introScene || _isArena || IsRaidHub || IsHUB, hideHeader: _introScene,
            hideMail: IsFight || _introScene);
        camera.MoveToPosition(_playerCharacterSpawnPoint.Transform.Position);
        camera.Camera.Background = _backgroundColor;
        RepairPortalStones();
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        InitializeArenaEnemySet().ApplyExceptionLogger();
    }

    protected override void OnEnable()
    {
        StorageService.Instance.AutoSaveStarted += OnAutoSaveStarted;
        _save.SequenceCompleted += RecalculateQuestPriority;
        _save.PrepareTutorialComplete += RecalculateQuestPriority;
        DoResourceCollectorWork();
    }

    protected override void OnStart() => StartRoutine(StartLevelRoutine());

    protected override void OnPause(bool paused)
    {
        if (!paused)
            DoResourceCollectorWork();
    }

    protected override void OnDisable()
    {
        MissionsManager.NullableInstance?.UnlinkMissions();
        StorageService.Instance.AutoSaveStarted -= OnAutoSaveStarted;
        _save.SequenceCompleted -= RecalculateQuestPriority;
        _save.PrepareTutorialComplete -= RecalculateQuestPriority;
        if (_isIsland)
            _save.UpdateLastIslandOnlineTime(LevelName);
        else if (IsDungeon)
            EndDungeon();
    }

    protected override void OnDestroy()
    {
        _watch?.Dispose();
        PlayerCharacter = null;
    }

    private IEnumerable<Wait> StartLevelRoutine()
    {
        AnalyticsHelper.TrackIslandEvent("island_enter");
        if (IsHUB && !_hubEnteringTracked)
        {
            AnalyticsHelper.RaidIslandOpen();
            _hubEnteringTracked = true;
        }

        StartLevelMusic();
        RebuildNavMesh();
        yield return Wait.Frame;

        Scenes.Active = SceneObject.Scene;
        GameplayCamera.Instance.StopFocusRoutine();
        PlayerCharacter = PlayerCharacter.Create();
        if (!_introScene && GameplayData.Instance.Axe.Value <= 0f)
        {
            ToolResource.Create(UpgradeType.Axe, PlayerCharacter.Transform.Position + Vector3.Forward * 6f);
            PlayerCharacter.ResourceCollector.SelectTool(CharacterAction.None);
        }

        if (_isIsland)
            MissionsManager.Instance.LoadMissionsForCurrentLevel();
        else
            MissionsManager.Instance.LinkExistedMissionsToTheCurrentLevel();

        if (!_isIsland && IsDungeon)
            StartDungeon();

        QuestMissionsManager.Instance.Initialize();
        CharacterPetOfferController.NullableInstance?.OnLevelLoaded();
        PlayerBoostController.NullableInstance?.OnLevelLoaded();
        IsLoaded = true;
        Guard.Raise(WasLoaded);
        if (RemoveObjectStrokes)
            GetAllInChildren<Renderer>(includeInactive: true).RemoveRendererStrokes();

        if (_isArena)
            LootLogger = SceneObject.Add(new LootLogger());

        if (_princess is null && LevelName == GameSaveData.LevelName && _save.PrincessWasEscaped)
            _princess = AINPC.Create(AINPCType.Princess, PreparePrincessPlace(), forceScared: false);

        GameSession.Instance.ShowArenaTimer(false);
        LostRaidNotice.OnLevelStarted(this);
    }

    private void OnAutoSaveStarted()
    {
        if (!_isIsland)
            return;

        _save.UpdateLastIslandOnlineTime(LevelName);

        // Otherwise a restart would put him back where he came ashore, however far he had walked since. The place is kept
        // for this level only: once the game has set off for another, what it holds is where he arrives there.
        if (_save.CurrentLocation == LevelName && PlayerCharacter is { } hero && hero.Exists() && hero.ResumePlace is { } place)
            StoredPlayerCurrentPosition = place;
    }

    /// <summary>
    /// Gives back a stone that was found but is neither carried nor paid in: the story cannot go on without it.
    /// </summary>
    private void RepairPortalStones()
    {
        if (_save.IsProductPurchased(PortalProduct))
            return;

        Repair(_save.RedPortalStoneWasFound, ResourceType.PortalStoneRed);
        Repair(_save.GreenPortalStoneWasFound, ResourceType.PortalStoneGreen);
        Repair(_save.BluePortalStoneWasFound, ResourceType.PortalStoneBlue);

        void Repair(bool wasFound, ResourceType stone)
        {
            if (wasFound && _save.GetResource(GameSaveData.PlayerStorage, stone) < 1
                && _save.GetResource(PortalProduct, stone) < 1)
                _save.AddResource(GameSaveData.PlayerStorage, stone, 1, "bug_fix", force: true);
        }
    }
}
