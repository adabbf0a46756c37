/*
 * Copies the saved game's kill counter into the mission's progress, at the start and on each
 * EnemyKilled event.
 */
namespace Lumora.Missions;

/// <summary>Defeat a number of enemies. The saved game counts them, wherever they fall.</summary>
internal sealed class KillEnemiesMissionCondition : MissionCondition
{
    public override bool IsFoughtInBattleZones => true;

    public override Transform? GetCameraFocus(Transform? defaultTarget) => Nearest.Cave() ?? defaultTarget;

    protected override void OnInitialize()
    {
        Save.EnemyKilled += OnEnemyKilled;
        Save.KillEnemiesTutorial = TutorialId;
        OnEnemyKilled();
    }

    protected override void OnDeInitialize() => Save.EnemyKilled -= OnEnemyKilled;

    /// <summary>
    /// Taking the larger number keeps progress from falling: 5 reached and a counter of 2 leaves 5.
    /// </summary>
    private void OnEnemyKilled() => CurrentValue = Math.Max(CurrentValue, Save.TutorialKillEnemiesCounter);
}
