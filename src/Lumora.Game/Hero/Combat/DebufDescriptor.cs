/*
 * Holds one debuff's damage type, duration and damage per second, filled in either by
 * serialization or by Create, which sets the same three fields on a new instance in code.
 */
namespace Lumora.Hero;

/// <summary>Damage over time that a hit leaves behind.</summary>
internal sealed class DebufDescriptor
{
    [Serialized] internal DamageType _damageType;
    [Serialized] internal float _time;
    [Serialized] internal float _damagePerSecond;

    internal DamageType DamageType => _damageType;
    internal float Time => _time;
    internal float DamagePerSecond => _damagePerSecond;

    internal static DebufDescriptor Create(DamageType damageType, float time, float damagePerSecond) =>
        new() { _damageType = damageType, _time = time, _damagePerSecond = damagePerSecond };
}
