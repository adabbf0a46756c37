/*
 * Fires all its projectiles at once during Initialize, fanned about the attack's forward
 * direction, then plays the optional effect.
 */
namespace Lumora.Hero;

/// <summary>Projectiles spread evenly over an angle.</summary>
internal sealed class BulletFanAbilityAttack : AbilityAttack
{
    [Serialized] internal BulletType _bulletType;
    [Serialized] internal string _targetMask = "";
    [Serialized] internal float _height = 1f;
    [Serialized] internal float _angle = 60f;
    [Serialized] internal Vfx? _vfx;

    protected override void Initialize(AbilityAttackType type)
    {
        base.Initialize(type);
        var count = GetCount();
        var origin = Transform.Position + Vector3.Up * _height;
        for (var i = 0; i < count; i++)
        {
            // Runs from minus half the angle to plus half: 60 degrees and three projectiles give
            // -30, 0 and 30. A single one goes straight ahead, which avoids dividing zero by zero.
            var angle = count == 1 ? 0f : _angle * (i / (count - 1f) - 0.5f);
            var direction = Quaternion.AngleAxis(angle, Vector3.Up).Rotate(Transform.Forward);
            Fire(_bulletType, _targetMask, origin + direction * Rng.Range(3f, 6f), origin, direction);
        }

        _vfx?.Play();
    }
}
