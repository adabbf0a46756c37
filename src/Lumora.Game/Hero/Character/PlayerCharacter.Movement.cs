namespace Lumora.Hero;

internal sealed partial class PlayerCharacter
{
    private const float RiseUpTime = 2f;
    private const float LookAroundTime = 7f;

    private static readonly int MountIdx = AnimatorId.Of("PigMountIndex");

    /// <summary>A window draws at least once in this many ticks; pictures further apart are a tool's, not what a player watches.</summary>
    private const int MaxTicksPerPicture = 16;

    /// <summary>
    /// An arena's rooms have their doorways at the middles of their walls, the furthest ten metres from a corner: a hero who
    /// presses against a wall goes along it into the doorway, as a drag aimed at the doorway takes him. An arrow key held
    /// straight at the wall a few metres beside the way on stood him there, and the way on seemed shut to the keys.
    /// </summary>
    private const float ArenaDoorwayReach = 10.5f;

    /// <summary>
    /// How much further from the camera a rider's figure shows than where he stands: up on his mount's back he is seen higher,
    /// which from the camera's height looks like further off.
    /// </summary>
    [Serialized] internal float _riderSeenFurther;

    /// <summary>About his knees: the height at which his body meets the boxes of pads and rings.</summary>
    private const float KneeHeight = 0.5f;

    private Vector3 _moveDirection;
    private (long Frame, int Tick, Vector3 Place) _shown, _shownBefore;
    private bool _stickLetGo; // the stick had been walking him until it came back to the middle
    private Vector3 _walkFrom; // where the stick began to walk him
    private Vector3 _rollDirection;
    private bool _roll;
    private bool _rollAction; // the roll and the pause after it
    private bool _allowWalking;
    private bool _fisherState;
    private bool _needRiseUp;
    private bool _gettingUp;
    private Vector3? _lastFreePlace;
    private Vector3? _freeCandidate;
    private float _doorwayReach; // the agent's own, outside arenas

    /// <summary>From 0 when standing to 1 at full speed.</summary>
    public float SpeedFactor => _moveDirection.Length();

    public bool IsOnPet => _characterPetController.IsOnPet;

    /// <summary>
    /// How fast the stick at its rim walks him, on foot or riding, in metres a second: on a pad or a ring that he rides onto,
    /// a mount no faster than he walks. At twice his pace the pig crossed a pad in less time than a player takes to see him
    /// on it and let go, and stopped past it, with nothing handed in; slowed there, it stops on it as a walker does. Riding
    /// off the pad that he stood on, he goes at the mount's own speed.
    /// </summary>
    public float Speed => IsRiding && !_ridesOffStop && ResourceCollectorTrigger.IsOnAnyStop(_resourceCollector)
        ? MathF.Min(_agent.Speed, _descriptor.PlayerSpeed)
        : _agent.Speed;

    private bool _ridesOffStop; // the walk began on a pad or a ring, and has not left it yet

    /// <summary>On a mount that is there, not only in the game's books, as where the zone allows none.</summary>
    private bool IsRiding => _characterPetController.CharacterPet is not null;

    /// <summary>Getting up at the first start, while the stick cannot walk him yet.</summary>
    public bool IsGettingUp => _gettingUp;

    /// <summary>
    /// So far from a workshop's pad, counted from its middle, a restart puts him at least: a short first drag, as a player
    /// makes to see who he is, goes some two metres, and from beside the sawmill's ring it ended on the intake, which took
    /// the logs he was saving for land.
    /// </summary>
    public const float PadClearance = 4.5f;

    /// <summary>
    /// On his feet on open ground, in play: a place to put him back after a restart. Not aboard, nor in the water, nor
    /// in reach of anything that acts on him by his standing there, such as a pad that takes his logs, a screen's ring, a
    /// tree he would chop or a foe, since coming back there would act again without the player's doing; nor a short step
    /// from a pad, nor by a stump or a broken rock, which grows back while he is away.
    /// </summary>
    public bool StandsWhereHeMayResume => GameSession.NullableInstance is { IsRunning: true } && _agent.Enabled
        && !_fisherState && !_dead && !_fakeDeath && !_needRiseUp && _resourceCollector.SceneObject.IsActive && !IsInAnyTrigger
        && !ResourceTransferPoint.IsAnyWithin(Transform.Position, PadClearance)
        && !BaseResourceEmitter.IsAnyFelledReaching(Transform.Position, _agent.Radius);

