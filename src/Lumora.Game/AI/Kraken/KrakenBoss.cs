/*
 * Runs the boss fight as one long routine, from the hero's entry into the trigger to the restart
 * of the level. Each round spawns a wave and waits until it is dead, then waits out one tentacle's
 * attack; a tentacle that was killed adds a spell in which the head lies open to blows. Rounds
 * repeat while the boss has health. Then the head dies, the princess is set free and a story
 * screen plays, and closing that screen records the victory and restarts the level.
 */
namespace Lumora.AI;

/// <summary>
/// The sea monster that holds the princess. Waves of its crew alternate with tentacle slams; a tentacle that misses
/// can be cut off, which brings the head down within reach. When its health is gone she is free.
/// </summary>
internal sealed class KrakenBoss : BehaviourTrigger<PlayerCharacter>
{
    private const int WaveSize = 3;

    private static readonly AnimatorId PrincessGrab = "PrincessGrab";
    private static readonly AnimatorId PrincessRelease = "PrincessRelease";

    [Serialized] internal List<Transform> _tentacleSpawnPoints = [];
    [Serialized] internal required CharacterHealth _health;
    [Serialized] internal List<AIEnemyType> _enemyTypes = [];
    [Serialized] internal List<Transform> _spawnPoints = [];
    [Serialized] internal required KrakenHead _krakenHead;
    [Serialized] internal required CameraTarget _capturedPrincess;
    [Serialized] internal required Transform _princessSpawnPoint;
    [Serialized] internal required CameraTarget _cameraTarget;
    [Serialized] internal required NavObstacle _obstacle;
    [Serialized] internal required Animator _tentacleWithPrincess;
    [Serialized] internal required Transform _tentacleWithPrincessReleasePoint;
    [Serialized] internal CustomVfxType _enemySpawnVfx = CustomVfxType.FxEnemyRespawn;

    /// <summary>
    /// Set in OnEnable and cleared in OnDisable, so that IsHolding can be asked without a reference
    /// to the boss.
    /// </summary>
    private static KrakenBoss? _loaded;

    private readonly List<AIEnemy> _enemies = [];
    private bool _started;
    private Transform? _previousSpawnPoint;

    static KrakenBoss() => Statics.OnReset(() => _loaded = null);

    public bool Alive => _health.Value > 0f;

    /// <summary>
    /// The level's kraken still holds the princess: its rock is a fight from the landing on, also between two waves or while
    /// the head lies dazed, when nothing chases the hero.
    /// </summary>
    public static bool IsHolding => _loaded.OrNull() is { Alive: true };

    public IEnumerable<Wait> StartBattle()
    {
        yield return Wait.Frame;
        var camera = GameplayCamera.Instance;
        _health.ShowHealthBar();
        _obstacle.Enabled = true;
        yield return Wait.For(camera.ChangeTargetRoutine(_capturedPrincess));
        yield return Wait.Seconds(1f);
        yield return Wait.For(camera.ChangeTargetRoutine(_cameraTarget));

        // Health is tested only between rounds: one that has begun runs to its end before the
        // death scene can start.
        while (Alive)
        {
            yield return Wait.For(SpawnEnemyWave());

            // Avoids striking from the same place twice running. With points A, B and C and B used
            // last, the draw is between A and C. With a single point the filtered list is empty
            // from the second round on, and that point is used again.
            var point = _tentacleSpawnPoints.Where(candidate => candidate != _previousSpawnPoint).ToList() is { Count: > 0 } free
                ? free[Rng.Range(0, free.Count)]
                : _previousSpawnPoint!;
            _previousSpawnPoint = point;
            var tentacle = KrakenTentacle.Create(point);
            yield return Wait.For(tentacle.Attack(_krakenHead));

            if (tentacle.WasKilled)
                yield return Wait.For(_krakenHead.ShowHead(Alive));
            yield return Wait.Frame;
        }

        yield return Wait.For(_krakenHead.Die());
        yield return Wait.For(ReleasePrincessRoutine());
    }

