namespace Lumora.Hero;

/// <summary>The on-screen stick, which appears under the pointer. The arrow keys move its knob too.</summary>
internal sealed class Joystick : Singleton<Joystick>, IPointerDown, IPointerUp, IPrepareDrag, IDrag
{
    private const float HintSpeed = 3f;

    /// <summary>
    /// As long as a player takes to see that a screen has opened and to let go: a walk that a screen comes over stops for so
    /// long, by hand as by keys, and goes on only if he still holds it then.
    /// </summary>
    private const float ScreenStopSeconds = 0.5f;

    /// <summary>
    /// However short a tap of a key, it leans the stick until the hero has walked this far, in metres: a step a little more
    /// than his own width, so that the player sees him leave the spot he stood on. A tap shorter than a picture or two moved
    /// him by a hair, or, taken back to where the picture before showed him, not at all; and a step of half his width, some
    /// thirty pixels in an upright window, read as a tap that barely moved him. It is as long a step on a pet as on foot:
    /// leaning the stick as long as on foot walked the pig twice as far, about a pad's width, and taps towards the pad
    /// stepped over it. Every pad and plate reaches over more than two such steps, so tapping towards one never steps over it.
    /// </summary>
    public const float StepLength = 1f;

    /// <summary>How the stick shows that it cannot walk the hero yet, as while he gets up; and how fast it dims or comes back.</summary>
    private const float WaitingAlpha = 0.4f;
    private const float FadeRate = 6f;

    [Serialized] internal required UiRect _rectTransform;
    [Serialized] internal required UiRect _stick;
    [Serialized] internal required UiRect _stickHandle;
    [Serialized] internal CanvasGroup? _stickGroup;

    /// <summary>How a hand leaned the stick of the level that it walked out of, and for how long, while it stays down.</summary>
    private static (Vector2 Lean, float Held)? _carried;

    /// <summary>Whether the player has steered since the game started, by hand or with the keys, in any level.</summary>
    private static bool _hasSteered;

    private InputAction? _action;
    private bool _moved;
    private bool _pressed;
    private bool _byKeys;
    private float _maxStickTilt;
    private float _pressTimer;
    private float _disabledAt;
    private int _keysDownAt;
    /// <summary>The tick in which the step of keys let go before it was over ends; none while no such step goes on.</summary>
    private int? _keyStepEnds;
    private float _restedSeconds = float.PositiveInfinity;
    private bool _wasUnderScreen;
    /// <summary>How much longer the walk that a screen came over stands still; 0 when it does not.</summary>
    private float _screenStop;
    private (Vector2 Lean, float Held) _handAtDisable;
    private readonly List<Rect> _keptInView = [];

    static Joystick() => Statics.OnReset(() => (_carried, _hasSteered) = (null, false));

