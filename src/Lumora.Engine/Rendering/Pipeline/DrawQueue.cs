namespace Lumora.Engine;

/// <summary>
/// Takes what renderers want one camera to draw. It is drawn by sorting order; within one order opaque things come first, then
/// blended ones by queue and far to near, and what is still equal in the order it was added.
/// </summary>
public sealed class DrawQueue
{
    private static readonly Material PlainCaster = new(Shader.Toon);

    private Renderer? _renderer;
    private bool _isSeen;
    private bool _castsShadows;
    private Vector3 _forward;
    private Frustum _view;
    private Frustum _sun;

    internal DrawQueue()
    {
    }

    public Camera Camera { get; private set; } = null!;

    internal Batcher Seen { get; } = new();

    internal Batcher Casters { get; } = new();

    public void Add(DrawItem item)
    {
        var shader = item.Material.Shader;
        if (shader == Shader.Invisible || item.Mesh.GetRange(item.SubMesh).Count == 0)
            return;

        item.Overrides ??= _renderer?.OverridesIfAny;
        if (_castsShadows && shader.CastsShadows)
            AddCaster(item);
        if (!_isSeen)
            return;

        if (shader.DrawsHull)
            item.Mesh = item.Mesh.Hull;
        var order = item.SortingOrder ?? _renderer?.SortingOrder ?? 0;
        if (shader.Blend == BlendMode.Opaque)
        {
            Seen.AddOpaque(item, order);
            return;
        }

        var point = item.SortPoint ?? _renderer?.Transform.Position ?? item.Matrix.Translation;
        Seen.AddBlended(item, order, Vector3.Dot(point, _forward), _renderer?.Id ?? 0);
    }

    internal void AddTiles(DrawItem item, MeshTiling tiling)
    {
        var (isSeen, casts) = (_isSeen, _castsShadows);
        for (var tile = 0; tile < tiling.Tiles.Length; tile++)
        {
            var bounds = tiling.Tiles[tile].Transformed(item.Matrix);
            (_isSeen, _castsShadows) = (isSeen && Sees(bounds), false);
            Add(item with { SubMesh = tile });
            (_isSeen, _castsShadows) = (false, casts && SeesShadowOf(bounds));
            Add(item with { SubMesh = tile, Mesh = tiling.Caster });
        }

        (_isSeen, _castsShadows) = (isSeen, casts);
    }

    internal bool Sees(in Bounds bounds) => _view.Touches(bounds);

    internal bool SeesShadowOf(in Bounds bounds) => _sun.Touches(bounds) && _view.Touches(bounds, ShadowView.Throw(bounds));

    internal void Begin(Camera camera, ShadowView? shadow = null)
    {
        (_view, _sun) = (camera.Frustum, new Frustum(shadow.GetValueOrDefault().ViewProjection));
        (Camera, _forward) = (camera, camera.Transform.Forward);
        Seen.Clear();
        Casters.Clear();
    }

    internal void SetSource(Renderer? renderer, bool isSeen, bool castsShadows) =>
        (_renderer, _isSeen, _castsShadows) = (renderer, isSeen, castsShadows);

    private void AddCaster(DrawItem item)
    {
        // Depth is all that counts here, so most materials are as good as one, and they batch.
        if (item.Material.Shader is { MovesVertices: false, Cull: CullMode.Back })
            (item.Material, item.Texture, item.Overrides) = (PlainCaster, null, null);
        item.Mesh = item.Mesh.Hull;
        Casters.AddOpaque(item, 0);
    }
}
