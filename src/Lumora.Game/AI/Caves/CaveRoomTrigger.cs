namespace Lumora.AI;

/// <summary>
/// A fight room of an arena. The first time the hero steps in it locks the arena, sends its waves one after another
/// and opens again when the last is dead; in the exit room it runs the boss fight instead.
/// </summary>
/// <remarks>
/// A wave is sent at the hero: whoever of the fight sees him nowhere is told where he stands, and goes to look, so that a
/// wave never waits at the room's far end, or behind a pillar, for a hero who does not know where it is.
/// </remarks>
internal sealed class CaveRoomTrigger : BehaviourTrigger<PlayerCharacter>
{
    private const float SpawnSearchRadius = 10f;
    private const float CompanionRing = 3f;
    private const float TaskCardDelay = 0.5f;
    private const float GoldenDivisor = 7.4860682f;

    /// <summary>Nearer the room's middle than this, the hero stands on no side of it, and a wave comes out as the last did.</summary>
    private const float OffMiddle = 2f;

    /// <summary>How often those who have lost the hero are told again where he is: each telling may look for a path.</summary>
    private const float RallyInterval = 0.5f;

    [Serialized] internal float _enemyDistributionRadius = 10f;

    private readonly List<List<AIEnemyClass>> _enemyWaves = [];
    private readonly List<AIEnemyClass> _bossCompanions = [];
    private readonly List<AIEnemy> _fighters = [];
    private float _nextRally;
    private List<Transform>? _spawnPoints;
    private List<Vector3>? _laidOut;
    private bool _triggered;
    private int _liveEnemyCount;
    private bool _hasBoss;
    private AIEnemy? _boss;

    public bool HasLiveEnemies => _liveEnemyCount > 0;
    public bool IsTriggered => _triggered;
    public bool HasLiveBoss => _boss.Exists() && _boss.IsAlive;
    public bool HasBoss => _hasBoss;
    public IReadOnlyList<List<AIEnemyClass>> EnemyWaves => _enemyWaves;
    public IReadOnlyList<AIEnemyClass> BossCompanions => _bossCompanions;

    public void SetEnemies(List<List<AIEnemyClass>> waves)
    {
        _enemyWaves.Clear();
        _enemyWaves.AddRange(waves);
    }

    public void SetBoss(List<AIEnemyClass>? companions)
    {
        _hasBoss = true;
        if (companions is null)
            return;

        _bossCompanions.Clear();
        _bossCompanions.AddRange(companions);
    }

    public List<Transform> GetSpawnPoints() =>
        _spawnPoints ??= GetAllInChildren<AIEnemySpawnPoint>(includeInactive: true).ConvertAll(point => point.Transform);

    /// <summary>
    /// Turns the points that the enemies come out of round the room's middle, so that they stand across it from a hero who
    /// looks that way at the middle. They are laid out for a room entered from below, in its far half; a room entered from
    /// the side had its enemies come out beside the doorway, on the hero as he stepped in, or behind him as he walked on.
    /// </summary>
    public void FaceTheWayIn(Vector3 ahead)
    {
        var points = GetSpawnPoints();
        _laidOut ??= points.ConvertAll(point => point.LocalPosition);
        var right = new Vector3(ahead.Z, 0f, -ahead.X);
        for (var i = 0; i < points.Count; i++)
        {
            var laid = _laidOut[i];
            points[i].LocalPosition = right * laid.X + Vector3.Up * laid.Y + ahead * laid.Z;
        }
    }

    /// <summary>Points on a disc around the origin, evenly spread from the middle out to the rim.</summary>
    public List<Vector3> Distribute(int count)
    {
        var boundary = (int)Math.Round(2.0 * Math.Sqrt(count), MidpointRounding.ToEven);
        var points = new List<Vector3>(count);
        for (var i = 1; i <= count; i++)
        {
            var r = i > count - boundary ? 1f : MathF.Sqrt(i - 0.5f) / MathF.Sqrt(count - (boundary + 1) / 2f);
            var theta = 2f * MathF.PI * i / GoldenDivisor;
            points.Add(new Vector3(r * _enemyDistributionRadius * MathF.Cos(theta), 0f, r * _enemyDistributionRadius * MathF.Sin(theta)));
        }

        return points;
    }

    /// <summary>Adds the most enemies of each type that one of the room's waves brings out at once; returns its largest wave.</summary>
    public int CountLargestWaves(Dictionary<AIEnemyType, int> most)
    {
        var set = Location.Instance.GetArenaEnemySet();
        var points = GetSpawnPoints().Count;
        var largest = 0;
        foreach (var wave in _enemyWaves)
        {
            largest = Math.Max(largest, Math.Min(wave.Count, points));
            foreach (var group in wave.Take(points).GroupBy(enemyClass => set?.GetEnemyType(enemyClass) ?? AIEnemyType.None))
                most[group.Key] = Math.Max(most.GetValueOrDefault(group.Key), group.Count());
        }

        return largest;
    }

    public void CreateEnemy(
        AIEnemyClass enemyClass, Transform spawnPoint, Quaternion rotation, Vector3 offset, Action<AIEnemy>? created = null)
    {
        var position = spawnPoint.Position + offset;
        if (Navigation.FindNearest(position, out var walkable, SpawnSearchRadius))
            position = walkable;

        var type = Location.Instance.GetArenaEnemySet()?.GetEnemyType(enemyClass) ?? AIEnemyType.None;
        if (enemyClass != AIEnemyClass.Boss)
            _liveEnemyCount++;

        AIEnemy.Create(type, position, rotation, result: enemy =>
        {
            CustomVfx.Create(CustomVfxType.FxEnemyRespawn, position);
            enemy.ReturnedToFactory += OnEnemyReturnedToFactory;
            _fighters.Add(enemy);
            created?.Invoke(enemy);
        });
    }

