/*
 * Turns finger movement into camera movement by casting screen rays onto the ground plane at
 * height zero. The touch handlers set a target position or a glide velocity, and the late frame
 * update applies them, pulls the camera back from the margins and clamps it. The limits in
 * CamPosMin and CamPosMax come from ComputeCamBoundaries, which must run before they are used. In
 * the two-dimensional vectors X is world X and Y is world Z.
 */
namespace Lumora.Home;

/// <summary>
/// Pans the camera over the home under the finger: it glides on after a flick, springs back from the edges, and keeps what
/// it shows inside its bounds. It leaves the camera alone while a piece of furniture is dragged.
/// </summary>
internal sealed partial class InteriorDragCamera : Component
{
    [Serialized] internal required TouchZone _touchZone;
    [Serialized] internal Vector2 _boundaryMin = new(-1000f, -1000f);
    [Serialized] internal Vector2 _boundaryMax = new(1000f, 1000f);
    [Serialized] internal bool _useUntransformedCamBoundary;
    /// <summary>
    /// The one margin for both axes, used while the two-dimensional margin is off.
    /// </summary>
    [Serialized] internal float _camOverdragMargin = 5f;
    [Serialized] internal bool _is2dOverdragMarginEnabled;
    [Serialized] internal Vector2 _camOverdragMargin2d = new(5f, 5f);
    [Serialized] internal float _camFollowFactor = 15f;
    [Serialized] internal float _autoScrollDamp = 300f;
    [Serialized]
    internal Curve? _autoScrollDampCurve = new(
        new Keyframe(0f, 1f, 0f, 0f), new Keyframe(0.7f, 0.9f, -0.5f, -0.5f), new Keyframe(1f, 0.01f, -0.85f, -0.85f));
    [Serialized] internal float _autoScrollVelocityMax = 60f;
    [Serialized] internal float _dampFactorTimeMultiplier = 2f;
    [Serialized] internal float _dragBackSpringFactor = 10f;
    [Serialized] internal float _maxHorizonFallbackDistance = 10000f;

    private Vector3 _dragStartCamPos;
    private Vector3 _targetPositionClamped;
    /// <summary>
    /// X and Y hold speeds along world X and Z, with the sign reversed, because UpdatePosition
    /// subtracts them: a camera moving at 10 along X when the finger lifts gets -5 here and glides
    /// on at 5.
    /// </summary>
    private Vector3 _cameraScrollVelocity;
    private Vector3 _camVelocity;
    private Vector3 _posLastFrame;
    private float _timeRealDragStop;
    /// <summary>
    /// Set by OnDragSceneObject and cleared when the pointer goes up; while it is set, drags do not
    /// pan the camera.
    /// </summary>
    private bool _isDraggingSceneObject;

    public Plane RefPlane { get; } = new(Vector3.Up, 0f);
    public Vector2 CamPosMin { get; set; }
    public Vector2 CamPosMax { get; set; }
    public bool IsDragging { get; private set; }
    public bool IsDraggingSceneObject => _isDraggingSceneObject;
    public bool IsSmoothingEnabled { get; set; } = true;
    public Vector3 ScrollVelocity => _cameraScrollVelocity;

    public Vector2 CamOverdragMargin2d
    {
        get => _is2dOverdragMarginEnabled ? _camOverdragMargin2d : new Vector2(_camOverdragMargin, _camOverdragMargin);
        set => (_camOverdragMargin2d, _camOverdragMargin) = (value, value.X);
    }

    /// <summary>The camera whose view is panned; its rig is what moves.</summary>
    public Camera Camera => CameraRig.Camera;

    public Transform CameraTransform => CameraRig.Transform;

    /// <summary>Set by tests, which have no level; otherwise the level's camera.</summary>
    internal GameplayCamera? Rig { get; set; }

    private GameplayCamera CameraRig => Rig ?? GameplayCamera.Instance;

    private bool HasCamera => Rig is not null || GameplayCamera.NullableInstance is not null;

    public void OnDragSceneObject() => _isDraggingSceneObject = true;

    public bool RaycastSurface(Ray ray, out RayHit hit) => Physics.Raycast(ray, out hit, layerMask: ObjectLayerMask.Default);

    public Vector3 GetIntersectionPoint(Ray ray)
    {
        var (meets, distance) = IntersectPlane(ray);
        // A perspective ray close to the horizon meets the ground extremely far away, or not at
        // all, which would make a drag leap; beyond the limit the fallback below is used.
        if (meets && (Camera.IsOrthographic || distance <= _maxHorizonFallbackDistance))
            return ray.GetPoint(distance);

        // Goes the limit's distance along the ray's horizontal heading and drops the point onto
        // the ground.
        var flat = ray.Direction with { Y = 0f };
        return (ray.Origin + flat.Normalized * _maxHorizonFallbackDistance) with { Y = 0f };
    }

    /// <summary>
    /// The ground distance between the two screen points. OnDrag subtracts it from the camera's
    /// starting position, so the ground follows the finger.
    /// </summary>
    public Vector3 GetDragVector(Vector3 dragPosStart, Vector3 dragPosCurrent) =>
        GetIntersectionPoint(Camera.ScreenPointToRay(dragPosCurrent.XY)) - GetIntersectionPoint(Camera.ScreenPointToRay(dragPosStart.XY));

