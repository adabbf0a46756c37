namespace Lumora.Home;

// Following the finger, gliding on after it lets go, and springing back inside the bounds.
internal sealed partial class InteriorDragCamera
{
    private const float FramingShift = 3f;
    private const float FramingTime = 0.6f;

    private Routine? _framing;

    /// <summary>Runs once all frame updates are done, on real time, so that the camera works at any time scale.</summary>
    public void UpdatePosition(float deltaTime)
    {
        var frame = Time.UnscaledDelta;
        var position = CameraTransform.Position;
        if (IsDragging)
        {
            position = IsSmoothingEnabled
                ? position + (_targetPositionClamped - position) * MathX.Clamp01(frame * _camFollowFactor)
                : _targetPositionClamped;
        }

        position -= new Vector3(_cameraScrollVelocity.X * deltaTime, 0f, _cameraScrollVelocity.Y * deltaTime);
        if (!IsDragging)
        {
            var pull = ComputeOverdragSpringBackVector(position, CamOverdragMargin2d, ref _cameraScrollVelocity);
            if (pull != Vector3.Zero)
                position += pull * frame * _dragBackSpringFactor;
        }

        CameraTransform.Position = GetClampToBoundaries(position, false);
        _camVelocity = (CameraTransform.Position - _posLastFrame) / frame;
        _posLastFrame = CameraTransform.Position;
    }

    protected override void OnEnable()
    {
        _touchZone.PointerDown += OnPointerDown;
        _touchZone.BeginDrag += OnBeginDrag;
        _touchZone.Drag += OnDrag;
        _touchZone.EndDrag += OnEndDrag;
        _touchZone.PointerUp += OnPointerUp;
        if (!HasCamera)
            return;

        ComputeCamBoundaries();
        _posLastFrame = CameraTransform.Position;
        StartRoutine(RecomputeRoutine());
        _framing = StartRoutine(FrameRoomRoutine());
    }

    protected override void OnDisable()
    {
        _touchZone.PointerDown -= OnPointerDown;
        _touchZone.BeginDrag -= OnBeginDrag;
        _touchZone.Drag -= OnDrag;
        _touchZone.EndDrag -= OnEndDrag;
        _touchZone.PointerUp -= OnPointerUp;
    }

    protected override void OnLateFrame()
    {
        if (!HasCamera)
            return;

        DampGlide();
        UpdatePosition(Time.UnscaledDelta);
    }

    private IEnumerable<Wait> RecomputeRoutine()
    {
        yield return Wait.Frame;
        ComputeCamBoundaries();
    }

    private void DampGlide()
    {
        var velocity = _cameraScrollVelocity;
        if (velocity == Vector3.Zero)
            return;

        var build = MathX.Clamp01((Time.Real - _timeRealDragStop) * _dampFactorTimeMultiplier);
        var curve = EvaluateAutoScrollDampCurve(MathX.Clamp01(1f - velocity.Length() / _autoScrollVelocityMax));
        var step = velocity.Normalized * build * _autoScrollDamp * Time.UnscaledDelta * curve;
        _cameraScrollVelocity = step.Length() >= velocity.Length() ? Vector3.Zero : velocity - step;
    }

    private void OnPointerDown(Vector3 position)
    {
        _cameraScrollVelocity = Vector3.Zero;
        this.TryKillRoutine(ref _framing);
    }

    // The editor opens with a glide that brings the hero's room above its panels, unless a finger takes the view first.
    private IEnumerable<Wait> FrameRoomRoutine()
    {
        if (HomeRoomSet.NullableInstance?.CurrentRoom is not { } room)
            yield break;

        var from = CameraTransform.Position;
        var goal = GetClampToBoundaries(CameraRig.CalculatePosition(room.Bounds.Center with { Y = 0f } + Vector3.Back * FramingShift), false);
        yield return Wait.For(Gradually.Over(FramingTime, t => CameraTransform.Position = Vector3.Lerp(from, goal, MathX.SmoothStep(0f, 1f, t))));
        _posLastFrame = CameraTransform.Position;
        _framing = null;
    }

    private void OnBeginDrag(Vector3 position)
    {
        if (_isDraggingSceneObject)
            return;

        _cameraScrollVelocity = Vector3.Zero;
        _dragStartCamPos = CameraTransform.Position;
        IsDragging = true;
        _targetPositionClamped = _dragStartCamPos;
    }

    private void OnDrag(Vector3 dragPosStart, Vector3 dragPosCurrent, Vector3 correctionOffset)
    {
        if (_isDraggingSceneObject)
        {
            IsDragging = false;
            return;
        }

        _targetPositionClamped = GetClampToBoundaries(
            _dragStartCamPos - GetDragVector(dragPosStart, dragPosCurrent + correctionOffset), false);
    }

    private void OnEndDrag(Vector3 position)
    {
        if (!_isDraggingSceneObject)
        {
            _cameraScrollVelocity = new Vector3(-0.5f * _camVelocity.X, -0.5f * _camVelocity.Z, 0f);
            _timeRealDragStop = Time.Real;
        }

        IsDragging = false;
    }

    private void OnPointerUp() => _isDraggingSceneObject = false;
}
