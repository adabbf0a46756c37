namespace DadidTools;

/// <summary>A shade with a soft-edged hole. Its sprite is opaque at the border and clear in the middle.</summary>
internal sealed class RectHoleImage : BaseSpriteImage
{
    [Serialized] internal Rect _rect;
    [Serialized] internal float _margin = 100f;
    [Serialized] internal float _padding;
    [Serialized] internal float _rectLerp = 1f;

    /// <summary>How far the soft edge reaches outside the focused rectangle.</summary>
    public float Margin { get => _margin; set => Change(ref _margin, value); }

    /// <summary>How far the soft edge reaches inside it.</summary>
    public float Padding { get => _padding; set => Change(ref _padding, value); }

    /// <summary>In the image's own space.</summary>
    public Rect FocusedRect { get => _rect; set => Change(ref _rect, value); }

    public Vector2 FocusedRectCenter { get => _rect.Center; set => FocusedRect = new Rect(value - _rect.Size / 2f, _rect.Size); }

    public Vector2 FocusedRectSize { get => _rect.Size; set => FocusedRect = new Rect(_rect.Min, value); }

    /// <summary>At 0 the hole is the whole image, at 1 the focused rectangle.</summary>
    public float RectLerp { get => _rectLerp; set => Change(ref _rectLerp, value); }

    public Rect PaddingRect => _rect.Grow(-_padding);

    public Rect MarnigRect => _rect.Grow(_margin);

    public Tween DoLerpRect(float value, float duration) =>
        Tween.To(() => RectLerp, lerp => RectLerp = lerp, value, duration).WithTarget(this);

    protected override void BuildMesh(VertexBuilder mesh)
    {
        var outer = UiRect.Rect;
        var hole = new Rect(outer.Min.LerpTo(_rect.Min, _rectLerp), outer.Size.LerpTo(_rect.Size, _rectLerp));
        var inner = hole.Grow(-MathF.Min(_padding, MathF.Min(hole.Width, hole.Height) / 2f));
        var margin = hole.Grow(_margin);
        var uvRect = GetOuterUvRect(fixBounds: true);

        AddCorner(Vector2.Zero);
        AddCorner(Vector2.UnitY);
        AddCorner(Vector2.One);
        AddCorner(Vector2.UnitX);
        AddSide(0, 3, 15, 18);
        AddSide(15, 19, 10, 14);
        AddSide(10, 13, 5, 9);
        AddSide(5, 8, 0, 4);

        // The corner of the image, of the margin and of the hole, then the two points of the margin level with the last.
        void AddCorner(Vector2 corner)
        {
            var (far, near) = (margin.Min + margin.Size * corner, inner.Min + inner.Size * corner);
            var beside = (new Vector2(near.X, far.Y), corner with { X = 0.5f });
            var above = (new Vector2(far.X, near.Y), corner with { Y = 0.5f });
            Add((outer.Min + outer.Size * corner, corner));
            Add((far, corner));
            Add((near, new Vector2(0.5f)));
            Add(corner == Vector2.UnitY ? above : beside);
            Add(corner == Vector2.UnitY ? beside : above);
        }

        void Add((Vector2 Position, Vector2 Uv) point) =>
            mesh.AddVertex(point.Position, Color, GetAbsoluteUvFromRelated(uvRect, point.Uv));

        void AddSide(int a, int aEdge, int b, int bEdge)
        {
            mesh.AddTriangle(a, b + 1, a + 1);
            mesh.AddTriangle(b + 1, a, b);
            mesh.AddTriangle(a + 1, aEdge, a + 2);
            mesh.AddTriangle(b + 1, b + 2, bEdge);
            mesh.AddTriangle(aEdge, b + 2, a + 2);
            mesh.AddTriangle(b + 2, aEdge, bEdge);
        }
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        SetVerticesDirty();
    }
}
