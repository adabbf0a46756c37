namespace Lumora.Engine;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray reaches the plane through <paramref name="point"/>, and after what distance.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathX.DivideOrZero(Vector3.Dot(point - Origin, normal), approach);
        return MathF.Abs(approach) > 1e-6f && distance >= 0f;
    }
}
