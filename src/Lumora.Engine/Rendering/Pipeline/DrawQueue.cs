using System.Runtime.CompilerServices;

namespace Lumora.Engine;

/// <summary>
/// Takes what renderers want one camera to draw. It is drawn by sorting order; within one order opaque things come first, then
/// blended ones by queue and far to near, and what is still equal in the order it was added.
/// </summary>
public sealed class DrawQueue
{
    /// <summary>How long a renderer's shadow must stay as it is before it counts as standing still.</summary>
    private const int SettlingTicks = Time.TicksPerSecond / 2;

    private static readonly Material PlainCaster = new(Shader.Toon);

    private readonly List<(DrawItem Item, bool IsInView)> _castings = [];
    private Renderer? _renderer;
    private bool _isSeen;
    private bool _castsShadows;
    private bool _castsInView;
    private bool _isCovered;
    private bool _folds;
    private HashCode _fingerprint;
    private Vector3 _forward;
    private Frustum _view;
    private Frustum _sun;
    private IPictureCover? _cover;
    private (int Order, int Queue) _coverPlace;

    internal DrawQueue()
    {
    }

    public Camera Camera { get; private set; } = null!;

    internal Batcher Seen { get; } = new();

    /// <summary>The casters that move, or that are not in a renderer's keeping; they are culled to what the camera sees.</summary>
    internal Batcher Casters { get; } = new();

    /// <summary>
    /// The casters of renderers whose shadow has stood still a while, culled only to the sun's view, so that they stay the same
    /// as long as the view and they do.
    /// </summary>
    internal List<DrawItem> StillCasters { get; } = [];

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
        if (_isCovered && IsDrawnBeforeCover(order, shader.Blend == BlendMode.Opaque, item.Material.Queue))
            return;

        if (shader.Blend == BlendMode.Opaque)
        {
            Seen.AddOpaque(item, order, _renderer is { } renderer && IsStill(renderer));
            return;
        }

        var point = item.SortPoint ?? _renderer?.Transform.Position ?? item.Matrix.Translation;
        Seen.AddBlended(item, order, Vector3.Dot(point, _forward), _renderer?.Id ?? 0);
    }

    internal void AddTiles(DrawItem item, MeshTiling tiling)
    {
        // The tiles that the sun sees change with the view, and the shadow with none of them.
        if (_castsShadows && item.Material.Shader.CastsShadows)
            Fold(item with { Mesh = tiling.Caster });

        var (isSeen, casts, inView, isCovered, folds) = (_isSeen, _castsShadows, _castsInView, _isCovered, _folds);
        _folds = false;
        for (var tile = 0; tile < tiling.Tiles.Length; tile++)
        {
            var bounds = tiling.Tiles[tile].Transformed(item.Matrix);
            (_isSeen, _castsShadows) = (isSeen && Sees(bounds), false);
            _isCovered = _isSeen && (isCovered || Hides(bounds));
            Add(item with { SubMesh = tile });
            (_isSeen, _castsShadows, _castsInView) = (false, casts && _sun.Touches(bounds), inView && SeesShadowOf(bounds));
            Add(item with { SubMesh = tile, Mesh = tiling.Caster });
        }

        (_isSeen, _castsShadows, _castsInView, _isCovered, _folds) = (isSeen, casts, inView, isCovered, folds);
    }

    internal bool Sees(in Bounds bounds) => _view.Touches(bounds);

    internal bool SunSees(in Bounds bounds) => _sun.Touches(bounds);

    /// <summary>Whether the camera's cover hides the box wholly, so that what is drawn before the cover may be left out there.</summary>
    internal bool Hides(in Bounds bounds) => _cover is { } cover && cover.Hides(bounds);

    internal static bool IsStill(Renderer renderer) => Time.Frame - renderer.CastingSince >= SettlingTicks;

    internal bool SeesShadowOf(in Bounds bounds) => _sun.Touches(bounds) && _view.Touches(bounds, ShadowView.Throw(bounds));

    internal void Begin(Camera camera, ShadowView? shadow = null)
    {
        (_view, _sun) = (camera.Frustum, new Frustum(shadow.GetValueOrDefault().ViewProjection));
        (Camera, _forward) = (camera, camera.Transform.Forward);
        _cover = camera.Cover is { Renderer: { IsActiveAndEnabled: true, Material: { } material } renderer } cover
            && camera.SeesLayer(renderer.SceneObject.Layer) && cover.Begin(camera) ? cover : null;
        _coverPlace = _cover is { Renderer: var drawer } ? (drawer.SortingOrder, drawer.Material!.Queue) : default;
        Seen.Clear();
        Seen.SeenFrom = camera.IsOrthographic ? null : camera.Transform.Position;
        Casters.Clear();
        Casters.SeenAlong = shadow.HasValue ? Lighting.SunDirection : Vector3.Zero;
        StillCasters.Clear();
    }

    /// <summary>
    /// What comes next is the renderer's. If it stands still it casts wherever the sun sees it, and otherwise only where its
    /// shadow may fall in view.
    /// </summary>
    /// <param name="isCovered">Whether the camera's cover hides all that the renderer draws.</param>
    internal void SetSource(Renderer? renderer, bool isSeen, bool castsShadows, bool castsInView = true, bool isCovered = false)
    {
        Settle();
        (_renderer, _isSeen, _castsShadows, _castsInView, _folds) = (renderer, isSeen, castsShadows, castsInView, true);
        _isCovered = isCovered;
    }

    /// <summary>The cover is drawn in its renderer's sorting order, blended, in its material's queue.</summary>
    private bool IsDrawnBeforeCover(int order, bool isOpaque, int queue) =>
        order < _coverPlace.Order || order == _coverPlace.Order && (isOpaque || queue < _coverPlace.Queue);

    private void AddCaster(DrawItem item)
    {
        // Depth is all that counts here, so most materials are as good as one, and they batch.
        if (item.Material.Shader is { MovesVertices: false, Cull: CullMode.Back })
            (item.Material, item.Texture, item.Overrides) = (PlainCaster, null, null);
        item.Mesh = item.Mesh.Hull;
        if (_renderer is null || item.Material.Shader.MovesVertices)
        {
            if (_castsInView)
                Casters.AddOpaque(item, 0);
            return;
        }

        if (_folds)
            Fold(item);
        _castings.Add((item, _castsInView));
    }

    private void Fold(in DrawItem item)
    {
        _fingerprint.Add(RuntimeHelpers.GetHashCode(item.Mesh));
        _fingerprint.Add(item.Mesh.Version);
        _fingerprint.Add(item.SubMesh);
        _fingerprint.Add(item.Material.Shader.Cull);
        _fingerprint.Add(item.Matrix);
    }

    /// <summary>Sorts the last renderer's casters into the still and the moving ones, by how long its shadow has been the same.</summary>
    private void Settle()
    {
        var fingerprint = _fingerprint.ToHashCode();
        _fingerprint = default;
        if (_renderer is not { } renderer || _castings.Count == 0)
            return;

        if (renderer.CastingFingerprint != fingerprint)
            (renderer.CastingFingerprint, renderer.CastingSince) = (fingerprint, Time.Frame);
        var isStill = IsStill(renderer);
        foreach (var (item, isInView) in _castings)
        {
            if (isStill)
                StillCasters.Add(item);
            else if (isInView)
                Casters.AddOpaque(item, 0);
        }

        _castings.Clear();
    }
}
