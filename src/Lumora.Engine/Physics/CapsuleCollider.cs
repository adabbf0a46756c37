namespace Lumora.Engine;

/// <summary>A capsule along one of its object's axes, by default the y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Serialized] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; at twice the radius or less the capsule is a ball.</summary>
    [Serialized] public float Height { get; set => Change(ref field, value); } = 2f;

    /// <summary>The axis it lies along, in its object's space: one that lies on the ground needs no object of its own turned over.</summary>
    [Serialized] public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Up;

    private protected override ColliderShape BuildShape(Vector3 center, Vector3 scale)
    {
        var axis = Axis.LengthSquared() > 0f ? Vector3.Normalize(Axis) : Vector3.Up;
        var along = Vector3.Abs(axis);
        var across = scale * (Vector3.One - along);
        var radius = MathF.Abs(Radius) * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // The axis stretched by the scale: one that runs between the object's own axes, as a tree's reach turned its own way, is
        // as long as along one.
        var length = Height * (axis * scale).Length();
        return ColliderShape.Capsule(center, Transform.TransformDirection(axis) * MathF.Max(length / 2f - radius, 0f), radius);
    }
}
