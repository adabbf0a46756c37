namespace Lumora.Hero;

/// <summary>Tracks the fighters of some sides inside an area.</summary>
internal class SimpleCharacterHealthTrigger : BehaviourTrigger<CharacterHealth>
{
    [Serialized] internal string _targetMask = "";

    public string TargetMask { get => _targetMask; set => _targetMask = value; }

    protected override bool IsValid(CharacterHealth target) => _targetMask.Contains(target.Id, StringComparison.Ordinal);
}
