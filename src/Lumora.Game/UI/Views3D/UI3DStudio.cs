namespace Lumora.UI;

/// <summary>
/// Takes a view's camera and objects out of the UI to a spot of their own, where no other view sees them and a popup that
/// scales as it opens does not shrink them. They live and sleep with the view.
/// </summary>
internal sealed class UI3DStudio : Component
{
    /// <summary>Half of what the camera shows, in the studio's units.</summary>
    public const float HalfSize = 1.3f;

    public const float CameraDistance = 6f;

    private const int Spots = 256;

    private static int _opened;

    [Serialized] internal required Transform _studio;
    [Serialized] internal required Camera _camera;
    private Vector3 _spot;

    static UI3DStudio() => Statics.OnReset(() => _opened = 0);

    protected override void OnCreate()
    {
        _spot = new Vector3(_opened++ % Spots * 2f * CameraDistance, -300f, 0f);
        _studio.SetParent(null, keepWorldPose: false);
        _studio.SceneObject.MoveToScene(SceneObject.Scene);
        _studio.Position = _spot;
        _camera.BeforeRender += Frame;

        // The UI is as bright in a cave as on an island.
        var levelLight = Lighting.Light;
        _camera.BeforeRender += () => (levelLight, Lighting.Light) = (Lighting.Light, Lighting.Daylight);
        _camera.AfterRender += () => Lighting.Light = levelLight;
    }

    protected override void OnEnable() => _studio.SceneObject.SetActive(true);

    protected override void OnDisable() => _studio.OrNull()?.SceneObject.SetActive(false);

    protected override void OnDestroy() => _studio.OrNull()?.SceneObject.Destroy();

    // The view sizes its camera by the canvas, and the objects follow.
    private void Frame()
    {
        var scale = _camera.OrthographicSize / HalfSize;
        _camera.Far = 2f * CameraDistance * scale;
        if (_studio.LocalScale.X != scale)
            (_studio.Position, _studio.LocalScale) = (_spot * scale, new Vector3(scale));
        _studio.SceneObject.SetLayerRecursively(ObjectLayer.Render3Dto2D);
    }
}
