/*
 * Asks the saved game how many enemies of the listed types were killed, at the start and after
 * every kill of whatever type.
 */
namespace Lumora.Missions;

/// <summary>Defeat a number of enemies of certain types.</summary>
internal sealed class KillEnemyTypesMissionCondition : MissionCondition
{
    [Serialized] internal List<AIEnemyType> _enemyTypes = [];
    [Serialized] internal bool _defaultCameraTarget;

    public override bool IsFoughtInBattleZones => true;

    /// <summary>
    /// The given target is used when the mission asks for it or no IslandMissionsSet exists.
    /// Otherwise the nearest cave is the focus, and the hero himself where there is none.
    /// </summary>
    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        _defaultCameraTarget || IslandMissionsSet.NullableInstance is null
            ? defaultTarget
            : MissionTarget.GetNearestCave(AtHero()) ?? AtHero();

    protected override void OnInitialize()
    {
        Save.KillEnemyTypesTutorial = TutorialId;
        Save.EnemyKilled += OnEnemyKilled;
        OnEnemyKilled();
    }

    protected override void OnDeInitialize() => Save.EnemyKilled -= OnEnemyKilled;

    private void OnEnemyKilled() => CurrentValue = Save.GetTutorialEnemyKilledCount(_enemyTypes);
}