    /// <summary>
    /// Where a restart puts him back: where he stands, or else the last spot where he stood free, a step from the tree he
    /// fells or the pad he stands on. A save made while he worked there used to keep a place from long before, as far back
    /// as where he came ashore.
    /// </summary>
    public Vector3? ResumePlace => StandsWhereHeMayResume ? Transform.Position : _lastFreePlace;

    // Each trigger that holds a target watches it until it lets go.
    public bool IsInAnyTrigger => Disabled.Count + _resourceCollector.Disabled.Count + _characterHealth.Disabled.Count > 0;

    /// <summary>Whether the hero swims.</summary>
    public bool FisherState
    {
        get => _fisherState;
        set
        {
            if (_fisherState == value)
                return;

            _fisherState = value;
            _playerFisher.Enabled = value;
            _fishingTrigger.SetActive(value);
            _walkVfx.SetActive(!value);
            _swimVfx.SetActive(value);
            _animator.ResetAllTriggers();
            _animator.DoCharacterAction(TravelAction);
            if (value)
                _toolController.SelectTool(CharacterAction.Swimming);
            TakeCamera();
        }
    }

    private CharacterAction TravelAction => _fisherState ? CharacterAction.Swimming : CharacterAction.Walking;

    public CharacterPetSpawnPointId GetCurrentPet() => _characterPetController.PetType;

    public void SelectPet(CharacterPetSpawnPointId id)
    {
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        _characterPetController.PetType = id;
    }

    /// <summary>Without a pet, the pet speed is his own.</summary>
    public void UpdateMovementSpeed() => _agent.Speed = Settings.GetPetSpeed(GetCurrentPet().Type);

    /// <summary>Walks a stretch without listening to the stick.</summary>
    public void Go(Vector3 direction, float distance) => StartRoutine(GoRoutine(direction, distance));

    /// <summary>Rolls the way the last roll went.</summary>
    public void DoRoll() => StartRoutine(RollRoutine());

    protected override void OnPhysicsStep()
    {
        NoteWhereShown();
        // Before he moves: the triggers have told where he stood at the last step. A spot counts as free once the step after
        // it still finds him free, for one that he was put on, as by a warp, is not yet known to the triggers there.
        var isFree = StandsWhereHeMayResume;
        if (isFree && _freeCandidate is { } seen)
            _lastFreePlace = seen;
        _freeCandidate = isFree ? Transform.Position : null;
        if (_ridesOffStop)
            _ridesOffStop = ResourceCollectorTrigger.IsOnAnyStop(_resourceCollector);
        if (_moveDirection != Vector3.Zero && _agent.Enabled && !_fakeDeath && !_rollAction)
        {
            if (TryRiseUp())
                return;

            _agent.Move(_moveDirection * (Speed * Time.Step));
            Face(
                _fisherState ? Transform.Forward.RotateTowards(_moveDirection, _agent.AngularSpeed * Time.Step) : _moveDirection);
        }

        if (_roll)
        {
            Push(_rollDirection * Time.Step);
            Face(_rollDirection);
        }

        _animator.SetSpeed(SpeedFactor);
        _attack.CanAttack = _moveDirection == Vector3.Zero && !_rollAction;
    }

    /// <summary>The camera looks down, so its axes are laid flat first: a push keeps its length and its angle.</summary>
    public static Vector3? ToWorld(Vector2 stick)
    {
        if (GameplayCamera.NullableInstance?.Camera is not { } camera)
            return null;

        var right = camera.Transform.Right.Flat.Normalized;
        return right * stick.X + Vector3.Cross(right, Vector3.Up) * stick.Y;
    }

    private void Face(Vector3 direction)
    {
        if (direction.Flat != Vector3.Zero)
            Transform.Forward = direction.Flat;
    }

    private void Push(Vector3 offset)
    {
        if (_agent.Enabled)
            _agent.Move(offset);
    }

    private void FollowJoystick()
    {
        if (Joystick.NullableInstance is not { } joystick)
            return;

        joystick.PointerDown += OnPointerDown;
        joystick.PointerSwipe += OnPointerSwipe;
        ListenToStick(joystick);
    }

