using System.Runtime.CompilerServices;

namespace Lumora.Engine;

/// <summary>The six planes around what a view shows.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        planes.CopyTo(_planes);
    }

    /// <summary>Never false for a box in view; it may be true for one just past a corner.</summary>
    /// <param name="sweep">The box counts all along its way by this much.</param>
    public bool Touches(in Bounds bounds, Vector3 sweep = default)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1f), bounds.Extents.AsVector4());
        foreach (var plane in _planes)
        {
            var reach = Vector4.Dot(Vector4.Abs(plane), extents) + MathF.Max(Vector3.Dot(plane.AsVector3(), sweep), 0f);
            if (Vector4.Dot(plane, center) + reach < 0f)
                return false;
        }

        return true;
    }
}
