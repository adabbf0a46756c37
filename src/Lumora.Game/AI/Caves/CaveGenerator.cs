namespace Lumora.AI;

/// <summary>
/// Strings an arena together from chunk templates when its level has loaded. Every choice comes from one generator seeded
/// with the saved arena index of the mode, so the same index gives the same arena until its exit raises the index.
/// </summary>
internal sealed partial class CaveGenerator : Singleton<CaveGenerator>
{
    private const float FogMargin = 48f;
    private const float FogShift = 12f;
    private static readonly Vector3 TestOrigin = new(200f, 0f, 200f);
    private const float TestRowStep = 60f;
    private const float TestMarkerGap = 3f;

    [Serialized] internal List<CaveChunk> _chunks = [];
    [Serialized] internal SceneObject? _fogOfWar;

    /// <summary>A marker that the layout aid puts beyond every exit of every template.</summary>
    [Serialized] internal SceneObject? _testChunk;

    private readonly ChunkCollection _chunkCollection = new();
    private readonly List<DungeonDoor> _doors = [];
    private readonly List<CaveChunk> _placed = [];
    private Bounds _bounds;
    private Vector3 _connection;
    private CaveChunkDirection _direction;
    private bool _firstSet;
    private EnemyLevelMode _mode;
    private SeededRandom _random = null!;

    public SceneObject? FogOfWar => _fogOfWar;
    public bool IsDoorsOpened { get; private set; } = true;
    public bool IsBossKilled { get; internal set; }

    /// <summary>The pieces in the order they were laid, corridors included.</summary>
    public IReadOnlyList<CaveChunk> Placed => _placed;

    private static GameSettings Settings => GameSettings.Instance;

    public static int GetArenaLevelIndex(EnemyLevelMode mode) => mode == EnemyLevelMode.SpecialRaid
        ? GameSaveData.Instance.SpecialArenaLevelIndex
        : GameSaveData.Instance.ArenaLevelIndex;

    public static SeededRandom CreateRandom(EnemyLevelMode mode) => new(GetArenaLevelIndex(mode));

    /// <summary>A class must count for something, or a wave would never be full; remote settings can say 0.</summary>
    public static int CountedDifficulty(EnemyClassDescriptor entry)
    {
        if (entry.Difficulty >= 1)
            return entry.Difficulty;

        Log.Warning($"Enemy class {entry.Class} has difficulty {entry.Difficulty}; it counts as 1.");
        return 1;
    }

    public List<CaveChunk> GetChunks(CaveChunkType type) => _chunkCollection.Get(type);

    public void ToggleDoors(bool open)
    {
        _doors.ForEach(door => door.Open(open));
        IsDoorsOpened = open;
        FeedbacksLibrary.Instance.ToggleRaidDoors(open);
    }

    /// <summary>
    /// For a designer who checks the templates: lays every one out in a row far off the arena, with a marker just beyond each
    /// of its exits, so that a misplaced exit shows as a marker off the chunk's edge.
    /// </summary>
    public List<CaveChunk> CreateTest()
    {
        var laid = new List<CaveChunk>();
        for (var k = 0; k < _chunks.Count; k++)
        {
            var chunk = _chunks[k].Clone(Transform);
            chunk.Transform.Position = TestOrigin + Vector3.Forward * (TestRowStep * k);
            chunk.SceneObject.SetActive(true);
            laid.Add(chunk);
            if (_testChunk is null)
                continue;

            foreach (var exit in chunk.Exits)
            {
                var marker = _testChunk.Clone(Transform);
                marker.Transform.Position = exit.Pose.Position + TestMarkerGap * CaveChunk.Outward(exit.Direction);
                marker.SetActive(true);
            }
        }

        Location.Instance.RebuildNavMesh();
        return laid;
    }

    protected override void OnCreate() => GameSession.Instance.SubscribeLevelLoaded(OnLevelLoaded);

