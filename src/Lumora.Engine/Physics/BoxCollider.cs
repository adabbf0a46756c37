namespace Lumora.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Serialized] public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override ColliderShape BuildShape(Vector3 center, Vector3 scale) =>
        ColliderShape.Box(center, Vector3.Abs(Size) * scale / 2f, Transform.Rotation);
}
