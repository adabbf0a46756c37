/*
 * Holds one set of burst values per BulletType; Create sets only the type, so its result starts
 * with radius 2, explosion time 1 and angle 15.
 */
namespace Lumora.State;

/// <summary>How a thrown projectile flies and bursts.</summary>
internal sealed class GrenadeDescriptor
{
    [Serialized] internal BulletType _type;
    [Serialized] internal float _radius = 2f;
    [Serialized] internal float _explosionTime = 1f;
    [Serialized] internal float _attackAngle = 15f;

    internal BulletType Type => _type;
    internal float Radius => _radius;
    internal float ExplosionTime => _explosionTime;
    internal float AttackAngle => _attackAngle;

    internal static GrenadeDescriptor Create(BulletType type) => new() { _type = type };
}