    private void OnLevelLoaded(GameSession.Parameters parameters)
    {
        _mode = parameters.EnemyLevelMode;
        var location = Location.Instance;
        AnalyticsHelper.RaidStarted(location.GetRaidDangeonContext());
        var index = GetArenaLevelIndex(_mode);
        _chunkCollection.Fill(_chunks);
        _random = CreateRandom(_mode);

        _firstSet = _mode == EnemyLevelMode.Default && index < Settings.FirstArenaRoomSets.Count;
        var way = _firstSet ? Settings.FirstArenaRoomSets[index].Way : DrawSet().Way;
        var rooms = _firstSet ? Settings.FirstArenaRoomSets[index].Rooms : DrawSet().Rooms;

        _bounds = new Bounds(Transform.Position, Vector3.One);
        (_connection, _direction) = (Vector3.Zero, CaveChunkDirection.Up);
        var roomCounter = 0;
        for (var j = 0; j < way.Count; j++)
        {
            CaveChunkType type;
            if (j == 0)
                type = CaveChunkType.Entering;
            else if (j == way.Count / 2)
                type = CaveChunkType.Dealer;
            else
                type = RoomType(rooms, roomCounter++);
            CreateChunk(type, way[j], j - 1);
        }

        CreateChunk(CaveChunkType.Exit, CaveChunkDirection.Up, 0);
        location.RebuildNavMesh();
        KeepEnemiesReady();

        var size = _bounds.Size + new Vector3(FogMargin, 0f, FogMargin);
        if (_fogOfWar is not null)
        {
            _fogOfWar.Transform.LocalScale = size / 10f;
            _fogOfWar.Transform.Position = _bounds.Center + Vector3.Forward * FogShift;
        }

        // From the entrance too, whose way on may leave the screen at once, the arrow leads to the first fight.
        PointToNextRoom(_placed[0]);
    }

    /// <summary>
    /// Builds, while the level loads, the enemies that the largest wave of each type brings out, with the puffs they come out
    /// in and the bodies they leave: built as the wave came, they took the frame of its arrival to 30 ms of ticking.
    /// </summary>
    private void KeepEnemiesReady()
    {
        Dictionary<AIEnemyType, int> most = [];
        var largest = 0;
        foreach (var chunk in _placed)
            largest = Math.Max(largest, chunk.GetInChildren<CaveRoomTrigger>()?.CountLargestWaves(most) ?? 0);
        most.Remove(AIEnemyType.None);
        foreach (var (type, count) in most)
        {
            AIEnemyFactory.Instance.KeepReady(type, count);
            AIEnemyDeathFactory.Instance.KeepReady(type, count);
        }

        CustomVfxFactory.Instance.KeepReady(CustomVfxType.FxEnemyRespawn, largest);
    }

    private ArenaRoomSet DrawSet() => Settings.ArenaRoomSets[_random.Range(0, Settings.ArenaRoomSets.Count)];

    private CaveChunkType RoomType(List<CaveChunkType> rooms, int roomCounter)
    {
        if (_mode != EnemyLevelMode.SpecialRaid)
            return CaveChunkType.Room4x4;

        var type = rooms[Math.Min(roomCounter, rooms.Count - 1)];
        return type is CaveChunkType.Room6x4 or CaveChunkType.Room6x6 ? type : CaveChunkType.Room4x4;
    }

    private void CreateChunk(CaveChunkType type, CaveChunkDirection exitDirection, int tierIndex)
    {
        var tiers = _firstSet ? Settings.FirstArenaRoomDifficulty : Settings.ArenaRoomDifficulty;
        var tier = tierIndex < 0 ? -1 : tiers[Math.Min(tierIndex, tiers.Count - 1)];
        var waveCount = Settings.GetChunkWaveCount(_mode);
        var chunk = Place(type, tier, waveCount);
        _bounds = _bounds.Including(_connection);
        _connection = chunk.GetExitPosition(exitDirection);
        chunk.OpenSide(exitDirection);
        if (type == CaveChunkType.Exit)
            return;

        if (type == CaveChunkType.Entering)
            Location.Instance.PlayerCharacterSpawnPoint.Transform.Position = chunk.SpawnPoint;

        _direction = exitDirection;
        var corridor = Place(
            exitDirection is CaveChunkDirection.Up or CaveChunkDirection.Down
                ? CaveChunkType.VerticalCorridor
                : CaveChunkType.HorizontalCorridor,
            -1, 1);
        _doors.AddRange(corridor.GetDoors());
        _connection = corridor.GetExitPosition(exitDirection);
    }

    private CaveChunk Place(CaveChunkType type, int tier, int waveCount)
    {
        var chunk = CaveChunk.Create(_random, GetChunks(type), _connection, _direction, Transform, tier, waveCount, _mode);
        chunk.SceneObject.SetActive(true);
        _placed.Add(chunk);
        return chunk;
    }
}
