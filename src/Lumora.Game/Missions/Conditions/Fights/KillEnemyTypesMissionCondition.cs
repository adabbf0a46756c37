namespace Lumora.Missions;

/// <summary>Defeat a number of enemies of certain types.</summary>
internal sealed class KillEnemyTypesMissionCondition : MissionCondition
{
    [Serialized] internal List<AIEnemyType> _enemyTypes = [];
    [Serialized] internal bool _defaultCameraTarget;

    // TODO(CaveGate): unless _defaultCameraTarget or there is no island, the camera focus is the nearest opened cave, or the hero.

    protected override void OnInitialize()
    {
        Save.KillEnemyTypesTutorial = TutorialId;
        Save.EnemyKilled += OnEnemyKilled;
        OnEnemyKilled();
    }

    protected override void OnDeInitialize() => Save.EnemyKilled -= OnEnemyKilled;

    private void OnEnemyKilled() => CurrentValue = Save.GetTutorialEnemyKilledCount(_enemyTypes);
}
