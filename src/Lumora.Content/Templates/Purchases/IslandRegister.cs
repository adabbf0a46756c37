namespace Lumora.Content;

/// <summary>
/// Lists a level's things in its <see cref="IslandMissionsSet"/>. Islands have one, and so has any level that sells something.
/// </summary>
internal static class IslandRegister
{
    public static void AddTo(LevelRig level) => level.AfterAll(() =>
    {
        var points = level.All<LimitedResourceReceiver>();
        if (!level.Is(LevelTraits.Island) && points is [])
            return;

        var set = level.System(() => new IslandMissionsSet());
        set._receivers = points;
        set._focusPoints = level.All<LocationFocusPoint>();
        set._factories = level.All<BaseProcessingFactory>();
        set._upgradeControlHandlers = level.All<UpgradeControlHandler>();
        set._mines = level.All<ResourceMine>();
        set._specialMines = level.All<SpecialResourceMine>();
        set._caves = level.All<CaveGate>();
        set._enemySets = level.All<IslandEnemySet>();
        set._fishingPlaces = level.All<FishingPlace>();
        set._specialFishingPlaces = level.All<SpecialFishingPlace>();
        set._questNPCPoints = level.All<QuestNPCPoint>();
        set._holes = level.All<ResourceHole>();
        set._shells = level.All<ResourceSpawnPoint>();
        set._resourceEmitters = level.All<ResourceEmitter>();
        set._staticResourceEmitters = level.All<StaticResourceEmitter>();

        // After the steps of the things, which tell the guards what they lock.
        level.AfterAll(
            () => level.System(() => new IslandObjectsSet { _zoneObjectsSets = set._enemySets.ConvertAll(SourcesBehind) }));
    });

    private static ZoneObjectsSet SourcesBehind(IslandEnemySet guards) => guards.SceneObject.Add(new ZoneObjectsSet
    {
        _entityId = guards.EntityId,
        _resourceEmitters =
            [.. guards._objectsToUnlock.SelectMany(locked => locked.GetAllInChildren<ResourceEmitter>(includeInactive: true))],
    });
}
