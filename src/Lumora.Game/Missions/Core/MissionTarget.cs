namespace Lumora.Missions;

/// <summary>The places of an island that missions and tips point at. Each is null where the level has none.</summary>
internal static class MissionTarget
{
    private const string Surface = "Level";
    private const string Underground = "UndergroundLevel";

    private static IslandMissionsSet? Island => IslandMissionsSet.NullableInstance;
    private static string? CurrentLevel => Location.NullableInstance?.LevelName;

    /// <summary>The way off this level, for a mission whose target is elsewhere.</summary>
    public static Transform? GetFallBackCameraTarget() =>
        (CurrentLevel, MissionsManager.NullableInstance?.MissionLevel) is (Surface, Underground) or (Underground, _)
            ? GetLevelPortal()
            : GetShip();

    // TODO(ShipGate): the first of the scene's gates that is a ship and no raid ship, or else the first raid ship.
    public static Transform? GetShip() => null;

    public static Transform? GetFishPlace() => Island?.FishingPlaces.FirstOrDefault(place => place.EnableOnAwake)?.Transform;

    public static Transform? GetSpecialFishPlace(Transform source) =>
        source.GetNearest(Island?.SpecialFishingPlaces ?? [])?.Transform;

    public static Transform? GetLevelPortal() => Island?.GetLink(CurrentLevel switch
    {
        Surface => "GateToUndergroundLevel",
        Underground => "GateToLevel",
        _ => null,
    })?.CameraFocus;

    public static Transform? GetNearestCave(Transform source) =>
        source.GetNearestValid(Island?.Caves ?? [], gate => gate.Opened && gate.SceneObject.IsActive)?.Transform;


    public static Transform? GetResourceSource(ResourceType type) =>
        Nearest.Factory(type, includeInactive: true)?.CameraTarget
            ?? Nearest.ResourceEmitter(type, includeNonReady: true)?.CameraTarget;
}
