/*
 * Enabling the view rents its texture in the base class, sizes the camera and starts
 * EnableRoutine. At the end of the frame the routine reads the canvas scale and, in one-frame
 * mode, renders once, stops the camera and bakes the outlines into that same texture. IsReady is
 * true from then until the view is disabled.
 */
namespace DadidTools;

/// <summary>Shows 3D objects in the UI: live, or drawn once with outlines baked around them.</summary>
internal sealed class UI3DScene : UI3DView
{
    public const string OutlineColor = "_Color";
    public const string Size = "_Size";
    public const string Direction = "_Direction";

    [Serialized] internal bool _oneFrameCamera;
    [Serialized] internal Material? _postprocessingOutline;
    [Serialized] internal List<OutlineSettings> _outlineSettings = [];
    private float _canvasScalerScale = 1f;
    private bool _isReady;
    private Routine? _enabling;

    public Transform Holder => _holder;

    /// <summary>Turning it on takes effect when the view is next enabled.</summary>
    public bool OneFrameCamera
    {
        get => _oneFrameCamera;
        set
        {
            _oneFrameCamera = value;
            // The routine may have stopped the camera after its single picture, so live mode has
            // to start it again.
            if (!value)
                _camera.Enabled = true;
        }
    }

    public bool IsReady() => _isReady;

    /// <summary>
    /// Half of the camera's size, times the canvas scale: 512 at a scale of 0.5 gives 128.
    /// </summary>
    public void UpdateCameraSize() => _camera.OrthographicSize = _canvasScalerScale * (_cameraSize * 0.5f);

    /// <summary>Recolours the outermost outline, from the next bake on.</summary>
    public void SetOutlineColor(Color color)
    {
        // The last entry is baked last, around all the earlier rims. The record is replaced by a
        // changed copy, not altered in place.
        if (_outlineSettings.Count > 0)
            _outlineSettings[^1] = _outlineSettings[^1] with { color = color };
    }

    public void SetOutlineColorLimit(int limit)
    {
        // Keeps the first entries, the inner rims: of three with a limit of 1, two are removed
        // from index 1 on. The limit must not be negative, as RemoveRange refuses a negative
        // index.
        if (_outlineSettings.Count > limit)
            _outlineSettings.RemoveRange(limit, _outlineSettings.Count - limit);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Uses the last known scale, at first 1, until the routine has read the real one.
        UpdateCameraSize();
        _enabling = StartRoutine(EnableRoutine());
    }

    protected override void OnDisable()
    {
        // The routine has to stop before the base class returns the texture that it draws into.
        this.TryKillRoutine(ref _enabling);
        _isReady = false;
        base.OnDisable();
    }

    private IEnumerable<Wait> EnableRoutine()
    {
        yield return Wait.EndOfFrame;
        var scaler = GetInParents<CanvasScaler>();
        _canvasScalerScale = scaler?.Transform.WorldScale.X ?? 1f;
        if (scaler is not null)
            UpdateCameraSize();

        if (_oneFrameCamera)
        {
            _camera.Render();
            // A camera left running would draw over the baked outlines in the next frame.
            _camera.Enabled = false;
            // BakeOutlines changes and destroys the material it gets, so it is given a copy and
            // the serialized one survives.
            if (_postprocessingOutline is not null)
                BakeOutlines(_renderTexture!, new Material(_postprocessingOutline));
        }

        _isReady = true;
    }

    private void BakeOutlines(RenderTexture picture, Material material)
    {
        // A blit needs a source and a target that differ, so each pass goes through this second
        // texture.
        var between = RenderTexture.Rent(picture.Width, picture.Height);
        foreach (var outline in _outlineSettings)
        {
            // The shader gets half of the width: a blurSize of 6 is passed as 3.
            material.Values.Set(OutlineColor, outline.color).Set(Size, outline.blurSize * 0.5f);
            // A round blurs vertically into the spare texture and horizontally back, so the result
            // ends in the picture, where the next outline builds on it.
            for (var round = 0; round < 2; round++)
            {
                material.Values.Set(Direction, Vector4.UnitY);
                Graphics.Blit(picture, between, material);
                material.Values.Set(Direction, Vector4.UnitX);
                Graphics.Blit(between, picture, material);
            }
        }

        between.Return();
        material.Destroy();
    }

    /// <summary>One rim around what was drawn before it, about <c>blurSize</c> texels wide.</summary>
    internal sealed record OutlineSettings
    {
        public float blurSize { get; init; } = 6f;

        public Color color { get; init; } = Color.White;
    }
}
