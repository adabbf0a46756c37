/*
 * Supplies the saved zone state and respawn time of big trees to the placing and refilling in
 * IslandDropManager.
 */
namespace Lumora.World;

/// <summary>Places each zone's big tree.</summary>
internal sealed class BigTreeManager : IslandDropManager<BigTree>
{
    protected override IslandZoneUpdateContainer GetZoneUpdateContainer() => GameSaveData.Instance.BigTreeUpdate;

    protected override float GetRespawnTime() => GameSettings.Instance.BigTreeRespawnTime;
}
