namespace Lumora.UI;

/// <summary>A blurred snapshot of a camera's view, as a popup's backdrop. It shows nothing until it is updated.</summary>
internal sealed class BluredBackgroundImage : Component
{
    [Serialized] internal int _downsample = 1;
    [Serialized] internal float _blurSize = 3f;
    [Serialized] internal int _blurIterations = 2;
    [Serialized] internal BlurType _blurType;
    [Serialized] internal required Shader _blurShader;
    [Serialized] internal required Shader _uiShader;
    [Serialized] internal required RawImage _outputImage;
    [Serialized] internal Camera? _camera;
    private Material? _blurMaterial;
    private Material? _uiMaterial;
    private RenderTexture? _renderTexture;

    /// <summary>The main camera unless another is set.</summary>
    public Camera? Camera { get => _camera.OrNull() ?? Camera.Main; set => _camera = value; }

    public void UpdateImage()
    {
        if (Camera is not { } camera)
            return;

        var snapshot = GetSnapshot(Math.Max(1, camera.PixelWidth >> _downsample), Math.Max(1, camera.PixelHeight >> _downsample));

        // Without a device nothing reaches pixels. Painting the level anyway would only batch it, megabytes of merged meshes
        // at every opening for a camera that has never drawn, and blurring would fill pictures that no one sees.
        if (Graphics.HasDevice)
        {
            camera.Target = snapshot;
            camera.Render();
            camera.Target = null;
            Blur(snapshot, _blurMaterial ??= new Material(_blurShader));
        }

        (_outputImage.Texture, _outputImage.Material) = (snapshot, _uiMaterial ??= new Material(_uiShader));
        _outputImage.Enabled = true;
    }

    protected override void OnDestroy()
    {
        _renderTexture?.Return();
        _blurMaterial?.Destroy();
        _uiMaterial?.Destroy();
    }

    private RenderTexture GetSnapshot(int width, int height)
    {
        if (_renderTexture is { } last && (last.Width, last.Height) == (width, height))
            return last;
        _renderTexture?.Return();
        return _renderTexture = RenderTexture.Rent(width, height, hasDepth: true, samples: 2);
    }

    private void Blur(RenderTexture picture, Material material)
    {
        var (a, b) = (RenderTexture.Rent(picture.Width, picture.Height), RenderTexture.Rent(picture.Width, picture.Height));
        var verticalPass = _blurType == BlurType.StandardGauss ? 1 : 3;
        SetReach(_blurSize);
        Graphics.Blit(picture, a, material);
        for (var i = 0; i < _blurIterations; i++)
        {
            SetReach(_blurSize + i);
            Graphics.Blit(a, b, material, verticalPass);
            Graphics.Blit(b, a, material, verticalPass + 1);
        }

        Graphics.Blit(a, picture);
        a.Return();
        b.Return();

        void SetReach(float reach) => material.Values.Set("_Parameter", new Vector4(reach, -reach, 0f, 0f));
    }
}