    public void OnEnemyReturnedToFactory(TypedFactoryProduct<AIEnemyType> product)
    {
        product.ReturnedToFactory -= OnEnemyReturnedToFactory;
        if (product is AIEnemy fighter)
            _fighters.Remove(fighter);
        if (product is AIEnemy { IsBoss: true })
            CaveGenerator.Instance.IsBossKilled = true;
        else
            _liveEnemyCount--;
    }

    public void ToggleBossFight(bool active)
    {
        if (!_boss.Exists())
            return;

        var location = Location.Instance;
        location.IsOngoingRaidBossFight = active;
        if (active)
        {
            _boss.Health.ShowHealthBar();
            location.StartCombatMusic();
            TaskCardsHandler.NullableInstance?.SetCardsVisible(false);
            return;
        }

        _boss.Health.HideHealthBar();
        location.StartLevelMusic();
        if (MissionsManager.NullableInstance is { HasIncompleteMissions: true })
            GameSession.Instance.ShowTaskCard(TaskCardDelay);
        TaskCardsHandler.NullableInstance?.SetCardsVisible(true);
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (_triggered)
            return;

        _triggered = true;
        CaveGenerator.Instance.ClearWayArrow();
        StartRoutine(_hasBoss ? BossRoutine() : RoomRoutine());
    }

    private static Quaternion FacingBack => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    private IEnumerable<Wait> RoomRoutine()
    {
        var counter = GameSession.Instance.ArenaWaveCounter;
        var generator = CaveGenerator.Instance;
        generator.ToggleDoors(false);
        var points = GetSpawnPoints();
        var waves = _enemyWaves.Count;
        var showsCounter = waves > 1;
        counter?.Active = showsCounter;
        for (var i = 0; i < waves; i++)
        {
            FaceAwayFromHero();
            var wave = _enemyWaves[i];
            for (var cursor = 0; cursor < wave.Count && cursor < points.Count; cursor++)
                CreateEnemy(wave[cursor], points[cursor], FacingBack, Vector3.Zero);

            if (showsCounter)
                counter?.UpdateCounter(i + 1, waves);
            while (HasLiveEnemies)
            {
                Rally();
                yield return Wait.Frame;
            }
        }

        counter?.Active = false;
        generator.ToggleDoors(true);
        if (GetInParents<CaveChunk>() is { } room)
            generator.PointToNextRoom(room);
    }

    private IEnumerable<Wait> BossRoutine()
    {
        var generator = CaveGenerator.Instance;
        generator.ToggleDoors(false);
        generator.FogOfWar?.SetActive(false);
        CreateEnemy(AIEnemyClass.Boss, GetSpawnPoints()[0], FacingBack, Vector3.Zero, boss =>
        {
            _boss = boss;
            boss.Health.GrowHealthBar();
        });
        while (_boss is null)
            yield return Wait.Frame;

        ToggleBossFight(true);
        var companions = _bossCompanions.Count > 0 ? StartRoutine(CompanionRoutine()) : null;
        while (HasLiveBoss)
        {
            Rally();
            yield return Wait.Frame;
        }

        companions?.Stop();
        generator.ToggleDoors(true);
        ToggleBossFight(false);
    }

    /// <summary>
    /// Each wave comes out across the room from where the hero stands as it comes: the first from the doorway he came in by,
    /// a later one from wherever the last fight took him, which was often the far doorway, where the next wave came out on him.
    /// </summary>
    private void FaceAwayFromHero()
    {
        if (Location.Instance.PlayerCharacter.OrNull() is not { } hero)
            return;

        var ahead = (Transform.Position - hero.Transform.Position) with { Y = 0f };
        if (ahead.Length() > OffMiddle)
            FaceTheWayIn(ahead.Normalized);
    }

    /// <summary>Sends whoever of the fight neither sees the hero nor is on his way to look for him to where he stands.</summary>
    private void Rally()
    {
        if (Time.Now < _nextRally || Location.Instance.PlayerCharacter is not { Health.Alive: true } hero)
            return;

        _nextRally = Time.Now + RallyInterval;
        foreach (var enemy in _fighters)
        {
            if (enemy.IsAlive && !enemy.HasThreats() && !enemy.HasVisibleTargets())
                enemy.AddThreatPoint(hero.Transform.Position, sendAlly: false);
        }
    }

    private IEnumerable<Wait> CompanionRoutine()
    {
        var count = GameSettings.Instance.ArenaBossCompanionCount;
        while (HasLiveBoss)
        {
            var anchor = _boss!.Transform;
            var step = 2f * MathF.PI / count;
            for (var i = 0; i < count; i++)
            {
                AIEnemy? companion = null;
                var offset = new Vector3(CompanionRing * MathF.Cos(step * i), 0f, CompanionRing * MathF.Sin(step * i));
                CreateEnemy(_bossCompanions.GetRandom(), anchor, Quaternion.Identity, offset, created => companion = created);
                while (companion is null)
                    yield return Wait.Frame;
            }

            while (HasLiveEnemies)
                yield return Wait.Frame;
        }
    }
}
