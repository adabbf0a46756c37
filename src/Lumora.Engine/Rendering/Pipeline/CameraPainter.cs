namespace Lumora.Engine;

/// <summary>Culls the world for one camera and hands the device its shadow pass and its picture.</summary>
internal sealed class CameraPainter
{
    // More than one, because a renderer may have another camera draw (an icon, on first use) while it is asked for its meshes.
    private static readonly Stack<CameraPainter> Idle = [];

    private readonly DrawQueue _queue = new();
    private readonly RenderPass _pass = new();

    public static void Paint(Camera camera)
    {
        var painter = Idle.TryPop(out var idle) ? idle : new CameraPainter();
        painter.PaintWorld(camera);
        Idle.Push(painter);
    }

    public static void PaintOver(Camera camera, in DrawItem item)
    {
        var painter = Idle.TryPop(out var idle) ? idle : new CameraPainter();
        painter.BeginPicture(camera, ClearMode.Nothing);
        painter._pass.Add(item);
        Graphics.Submit(painter._pass);
        Idle.Push(painter);
    }

    private void PaintWorld(Camera camera)
    {
        var wantsShadows = Lighting.Shadows != ShadowQuality.Disabled && (camera.ShowsShadows ?? !camera.IsOrthographic);
        ShadowView? shadow = wantsShadows ? ShadowView.For(camera) : null;
        Collect(camera, shadow);

        if (_queue.Casters.IsEmpty)
            shadow = null;
        if (shadow is { } sun)
        {
            _pass.Begin(null, ClearMode.Depth);
            (_pass.ShadowMapSize, _pass.ViewProjection) = (sun.Size, sun.ViewProjection);
            _queue.Casters.WriteTo(_pass);
            Graphics.Submit(_pass);
        }

        BeginPicture(camera, camera.Clear);
        _pass.Shadow = shadow;
        _queue.Seen.WriteTo(_pass);
        Graphics.Submit(_pass);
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
        var (isSeen, casts) = (true, hasShadows && renderer.CastsShadows);
        if (renderer.CanBeCulled)
        {
            var bounds = renderer.Bounds;
            (isSeen, casts) = (_queue.Sees(bounds), casts && _queue.SeesShadowOf(bounds));
        }

        if (!isSeen && !casts)
            return;

        _queue.SetSource(renderer, isSeen, casts);
        renderer.DrawGuarded(_queue);
    }
}
