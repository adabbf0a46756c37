namespace Lumora.Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [Serialized] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override ColliderShape BuildShape(Vector3 center, Vector3 scale) =>
        ColliderShape.Capsule(center, Vector3.Zero, MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
