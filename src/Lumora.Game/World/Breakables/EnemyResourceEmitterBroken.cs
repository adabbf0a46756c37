/*
 * Places debris at a given pose and throws its parts outward, then schedules its removal. OnCreate
 * stores the parts' local positions before any burst scatters them. Create gets an instance from
 * the factory, and Initialize restores that layout, so a reused instance starts whole.
 */
namespace Lumora.World;

/// <summary>The pieces that a breakable bursts into.</summary>
internal sealed class EnemyResourceEmitterBroken : TypedFactoryProduct<EnemyResourceEmitterType>
{
    private const float BurstSpeed = 5f;
    private const float Lifetime = 5f;
    private const float MaxColliderSize = 0.3f;

    [Serialized] internal PhysicsBody[] _parts = [];

    private List<Vector3> _initialPositions = [];

    public static EnemyResourceEmitterBroken Create(EnemyResourceEmitterType type, Transform pose)
    {
        var debris = EnemyResourceEmitterBrokenFactory.Instance.Create(type);
        debris.Initialize(pose);
        return debris;
    }

    public void Initialize(Transform pose)
    {
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        // Zip stops at the shorter list, so parts are reset only once OnCreate has filled the
        // positions.
        foreach (var (part, position) in _parts.Zip(_initialPositions))
        {
            part.Transform.LocalPosition = position;
            part.Transform.LocalRotation = Quaternion.Identity;
            part.Velocity = Rng.OnUnitSphere() * BurstSpeed;
        }

        DestroyWithDelay(Lifetime);
    }

    /// <summary>For recipes: small colliders keep the pieces from starting inside each other.</summary>
    public void RecalculateColliders()
    {
        // OfType drops parts without a box. Min works per axis: (0.5, 0.2, 1) becomes (0.3, 0.2,
        // 0.3).
        foreach (var box in _parts.Select(part => part.Get<BoxCollider>()).OfType<BoxCollider>())
            box.Size = Vector3.Min(box.Size, new Vector3(MaxColliderSize));
    }

    protected override void OnCreate() => _initialPositions = [.. _parts.Select(part => part.Transform.LocalPosition)];
}
