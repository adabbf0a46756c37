namespace Lumora.World;

/// <summary>
/// A fog plane that clears where the hero has walked. Outside arenas the cleared area is kept in a file. It covers the
/// camera's picture, so what lies wholly under its thick parts is not drawn.
/// </summary>
internal sealed partial class FogOfWar : Singleton<FogOfWar>, IPictureCover
{
    private const float RadiusMultiplier = 2f;

    /// <summary>Of the radius around the hero, what the fog leaves clear, or nearly: it thickens beyond.</summary>
    private const float ClearShare = 0.7f;
    private const float LargeExtent = 220f;
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    /// <summary>How much further than its bounds a thing may be drawn: its outline, a sway of its vertices.</summary>
    private const float DrawnMargin = 0.5f;

    [Serialized] internal required Renderer _renderer;

    /// <summary>Drawn first under the fog where it is wholly opaque, so that the picture is not shaded there only to be covered.</summary>
    [Serialized] internal required MeshRenderer _thickMask;

    [Serialized] internal required Material _viewMaterial;
    [Serialized] internal required Material _blurMaterial;
    [Serialized] internal required Texture _blotTexture;

    /// <summary>How the blot goes into the mask; none, and it is blended.</summary>
    [Serialized] internal Material? _blotMaterial;

    [Serialized] internal bool _texturesAutosizeEnabled = true;
    [Serialized] internal int _maskTextureSize = 1024;
    [Serialized] internal int _viewTextureSize = 256;
    [Serialized] internal bool _blurEnabled = true;
    [Serialized] internal float _blurSize = 4f;

    /// <summary>Of the blot's size, how far from its middle it clears the mask wholly; none, and the whole plane is drawn.</summary>
    [Serialized] internal float _blotCore;

    /// <summary>Of the blot's size, how far from its middle it darkens the mask at all; at 1, all of its square does.</summary>
    [Serialized] internal float _blotEdge = 1f;

    /// <summary>Where the fog was cleared to show a place, other than around the hero, as the sight meets the plane.</summary>
    private readonly List<Vector3> _shown = [];

    private Surfaces? _surfaces;
    private Mesh? _plane;
    private FogCover? _cover;
    private bool _isArena;
    private float _radius;
    private float _projection;
    private Transform _cameraTransform = null!;
    private Camera? _coveredCamera;
    private bool _wasStarted;

    /// <summary>This frame's eye and sight in the plane's own space, where it is the plane y = 0.</summary>
    private (Vector3 Eye, Vector3 Forward, Matrix4x4 ToPlane) _seen;

    Renderer IPictureCover.Renderer => _renderer;

    public void SetActive(bool value) => SceneObject.SetActive(value);

    bool IPictureCover.Begin(Camera camera)
    {
        if (!_wasStarted || _cover is not { IsThickAnywhere: true } || !Matrix4x4.Invert(Transform.LocalToWorld, out var toPlane))
            return false;

        var eye = Vector3.Transform(camera.Transform.Position, toPlane);
        _seen = (eye, Vector3.TransformNormal(camera.Transform.Forward, toPlane), toPlane);
        return eye.Y > 0f;
    }

    /// <summary>
    /// The fog is drawn over everything, so a point is hidden wherever the sight of it meets the plane in thick fog: the box
    /// is if the places where the sights of its corners meet it all lie in thick fog, as a box looks no larger than its corners.
    /// </summary>
    bool IPictureCover.Hides(in Bounds bounds)
    {
        if (_cover is not { } cover)
            return false;

        var (min, max) = (bounds.Min - new Vector3(DrawnMargin), bounds.Max + new Vector3(DrawnMargin));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var sight = Vector3.Transform(point, _seen.ToPlane) - _seen.Eye;

            // Behind the eye, or where the sight never comes down to the plane, the corner is not where the plane is seen.
            if (Vector3.Dot(sight, _seen.Forward) <= 0f || sight.Y >= 0f)
                return false;

            var uv = cover.UvOf((_seen.Eye + sight * (_seen.Eye.Y / -sight.Y)).XZ);
            (low, high) = (Vector2.Min(low, uv), Vector2.Max(high, uv));
        }