    public IEnumerable<Wait> SpawnEnemyWave()
    {
        for (var i = 0; i < WaveSize; i++)
        {
            var type = _enemyTypes[Rng.Range(0, _enemyTypes.Count)];
            var point = _spawnPoints[Rng.Range(0, _spawnPoints.Count)].Position;
            // The callback hands over the enemy, so the routine waits on this variable before it
            // spawns the next one. The callback also adds the enemy to _enemies, which is why the
            // wait after the loop can count on the whole wave being listed.
            AIEnemy? spawned = null;
            AIEnemy.Create(type, point, Quaternion.Identity, disableDrop: true, enemy =>
            {
                spawned = enemy;
                _enemies.Add(enemy);
                enemy.Killed += OnEnemyKilled;
                CustomVfx.Create(_enemySpawnVfx, point);
            });
            yield return Wait.Until(() => spawned.Exists());
            yield return Wait.Seconds(0.25f);
        }

        yield return Wait.While(() => _enemies.Count > 0);
    }

    public void OnEnemyKilled(AIEnemy enemy)
    {
        enemy.Killed -= OnEnemyKilled;
        // This removal is what ends a wave, as SpawnEnemyWave waits for the list to empty.
        _enemies.Remove(enemy);
    }

    protected override void OnCreate()
    {
        _health.SetParameters(GameSettings.Instance.KrakenBossHealth);
        _obstacle.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _loaded = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Another kraken may have been enabled in the meantime; its claim must not be wiped by
        // this one leaving.
        if (_loaded == this)
            _loaded = null;
    }

    protected override void OnStart()
    {
        _tentacleWithPrincess.SetTrigger(PrincessGrab);
        GameHudManager.Instance?.ShowGameGroup(false);
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        // The hero can leave the trigger and enter it again, and a second StartBattle would run
        // its waves alongside the first.
        if (_started)
            return;

        _started = true;
        StartRoutine(StartBattle());
    }

    private IEnumerable<Wait> ReleasePrincessRoutine()
    {
        _tentacleWithPrincess.SetTrigger(PrincessRelease);
        var release = _tentacleWithPrincessReleasePoint;
        yield return Wait.For(StoryMotion.Settle([(_tentacleWithPrincess.Transform, () => release.Position)], 0.5f, local: false));
        yield return Wait.Seconds(0.25f);

        // Without a hero the camera move is skipped, and the release still goes on to its end.
        if (Location.Instance.PlayerCharacter.OrNull() is { } hero)
            yield return Wait.For(GameplayCamera.Instance.ChangeTargetRoutine(hero));
        _capturedPrincess.SceneObject.SetActive(false);
        AINPC.Create(AINPCType.Princess, _princessSpawnPoint.Position, forceScared: false);
        _obstacle.Enabled = false;
        // The rescue is recorded before the story screen opens, while the defeat is recorded only
        // when that screen closes.
        GameSaveData.Instance.PrincessWasEscaped = true;
        yield return Wait.Seconds(1f);

        StartVavuvaScreen.Show(new StartVavuvaScreen.Parameters(Story), _ => ReturnHome());
    }

    private static StartVavuvaScreen.Message[] Story =>
    [
        new("kraken_boss_story_1_key", AINPCType.Princess, ChatOrientation.Right),
        new("kraken_boss_story_2_key", AINPCType.Player, ChatOrientation.Left),
        new("kraken_boss_story_3_key", AINPCType.Princess, ChatOrientation.Right),
        new("kraken_boss_story_4_key", AINPCType.Player, ChatOrientation.Left),
        new("kraken_boss_story_5_key", AINPCType.Princess, ChatOrientation.Right),
    ];

    private static void ReturnHome()
    {
        var manager = GameManager.Instance;
        // The level name has to be in place before RestartLevel is called below.
        manager.CurrentLevelName = GameSaveData.LevelName;
        GameSaveData.Instance.KrackenWasDefeated = true;
        GameHudManager.Instance?.ShowGameGroup(true);
        manager.RestartLevel(new GameSession.Parameters(EnemyLevelMode.Default));
    }
}
