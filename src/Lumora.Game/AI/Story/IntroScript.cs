/*
 * Runs the deck battle as one routine started in OnStart, where each stage waits for the one
 * before it to be finished. SpawnWave ends when its enemies are dead, and the smaller tentacle's
 * death opens the second wave. Then the big tentacle is raised and armed with OnShipCrushed, which
 * it calls back once the ship is struck. That callback gathers the hero and the bodies under the
 * corpses point and sets them moving.
 */
namespace Lumora.AI;

/// <summary>
/// The battle on the ship's deck: a wave, a tentacle through the hatch, another wave, and then the giant tentacle that
/// smashes the ship as the hero comes near. He ends adrift among the bodies of the fallen.
/// </summary>
internal sealed class IntroScript : Component
{
    [Serialized] internal required Transform _tentacleSpawnPoint;
    [Serialized] internal required Transform _tentacleCrushPoint;
    [Serialized] internal required IntroCorpsesPoint _corpsesPoint;
    [Serialized] internal required SceneObject _deckHatch;
    [Serialized] internal required SceneObject _deckHatchBroken;
    [Serialized] internal List<AIEnemyType> _firstWave = [];
    [Serialized] internal List<AIEnemyType> _secondWave = [];
    [Serialized] internal required IntroTentacle _bigTentacle;
    [Serialized] internal List<Transform> _enemySpawnPoints = [];
    [Serialized] internal float _seaRollenAmplitide = 0.5f;

    private int _areaMask;
    private int _enemySpawnPointIndex;

    /// <summary>
    /// Enemies come one at a time, two seconds apart, and the routine ends once the count of the
    /// living is back to zero. An empty wave therefore ends at once.
    /// </summary>
    public IEnumerable<Wait> SpawnWave(List<AIEnemyType> wave)
    {
        var alive = 0;
        var hero = Location.Instance.PlayerCharacter;
        foreach (var type in wave)
        {
            AIEnemy? enemy = null;
            AIEnemy.Create(type, GetSpawnPoint(), Transform.Rotation, disableDrop: false, result: created => enemy = created);
            yield return Wait.Until(() => enemy.Exists());

            // Subscribed before the enemy is counted, yet the sum still comes out right: a death
            // in between takes alive from 0 to -1, and the later increment brings it back to 0.
            enemy!.Killed += OnKilled;
            yield return Wait.Until(enemy.IsOnNavMesh);

            if (hero.Exists())
                enemy.AddThreatPoint(hero.Transform.Position, sendAlly: false);
            alive++;
            yield return Wait.Seconds(2f);
        }

        yield return Wait.While(() => alive > 0);

        void OnKilled(AIEnemy killed)
        {
            alive--;
            killed.Killed -= OnKilled;
        }
    }

    /// <summary>Only the tentacle comes this way: it never walks home, and it may stand on the enemies' own ground.</summary>
    public void CreateEnemy(AIEnemyType type, Vector3 position, Quaternion rotation, Action<AIEnemy> result) =>
        AIEnemy.Create(type, position, rotation, disableDrop: false, enemy =>
        {
            enemy.HasIdleState = false;
            // The mask goes in before the warp, so the agent already accepts enemy ground when it
            // is placed.
            enemy.Agent.AreaMask = _areaMask;
            enemy.Agent.Warp(position);
            result(enemy);
        });

    /// <summary>Round the spawn points, starting from the second.</summary>
    public Vector3 GetSpawnPoint()
    {
        // Steps before it reads: with three points the order is 1, 2, 0. The index is kept between
        // waves, so the second goes on where the first stopped. The list needs at least one point,
        // as the remainder by zero throws.
        _enemySpawnPointIndex = (_enemySpawnPointIndex + 1) % _enemySpawnPoints.Count;
        return _enemySpawnPoints[_enemySpawnPointIndex].Position;
    }

    public void BreackDeckHatch(bool broken)
    {
        _deckHatch.SetActive(!broken);
        _deckHatchBroken.SetActive(broken);
        if (broken)
            CustomVfx.Create(CustomVfxType.FxFirePoof, _deckHatch.Transform.Position);
    }

    protected override void OnCreate() => _areaMask = NavMeshLayerMask.Walkable | NavMeshLayerMask.EnemyGround;

    protected override void OnStart() => StartRoutine(ScriptRoutine());

    private IEnumerable<Wait> ScriptRoutine()
    {
        var camera = GameplayCamera.Instance;
        camera.StartSeaRollen(_seaRollenAmplitide);
        BreackDeckHatch(false);
        yield return Wait.Until(() => GameSession.NullableInstance is { IsRunning: true });

        yield return Wait.For(SpawnWave(_firstWave));

        // Raised before the camera moves, because the tentacle is created only once the view is on
        // it; the wait below must hold through that time too.
        var tentacleAlive = true;
        yield return camera.FocusTarget(_tentacleSpawnPoint, 0f, 1f, focused: () =>
        {
            BreackDeckHatch(true);
            CreateEnemy(AIEnemyType.Tentacle, _tentacleSpawnPoint.Position, _tentacleSpawnPoint.Rotation, tentacle =>
            {
                tentacle.Killed += OnTentacleKilled;

                void OnTentacleKilled(AIEnemy killed)
                {
                    tentacleAlive = false;
                    killed.Killed -= OnTentacleKilled;
                }
            });
        });
        yield return Wait.While(() => tentacleAlive);

        yield return Wait.For(SpawnWave(_secondWave));
        yield return Wait.Seconds(2f);
        yield return camera.FocusTarget(_tentacleCrushPoint, 0f, 1f, focused: _bigTentacle.RiseUp);
        yield return Wait.Seconds(1f);
        // Arming comes after the rise and a pause, so a hero who already stands in reach is not
        // struck before then.
        _bigTentacle.Ready(OnShipCrushed);
    }

    private void OnShipCrushed()
    {
        var hero = Location.Instance.PlayerCharacter;
        if (hero.Exists())
        {
            hero.FakeDeath(holdHealth: false, holdAgent: false, feedbackLoop: false, CharacterAction.Death);
            hero.Transform.SetParent(_corpsesPoint.Transform);
        }

        // The spread copies both collections before any parent changes, and a factory that does
        // not exist adds nothing.
        IEnumerable<AIEnemyDeath> bodies = [
            .. AIEnemyDeathFactory.NullableInstance?.ActiveProducts ?? [],
            .. RemoteEnemyDeathFactory.NullableInstance?.ActiveProducts ?? []];
        foreach (var body in bodies.ToList())
            body.Transform.SetParent(_corpsesPoint.Transform);
        // Called last, when the hero and the bodies already hang under the point.
        _corpsesPoint.MoveCorpses();
    }
}
