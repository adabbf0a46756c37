/*
 * Turns a list of enemy types into a kill condition and takes the card's default icon from that
 * list.
 */
namespace Lumora.Content;

/// <summary>Defeat a number of enemies of some types, on any level.</summary>
[Kind("hunt")]
internal sealed record HuntMission : MissionPlan
{
    public required AIEnemyType[] Enemies { get; init; }

    internal override string DefaultText => Count == 1 ? "hunt_one_task_key" : "hunt_task_key";
    /// <summary>
    /// Only the first type decides: if the roster has no entry for it, or the list is empty, the
    /// icon is "Sword", whatever follows.
    /// </summary>
    internal override string DefaultIcon => Enemies.Select(EnemyRoster.Find).FirstOrDefault()?.Model.Name ?? "Sword";

    public override MissionCondition CreateCondition() =>
        new KillEnemyTypesMissionCondition { _enemyTypes = [.. Enemies], _defaultCameraTarget = Focus is not null };
}
