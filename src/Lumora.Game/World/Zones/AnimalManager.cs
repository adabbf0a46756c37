namespace Lumora.World;

/// <summary>Places each zone's animal. Enable it after its points, or its first refresh spends a period on empty zones.</summary>
internal sealed class AnimalManager : IslandDropManager<AnimalSpawnPoint>
{
    protected override IslandZoneUpdateContainer GetZoneUpdateContainer() => GameSaveData.Instance.AnimalUpdate;

    protected override float GetRespawnTime() => GameSettings.Instance.AnimalRespawnTime;

    protected override void OnEnable() => UpdateElements(false);
}
