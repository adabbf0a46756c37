using System.Diagnostics.CodeAnalysis;

namespace Lumora.World;

/// <summary>A level's camera rig: it follows a target within the level's bounds, bobs, shakes and goes on tours.</summary>
internal sealed partial class GameplayCamera : FittedCamera<GameplayCamera>
{
    private const float EasingSeconds = 0.5f;

    /// <summary>Of the way to a new framing, per second: as the hero goes from room to room, the view glides after him.</summary>
    private const float FramingRate = 4f;

    /// <summary>Of the free view's shorter side: how far inside it a point that the camera shows keeps from its edges.</summary>
    private const float FramedMargin = 1f / 3f;

    private static bool _firstStart = true;

    [Serialized] internal float _distance = 10f;
    [Serialized] internal float _initialDistance = 30f;
    [Serialized] internal required Curve _transitionCurve;
    [Serialized] internal required Transform _anchor;
    [Serialized] internal required Transform _shakeAnchor;
    [Serialized] internal List<Shake> _shakes = [];
    [Serialized] internal bool _keepBounds = true;

    private float _boundsFactor = 1f;
    private ICameraTarget? _target;
    private Vector3? _framing;
    private Routine? _seaRollenRoutine;

    static GameplayCamera() => Statics.OnReset(() => _firstStart = true);

    public CameraBound? CameraBound { get; set; }

    public ICameraTarget? Target
    {
        get => _target;
        set
        {
            _target = value;
            StartRoutine(EaseDistanceRoutine());
        }
    }

    private Vector3 Forward => _camera.Transform.Forward;

    public bool HasTarget() => IsAlive(_target);

    public Vector3 CalculatePosition(Vector3 targetPosition) => CalculatePosition(targetPosition, _distance);

    /// <summary>Where the rig stands to look at the point. Each call lets the bounds take a little more hold.</summary>
    public Vector3 CalculatePosition(Vector3 targetPosition, float distance)
    {
        if (CameraBound.Exists() && _keepBounds)
        {
            _boundsFactor += 2f * Time.Step;
            var inside = CameraBound.Bounds.ClosestPoint(targetPosition) with { Y = targetPosition.Y };
            targetPosition = Vector3.Lerp(targetPosition, inside, MathX.Clamp01(_boundsFactor));
        }

        return targetPosition - Forward * distance;
    }

    /// <summary>
    /// Where the rig stands to show the point to the player: in the screen's middle, as following does, while that lies well
    /// inside the view that the HUD leaves free, and otherwise as near it as does, so that no column of buttons or counters
    /// lies over what the camera went to show.
    /// </summary>
    public Vector3 CalculateFramedPosition(Vector3 point)
    {
        var (middle, view) = (_camera.PixelSize / 2f, HudArea.FreeView());
        var margin = new Vector2(MathF.Min(view.Width, view.Height) * FramedMargin);
        var seen = Vector2.Clamp(middle, view.Min + margin, view.Max - margin);
        var shift = (seen - middle) / middle * _camera.HalfSizeAt(_distance);
        var camera = _camera.Transform;
        return CalculatePosition(point) - camera.Right * shift.X - camera.Up * shift.Y;
    }

    public void MoveToPosition(Vector3 position) => Transform.Position = CalculatePosition(position);

    public void ChangeDistance(float value)
    {
        var from = Transform.Position;
        var goal = from + Forward * (_distance - value);
        _distance = value;
        StartRoutine(Gradually.Over(EasingSeconds, t => Transform.Position = Vector3.Lerp(from, goal, t)));
    }

    public void StartSeaRollen(float amplitude = 1f)
    {
        if (_seaRollenRoutine is not { IsRunning: true })
            _seaRollenRoutine = StartRoutine(SeaRollenRoutine(amplitude));
    }

    public void StopSeaRollen() => this.TryKillRoutine(ref _seaRollenRoutine);

    public void DoShake(ShakeType type = ShakeType.Default, float shakePower = 1f)
    {
        if (type != ShakeType.None && _shakes.Find(shake => shake.Type == type) is { } found)
            StartRoutine(ShakeRoutine(found, shakePower));
    }

    public void DoShakeCrystalPortal() => DoShake(ShakeType.CrystalPortal);

    protected override void OnStart()
    {
        if (!_firstStart)
            return;

        _firstStart = false;
        StartRoutine(ZoomInRoutine());
    }

    protected override void OnEnable() => StartRoutine(FollowRoutine());

    protected override void OnDisable() => Tween.KillAll(this);

    private static bool IsAlive([NotNullWhen(true)] ICameraTarget? target) => (target as Component).Exists();

    /// <summary>
    /// Where the camera looks to follow the target: at it, but for the hero in the home, whose room is framed around him.
    /// </summary>
    private static Vector3 LookAt(ICameraTarget target) =>
        target is PlayerCharacter && HomeRoomSet.NullableInstance is { } home ? home.FrameHero(target.Position) : target.Position;

    private float Eased(float t) => MathX.Clamp01(_transitionCurve.Evaluate(t));

    // A routine resumes after every component's physics step, so the camera never trails its target by a tick.
    private IEnumerable<Wait> FollowRoutine()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (IsAlive(_target))
                MoveToPosition(Followed(_target));
        }
    }

    /// <summary>The framing eases, where it changes as the target moves on, and starts out whole.</summary>
    private Vector3 Followed(ICameraTarget target)
    {
        var (position, goal) = (target.Position, LookAt(target) - target.Position);
        _framing = _framing is { } framing ? Vector3.Lerp(framing, goal, MathX.Clamp01(FramingRate * Time.Step)) : goal;
        return position + _framing.Value;
    }

    private IEnumerable<Wait> EaseDistanceRoutine()
    {
        var from = _distance;
        return Gradually.Over(EasingSeconds, t => _distance =
            float.Lerp(from, _target!.Distance, Eased(t)), () => _target is not null);
    }

    private IEnumerable<Wait> ZoomInRoutine()
    {
        _distance = _initialDistance;
        var splash = Scenes.Find<DadidAppSplash>();
        yield return Wait.Until(HasTarget);
        // Setting the target has started an easing of its own, which would play unseen behind the splash.
        for (; splash.Exists(); _distance = _initialDistance)
            yield return Wait.EndOfFrame;

        yield return Wait.For(EaseDistanceRoutine());
    }

    private IEnumerable<Wait> SeaRollenRoutine(float amplitude)
    {
        while (true)
        {
            _anchor.LocalPosition = Vector3.Up * MathF.Sin(Time.SinceLevelLoad) * amplitude;
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ShakeRoutine(Shake shake, float power)
    {
        for (var swing = 1; swing <= shake.Count; swing++)
        {
            var goal = swing < shake.Count
                ? Rng.OnUnitSphere() * power * shake.Amplitude * shake.Curve.Evaluate((float)swing / shake.Count)
                : Vector3.Zero;
            var steps = Gradually.Over(
                shake.Time / shake.Count, t => _shakeAnchor.LocalPosition = Vector3.Lerp(_shakeAnchor.LocalPosition, goal, t));
            foreach (var wait in steps)
                yield return wait;
        }
    }
}
