/*
 * Holds what the kinds of projectile share: the shot's attacker, mask and damage, the launch, and
 * helpers to find and hurt a victim. Both public Create methods pack their arguments into a Shot
 * and meet in the private one, which takes an instance from the pool and calls the virtual
 * Initialize. Instances are reused, so Initialize has to overwrite whatever belongs to one shot.
 */
namespace Lumora.Hero;

/// <summary>A pooled ranged hit. The kinds differ in how they travel and whom they reach.</summary>
internal abstract class BaseProjectile : TypedFactoryProduct<BulletType>
{
    [Serialized] internal PhysicsBody? _rigidbody;
    [Serialized] internal float _speed = 10f;
    [Serialized] internal float _lifeTime = 3f;

    protected DebufDescriptor? _debuf;
    protected float _damage = 1f;
    protected bool _critical;
    protected DamageSource _attacker = null!;
    protected string _targetMask = "";

    /// <summary>
    /// Null lets the serialized _lifeTime apply.
    /// </summary>
    private float? _lifeTimeOfShot;

    /// <summary>What is written holds for this shot only.</summary>
    public virtual float LifeTime { get => _lifeTimeOfShot ?? _lifeTime; set => _lifeTimeOfShot = value; }

    public static BaseProjectile Create(
        BulletType type, DamageSource attacker, string targetMask, Vector3 targetPoint, Vector3 origin, Vector3 direction,
        float damage, bool critical = false, DebufDescriptor? debuf = null) =>
        Create(type, new Shot(attacker, null, targetMask, targetPoint, origin, direction, damage, critical, debuf));

    /// <summary>
    /// The target's Id becomes the mask, so others with that Id can be hit too. Its position is
    /// read once, at firing.
    /// </summary>
    public static BaseProjectile Create(
        BulletType type, DamageSource attacker, CharacterHealth target, Vector3 origin, Vector3 direction,
        float damage, bool critical = false, DebufDescriptor? debuf = null) =>
        Create(type,
            new Shot(attacker, target, target.Id, target.Transform.Position, origin, direction, damage, critical, debuf));

    protected virtual void Initialize(Shot shot)
    {
        (_attacker, _targetMask, _damage, _critical, _debuf) = (shot.Attacker, shot.Mask, shot.Damage, shot.Critical, shot.Debuf);
        Transform.SetPositionAndRotation(shot.Origin, Quaternion.LookRotation(shot.Direction));
        // A direction of length 1 flies at _speed, 10 by default; a vector of length 2 would
        // double that.
        _rigidbody?.Velocity = shot.Direction * _speed;
        FeedbacksLibrary.Instance.PlayCreateProjectile(Type, _attacker.Exists() ? _attacker.Transform.Position : shot.Origin);
    }

    /// <summary>
    /// This is a substring test: a mask of "AB" admits the ids "A", "B" and "AB".
    /// </summary>
    protected CharacterHealth? VictimOf(Collider collider) =>
        collider.Get<CharacterHealth>() is { } health && _targetMask.Contains(health.Id, StringComparison.Ordinal)
            ? health
            : null;

    protected void Hurt(CharacterHealth target) => target.TakeDamage(_attacker, _damage, _critical, _debuf);

    protected void StopBody()
    {
        _rigidbody?.Velocity = Vector3.Zero;
        _rigidbody?.AngularVelocity = Vector3.Zero;
    }

    private static BaseProjectile Create(BulletType type, Shot shot)
    {
        var projectile = ProjectilesFactory.Instance.Create(type);
        // Cleared before Initialize, where a Projectile already schedules its return from
        // LifeTime.
        projectile._lifeTimeOfShot = null;
        projectile.Initialize(shot);
        return projectile;
    }
}
