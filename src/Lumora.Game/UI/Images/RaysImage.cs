/*
 * Builds one vertex at the pivot, a ring of inner vertices halfway between the rays and two
 * vertices at each ray's tip, joined by three triangles per ray. The loop carries the last inner
 * vertex on to the next ray, so neighbours share it and the ring closes on the first. Six rays
 * take 19 vertices and 18 triangles.
 */
namespace DadidTools;

/// <summary>A sunburst around the object's pivot, as one mesh.</summary>
internal sealed class RaysImage : BaseSpriteImage
{
    private const int FewestRays = 2;

    [Serialized] internal int _raysCount = 6;
    [Serialized] internal float _rayWidth = 10f;
    [Serialized] internal float _innerRadius = 20f;
    [Serialized] internal RaysImageMode _mode;
    [Serialized] internal bool _fillCenter;

    public RaysImageMode Mode { get => _mode; set => SetMeshValue(ref _mode, value); }

    public int RaysCount { get => _raysCount; set => SetMeshValue(ref _raysCount, value); }

    public float RayWidth { get => _rayWidth; set => SetMeshValue(ref _rayWidth, value); }

    public float InnerRadius { get => _innerRadius; set => SetMeshValue(ref _innerRadius, value); }

    public float GetOuterRadius() => MathF.Min(UiRect.Rect.Width, UiRect.Rect.Height) / 2f;

    protected override void BuildMesh(VertexBuilder mesh)
    {
        // The count is raised before it divides the full turn below, and the field keeps the new
        // value, so the warning isn't repeated at each rebuild.
        if (_raysCount < FewestRays)
        {
            Log.Warning($"Wrong number of rays in object '{SceneObject.Name}'. It must be greater or equal to 2.");
            _raysCount = FewestRays;
        }

        var (outerRadius, step) = (GetOuterRadius(), MathF.Tau / _raysCount);
        // How far from the sprite's middle the inner vertices sample it: an inner radius of 20 in
        // an outer one of 50 gives 0.4, which at angle 0 becomes a horizontal coordinate of 0.7.
        var innerReach = _mode == RaysImageMode.Muddy ? 1f : _fillCenter ? 0f : MathX.DivideOrZero(_innerRadius, outerRadius);
        var centre = Add(Vector2.Zero, Vector2.Zero);
        var first = AddInner(-step / 2f);
        var previous = first;
        for (var i = 0; i < _raysCount; i++)
        {
            var direction = Direction(i * step);
            var side = new Vector2(direction.Y, -direction.X) * (_rayWidth / 2f);
            var right = Add(direction * outerRadius + side, direction);
            var left = Add(direction * outerRadius - side, direction);
            var next = i < _raysCount - 1 ? AddInner((i + 0.5f) * step) : first;
            // Muddy fans all three triangles out from the centre; otherwise one fills the wedge up
            // to the inner ring and two make the ray from there outwards.
            var isFan = _mode == RaysImageMode.Muddy;
            var hub = isFan ? centre : previous;
            mesh.AddTriangle(centre, previous, isFan ? right : next);
            mesh.AddTriangle(hub, right, left);
            mesh.AddTriangle(hub, left, next);
            previous = next;
        }

        int AddInner(float angle) => Add(Direction(angle) * _innerRadius, Direction(angle) * innerReach);

        // The point on the sprite runs from -1 to 1 each way.
        int Add(Vector2 position, Vector2 onSprite)
        {
            var uv = Vector2.Clamp((onSprite + Vector2.One) / 2f, Vector2.Zero, Vector2.One);
            mesh.AddVertex(position, Color, GetAbsoluteUvFromRelated(uv));
            return mesh.VertexCount - 1;
        }
    }

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
