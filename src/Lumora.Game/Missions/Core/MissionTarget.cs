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

    /// <summary>The ship at the dock, or else the raid ship.</summary>
    public static Transform? GetShip() => GetShipGate()?.Transform;

    public static ShipGate? GetShipGate()
    {
        var ships = BaseGate.Instances.OfType<ShipGate>().ToList();
        return ships.Find(ship => !ship.IsRaidShip) ?? ships.FirstOrDefault();
    }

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
