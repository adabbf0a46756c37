namespace Lumora.Home;

// Following the finger, gliding on after it lets go, and springing back inside the bounds.
internal sealed partial class InteriorDragCamera
{
    private const float FramingShift = 3f;
    private const float FramingTime = 0.6f;

    /// <summary>In metres, the most that the view looks farther up the home to bring the room's front above the panels.</summary>
    private const float MostFramingShift = 8f;

    private const float FramingStep = 0.5f;

    /// <summary>In metres: as tall as the shelves and wardrobes at a room's back wall, which stay in sight over it.</summary>
    private const float BackWallPieces = 1.8f;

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

    // The editor opens with a glide that brings the hero's room above its panels, unless a finger takes the view first. The
    // panels grow in as it starts, so where the room's front lands is looked at on the way.
    private IEnumerable<Wait> FrameRoomRoutine()
    {
        if (HomeRoomSet.NullableInstance?.CurrentRoom is not { } room)
            yield break;

        var from = CameraTransform.Position;
        yield return Wait.For(Gradually.Over(FramingTime,
            t => CameraTransform.Position = Vector3.Lerp(from, FramedGoal(room.Bounds), MathX.SmoothStep(0f, 1f, t))));
        _posLastFrame = CameraTransform.Position;
        _framing = null;
    }

    /// <summary>
    /// Where the view shows the room above the editor's panels: looking a little up the home from the room's middle, and in a
    /// wide window, where the panels take more than half the screen's height, farther up as long as the room's front lies
    /// under them and its back wall stays on the screen. Looked at from where the camera is now, shifted to each goal.
    /// </summary>
    private Vector3 FramedGoal(Bounds room)
    {
        var (front, back) = (room.Center with { Y = room.Min.Y, Z = room.Min.Z },
            room.Center with { Y = room.Min.Y + BackWallPieces, Z = room.Max.Z });
        var goal = Goal(FramingShift);
        for (var shift = FramingShift + FramingStep; shift <= MostFramingShift && IsUnderPanels(front, goal); shift += FramingStep)
        {
            var farther = Goal(shift);
            if (Camera.WorldToScreenPoint(back + (CameraTransform.Position - farther)).Y > Screen.Size.Y)
                break;

            goal = farther;
        }

        return goal;

        Vector3 Goal(float shift) =>
            GetClampToBoundaries(CameraRig.CalculatePosition(room.Center with { Y = 0f } + Vector3.Back * shift), false);
    }

    private bool IsUnderPanels(Vector3 point, Vector3 goal)
    {
        var seen = Camera.WorldToScreenPoint(point + (CameraTransform.Position - goal)).XY;
        return HudArea.IsUnderPanel(new Rect(seen - Vector2.One, new Vector2(2f)));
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