    // A stick that is held already, by a hand that rests or a key that stays down, sends nothing more until it changes.
    private void ListenToStick(Joystick joystick)
    {
        joystick.DirectionUpdated += OnDirectionUpdated;
        if (joystick.Direction != Vector2.Zero)
            OnDirectionUpdated(joystick.Direction);
    }

    private void UnfollowJoystick()
    {
        if (Joystick.NullableInstance is not { } joystick)
            return;

        joystick.DirectionUpdated -= OnDirectionUpdated;
        joystick.PointerDown -= OnPointerDown;
        joystick.PointerSwipe -= OnPointerSwipe;
    }

    private void OnDirectionUpdated(Vector2 stick)
    {
        _stickLetGo = stick == Vector2.Zero && _moveDirection != Vector3.Zero;
        if (stick != Vector2.Zero && _moveDirection == Vector3.Zero)
            (_walkFrom, _ridesOffStop) = (Transform.Position, IsRiding && ResourceCollectorTrigger.IsOnAnyStop(_resourceCollector));
        if (!_dead && ToWorld(stick) is { } direction)
            _moveDirection = _allowWalking || _fisherState ? direction : direction.Normalized;
    }

    private void OnPointerDown(bool isDown)
    {
        if (_dead)
            return;

        _animator.SetFloat(MountIdx, Rng.Range(0, 3));

        // He stirs at the touch itself, so that the first press is seen to do something before any drag.
        if (isDown && _agent.Enabled && !_fakeDeath)
            TryRiseUp();
        else if (!isDown)
        {
            StopWhereShown();
            RideOnToStop();
        }
    }

    /// <summary>
    /// A rider let go with his figure over a pad or a ring while his mount's feet stood short of it, since up there he is
    /// seen further off than he stands: he rides on the little way onto it, as the player saw him arrive. He waited there
    /// for nothing until the player nudged him. Only onto the one his figure covers, so a pad beside it is never reached.
    /// </summary>
    private void RideOnToStop()
    {
        if (!IsRiding || !_agent.Enabled || _dead || _fakeDeath || _rollAction || _fisherState || _moveDirection != Vector3.Zero
            || ResourceCollectorTrigger.IsOnAnyStop(_resourceCollector))
            return;

        var (feet, body) = (Transform.Position + Vector3.Up * KneeHeight, _agent.Radius);
        var seen = feet + Vector3.Forward * _riderSeenFurther;
        if (ResourceCollectorTrigger.FindStopAt(_resourceCollector, seen, body) is not { } stop)
            return;

        var heading = Transform.Forward.Flat.Normalized;
        if (stop.DistanceAlong(feet, heading, body, 2f * _riderSeenFurther) is { } way)
            Go(heading, way + StopInset);
    }

    /// <summary>How far onto a pad or a ring a rider goes past its edge, so that the step ends on it, not a hair outside.</summary>
    private const float StopInset = 0.1f;

    /// <summary>At the first step after a picture was drawn, he stands where it showed him.</summary>
    private void NoteWhereShown()
    {
        if (Graphics.FramesDrawn != _shown.Frame)
            (_shownBefore, _shown) = (_shown, (Graphics.FramesDrawn, Time.Frame, Transform.Position));
    }

    /// <summary>
    /// A hand that lets go, or a key, stops him where the screen showed him then, not a frame further on: the release comes
    /// in only after the picture that the player let go on, and a busy machine draws few of them, each a long step apart,
    /// so that he would stop beside the small pad that the player saw him step onto.
    /// </summary>
    private void StopWhereShown()
    {
        NoteWhereShown();
        var ticks = Time.Frame - _shownBefore.Tick;

        // Only a walk that the stick made is taken back: a tap during a scripted walk, a knock or a ride is no stop. Nor is a
        // stick that the game lets go of, switched off or covered by a screen that opens as he walks onto a stall's ground:
        // taken back a step, he would leave the ground again and the screen would close. Nor a walk that met something
        // meanwhile, for the push was spent getting round it: at the shore below the quarry's shelf, each short push bumped,
        // began to slip round onto the shelf and was taken back off it, and he stood there push after push.
        var steered = _stickLetGo;
        _stickLetGo = false;
        if (!steered || Joystick.NullableInstance is not { IsActiveAndEnabled: true } || Joystick.IsUnderScreen
            || _shownBefore.Frame == 0 || ticks > MaxTicksPerPicture || !_agent.Enabled || _fakeDeath || _rollAction || _fisherState
            || _agent.HasPressedWithin(ticks))
            return;

        // Further than he walks meanwhile, he was put somewhere else. Nor is a walk taken back to less than a step, however
        // few pictures showed it: a short tap of a key walked him a step and then took most of it back.
        var back = (_shownBefore.Place - Transform.Position).Flat;
        var beyondStep = (Transform.Position - _walkFrom).Flat.Length() - Joystick.StepLength;
        if (back.Length() <= _agent.Speed * Time.Step * (ticks + 1) && beyondStep > 0f)
            Push(back.ClampLength(beyondStep));
    }

