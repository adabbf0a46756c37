namespace Lumora.Content;

/// <summary>
/// Lists a level's things in its <see cref="IslandMissionsSet"/>. Islands have one, and so has any level that sells something.
/// </summary>
internal static class IslandRegister
{
    public static void AddTo(LevelRig level) => level.AfterAll(() =>
    {
        // One walk over the whole level for all the lists, which a walk for each list made a good part of its building. Each
        // list then tests each kind of component once, not each component: a test of every one against every list took much
        // of it too.
        var things = level.All<Component>();
        var byType = new Dictionary<Type, List<int>>();
        for (var i = 0; i < things.Count; i++)
        {
            var type = things[i].GetType();
            if (!byType.TryGetValue(type, out var at))
                byType.Add(type, at = []);
            at.Add(i);
        }

        var points = All<LimitedResourceReceiver>();
        if (!level.Is(LevelTraits.Island) && points is [])
            return;

        var set = level.System(() => new IslandMissionsSet());
        set._receivers = points;
        set._focusPoints = All<LocationFocusPoint>();
        set._factories = All<BaseProcessingFactory>();
        set._upgradeControlHandlers = All<UpgradeControlHandler>();
        set._mines = All<ResourceMine>();
        set._specialMines = All<SpecialResourceMine>();
        set._caves = All<CaveGate>();
        set._enemySets = All<IslandEnemySet>();
        set._fishingPlaces = All<FishingPlace>();
        set._specialFishingPlaces = All<SpecialFishingPlace>();
        set._questNPCPoints = All<QuestNPCPoint>();
        set._holes = All<ResourceHole>();
        set._shells = All<ResourceSpawnPoint>();
        set._resourceEmitters = All<ResourceEmitter>();
        set._staticResourceEmitters = All<StaticResourceEmitter>();

        // After the steps of the things, which tell the guards what they lock.
        level.AfterAll(
            () => level.System(() => new IslandObjectsSet { _zoneObjectsSets = set._enemySets.ConvertAll(SourcesBehind) }));

        List<T> All<T>() where T : class
        {
            List<int> found = [];
            foreach (var (type, at) in byType)
            {
                if (type.IsAssignableTo(typeof(T)))
                    found.AddRange(at);
            }

            // In the order of the walk, which is the level's.
            found.Sort();
            return found.ConvertAll(index => (T)(object)things[index]);
        }
    });

    private static ZoneObjectsSet SourcesBehind(IslandEnemySet guards) => guards.SceneObject.Add(new ZoneObjectsSet
    {
        _entityId = guards.EntityId,
        _resourceEmitters =
            [.. guards._objectsToUnlock.SelectMany(locked => locked.GetAllInChildren<ResourceEmitter>(includeInactive: true))],
    });
}
