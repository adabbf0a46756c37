namespace Lumora.Hero;

/// <summary>The boat. While the hero is aboard he is switched off, and it takes over his stick and his camera.</summary>
internal sealed class PlayerBoat : BaseFishingTarget, ICameraTarget
{
    private const float CooldownTime = 1f;

    internal const string BlockedTipKey = "boat_blocked_tip_key";

    /// <summary>How long a push into the edge of the boat's waters or a shoal goes on before the fisher says why.</summary>
    private const float BlockedPatience = 0.5f;

    private static readonly FoundInstance<PlayerBoat> Found = new();

    [Serialized] internal required NavAgent _agent;
    [Serialized] internal required Transform _meshRoot;
    [Serialized] internal required Transform _mesh;
    [Serialized] internal float _rollFactor = 5f;
    [Serialized] internal float _waveRollFactor = 5f;
    [Serialized] internal float _rollAcceleration = 2f;

    private Vector3 _moveDirection;
    private Vector3 _lastMoveDirection;
    private Vector3 _previousDirection;
    private ResourceCollector? _collector;
    private Routine? _exitRoutine;
    private bool _ready = true;
    private bool _moved;
    private bool _isHapticActive;
    private float _currentSpeed;
    private float _roll;
    private float _blockedTime;
    private bool _saysBlocked;

    public event Action? PlayerGotOnBoat;

    public static PlayerBoat? Instance => Found.Get();

    public float Distance => Location.Instance.BoatCameraDistance;

    public Vector3 Position => Transform.Position;

    public float Speed => _agent.Speed;

    /// <summary>Whether somebody is aboard.</summary>
    public bool Active => _fisher.SceneObject.IsActive;

    /// <summary>Nobody is aboard, and the moment after a landing is over: <see cref="Enter"/> would take him aboard.</summary>
    public bool CanBoard => _ready && !Active;

    public void Stop() => _agent.IsStopped = true;

    public void Enter(ResourceCollector collector)
    {
        if (!CanBoard)
            return;

        PlayerGotOnBoat?.Invoke();
        _collector = collector;
        collector.OnEnterToBoat();
        ShowFisher(true);
        GameplayCamera.NullableInstance?.Target = this;
        _agent.IsStopped = false;
        // He mostly walks aboard with a key still held, and a held key sends nothing more until it changes: without its lean
        // now, the boat sat still however long it was held, and steered only on the next press.
        if (Joystick.NullableInstance is { } joystick)
        {
            joystick.DirectionUpdated += OnDirectionUpdated;
            if (joystick.Direction != Vector2.Zero)
                OnDirectionUpdated(joystick.Direction);
        }
    }

    /// <summary>Lands the hero there as soon as the player has steered and let go.</summary>
    public void Exit(Sand sand)
    {
        if (_exitRoutine is not { IsRunning: true })
            _exitRoutine = StartRoutine(ExitRoutine(sand));
    }

    public void StopExit()
    {
        // Once he is ashore the routine only has the boat left to make ready, which nothing else would do.
        if (_ready)
            this.TryKillRoutine(ref _exitRoutine);
    }

    public void ShowFisher(bool show)
    {
        _fisher.SceneObject.SetActive(show);
        if (!show)
            return;

        _fisher.DoCharacterAction(CharacterAction.BoatSit);
        if (!FishingStarted)
            _toolController.SelectTool(CharacterAction.None);
    }

    public override void EndFishing()
    {
        base.EndFishing();
        _fisher.DoCharacterAction(CharacterAction.BoatSit);
    }

    protected override void OnEnable()
    {
        ShowFisher(false);
        GameplayData.Instance.FishingRod.Subscribe(FishingToolUpdated);
        BeginFishing();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplayData.NullableInstance?.FishingRod.Unsubscribe(FishingToolUpdated);
        Joystick.NullableInstance?.DirectionUpdated -= OnDirectionUpdated;
        SetHaptic(false);
        StopSayingBlocked();
    }

