namespace Lumora.State;

/// <summary>The angle, in degrees, that a weapon's swing covers.</summary>
internal sealed class WeaponActionDescriptor
{
    [Serialized] internal CharacterAction _action;
    [Serialized] internal float _attackAngle;

    internal CharacterAction Action => _action;
    internal float AttackAngle => _attackAngle;
}
