/*
 * Completes when the saved enemy set reports that all its enemies are killed, while the arrow is
 * led by the buildings of the same set on the island. GetCameraFocus also changes state: it picks
 * a building and listens for its end, and that event drops the building and updates the arrow.
 */
namespace Lumora.Missions;

/// <summary>Defeat all that guards a territory. The arrow goes from one of its buildings to the next.</summary>
internal sealed class DestroyZoneEnemiesMissionCondition : MissionCondition
{
    [Serialized] internal string _zoneEntityId = "";

    private IslandEnemySetContainer? _setContainer;
    private IslandEnemySet? _set;
    private EnemyBuilding? _building;

    public override Transform? GetCameraFocus(Transform? defaultTarget)
    {
        // The first building in list order with health left is taken, not the nearest one.
        Follow(_set.OrNull()?.EnemyBuildings.FirstOrDefault(building => building.Health.Value > 0f));
        return _building?.Transform ?? (_setContainer is { AllEnemiesAreKilled: true } ? null : defaultTarget);
    }

    public void CompleteMission() => CurrentValue = 1;

    protected override void OnInitialize()
    {
        _setContainer = Save.GetIslandEnemySet(_zoneEntityId);
        // A set cleared before the mission began raises no new event, so it is checked here.
        if (_setContainer.AllEnemiesAreKilled)
            CompleteMission();
        _setContainer.OnAllEnemiesAreKilled += CompleteMission;
        _set = Island?.GetEnemySet(_zoneEntityId);
    }

    protected override void OnDeInitialize()
    {
        _setContainer?.OnAllEnemiesAreKilled -= CompleteMission;
        Follow(null);
    }

    private void Follow(EnemyBuilding? building)
    {
        // The old building is let go first, so repeated calls with the same one leave a single
        // subscription.
        _building?.Killed -= OnBuildingKilled;
        _building = building;
        building?.Killed += OnBuildingKilled;
    }

    private void OnBuildingKilled(EnemyBuilding building)
    {
        Follow(null);
        UpdateHintArrow();
    }
}
