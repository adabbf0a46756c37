namespace Lumora.Engine;

/// <summary>Culls the world for one camera and hands the device its shadow passes and its picture.</summary>
internal sealed class CameraPainter
{
    // Never reset: a device may still hold a map drawn under an earlier number, also one from before the game restarted.
    private static long _lastKept;

    private readonly DrawQueue _queue = new();
    private readonly RenderPass _pass = new();
    private readonly RenderPass _stillPass = new();
    private readonly Batcher _still = new();
    private readonly List<(DrawItem Item, int Version)> _kept = [];
    private ShadowView? _view;
    private bool _isPainting;

    /// <summary>
    /// With the camera's own painter, so that what it keeps from frame to frame (the still shadows, the sun's view) is not lost
    /// to another camera that draws in between, as the UI's does in every level.
    /// </summary>
    public static void Paint(Camera camera)
    {
        var painter = Take(camera);
        try
        {
            painter.PaintWorld(camera);
        }
        finally
        {
            painter._isPainting = false;
        }
    }

    public static void PaintOver(Camera camera, in DrawItem item)
    {
        var painter = Take(camera);
        try
        {
            painter.BeginPicture(camera, ClearMode.Nothing);
            painter._pass.Add(item);
            Graphics.Submit(painter._pass);
        }
        finally
        {
            painter._isPainting = false;
        }
    }

    /// <summary>
    /// A renderer may have a camera draw while it is asked for its meshes; should that be the camera that is drawing, it gets a
    /// painter for the while.
    /// </summary>
    private static CameraPainter Take(Camera camera)
    {
        var painter = camera.Painter ??= new CameraPainter();
        if (painter._isPainting)
            painter = new CameraPainter();
        painter._isPainting = true;
        return painter;
    }

    private static bool IsSame(in DrawItem kept, int version, in DrawItem item) =>
        (kept.Mesh, kept.SubMesh, kept.Material, kept.Matrix) == (item.Mesh, item.SubMesh, item.Material, item.Matrix)
        && version == item.Mesh.Version;

    private void PaintWorld(Camera camera)
    {
        var wantsShadows = Lighting.Shadows != ShadowQuality.Disabled && (camera.ShowsShadows ?? !camera.IsOrthographic);
        ShadowView? shadow = wantsShadows ? _view = ShadowView.For(camera, _view) : null;
        Collect(camera, shadow);

        var (still, moving) = (_queue.StillCasters.Count > 0, !_queue.Casters.IsEmpty);
        if (!still)
            ForgetStill();
        if (!still && !moving)
            shadow = null;
        if (shadow is { } sun)
        {
            if (still)
                Graphics.Submit(KeepStill(sun));
            if (moving)
            {
                _pass.Begin(null, still ? ClearMode.Nothing : ClearMode.Depth);
                (_pass.ShadowMapSize, _pass.ViewProjection) = (sun.Size, sun.ViewProjection);
                _queue.Casters.WriteTo(_pass);
                Graphics.Submit(_pass);
            }
        }

        BeginPicture(camera, camera.Clear);
        _pass.Shadow = shadow;
        _queue.Seen.WriteTo(_pass);
        Graphics.Submit(_pass);
    }

    /// <summary>The pass of the still casters: the one before while they and the view are as they were.</summary>
    private RenderPass KeepStill(ShadowView sun)
    {
        var casters = _queue.StillCasters;
        var isKept = _stillPass.Kept != 0 && (_stillPass.ViewProjection, _stillPass.ShadowMapSize) == (sun.ViewProjection, sun.Size)
            && casters.Count == _kept.Count;
        for (var i = 0; isKept && i < casters.Count; i++)
            isKept = IsSame(_kept[i].Item, _kept[i].Version, casters[i]);
        if (isKept)
            return _stillPass;

        _kept.Clear();
        _still.Clear();
        foreach (var item in casters)
        {
            _kept.Add((item, item.Mesh.Version));
            _still.AddOpaque(item, 0);
        }

        _stillPass.Begin(null, ClearMode.Depth);
        (_stillPass.ShadowMapSize, _stillPass.ViewProjection, _stillPass.Kept) = (sun.Size, sun.ViewProjection, ++_lastKept);
        _still.SeenAlong = Lighting.SunDirection;
        _still.WriteTo(_stillPass);
        return _stillPass;
    }

    /// <summary>Lets go of what was kept, so that the meshes of a level that is left can be collected.</summary>
    private void ForgetStill()
    {
        if (_stillPass.Kept == 0)
            return;

        _kept.Clear();
        _still.Clear();
        _stillPass.Begin(null, ClearMode.Depth);
    }

    private void BeginPicture(Camera camera, ClearMode clear)
    {
        _pass.Begin(camera.Target, clear, camera.Background);
        (_pass.View, _pass.CameraPosition) = (camera.View, camera.Transform.Position);
        _pass.ViewProjection = _pass.View * camera.Projection;
        _pass.HasFog = Lighting.FogEnabled && !camera.IsOrthographic;
    }

    private void Collect(Camera camera, ShadowView? shadow)
    {
        _queue.Begin(camera, shadow);

        // By index: a renderer may make objects while it draws.
        var types = ComponentType.AssignableTo<Renderer>();
        for (var t = 0; t < types.Count; t++)
        {
            var renderers = types[t].Instances;
            for (var i = 0; i < renderers.Count; i++)
            {
                if (renderers[i].IsActiveAndEnabled && camera.SeesLayer(renderers[i].SceneObject.Layer))
                    Collect((Renderer)renderers[i], shadow.HasValue);
            }
        }

        _queue.SetSource(null, isSeen: true, castsShadows: false);
        Canvas.DrawAll(_queue);

        _queue.SetSource(null, isSeen: true, shadow.HasValue);
        foreach (var (item, layer) in Graphics.OneFrameItems)
        {
            if (camera.SeesLayer(layer))
                _queue.Add(item);
        }
    }

    private void Collect(Renderer renderer, bool hasShadows)
    {
        var (isSeen, casts, castsInView, isCovered) = (true, hasShadows && renderer.CastsShadows, true, false);
        if (renderer.CanBeCulled)
        {
            // A moving renderer's shadow matters only where it may fall in view.
            var bounds = renderer.Bounds;
            (isSeen, castsInView) = (_queue.Sees(bounds), casts && _queue.SeesShadowOf(bounds));
            casts = castsInView || casts && DrawQueue.IsStill(renderer) && _queue.SunSees(bounds);

            // Still cast: the shadow of what the cover hides may fall where it hides nothing.
            isCovered = isSeen && _queue.Hides(bounds);
        }

        if (!isSeen && !casts)
            return;

        _queue.SetSource(renderer, isSeen, casts, castsInView, isCovered);
        renderer.DrawGuarded(_queue);
    }
}
