namespace Lumora.State;

/// <summary>The colour of a damage type's numbers and effects.</summary>
internal sealed class DamageTypeDescriptor
{
    [Serialized] internal DamageType _damageType;
    [Serialized] internal Color32 _color = new(255, 255, 255);

    internal DamageType DamageType => _damageType;
    internal Color32 Color => _color;
}
