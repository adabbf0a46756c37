namespace Lumora.Content;

/// <summary>A territory that the enemies and buildings nested in it guard. Their deaths are for good.</summary>
[Kind("enemy-set")]
internal sealed record EnemySetThing : Thing
{
    /// <summary>The ids of what appears once they are all dead.</summary>
    public string[] Unlocks { get; init; } = [];

    /// <summary>The ids of what goes then.</summary>
    public string[] Locks { get; init; } = [];

    public override void Build(Site site)
    {
        var set = site.Object.Add(new IslandEnemySet { _entityId = site.Object.Add(new EntityId { _id = site.SaveKey }) });
        site.AfterAll(() =>
        {
            set._enemies = site.Object.GetAllInChildren<AIEnemy>(includeInactive: true);
            set._enemieBuildings = site.Object.GetAllInChildren<EnemyBuilding>(includeInactive: true);
            set._objectsToUnlock = [.. Unlocks.Select(id => site.Find(id).Object)];
            set._objectsToLock = [.. Locks.Select(id => site.Find(id).Object)];
        });
    }
}