    /// <summary>The keys that move the knob, as the input actions bind them.</summary>
    public static readonly Key[] SteeringKeys = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];

    public event Action? Moved;

    /// <summary>With a length of up to 1.</summary>
    public event Action<Vector2>? DirectionUpdated;

    /// <summary>True on a press and false on a release.</summary>
    public event Action<bool>? PointerDown;

    /// <summary>A release off the centre, with the direction and the seconds since the press.</summary>
    public event Action<Vector2, float>? PointerSwipe;

    public bool IsPressed => _pressed;

    /// <summary>A hand on the stick or a movement key held: the player is in the middle of a move.</summary>
    public bool IsSteering => _pressed || Direction != Vector2.Zero;

    /// <summary>The knob follows held keys, which send no further move while they stay down, unlike a hand.</summary>
    public bool IsSteeredByKeys => _byKeys;

    /// <summary>How long the stick has been let alone, while it was enabled; endless before its first move.</summary>
    public float RestedSeconds => IsSteering ? 0f : _restedSeconds;

    /// <summary>The hint's nudging does not count.</summary>
    public Vector2 Direction => _moved ? Knob / _maxStickTilt : Vector2.Zero;

    private Vector2 Knob { get => _stickHandle.LocalPosition.XY; set => _stickHandle.LocalPosition = value.ToXY(); }

    public void ShowStick(bool show) => _stick.SceneObject.SetActive(show);

    /// <summary>Tells the listeners again where the held stick leans, for one that came after the stick was pushed.</summary>
    public void RepeatLean()
    {
        if (Direction == Vector2.Zero)
            return;

        DirectionUpdated?.Invoke(Direction);
        Moved?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_rectTransform.ScreenToLocal(pointer.Position, pointer.Camera, out var point))
            return;

        // A hand held down through the walk into this level comes to this stick without a new press, and finds it leaning as
        // it left the last one, so that it steers on without having to move.
        var carried = Input.WasPointerPressed ? null : _carried;
        _carried = null;
        // A hand that came down while a tour had the stick put away, and moved on, finds the stick where it came down and
        // leaning towards where it is now: the drag it made meanwhile steers from the moment play resumes. Its press counts
        // from when it came down, so that letting go just after is no quick flick.
        var handedOn = carried is null && !Input.WasPointerPressed;
        var heldFrom = handedOn && _rectTransform.ScreenToLocal(pointer.DownPosition, pointer.Camera, out var down) ? down : point;
        ShowStick(true);
        _stick.LocalPosition = (carried is { Lean: var leaned } ? point - leaned : heldFrom).ToXY();
        var held = carried?.Held ?? (handedOn ? MathF.Max(0f, Time.Now - pointer.DownTime) : 0f);
        // A hand takes over from the step of a tap of keys.
        (_pressed, _pressTimer, _byKeys, _keyStepEnds) = (true, held, false, null);
        PointerDown?.Invoke(true);
        if (carried is { Lean: var lean })
            MoveKnob(lean);
        else if (heldFrom != point)
            OnDrag(pointer);
    }

    // No dead zone: the first pixel steers.
    public void OnPrepareDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (_stick.ScreenToLocal(pointer.Position, pointer.Camera, out var point))
            MoveKnob(point);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ShowStick(false);
        Release();
    }

    protected override void OnCreate()
    {
        _maxStickTilt = (_stick.Width - _stickHandle.Width) * 0.5f;
        StartRoutine(Tutorial());

        _action = GameManager.NullableInstance?.InputActions.Player.Joystick;
        _action?.Started += OnActionStarted;
        _action?.Performed += OnActionPerformed;
        _action?.Canceled += OnActionCanceled;
    }

    protected override void OnEnable()
    {
        GateKeys();
        TakeBackHand();
    }

    protected override void OnFrame()
    {
        _pressTimer += Time.Delta;
        _restedSeconds = IsSteering ? 0f : _restedSeconds + Time.Delta;
        if (_keyStepEnds <= Time.Frame)
            LetGoOfKeys();
        StopForScreen();
        GateKeys();
        ShowWhetherItWalks();
    }

    /// <summary>
    /// Dimmed while the hero gets up at the first start, which takes a moment in which a drag cannot walk him: it read as a
    /// drag ignored. The hand held through it walks him as soon as he stands.
    /// </summary>
    private void ShowWhetherItWalks()
    {
        if (_stickGroup is not { } group)
            return;

        var goal = Location.NullableInstance?.PlayerCharacter.OrNull() is { IsGettingUp: true } ? WaitingAlpha : 1f;
        if (group.Alpha != goal)
            group.Alpha = MathX.MoveTowards(group.Alpha, goal, Time.UnscaledDelta * FadeRate);
    }

    // A disabled stick hears no release, so it lets go of the hand now and takes it back if it is still down.
    protected override void OnDisable()
    {
        _handAtDisable = _pressed && !_byKeys ? (Knob, _pressTimer) : default;
        Knob = Vector2.Zero;
        (_pressed, _byKeys, _disabledAt, _screenStop, _keyStepEnds) = (false, false, Time.Now, 0f, null);
        DirectionUpdated?.Invoke(Vector2.Zero);
        PointerDown?.Invoke(false);
        ShowStick(false);
        _action?.Disable();
    }

    protected override void OnDestroy()
    {
        _carried = Input.IsPointerDown && _handAtDisable.Lean != Vector2.Zero ? _handAtDisable : null;
        _action?.Started -= OnActionStarted;
        _action?.Performed -= OnActionPerformed;
        _action?.Canceled -= OnActionCanceled;
    }

    /// <summary>An open screen covers the stick for the pointer, and the keys rest.</summary>
    public static bool IsUnderScreen => UIScreenLayout.IsAnyOpen;

    /// <summary>
    /// A hand that was dragging the stick when a camera tour put it away leans it again where it rests, without having to
    /// move first: the player's drag goes on where it was cut off. It is still the press that began before the tour, and its
    /// time counts on from then, so that letting go just after is no quick swipe.
    /// </summary>
    private void TakeBackHand()
    {
        if (UiPointer.Current is not { } pointer || pointer.DragTarget != SceneObject)
            return;

        ShowStick(true);
        (_pressed, _pressTimer) = (true, _pressTimer + Time.Now - _disabledAt);
        PointerDown?.Invoke(true);
        OnDrag(pointer);
    }

    /// <summary>
    /// A screen that opens in the middle of a walk, as a stall's does when the hero steps onto its pad, stops him where it
    /// opened, whether the hand or the keys walked him: the player who meant to go there lets go meanwhile and is served, and
    /// one who holds on past it walks on, as he meant to pass by. Without the stop a hand walked him off the pad before it
    /// let go, and the screen closed again; keys stopped for good, and a walk past a stall went shorter by keys than by hand.
    /// </summary>
    private void StopForScreen()
    {
        var isUnderScreen = IsUnderScreen;
        if (isUnderScreen && !_wasUnderScreen && Direction != Vector2.Zero)
        {
            _screenStop = ScreenStopSeconds;
            DirectionUpdated?.Invoke(Vector2.Zero);
        }
        else if (_screenStop > 0f && (_screenStop -= Time.UnscaledDelta) <= 0f)
        {
            _screenStop = 0f;
            RepeatLean();
        }

        _wasUnderScreen = isUnderScreen;
    }

    /// <summary>
    /// The keys rest while a screen covers the stick, until it closes too, except those held since before it came, which walk
    /// on as a hand does; and they rest while a lesson's shade holds the hand away from the stick: keys and hand obey the same
    /// lesson.
    /// </summary>
    private void GateKeys()
    {
        var heldFromBefore = _byKeys && _action?.IsPressed == true;
        if ((IsUnderScreen && !heldFromBefore) || TutorialController.Current?.Shade.IsHolding == true)
            _action?.Disable();
        else
            _action?.Enable();
    }

    private void OnActionStarted(InputContext context)
    {
        // A key pressed again within the step of the last tap walks on from it.
        if (_keyStepEnds is not null)
        {
            _keyStepEnds = null;
            return;
        }

        (_byKeys, _keysDownAt) = (true, Time.Frame);
        PointerDown?.Invoke(true);
    }

    private void OnActionPerformed(InputContext context) => MoveKnob(_action!.Value * _maxStickTilt);

    /// <summary>Keys that are let go before their step is over hold the knob until it is; keys switched off let go at once.</summary>
    private void OnActionCanceled(InputContext context)
    {
        // Counted in ticks, each of which walks him: the one in which they went down did too, and this one will not.
        var step = Math.Max(1, MathX.RoundToInt(StepLength / StepSpeed * Time.TicksPerSecond));
        if (_action?.Enabled == true && !_pressed && Time.Frame - _keysDownAt < step)
            _keyStepEnds = _keysDownAt + step - 1;
        else
            LetGoOfKeys();
    }

    /// <summary>
    /// How fast the step of a tap goes: the hero's own pace, on foot or riding; a walk's pace while he is not about, as aboard,
    /// where the stick steers the boat.
    /// </summary>
    private static float StepSpeed =>
        Location.NullableInstance?.PlayerCharacter.OrNull() is
        { IsActiveAndEnabled: true, ResourceCollector.SceneObject.IsActive: true, Speed: > 0f and var speed }
            ? speed
            : GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed;

    /// <summary>
    /// Keys let go of the knob. Without a hand on the stick they also put away the base that the hint left showing,
    /// which would otherwise stand idle over the world for the rest of the level.
    /// </summary>
    private void LetGoOfKeys()
    {
        _keyStepEnds = null;
        var byHand = _pressed;
        Release();
        if (!byHand)
            ShowStick(false);
    }

    private void MoveKnob(Vector2 point)
    {
        Knob = point.ClampLength(_maxStickTilt);
        _hasSteered |= Knob != Vector2.Zero;
        UpdateDirection();
        Moved?.Invoke();
    }

    private void UpdateDirection()
    {
        _moved = true;
        // Standing for a screen that came over the walk, only a let-go is news: the lean tells again once the stop is over.
        if (_screenStop > 0f && Direction != Vector2.Zero)
            return;

        _screenStop = 0f;
        DirectionUpdated?.Invoke(Direction);
    }

    private void Release()
    {
        var swipe = Direction;
        Knob = Vector2.Zero;
        UpdateDirection();
        (_pressed, _byKeys) = (false, false);
        if (swipe != Vector2.Zero)
            PointerSwipe?.Invoke(swipe, _pressTimer);
        PointerDown?.Invoke(false);
    }

    /// <summary>
    /// The hint stands at its own place, unless the hero or what a task points at stands there (the hero where the view frames
    /// him low, by the home's door; the arrow over the pier that the ship leaves from): then as short a way off them as leaves
    /// them and the HUD's buttons in sight, so that it shows how to walk without hiding where to.
    /// </summary>
    private void PlaceHint(Vector2 place)
    {
        _stick.AnchoredPosition = place;
        if (_stick.ScreenRect is not { Width: > 0f } reach)
            return;

        _keptInView.Clear();
        KeptInView.Collect(_keptInView);
        if (_keptInView.Count == 0)
            return;

        var move = HudArea.WayOut(reach, new Rect(Vector2.Zero, Screen.Size), _keptInView);
        _stick.AnchoredPosition = place + move * (_stick.Width / reach.Width);
    }

    /// <summary>
    /// Nudges the knob until the player does, on the game's first start. A player who has steered already needs no lesson:
    /// in this level or an earlier one, or in an earlier run of the game, as the hero who has risen from the beach shows; a
    /// hint would stand idle over the world of a save played for hours. The stick stays put away, and his first move in this
    /// level is still the first.
    /// </summary>
    private IEnumerable<Wait> Tutorial()
    {
        yield return Location.WaitForSpawnPlayer();

        if (Location.Instance.HideTutorial)
        {
            ShowStick(false);
            _moved = true;
            Moved?.Invoke();
            yield break;
        }

        if (_hasSteered || GameSaveData.NullableInstance is { IntroWasPassed: true })
        {
            if (!_pressed)
                ShowStick(false);
            yield break;
        }

        ShowStick(true);
        var (target, place) = (Vector2.One.Normalized * _maxStickTilt, _stick.AnchoredPosition);
        for (var t = 0f; !_moved; t += Time.Delta * HintSpeed)
        {
            // A screen's open parts, such as the editor's room, would show the hint of a stick that cannot be used, and so
            // would a camera tour, which puts the stick away until it is over.
            if (!_pressed)
            {
                ShowStick(Enabled && !IsUnderScreen);
                PlaceHint(place);
            }

            Knob = target * MathX.Clamp01(MathF.Sin(t));
            yield return Wait.Frame;
        }
    }
}
