/*
 * Sends the hero to the level named in _levelName, with no cooldown, since the time to update is a
 * constant 0.
 */
namespace Lumora.AI;

/// <summary>A plain gate to a named level.</summary>
internal class CommonGate : BaseGate
{
    [Serialized] internal string _levelName = "";

    public override string SkipPlacement => "";
    public override string SkipTicketPlacement => "";
    public override string TargetLevel => _levelName;
    public override bool IsExit => !_isCaveEntering;

    public override float GetTimeToUpdate() => 0f;

    public override void EnterToGate(PlayerCharacter hero, Vector3 returnPosition, Action? entered = null)
    {
        // The entry has to be begun here, before the base class carries it out.
        BeginEnterToGate(hero, returnPosition);
        base.EnterToGate(hero, returnPosition, entered);
    }
}
