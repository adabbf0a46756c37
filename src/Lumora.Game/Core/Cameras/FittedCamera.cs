namespace DadidTools;

/// <summary>A camera that keeps what a portrait reference screen shows in view, on a screen of any shape.</summary>
internal abstract class FittedCamera<T> : Singleton<T> where T : FittedCamera<T>
{
    [Serialized] internal required Camera _camera;
    [Serialized] internal float _referenceWidth = 1080f;
    [Serialized] internal float _referenceHeight = 1920f;
    [Serialized] internal float _horizontalFov = 35.9834f;
    [Serialized] internal float _orthographicSize = 960f;

    private float _authoredFov;
    private Vector2 _fittedSize;

    public event Action<float>? FovChanged;
    public event Action<float>? OrthographicSizeChanged;

    public Camera Camera => _camera;
    public float ReferenceScreenAspect => _referenceWidth / _referenceHeight;
    public float ReferenceScreenSize => ReferenceScreenAspect;

    public static float CalculateVerticalFov(float hFov, float aspect) => Widen(hFov, 1f / aspect);

    public static float CalculateHorizontalFov(float vFov, float aspect) => Widen(vFov, aspect);

    /// <summary>
    /// How large the world is drawn on a screen of this size, against the reference screen: the width keeps the reference's
    /// view on a narrower screen and the height on a wider one.
    /// </summary>
    public float ScaleOn(Vector2 screen) => MathF.Min(screen.X / _referenceWidth, screen.Y / _referenceHeight);

    public float CalculateOrthographicSize(float baseSize) =>
        MathF.Min(baseSize, ReferenceScreenAspect * baseSize / Screen.Aspect);

    public void RecalculateHorizontalFov() => _horizontalFov = CalculateHorizontalFov(_camera.FieldOfView, _camera.Aspect);

    public void ApplyFov()
    {
        if (Screen.Aspect > ReferenceScreenAspect)
            return;

        _camera.FieldOfView = CalculateVerticalFov(_horizontalFov, _camera.Aspect);
        FovChanged?.Invoke(_camera.FieldOfView);
    }

    public void ApplySize()
    {
        _camera.OrthographicSize = CalculateOrthographicSize(_orthographicSize);
        OrthographicSizeChanged?.Invoke(_camera.OrthographicSize);
    }

    protected override void OnCreate()
    {
        _authoredFov = _camera.FieldOfView;
        Fit();
    }

    protected override void OnLateFrame()
    {
        if (Screen.Size != _fittedSize)
            Fit();
    }

    private static float Widen(float degrees, float factor) =>
        2f * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees) / 2f) * factor));

    private void Fit()
    {
        // A window that was narrow may have become wide again.
        (_fittedSize, _camera.FieldOfView) = (Screen.Size, _authoredFov);
        ApplyFov();
        ApplySize();
        OnFitted();
    }

    /// <summary>After the view has been fitted to a new screen.</summary>
    protected virtual void OnFitted() { }
}
