namespace Lumora.AI;

/// <summary>A hand-made cave's enemies. It keeps their wounds, and what the hero dropped, across deaths and visits.</summary>
internal sealed class CaveEnemySet : Singleton<CaveEnemySet>
{
    [Serialized] internal List<AIEnemy> _enemies = [];

    private readonly HashSet<AIEnemy> _killedInThisVisit = [];
    private IslandCaveStateContainer? _islandCaveStateContainer;

    /// <summary>An arena is made anew each time, and fought in one go.</summary>
    public bool DisableSaveState => Location.Instance.IsArena;

    public IReadOnlyList<AIEnemy> Enemies => _enemies;

    /// <summary>Asked every frame while a screen waits for a calm, so it makes no delegate.</summary>
    public bool IsBossAlive
    {
        get
        {
            if (DisableSaveState)
                return true;

            foreach (var enemy in _enemies)
            {
                if (IsBossAndAlive(enemy))
                    return true;
            }

            return false;
        }
    }

    private IslandCaveStateContainer State =>
        _islandCaveStateContainer ??= GameSaveData.Instance.GetIslandCaveStateContainer(Location.Instance.LevelName);

    public AIEnemy? GetBoss() => _enemies.Find(enemy => enemy.IsBoss);

    public bool IsBossAndAlive(AIEnemy enemy) => enemy.IsBoss && !_killedInThisVisit.Contains(enemy)
        && (State.GetEntityHealthCondition(enemy.EntityId.Id, out var health) ? health > 0f : enemy.IsAlive);

    public void StoreHealthCondition()
    {
        if (DisableSaveState)
            return;

        _enemies.ForEach(enemy => enemy.StoreHealthCondition());
        State.UpdateStoreTime();
    }

    public void RestoreHealthCondition()
    {
        if (!DisableSaveState)
            _enemies.ForEach(enemy => enemy.RestoreHealthCondition());
    }

    public void ClearHealthCondition()
    {
        if (!DisableSaveState)
            _enemies.ForEach(enemy => enemy.ClearHealthCondition());
    }

    /// <summary>Leaves a share of the storage where it stands. Whatever an earlier death left is forgotten.</summary>
    /// <summary>Leaves the configured share of what the hero carries where he fell, and answers what it left.</summary>
    public List<(ResourceType Type, int Amount)> DropPlayerResources(ResourceStorage storage, string placement)
    {
        var dropped = new List<(ResourceType, int)>();
        if (DisableSaveState)
            return dropped;

        var (settings, position) = (GameSettings.Instance, storage.Transform.Position);
        State.DroppedResources.Clear();
        foreach (var type in storage.GetResourceTypes().Where(settings.ResourceTypesToDropWithDeath.Contains))
        {
            var amount = (int)(storage.GetResource(type) * settings.ResourceTypesToDropWithDeathValue);
            if (amount < 1)
                continue;

            Resource.CreateSet(
                type, position, amount, ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontCollect, placement);
            storage.RemoveResource(type, amount, placement);
            State.DroppedResources.AddResource(type, amount, placement);
            dropped.Add((type, amount));
        }

        State.DroppedResourcesPoint = position;
        FeedbacksLibrary.Instance.ChestOpened?.Play();
        return dropped;
    }

    public void RestorePlayerResources(string placement)
    {
        if (DisableSaveState)
            return;

        var dropped = State.DroppedResources;
        foreach (var (type, amount) in dropped.GetResources().Where(pile => pile.Value > 0))
        {
            var pickups =
                Resource.CreateSet(type, State.DroppedResourcesPoint, amount, ResourceBehaviourType.DontDestroy, placement);
            foreach (var pickup in pickups.OfType<Resource>())
            {
                pickup.Collected += OnCollected;

                void OnCollected()
                {
                    pickup.Collected -= OnCollected;
                    dropped.RemoveResource(pickup.Type, pickup.Amount, placement);
                }
            }
        }
    }

    protected override void OnCreate() => _enemies.ForEach(enemy => enemy.Killed += killed => _killedInThisVisit.Add(killed));
}
