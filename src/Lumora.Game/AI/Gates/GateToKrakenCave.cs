namespace Lumora.AI;

/// <summary>Leads to the princess's cave until that is completed, and to the kraken from then on.</summary>
internal sealed class GateToKrakenCave : BaseGate
{
    [Serialized] internal required string _caveName;
    [Serialized] internal required string _krakenLevelName;

    public override string SkipPlacement => "";
    public override string SkipTicketPlacement => "";
    public override string TargetLevel => GameSaveData.Instance.PrincessCaveCompleted ? _krakenLevelName : _caveName;
    public override bool IsExit => !_isCaveEntering;

    public override float GetTimeToUpdate() => 0f;

    public override void EnterToGate(PlayerCharacter hero, Vector3 returnPosition, Action? entered = null)
    {
        BeginEnterToGate(hero, returnPosition);
        base.EnterToGate(hero, returnPosition, entered);
    }
}