    protected override void OnPhysicsStep()
    {
        if (!_agent.IsOnSurface || _agent.IsStopped)
            return;

        var (push, change) = (_moveDirection.Length(), _agent.Acceleration * Time.Step);
        _currentSpeed = push > 0f
            ? MathF.Min(_currentSpeed + change, _agent.Speed * push)
            : MathF.Max(_currentSpeed - change, 0f);
        var isUnderWay = _currentSpeed > 0.01f;
        _previousDirection = Transform.Forward;
        if (isUnderWay)
        {
            Transform.Forward = Transform.Forward.RotateTowards(_lastMoveDirection, _agent.AngularSpeed * Time.Step).Flat;
            var from = Transform.Position;
            _agent.Move(Transform.Forward * (_currentSpeed * Time.Step));
            WatchHeadway(push, Vector3.Distance(from, Transform.Position) / (_currentSpeed * Time.Step));
        }
        else
            WatchHeadway(push, headway: 0f);

        SetHaptic(isUnderWay);
        Rock();
    }

    /// <summary>
    /// A boat steered straight at the floats or at a shoal stops dead, and a player who lets go by the sand is set ashore:
    /// unless he hears why, it looks as though the boat turned back by itself. The tip stays until he lets go or gets under way.
    /// Against the sand itself, where letting go lands him, it says nothing.
    /// </summary>
    private void WatchHeadway(float push, float headway)
    {
        var blocked = push > 0.5f && _currentSpeed > 0.5f && headway < 0.25f && _exitRoutine is not { IsRunning: true };
        _blockedTime = blocked ? _blockedTime + Time.Step : 0f;
        if (_blockedTime >= BlockedPatience && !_saysBlocked && MessageInfoHandlerResource is { IsMessageShown: false } tips)
        {
            tips.ShowMessage(MessageInfoType.Base, new MessageInfoData { DescriptionKey = BlockedTipKey });
            _saysBlocked = true;
        }
        else if (_saysBlocked && (push == 0f || headway > 0.6f))
            StopSayingBlocked();
    }

    private void StopSayingBlocked()
    {
        if (_saysBlocked)
            MessageInfoHandlerResource?.HideMessage();
        (_saysBlocked, _blockedTime) = (false, 0f);
    }

    private void Rock()
    {
        var turn = Transform.Forward.SignedAngleTo(_previousDirection, Vector3.Up);
        _roll = MathX.Lerp(_roll, turn * _rollFactor, Time.Step * _rollAcceleration);
        var (sin, cos) = MathF.SinCos(Time.SinceLevelLoad);
        _meshRoot.LocalRotation = Quaternion.AngleAxis(cos * _waveRollFactor, Vector3.Right);
        _mesh.LocalRotation = Quaternion.AngleAxis(_roll + sin * _waveRollFactor, Vector3.Forward);
    }

    private void OnDirectionUpdated(Vector2 stick)
    {
        _moved = true;
        if (PlayerCharacter.ToWorld(stick) is not { } direction)
            return;

        _moveDirection = direction;
        if (direction != Vector3.Zero)
            _lastMoveDirection = direction.Normalized;
    }

    private void SetHaptic(bool active)
    {
        if (_isHapticActive == active)
            return;

        _isHapticActive = active;
        if (active)
            HapticService.Instance?.StartContinuousFeedback(amplitude: 0.03f, frequency: 0f, duration: 60f);
        else
            HapticService.Instance?.StopContinuousFeedback();
    }

    private IEnumerable<Wait> ExitRoutine(Sand sand)
    {
        yield return Wait.Until(() => _moved && _moveDirection == Vector3.Zero);
        SetHaptic(false);
        if (_collector is not { } collector)
            yield break;

        _ready = false;
        Joystick.NullableInstance?.DirectionUpdated -= OnDirectionUpdated;
        ShowFisher(false);
        StopSayingBlocked();
        collector.OnExitFromBoat(sand.GetExit(Position));
        (_collector, _moveDirection, _currentSpeed) = (null, Vector3.Zero, 0f);
        Stop();
        yield return Wait.Seconds(CooldownTime);
        (_exitRoutine, _ready, _moved) = (null, true, false);
    }
}
