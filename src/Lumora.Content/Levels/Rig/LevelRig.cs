namespace Lumora.Content;

/// <summary>A level while it is being built: what every level has, and what its things have added so far.</summary>
internal sealed partial class LevelRig
{
    private static readonly List<Action<LevelRig>> Contributions = [];

    private readonly List<Action> _afterAll = [];
    private readonly HashSet<string> _saveKeys = [];

    static LevelRig() => Statics.OnReset(Contributions.Clear);

    private LevelRig(string name, LevelPlan plan)
    {
        (Name, Plan) = (name, plan);
        // Roots wake in this order, and each may use those before it.
        Camera = CameraRig.Create(plan);
        Systems = new SceneObject("Systems");
        Pools.SpawnAll(Systems.Transform);
        Hud = new SessionHud();
        World = new SceneObject("Location");
        Location = AddLocation();
    }

    public string Name { get; }
    public LevelPlan Plan { get; }
    public GameplayCamera Camera { get; }

    /// <summary>The home of the managers and controllers that come and go with the level.</summary>
    public SceneObject Systems { get; }

    public SessionHud Hud { get; }

    /// <summary>The location's object, under which all things stand.</summary>
    public SceneObject World { get; }

    public Location Location { get; }

    /// <summary>The things that have been built, in that order.</summary>
    public List<Site> Sites { get; } = [];

    /// <summary>Adds a step to the building of every level, before its things. Call it while registering content.</summary>
    public static void Add(Action<LevelRig> contribution) => Contributions.Add(contribution);

    public static void Register(LevelFiles files) => Catalogue.RegisterScene(
        files.Name, () => Build(files.Name, files.Read()), [.. files.Paths.Select(path => $"{LevelFiles.Folder}/{path}")]);

    public static LevelRig Build(string name, LevelPlan plan)
    {
        var level = new LevelRig(name, plan);
        Contributions.ForEach(contribute => contribute(level));
        level.BuildThings();
        // A step may add further ones.
        for (var i = 0; i < level._afterAll.Count; i++)
            level._afterAll[i]();

        return level;
    }

    public bool Is(LevelTraits traits) => Plan.Is.HasFlag(traits);

    /// <summary>
    /// The level's one component of that type, put on an object of its own under <see cref="Systems"/> at first use.
    /// </summary>
    public T System<T>(Func<T> create) where T : Component =>
        Systems.GetInChildren<T>(includeInactive: true) ?? Systems.AddChild(typeof(T).Name).Add(create());

    /// <summary>Every component of that type on the things, active or not.</summary>
    public List<T> All<T>() where T : class => World.GetAllInChildren<T>(includeInactive: true);

    /// <summary>Runs once every thing stands.</summary>
    public void AfterAll(Action step) => _afterAll.Add(step);

    internal string ClaimSaveKey(Site site) => _saveKeys.Add(site.Object.Name)
        ? $"{Name}.{site.Object.Name}"
        : throw site.Thing.Error($"there is another {site.Object.Name}; move one, or give it an id.");

    private Location AddLocation()
    {
        World.Add(new LevelLighting { _isUnderground = Plan.Setting == LevelSetting.Underground, _mood = Plan.Mood });
        if (Plan.Setting == LevelSetting.Sea)
            Sea.Spawn(World);

        var spawn = World.AddChild("Spawn", Plan.Spawn).Add(new PlayerCharacterSpawnPoint
        {
            _fixedPosition = Plan.FixedSpawn,
            _arrivalPoint = Plan.Arrival is { } arrival ? World.AddChild("Arrival", arrival).Transform : null,
            _savePositionInZone = Plan.SpawnZone > 0f,
        });
        if (Plan.SpawnZone > 0f)
        {
            spawn.SceneObject.Layer = ObjectLayer.PlayerTrigger;
            spawn.SceneObject.Add(new SphereCollider { Radius = Plan.SpawnZone, IsTrigger = true });
        }

        return World.Add(new Location
        {
            _navMeshSurfaces = [World.Add(new NavSurface())],
            _playerCharacterSpawnPoint = spawn,
            _anchor = World.AddChild("Anchor").Transform,
            _isIsland = Is(LevelTraits.Island),
            _battleZone = Is(LevelTraits.BattleZone),
            _bossZone = Is(LevelTraits.BossZone),
            _isArena = Is(LevelTraits.Arena),
            _home = Is(LevelTraits.Home),
            _introScene = Is(LevelTraits.Intro),
            _playerCameraDistance = Plan.CameraDistance,
            _boatCameraDistance = Plan.BoatCameraDistance,
            _heroScale = Plan.HeroScale,
            _backgroundColor = Plan.Setting == LevelSetting.Sea ? LevelLighting.Horizon(Plan.Mood) : Paint.Ink,
            _hideTutorial = Plan.HideTutorial,
            _music = Plan.Music,
            _dangeonMusic = Plan.Music,
            _raidDangeonMusic = Plan.Music,
            _combatMusic = Plan.CombatMusic,
            _raidCombatMusic = Plan.CombatMusic,
            _commonStorageName = Plan.Storage,
            _locationMusic = World.Add(new LocationMusic
            {
                _musicReferences = [.. Plan.Music.Append(Plan.CombatMusic).OfType<string>().Select(FindTrack)],
            }),
        });
    }

    private LocationMusic.MusicReference FindTrack(string track) => Catalogue.Contains(LevelsContent.MusicKey(track))
        ? new() { _name = track, _reference = new ContentReference(LevelsContent.MusicKey(track)) }
        : throw new InvalidDataException($"{LevelFiles.Folder}/{Name}.json: there is no music '{track}'.");
}
