/*
 * Fires a single projectile during Initialize, from a raised and offset point; the launcher's
 * rotation changes neither offset nor direction.
 */
namespace Lumora.Hero;

/// <summary>One projectile, in a fixed direction of the world.</summary>
internal sealed class BulletAbilityAttack : AbilityAttack
{
    [Serialized] internal BulletType _bulletType;
    [Serialized] internal string _targetMask = "";
    [Serialized] internal float _height = 1f;
    [Serialized] internal Vector3 _offset;
    [Serialized] internal Vector3 _direction = Vector3.Forward;

    protected override void Initialize(AbilityAttackType type)
    {
        base.Initialize(type);
        var origin = Transform.Position + Vector3.Up * _height + _offset;
        // The target point lies three times _direction from the origin, so three units for a unit
        // vector.
        Fire(_bulletType, _targetMask, origin + _direction * 3f, origin, _direction);
    }
}
