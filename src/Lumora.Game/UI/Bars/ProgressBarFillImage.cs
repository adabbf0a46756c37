/*
 * BuildMesh lays up to three columns from left to right: the left cap, the middle and the right
 * cap, each ending at the fill edge if that comes first. The caps take the sprite's halves and the
 * middle stretches its centre.
 */
namespace Lumora.UI;

/// <summary>A pill drawn from one round sprite and cut off at its fill, so that its ends stay round at any width.</summary>
internal sealed class ProgressBarFillImage : BaseSpriteImage
{
    [Serialized] internal float _radius = 40f;
    [Serialized] internal float _fillAmount = 1f;

    public float Radius { get => _radius; set => SetMeshValue(ref _radius, MathF.Max(0f, value)); }

    public float FillAmount { get => _fillAmount; set => SetMeshValue(ref _fillAmount, MathX.Clamp01(value)); }

    // Made once, since a health bar tweens at every hit.
    private Func<float>? _readFill;
    private Action<float>? _writeFill;

    public Tween TweenFillAmount(float endValue, float duration) =>
        Tween.To(_readFill ??= () => FillAmount, _writeFill ??= fill => FillAmount = fill, MathX.Clamp01(endValue), duration)
            .WithTarget(this);

    protected override void BuildMesh(VertexBuilder mesh)
    {
        var rect = UiRect.Rect;
        // Half the shorter side is the limit, or the caps would overlap: a 100 by 30 bar with
        // radius 40 uses 15.
        var radius = MathF.Min(_radius, MathF.Min(rect.Width, rect.Height) / 2f);
        var (min, max, fillX) = (rect.Min, rect.Max, rect.X + rect.Width * _fillAmount);
        var (middleStart, middleEnd) = (min.X + radius, max.X - radius);

        // A fill that ends inside the cap cuts the sprite instead of squeezing it: 6 units into a
        // radius of 15 gives u = 0.5 * 6 / 15 = 0.2.
        AddColumn(min.X, MathF.Min(fillX, middleStart), 0f, fillX < middleStart ? 0.5f * (fillX - min.X) / radius : 0.5f);
        // All four texture coordinates are 0.5 here, so the middle is one flat colour at any
        // width.
        if (fillX > middleStart)
            AddColumn(middleStart, MathF.Min(fillX, middleEnd), 0.5f, 0.5f, edgeV: 0.5f);
        if (fillX > middleEnd)
            AddColumn(middleEnd, fillX, 0.5f, 0.5f * (1f + (fillX - middleEnd) / radius));

        void AddColumn(float left, float right, float leftU, float rightU, float edgeV = 0f)
        {
            // Triangles counts from 0 in each column, so its indices are shifted by the vertices
            // already in the mesh.
            var first = mesh.VertexCount;
            AddQuad(min.Y, min.Y + radius, edgeV, 0.5f);
            AddQuad(max.Y - radius, max.Y, 0.5f, 1f - edgeV);
            for (var i = 0; i < Triangles.Length; i += 3)
                mesh.AddTriangle(first + Triangles[i], first + Triangles[i + 1], first + Triangles[i + 2]);

            // Triangles relies on this corner order and on the lower quad coming first: it holds
            // vertices 0 to 3, the upper one 4 to 7.
            void AddQuad(float bottom, float top, float bottomV, float topV)
            {
                Add(left, bottom, leftU, bottomV);
                Add(left, top, leftU, topV);
                Add(right, top, rightU, topV);
                Add(right, bottom, rightU, bottomV);
            }
        }

        void Add(float x, float y, float u, float v) =>
            mesh.AddVertex(new(x, y), Color, GetAbsoluteUvFromRelated(new Vector2(u, v)));
    }

    // The lower quad, the band between the two, the upper quad.
    private static ReadOnlySpan<int> Triangles => [0, 1, 3, 2, 3, 1, 1, 4, 7, 7, 2, 1, 4, 5, 6, 6, 7, 4];
}
