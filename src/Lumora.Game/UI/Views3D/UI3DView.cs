namespace DadidTools;

/// <summary>An image of what a camera of its own sees. It holds the camera's texture exactly while it is enabled.</summary>
internal abstract class UI3DView : RawImage
{
    [Serialized] internal required Camera _camera;
    [Serialized] internal required Transform _holder;
    [Serialized] internal int _textureSize = 512;
    [Serialized] internal float _cameraSize = 512f;
    [Serialized] internal float _topBound = 1f;
    [Serialized] internal float _bottomBound;
    private protected RenderTexture? _renderTexture;

    protected override void OnEnable()
    {
        base.OnEnable();
        Texture = _camera.Target = _renderTexture = RenderTexture.Rent(_textureSize, _textureSize, hasDepth: true, samples: 2);
        _camera.SceneObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        Texture = _camera.Target = null;
        if (_camera.Exists())
            _camera.SceneObject.SetActive(false);
        _renderTexture?.Return();
        _renderTexture = null;
        base.OnDisable();
    }
}
