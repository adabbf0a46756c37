/*
 * Supplies the saved zone state and respawn time of shells to the placing and refilling that
 * IslandDropManager does.
 */
namespace Lumora.World;

/// <summary>Places each zone's shell.</summary>
internal sealed class ResourceSpawnPointManager : IslandDropManager<ResourceSpawnPoint>
{
    protected override IslandZoneUpdateContainer GetZoneUpdateContainer() => GameSaveData.Instance.ResourceSpawnPointUpdate;

    protected override float GetRespawnTime() => GameSettings.Instance.ResourceSpawnPointRespawnTime;
}
