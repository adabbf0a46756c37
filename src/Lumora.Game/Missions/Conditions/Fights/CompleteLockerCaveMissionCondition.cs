/*
 * Turns the unlocked state of one enemy set in the saved game into progress of 1 or 0. The state
 * is read at the start and on each ZoneUnlocked event, and Save.CaveMissionActive stays set from
 * initialization to de-initialization.
 */
namespace Lumora.Missions;

/// <summary>Finish the cave that keeps a territory locked.</summary>
internal sealed class CompleteLockerCaveMissionCondition : MissionCondition
{
    [Serialized] internal string _zoneId = "";

    public IslandEnemySetContainer Container => Save.GetIslandEnemySet(_zoneId);

    public override bool IsFoughtInBattleZones => true;

    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        defaultTarget ?? Island?.GetEnemySet(_zoneId)?.Gate?.Transform;

    protected override void OnInitialize()
    {
        Container.ZoneUnlocked += UpdateState;
        Save.CaveMissionActive = true;
        // The event tells only of a later unlocking, so a zone that is already open is counted
        // here.
        UpdateState(Container);
    }

    protected override void OnDeInitialize()
    {
        Container.ZoneUnlocked -= UpdateState;
        Save.CaveMissionActive = false;
    }

    private void UpdateState(IslandEnemySetContainer container) => CurrentValue = container.Unlocked ? 1 : 0;
}
