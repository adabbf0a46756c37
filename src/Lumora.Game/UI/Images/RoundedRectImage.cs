/*
 * Lays a square of four vertices in each corner, as large as that corner's radius, and joins the
 * squares by edge strips and a middle into 18 triangles over 16 vertices. Triangles refers to
 * vertices by number, so it depends on the order in which BuildMesh adds them. The radii come from
 * GetRadius, which takes the shared one while the corners are linked.
 */
namespace DadidTools;

/// <summary>A rectangle whose corners are the quarters of a round sprite, so that any radius costs the same.</summary>
internal sealed class RoundedRectImage : BaseSpriteImage
{
    [Serialized] internal bool _isCornersLinked = true;
    [Serialized] internal float _radius = 40f;
    [Serialized] internal float _leftBottomRadius = 40f;
    [Serialized] internal float _leftTopRadius = 40f;
    [Serialized] internal float _rigthTopRadius = 40f;
    [Serialized] internal float _rightBottomRadius = 40f;

    public bool IsCornersLinked { get => _isCornersLinked; set => SetMeshValue(ref _isCornersLinked, value); }

    public float Radius { get => _radius; set => SetRadius(ref _radius, value, _isCornersLinked); }

    public float LeftBottomRadius { get => _leftBottomRadius; set => SetRadius(ref _leftBottomRadius, value, !_isCornersLinked); }

    public float LeftTopRadius { get => _leftTopRadius; set => SetRadius(ref _leftTopRadius, value, !_isCornersLinked); }

    public float RigthTopRadius { get => _rigthTopRadius; set => SetRadius(ref _rigthTopRadius, value, !_isCornersLinked); }

    public float RightBottomRadius
    {
        get => _rightBottomRadius;
        set => SetRadius(ref _rightBottomRadius, value, !_isCornersLinked);
    }

    // A corner and the edge after it in each row, anticlockwise from the left bottom; then the middle.
    private static ReadOnlySpan<int> Triangles =>
    [
        0, 1, 3, 2, 3, 1, 3, 2, 4, 5, 4, 2,
        7, 4, 6, 5, 6, 4, 6, 5, 8, 11, 6, 8,
        10, 11, 9, 8, 9, 11, 9, 8, 14, 15, 14, 8,
        13, 14, 12, 15, 12, 14, 1, 12, 2, 15, 2, 12,
        2, 15, 5, 8, 5, 15,
    ];

    /// <summary>Corners count anticlockwise from the left bottom.</summary>
    public float GetRadius(int index) => _isCornersLinked ? _radius : index switch
    {
        0 => _leftBottomRadius,
        1 => _rightBottomRadius,
        2 => _rigthTopRadius,
        3 => _leftTopRadius,
        _ => _radius,
    };

    protected override void BuildMesh(VertexBuilder mesh)
    {
        var rect = UiRect.Rect;
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < corners.Length; i++)
        {
            // Half the shorter side is the limit, so that two corners don't overlap: in a
            // rectangle of 100 by 60 a radius of 40 becomes 30.
            var radius = MathF.Min(GetRadius(i), MathF.Min(rect.Width, rect.Height) / 2f);
            var square = new Rect(rect.Min + corners[i] * (rect.Size - new Vector2(radius)), new Vector2(radius));
            // Corner i owns vertices 4i to 4i + 3, clockwise from its left bottom. Each square
            // shows its own quarter of the sprite, and the inner vertices 2, 5, 8 and 15 all
            // sample the sprite's exact middle, which the middle rectangle stretches.
            foreach (var point in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
                mesh.AddVertex(square.Min + point * radius, Color, GetAbsoluteUvFromRelated((corners[i] + point) / 2f));
        }

        for (var i = 0; i < Triangles.Length; i += 3)
            mesh.AddTriangle(Triangles[i], Triangles[i + 1], Triangles[i + 2]);
    }

    private void SetRadius(ref float radius, float value, bool isInUse)
    {
        // A radius that the current mode ignores is only stored; it comes into use once
        // IsCornersLinked changes.
        if (isInUse)
            SetMeshValue(ref radius, MathF.Max(0f, value));
        else
            radius = MathF.Max(0f, value);
    }
}
