namespace Lumora.AI;

/// <summary>One placed piece of an arena: a room, a corridor, the entrance, the dealer's room or the exit.</summary>
internal sealed class CaveChunk : TypedFactoryProduct<CaveChunkType>
{
    /// <summary>Where the chunk joins its neighbour on one side.</summary>
    internal sealed class Exit
    {
        [Serialized] internal CaveChunkDirection _direction;
        [Serialized] internal required Transform _pose;

        public CaveChunkDirection Direction => _direction;
        public Transform Pose => _pose;
    }

    /// <summary>Rock that closes an opening of the piece on a side that the arena's way does not pass through.</summary>
    internal sealed class Seal
    {
        [Serialized] internal CaveChunkDirection _side;
        [Serialized] internal required Transform _rock;
    }

    [Serialized] internal List<Exit> _exits = [];
    [Serialized] internal Transform? _spawnPoint;
    [Serialized] internal List<Seal> _seals = [];

    /// <summary>The side of the previous piece through which this one was entered.</summary>
    public CaveChunkDirection Entering { get; private set; }

    public Vector3 SpawnPoint => (_spawnPoint ?? Transform).Position;

    public IReadOnlyList<Exit> Exits => _exits;

    public static CaveChunk Create(
        SeededRandom random, List<CaveChunk> templates, Vector3 position, CaveChunkDirection previousExit, Transform parent,
        int difficultyTier, int waveCount, EnemyLevelMode mode)
    {
        var chunk = templates[random.Range(0, templates.Count)].Clone(parent);
        chunk.Initialize(random, position, previousExit, difficultyTier, waveCount, mode);
        return chunk;
    }

    public static CaveChunkDirection Opposite(CaveChunkDirection direction) => direction switch
    {
        CaveChunkDirection.Up => CaveChunkDirection.Down,
        CaveChunkDirection.Down => CaveChunkDirection.Up,
        CaveChunkDirection.Left => CaveChunkDirection.Right,
        _ => CaveChunkDirection.Left,
    };

    public void Initialize(
        SeededRandom random, Vector3 position, CaveChunkDirection previousExit, int difficultyTier, int waveCount,
        EnemyLevelMode mode)
    {
        Entering = previousExit;
        Transform.Position = position + GetEnteringOffset(Opposite(previousExit));
        OpenSide(Opposite(previousExit));
        var room = GetInChildren<CaveRoomTrigger>(includeInactive: true);
        room?.FaceTheWayIn(Outward(previousExit));
        if (difficultyTier < 0 || room is null)
            return;

        var settings = GameSettings.Instance;
        switch (Type)
        {
            case CaveChunkType.Room4x4 or CaveChunkType.Room6x4 or CaveChunkType.Room6x6:
                var points = settings.GetChunkDifficulty(Type, difficultyTier);
                room.SetEnemies([.. Enumerable.Range(0, waveCount).Select(_ => DrawWave(random, points, settings.EnemyClasses))]);
                break;
            case CaveChunkType.Exit:
                room.SetBoss(mode == EnemyLevelMode.SpecialRaid ? settings.ArenaBossCompanionClasses : null);
                break;
        }
    }

    /// <summary>Classes drawn until their difficulties meet the points; none for points of 0 or less.</summary>
    public static List<AIEnemyClass> DrawWave(
        SeededRandom random, int points, List<CaveGenerator.EnemyClassDescriptor> classes)
    {
        var wave = new List<AIEnemyClass>();
        for (var remaining = points; remaining > 0 && classes.Count > 0;)
        {
            var entry = classes[random.Range(0, classes.Count)];
            wave.Add(entry.Class);
            remaining -= CaveGenerator.CountedDifficulty(entry);
        }

        return wave;
    }

    /// <summary>A step out of a piece through its side of that direction.</summary>
    public static Vector3 Outward(CaveChunkDirection direction) => direction switch
    {
        CaveChunkDirection.Up => Vector3.Forward,
        CaveChunkDirection.Down => Vector3.Back,
        CaveChunkDirection.Left => Vector3.Left,
        _ => Vector3.Right,
    };

    public Vector3 GetExitPosition(CaveChunkDirection direction) => FindExit(direction).Pose.Position;

    /// <summary>Takes away the rock that closes a side, which the arena's way passes through.</summary>
    public void OpenSide(CaveChunkDirection side)
    {
        foreach (var seal in _seals)
        {
            if (seal._side == side)
                seal._rock.SceneObject.SetActive(false);
        }
    }

    /// <summary>Whether the side stands open: the arena's way passes through it, or it has no rock to close it.</summary>
    public bool IsSideOpen(CaveChunkDirection side) =>
        !_seals.Exists(seal => seal._side == side && seal._rock.SceneObject.IsActive);

    /// <summary>The shift that puts the marker of a side on a given point.</summary>
    public Vector3 GetEnteringOffset(CaveChunkDirection direction) => Transform.Position - FindExit(direction).Pose.Position;

    public List<DungeonDoor> GetDoors() => GetAllInChildren<DungeonDoor>().FindAll(door => door.SceneObject.IsActive);

    private Exit FindExit(CaveChunkDirection direction) =>
        _exits.Find(exit => exit.Direction == direction)
        ?? throw new InvalidOperationException($"Chunk {SceneObject.Name} has no exit {direction}.");
}