        return cover.IsThickOver(low, high);
    }

    /// <summary>Clears the fog around the target. Nothing happens before the hero has arrived.</summary>
    public void DrawPoint(Transform target) => DrawPoint(target.Position);

    /// <summary>Clears the fog around the place, and answers whether it did: not before the hero has arrived.</summary>
    public bool DrawPoint(Vector3 position)
    {
        if (!_wasStarted)
            return false;

        Reveal(position);
        _shown.Add(SightPoint(position));
        return true;
    }

    /// <summary>Whether fog may lie over the place. For what is drawn on the screen, which the fog cannot cover.</summary>
    public bool MayCover(Vector3 position) =>
        _wasStarted && Vector3.Distance(position, Location.Instance.RealPlayerCurrentPosition) > _radius;

    /// <summary>
    /// Whether fog may hide the place from the camera now: where the sight of it meets the fog, which lies over everything,
    /// beyond what is wholly clear around the hero. Where he walked before may be clear too.
    /// </summary>
    public bool MayHide(Vector3 position)
    {
        if (!_wasStarted)
            return false;

        var eye = _cameraTransform.Position;
        var sight = new Ray(eye, Vector3.Normalize(position - eye));
        if (!sight.HitsPlane(Transform.Position, Transform.Up, out var distance))
            return false;

        // The cleared blot is stretched along the view, as Reveal lays it.
        var point = sight.GetPoint(distance);
        if (IsClearAround(point, SightPoint(Location.Instance.RealPlayerCurrentPosition)))
            return false;

        foreach (var shown in _shown)
        {
            if (IsClearAround(point, shown))
                return false;
        }

        return true;
    }

    private bool IsClearAround(Vector3 point, Vector3 middle) =>
        new Vector2(point.X - middle.X, (point.Z - middle.Z) * _projection).Length() <= ClearShare * _radius;

    protected override void OnStart() => StartRoutine(RevealRoutine());

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveMaskTexture();
    }

    protected override void OnDisable()
    {
        _wasStarted = false;
        SaveMaskTexture();
    }

    protected override void OnDestroy()
    {
        (_surfaces, _cover) = (null, null);
        Uncover();
    }

    private void Uncover()
    {
        if (_coveredCamera is { } camera && camera.Cover == this)
            camera.Cover = null;
        _coveredCamera = null;
    }

    /// <summary>All of the plane, also once its mesh leaves clear cells out.</summary>
    private Bounds PlaneBounds => _plane?.Bounds.Transformed(Transform.LocalToWorld) ?? _renderer.Bounds;

    private IEnumerable<Wait> RevealRoutine()
    {
        yield return Wait.Frame;
        if (!GameSettings.Instance.FogOfWar)
        {
            SetActive(false);
            yield break;
        }

        _isArena = Location.Instance.IsArena;
        _radius = GameSettings.Instance.GetFogOfWarPlayerRadius(_isArena);
        CreateSurfaces();
        yield return Location.WaitForSpawnPlayer();

        _cameraTransform = GameplayCamera.Instance.Camera.Transform;
        _projection = Vector3.Dot(_cameraTransform.Up, Transform.Up);
        _wasStarted = true;
        if (_cover is not null)
            (_coveredCamera = GameplayCamera.Instance.Camera).Cover = this;

        var boss = CaveEnemySet.NullableInstance?.GetBoss();
        for (Vector3? drawn = null; Location.WasPlayerSpawned() && boss is not { Triggered: true };)
        {
            var position = Location.Instance.RealPlayerCurrentPosition;
            if (position != drawn)
                Reveal(position);
            drawn = position;
            yield return Wait.Frame;
        }

        // The mask goes first, or the disable hook would write the deleted file again.
        (_surfaces, _cover) = (null, null);
        Uncover();
        DeleteMaskTexture();
        SetActive(false);
    }

    private void CreateSurfaces()
    {
        var size = PlaneBounds.Size;
        var (maskSide, viewSide) = !_texturesAutosizeEnabled ? (_maskTextureSize, _viewTextureSize)
            : MathF.Max(size.X, size.Z) > LargeExtent ? (2048, 1024)
            : (1024, 512);

        var blur = new Material(_blurMaterial);
        blur.Values.Set("_BlurSize", _blurSize).Set("_TargetTexelSize", 1f / viewSide);
        _surfaces = new Surfaces(Square(maskSide), Square(viewSide), Square(viewSide), blur);
        var isStored = LoadMaskTexture();
        if (!isStored)
            Graphics.Clear(_surfaces.Mask, Color.White);

        UpdateView(_surfaces, Whole);
        _renderer.Material = new Material(_viewMaterial) { MainTexture = _surfaces.View };

        // What a stored mask clears is not known here: the plane is drawn there until a blot clears it again.
        if (_renderer is MeshRenderer { Mesh: { } mesh } renderer && _blotCore > 0f)
        {
            var plane = _plane ??= mesh;

            // A point's fog is blurred one way, then the other, from the mask's texels, and filtered on the way in and out.
            var reach = ((_blurEnabled ? _blurSize * 0.5f : 0f) + 2f) / viewSide + 2f / maskSide;

            // Narrow cells follow a blot's edge closely, and rows four times as long as they are wide keep the strips few: a
            // software renderer pays for each strip's edges in every tile they cross, as a frame of thin strips costs more than
            // the whole plane.
            _cover = new FogCover(plane.Bounds.Size.XZ, viewSide / 2, viewSide / 8, reach, _blotCore, _blotEdge, !isStored);
            renderer.Mesh = _cover.Mesh;
            _thickMask.Mesh = _cover.Thick;
        }

        static RenderTexture Square(int side) => new(side, side, hasDepth: false);
    }

    private void Reveal(Vector3 position)
    {
        if (_surfaces is not { } surfaces)
            return;

        var point = SightPoint(position);

        // The mask runs against both axes.
        var bounds = PlaneBounds;
        var center = (bounds.Max - point).XZ / bounds.Size.XZ;
        var size = new Vector2(1f, 1f / _projection) * (RadiusMultiplier * _radius) / bounds.Size.XZ;
        var blot = new Rect(center - size / 2f, size);
        Graphics.DrawTexture(_blotTexture, surfaces.Mask, blot, _blotMaterial);
        UpdateView(surfaces, blot);
        _cover?.Clear(blot);
    }

    /// <summary>Where the fog lies over the place, as the camera looks.</summary>
    private Vector3 SightPoint(Vector3 position)
    {
        var sight = new Ray(position, _cameraTransform.Forward);
        return sight.HitsPlane(Transform.Position, Transform.Up, out var distance) ? sight.GetPoint(distance) : position;
    }

    /// <summary>Blurs the mask into the view where a change of the mask in the area, given in uv, may reach.</summary>
    private void UpdateView(Surfaces surfaces, Rect changed)
    {
        // A pass of the blur reads half its size to either side, and its filtered texels a little further.
        var reach = (_blurSize * 0.5f + 2f) / surfaces.View.Width;
        if (_blurEnabled)
        {
            Graphics.Blit(surfaces.Mask, surfaces.Temp, changed.Grow(reach), surfaces.Blur, pass: 0);
            Graphics.Blit(surfaces.Temp, surfaces.View, changed.Grow(2f * reach), surfaces.Blur, pass: 1);
        }
        else
        {
            Graphics.Blit(surfaces.Mask, surfaces.View, changed.Grow(reach));
        }
    }

    private sealed record Surfaces(RenderTexture Mask, RenderTexture Temp, RenderTexture View, Material Blur);
}
