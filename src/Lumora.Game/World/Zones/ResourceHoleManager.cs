/*
 * Supplies the saved zone state and respawn time of dig holes to the placing and refilling in
 * IslandDropManager.
 */
namespace Lumora.World;

/// <summary>Places each zone's dig hole.</summary>
internal sealed class ResourceHoleManager : IslandDropManager<ResourceHole>
{
    protected override IslandZoneUpdateContainer GetZoneUpdateContainer() => GameSaveData.Instance.HoleUpdate;

    protected override float GetRespawnTime() => GameSettings.Instance.HoleRespawnTime;
}
