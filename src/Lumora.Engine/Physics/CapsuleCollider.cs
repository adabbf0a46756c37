namespace Lumora.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Serialized] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; at twice the radius or less the capsule is a ball.</summary>
    [Serialized] public float Height { get; set => Change(ref field, value); } = 2f;

    private protected override ColliderShape BuildShape(Vector3 center, Vector3 scale)
    {
        var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        return ColliderShape.Capsule(center, Transform.Up * MathF.Max(Height * scale.Y / 2f - radius, 0f), radius);
    }
}
