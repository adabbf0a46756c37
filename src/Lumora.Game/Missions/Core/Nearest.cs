namespace Lumora.Missions;

/// <summary>Finds the island's object of a kind that is nearest to the hero.</summary>
internal static class Nearest
{
    private static IslandMissionsSet? Island => IslandMissionsSet.NullableInstance;

    /// <summary>When none is ready, one that is spent or still hidden is better than none.</summary>
    public static ResourceEmitter? ResourceEmitter(ResourceType type, bool includeNonReady) =>
        Among(Island?.ResourceEmitters, source =>
            source.Type == type && source.SceneObject.IsActive && (includeNonReady || source.Health > 0f))
        ?? Among(Island?.ResourceEmitters, source => source.Type == type);

    /// <summary>Of the mines that work and give the hero what they hold.</summary>
    public static ResourceMine? Mine(ResourceType type) =>
        Among(Island?.Mines, mine => mine.ResourceType == type && mine.SceneObject.IsActive && mine.GivesToHero);

    public static BaseProcessingFactory? Factory(ResourceType type, bool includeInactive) =>
        Among(Island?.Factories,
            factory => (includeInactive || factory.SceneObject.IsActive) && factory.TargetResourceType == type);

    /// <summary>Of the villagers who offer a quest now.</summary>
    public static Transform? QuestGiver() => Among(QuestMissionTrigger.Instances.Values, giver => giver.Active)?.Transform;

    public static Transform? Cave() => Among(Island?.Caves, gate => gate.SceneObject.IsActive)?.Transform;

    public static Transform? Lighthouse() =>
        Island?.GetResourceReceiverByName("SettlementLighthouse") is { } point && point.IsFull() ? point.Transform : null;

    /// <summary>Of the spots where a resource lies to be picked up, as the sea chart on the home shore.</summary>
    public static StaticResourceEmitter? Find(ResourceType type) =>
        Among(Island?.StaticResourceEmitters, spot => spot.ResourceType == type && spot.SceneObject.IsActive);

    public static Transform? ResourceFactoryFocusPoint(ResourceType type) =>
        Among(Island?.GetFocusPointsByType<ResourceFactoryFocusPoint>(),
            point => point.IsAvailable() && point.ResourceType == type)?.Transform;

    /// <summary>
    /// In a cave, what the hero is to look for next: a plate that a shut way still waits for, else the boss; none outside
    /// one.
    /// </summary>
    public static Transform? WayThroughCave() =>
        Location.NullableInstance is { IsBattleZone: true, IsArena: false } cave && CaveEnemySet.NullableInstance is { } foes
            ? Among(cave.GetAllInChildren<DungeonButton>(), button => !button.Pressed)?.Transform ?? foes.GetBoss()?.Transform
            : null;

    private static T? Among<T>(IEnumerable<T>? candidates, Func<T, bool> counts) where T : Component =>
        candidates is null ? null : Location.Instance.PlayerCharacter?.Transform.GetNearestValid(candidates, counts);
}
