namespace Lumora.World;

/// <summary>A guarded territory. Once all its guards are dead, for good, some objects appear and others go.</summary>
internal sealed class IslandEnemySet : Component
{
    [Serialized] internal required EntityId _entityId;

    // TODO(BaseGate): the type of _gate and Gate.
    [Serialized] internal Component? _gate;

    // TODO(AIEnemy): the type of _enemies.
    // TODO(EnemyBuilding): the type of _enemieBuildings and EnemyBuildings.
    [Serialized] internal List<Component> _enemies = [];
    [Serialized] internal List<Component> _enemieBuildings = [];
    [Serialized] internal List<SceneObject> _objectsToUnlock = [];
    [Serialized] internal List<SceneObject> _objectsToLock = [];

    public EntityId EntityId => _entityId;
    public Component? Gate => _gate;
    public IReadOnlyList<Component> EnemyBuildings => _enemieBuildings;
    public IslandEnemySetContainer EnemySetContainer => field ??= GameSaveData.Instance.GetIslandEnemySet(_entityId.Id);

    private IEnumerable<Component> Members => _enemies.Concat(_enemieBuildings);

    public void Unlock() => EnemySetContainer.Unlocked = true;

    /// <summary>Counts every guard as killed.</summary>
    public void Complete()
    {
        Unlock();
        foreach (var member in Members)
            OnEnemyKilled(member);
    }

    public void OnEnemyKilled(Component enemy)
    {
        if (Members.Contains(enemy))
            EnemySetContainer.SetEnemyKilled(IdOf(enemy));
        if (EnemySetContainer.AllEnemiesAreKilled)
            SetObjectsActive(true, showVfx: true);
    }

    public void SetObjectsActive(bool value, bool showVfx = false)
    {
        _objectsToUnlock.ForEach(target => Switch(target, value, showVfx));
        _objectsToLock.ForEach(target => Switch(target, !value, showVfx));
    }

    public void HideEnemies() => _enemies.ForEach(enemy => enemy.SceneObject.SetActive(false));

    // TODO(EnemyBuilding): HideEnemyBuildingComponents() disables each building's Enemy registration.
    protected override void OnEnable()
    {
        var state = EnemySetContainer;
        state.SetOverallEnemiesCount(Members.Count());
        if (_gate is null)
            Unlock();

        if (state.Unlocked)
        {
            // TODO(AIEnemy): mark every member as IslandBattleZone, and subscribe OnEnemyKilled to the Killed of the living
            // ones; unsubscribe on disable.
            foreach (var dead in Members.Where(member => state.WasEnemyKilled(IdOf(member))))
                dead.SceneObject.SetActive(false);

            _gate?.SceneObject.SetActive(false);
        }
        else
        {
            HideEnemies();
            // TODO(EnemyBuilding): HideEnemyBuildingComponents().
        }

        SetObjectsActive(state.AllEnemiesAreKilled);
    }

    private static string IdOf(Component member) => member.Require<EntityId>().Id;

    private static void Switch(SceneObject target, bool isActive, bool showVfx)
    {
        // TODO(LimitedResourceReceiver): leave an object alone whose receiver is full.
        target.SetActive(isActive);
        // TODO(CustomVfx): with showVfx, create FxFirePoof at the object.
    }
}