    /// <summary>
    /// Keeps the height and limits X and Z. The MathF.Max stops Math.Clamp from throwing when the
    /// margins overlap: limits 0 and 6 with a margin of 5 give 5 for both ends.
    /// </summary>
    public Vector3 GetClampToBoundaries(Vector3 newPosition, bool includeSpringBackMargin)
    {
        var margin = includeSpringBackMargin ? CamOverdragMargin2d : Vector2.Zero;
        return new Vector3(
            Math.Clamp(newPosition.X, CamPosMin.X + margin.X, MathF.Max(CamPosMin.X + margin.X, CamPosMax.X - margin.X)),
            newPosition.Y,
            Math.Clamp(newPosition.Z, CamPosMin.Y + margin.Y, MathF.Max(CamPosMin.Y + margin.Y, CamPosMax.Y - margin.Y)));
    }

    /// <summary>
    /// Returns the way back to the margin line and stops the glide on that axis, which would
    /// otherwise work against the pull. With a lower limit of 0 and a margin of 5, a camera at X =
    /// 3 gets a pull of 2; the caller scales it by frame time and spring factor.
    /// </summary>
    public Vector3 ComputeOverdragSpringBackVector(Vector3 camPos, Vector2 margin, ref Vector3 currentCamScrollVelocity)
    {
        var pull = Vector3.Zero;
        if (camPos.X < CamPosMin.X + margin.X)
            (pull.X, currentCamScrollVelocity.X) = (CamPosMin.X + margin.X - camPos.X, 0f);
        // Where the limits lie closer than twice the margin, the upper one has the last word.
        if (camPos.X > CamPosMax.X - margin.X)
            (pull.X, currentCamScrollVelocity.X) = (CamPosMax.X - margin.X - camPos.X, 0f);
        if (camPos.Z < CamPosMin.Y + margin.Y)
            (pull.Z, currentCamScrollVelocity.Y) = (CamPosMin.Y + margin.Y - camPos.Z, 0f);
        if (camPos.Z > CamPosMax.Y - margin.Y)
            (pull.Z, currentCamScrollVelocity.Y) = (CamPosMax.Y - margin.Y - camPos.Z, 0f);
        return pull;
    }

    /// <summary>
    /// The result depends on the camera's height and angle and on the screen size, so it has to be
    /// computed again when those change.
    /// </summary>
    public void ComputeCamBoundaries()
    {
        if (_useUntransformedCamBoundary)
        {
            (CamPosMin, CamPosMax) = (_boundaryMin, _boundaryMax);
            // Here the boundary already limits the camera's own position, not what it shows.
            return;
        }

        var under = ProjectVector3(GetIntersectionPoint(new Ray(CameraTransform.Position, -RefPlane.Normal)));
        var size = Screen.Size;
        Vector2 Edge(float x, float y) => GetIntersection2d(Camera.ScreenPointToRay(new Vector2(x, y)));
        // Ground points seen at the middles of the screen's right, left, top and bottom edges.
        var (a, b, c, d) = (Edge(size.X, size.Y / 2f), Edge(0f, size.Y / 2f), Edge(size.X / 2f, size.Y), Edge(size.X / 2f, 0f));
        var (lo, hi) = (GetVector2Min(a, b, c, d), GetVector2Max(a, b, c, d));
        // Shifts the boundary by the distance from the view's edge to the camera. With a boundary
        // from -10 to 10 and a camera at X = 0 that sees -4 to 4, the camera may go from -6 to 6.
        var (min, max) = (_boundaryMin + under - lo, _boundaryMax + under - hi);
        var margin = CamOverdragMargin2d;
        // Too narrow a range is widened about its middle to twice the margin, so both spring lines
        // meet there: 1 to 3 with a margin of 5 becomes -3 to 7, and the camera settles at 2.
        if (max.X - min.X < 2f * margin.X)
            (min.X, max.X) = ((min.X + max.X) / 2f - margin.X, (min.X + max.X) / 2f + margin.X);
        if (max.Y - min.Y < 2f * margin.Y)
            (min.Y, max.Y) = ((min.Y + max.Y) / 2f - margin.Y, (min.Y + max.Y) / 2f + margin.Y);
        (CamPosMin, CamPosMax) = (min, max);
    }

    /// <summary>
    /// The caller passes 0 at full glide speed and 1 near rest; without keys the damping is even.
    /// </summary>
    public float EvaluateAutoScrollDampCurve(float t) =>
        _autoScrollDampCurve is { Keys.Count: > 0 } curve ? curve.Evaluate(t) : 1f;

    /// <summary>
    /// Takes effect only while dragging, and the next drag event replaces it.
    /// </summary>
    public void SetTargetPosition(Vector3 position) => _targetPositionClamped = position;

    public Vector2 GetIntersection2d(Ray ray) => ProjectVector3(GetIntersectionPoint(ray));

    public static Vector2 ProjectVector3(Vector3 v) => new(v.X, v.Z);

    public static Vector3 UnprojectVector2(Vector2 v) => new(v.X, 0f, v.Y);

    public static Vector2 GetVector2Min(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));

    public static Vector2 GetVector2Max(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));

    private (bool Meets, float Distance) IntersectPlane(Ray ray)
    {
        var facing = Vector3.Dot(RefPlane.Normal, ray.Direction);
        // A ray parallel to the plane never meets it, and dividing by nearly zero would give a
        // useless distance.
        if (MathF.Abs(facing) < 1e-6f)
            return (false, 0f);

        // From a height of 10, a direction with Y = -0.5 meets the ground at distance 20; a
        // negative distance lies behind the ray's origin and counts as a miss.
        var distance = -(Vector3.Dot(RefPlane.Normal, ray.Origin) + RefPlane.D) / facing;
        return (distance >= 0f, distance);
    }
}
