namespace Lumora.Hero;

/// <summary>Where the hero enters a level.</summary>
internal sealed class PlayerCharacterSpawnPoint : BehaviourTrigger<PlayerCharacter>
{
    /// <summary>The hero always starts here, wherever he left the level.</summary>
    [Serialized] internal bool _fixedPosition;

    /// <summary>Where the hero lies at the very first start.</summary>
    [Serialized] internal Transform? _arrivalPoint;

    [Serialized] internal bool _savePositionInZone;

    public bool FixedPosition => _fixedPosition;

    public Transform? ArrivalPoint => _arrivalPoint.OrNull();

    protected override bool IsValid(PlayerCharacter hero) => _savePositionInZone;

    protected override void OnBeginInteraction(PlayerCharacter hero) =>
        GameSaveData.Instance.SetCurrentPosition(Transform.Position);
}
