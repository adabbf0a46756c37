/*
 * Ties a group of enemies and enemy buildings to a saved record of who was killed and whether the
 * territory is unlocked. OnEnable brings the scene in line with that record: when unlocked, it
 * listens for kills, hides the dead and removes the gate; when locked, it hides the guards. Each
 * kill then goes through OnEnemyKilled into the record, and once that reports all dead, the two
 * object lists are switched in opposite directions.
 */
namespace Lumora.World;

/// <summary>A guarded territory. Once all its guards are dead, for good, some objects appear and others go.</summary>
internal sealed class IslandEnemySet : Component
{
    [Serialized] internal required EntityId _entityId;

    [Serialized] internal BaseGate? _gate;

    [Serialized] internal List<AIEnemy> _enemies = [];
    [Serialized] internal List<EnemyBuilding> _enemieBuildings = [];
    [Serialized] internal List<SceneObject> _objectsToUnlock = [];
    [Serialized] internal List<SceneObject> _objectsToLock = [];

    public EntityId EntityId => _entityId;
    public BaseGate? Gate => _gate;
    public IReadOnlyList<EnemyBuilding> EnemyBuildings => _enemieBuildings;
    /// <summary>
    /// Fetched by id on first read and then kept, so a later change of the entity's id does not
    /// lead to another record.
    /// </summary>
    public IslandEnemySetContainer EnemySetContainer => field ??= GameSaveData.Instance.GetIslandEnemySet(_entityId.Id);

    private IEnumerable<IEnemy> Members => _enemies.Concat<IEnemy>(_enemieBuildings);

    public void Unlock() => EnemySetContainer.Unlocked = true;

    /// <summary>Counts every guard as killed.</summary>
    public void Complete()
    {
        Unlock();
        foreach (var member in Members)
            OnEnemyKilled(member);
    }

    public void OnEnemyKilled(IEnemy enemy)
    {
        // An enemy outside this set is not recorded, though the check below still runs for it.
        if (Members.Contains(enemy))
            EnemySetContainer.SetEnemyKilled(enemy.EntityId.Id);
        if (EnemySetContainer.AllEnemiesAreKilled)
            SetObjectsActive(true, showVfx: true);
    }

    /// <summary>
    /// With true, the first list appears and the second goes; with false, the reverse.
    /// </summary>
    public void SetObjectsActive(bool value, bool showVfx = false)
    {
        _objectsToUnlock.ForEach(target => Switch(target, value, showVfx));
        _objectsToLock.ForEach(target => Switch(target, !value, showVfx));
    }

    public void HideEnemies() => _enemies.ForEach(enemy => enemy.SceneObject.SetActive(false));

    public void HideEnemyBuildingComponents() => _enemieBuildings.ForEach(building => building.Get<Enemy>()?.Enabled = false);

    protected override void OnEnable()
    {
        var state = EnemySetContainer;
        // The total is stored before AllEnemiesAreKilled is read at the end of this method.
        state.SetOverallEnemiesCount(Members.Count());
        // A territory without a gate has nothing to open, so it counts as unlocked from the start.
        // This must precede the test of Unlocked.
        if (_gate is null)
            Unlock();

        if (state.Unlocked)
        {
            _enemies.ForEach(enemy => enemy.Killed += OnEnemyKilled);
            _enemieBuildings.ForEach(building => building.Killed += OnEnemyKilled);
            foreach (var member in Members)
            {
                member.IslandBattleZone = true;
                if (state.WasEnemyKilled(member.EntityId.Id))
                    member.SceneObject.SetActive(false);
            }

            _gate?.SceneObject.SetActive(false);
        }
        else
        {
            HideEnemies();
            HideEnemyBuildingComponents();
        }

        // Restores the saved outcome without effects, as no guard has just died.
        SetObjectsActive(state.AllEnemiesAreKilled);
    }

    protected override void OnDisable()
    {
        _enemies.ForEach(enemy => enemy.Killed -= OnEnemyKilled);
        _enemieBuildings.ForEach(building => building.Killed -= OnEnemyKilled);
    }

    private static void Switch(SceneObject target, bool isActive, bool showVfx)
    {
        // A receiver that is already full keeps its present state and shows no effect, whichever
        // list it is in.
        if (target.Get<LimitedResourceReceiver>()?.IsFull() == true)
            return;

        target.SetActive(isActive);
        if (showVfx)
            CustomVfx.Create(CustomVfxType.FxFirePoof, target.Transform.Position);
    }
}