    private bool TryRiseUp()
    {
        if (!_needRiseUp)
            return false;

        _needRiseUp = false;
        StartRoutine(RiseUpAnimation());
        return true;
    }

    private void OnPointerSwipe(Vector2 swipe, float duration)
    {
        var isFlick = duration <= _descriptor.RollSwipeTime && swipe.Length() >= _descriptor.RollSwipeSize;
        var mayRoll = _descriptor.UseRoll && IsInBattleZone && !_rollAction && !_dead && !IsOnPet && !_fisherState;
        if (!isFlick || !mayRoll || ToWorld(swipe) is not { } direction)
            return;

        _rollDirection = direction.Normalized * _descriptor.RollSpeed;
        DoRoll();
    }

    private void JoystickOnMoved()
    {
        Joystick.NullableInstance?.Moved -= JoystickOnMoved;
        RunLevel();
    }

    private void JoystickOnMovedRiseUp()
    {
        if (!_agent.Enabled)
            return;

        _animator.DoCharacterAction(CharacterAction.RiseUpBreak);
        Joystick.NullableInstance?.Moved -= JoystickOnMovedRiseUp;
        RunLevel();
    }

    private static void RunLevel() => GameSession.NullableInstance?.RunLevel();

    private void LieDownAtArrivalPoint()
    {
        if (Location.NullableInstance?.TryGetArrivalPoint() is { } arrival)
            Save.SetCurrentPosition(arrival.Position);
        _animator.InitCharacterArrival();
    }

    /// <summary>
    /// A key held through the level's load sends nothing new, and the start above has forgotten where it leaned the stick:
    /// once the level has settled, that lean is the player's first move here, as a fresh push would be.
    /// </summary>
    private IEnumerable<Wait> TakeHeldStick()
    {
        yield return Wait.Frame;

        Joystick.NullableInstance?.RepeatLean();
    }

    private IEnumerable<Wait> RiseUpAnimation()
    {
        Save.IntroWasPassed = true;
        (_agent.Enabled, _gettingUp) = (false, true);
        _animator.DoCharacterAction(CharacterAction.RiseUp);
        Joystick.NullableInstance?.Moved += JoystickOnMovedRiseUp;
        yield return Wait.RealSeconds(RiseUpTime);

        (_agent.Enabled, _gettingUp) = (true, false);

        // A held key sends no further move, so it counts as one; a hand that holds still waits for its next move.
        if (_moveDirection != Vector3.Zero && Joystick.NullableInstance is { IsSteeredByKeys: true })
            JoystickOnMovedRiseUp();
        yield return Wait.RealSeconds(LookAroundTime);

        _animator.DoCharacterAction(CharacterAction.RiseUpBreak);
    }

    private IEnumerable<Wait> RollRoutine()
    {
        _attack.StopAttack();
        yield return Wait.Frame;

        (_roll, _rollAction) = (true, true);
        _animator.DoCharacterAction(CharacterAction.Roll);
        yield return Wait.Seconds(_descriptor.RollTime);

        _roll = false;
        yield return Wait.Seconds(_descriptor.AttackDelaAfterRoll);

        _rollAction = false;
        _attack.TryStartAttack();
    }

    private IEnumerable<Wait> GoRoutine(Vector3 direction, float distance)
    {
        Joystick.NullableInstance?.DirectionUpdated -= OnDirectionUpdated;
        (_moveDirection, _stickLetGo) = (direction, false);
        yield return Wait.Seconds(distance / _agent.Speed);

        _moveDirection = Vector3.Zero;
        if (Joystick.NullableInstance is { } joystick)
            ListenToStick(joystick);
    }
}
