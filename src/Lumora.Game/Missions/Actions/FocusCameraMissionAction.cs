namespace Lumora.Missions;

/// <summary>Flies the camera to a mission's target, and marks that with an arrow and a glimpse of what will be built.</summary>
internal class FocusCameraMissionAction : IslandMissionAction
{
    private const float ScreenHintSeconds = 2f;

    private static readonly MessageInfoData OutsideTip = new() { DescriptionKey = "task_waits_outside_key" };

    [Serialized] internal bool _showArrow = true;
    [Serialized] internal bool _showArrowUI;
    [Serialized] internal Vector3 _arrowOffset;
    [Serialized] internal Vector3 _arrowOffsetUI;
    [Serialized] internal float _additionalDelayTime;
    [Serialized] internal float _additionalFocusTime;
    [Serialized] internal CustomVfxType _vfx = CustomVfxType.None;
    [Serialized] internal bool _disableCameraFallback;

    /// <summary>
    /// Of a purchase, the arrow marks the pad where the hero pays, while the camera still shows what he buys: a piece of land
    /// out in the sea leaves its price and its pad on the shore, and an arrow over the water led him nowhere.
    /// </summary>
    [Serialized] internal bool _arrowOverPad;

    private Transform? _cameraFocus;
    private UiRect? _cameraFocusUI;
    private Func<Transform?, Transform?>? _target;
    private HintArrow? _hintArrow;
    private HintArrowUI? _hintArrowUI;
    private ObjectSilhouette? _silhouette;
    private MessageInfo? _outsideTip;
    private Routine? _look;

    /// <summary>Its flight is under way.</summary>
    public bool IsActive { get; private set; }

    public void SetTarget(Transform? cameraFocus, Func<Transform?, Transform?>? getCameraFocus, UiRect? cameraFocusUI)
    {
        (_cameraFocus, _target, _cameraFocusUI) = (cameraFocus, getCameraFocus, cameraFocusUI);
        // The mission outlives its level, and a flight that the level's end cut short never reported back.
        IsActive = false;
    }

    /// <summary>Without a target only <paramref name="focusCallback"/> runs, at once.</summary>
    public override void Execute(Action? focusCallback, Action? finishCallback, bool useDelay) =>
        Fly(focusCallback, finishCallback, useDelay, GameSettings.Instance.TutorialCameraFocusTime);

    /// <summary>
    /// The flight that the player asks for with a task card's tip: at once, and holding longer, since he wants to read
    /// what stands there.
    /// </summary>
    public void ShowTip()
    {
        // The mission's own look that has not taken the view yet, as one that waits on arrival for a pause in play, gives
        // way to this one, for the tap asks to see the target now: waiting on, it let the first tap on the card do nothing.
        // One that is under way shows the target already.
        if (IsActive && !(_look is { } look && GameplayCamera.NullableInstance is { } camera && camera.TryGiveUp(look)))
            return;

        Fly(null, null, useDelay: false, GameSettings.Instance.TipCameraFocusTime, asked: true);
        if (!IsActive && !_hintArrowUI.Exists() && IsTaskOutside)
            SayTaskIsOutside();
    }

    private void Fly(Action? focusCallback, Action? finishCallback, bool useDelay, float focusTime, bool asked = false)
    {
        // A cave's fight keeps the task's own place outside it; asked there, the card shows what the way on waits for.
        var target = GetCameraTarget() ?? (asked && !IsTaskOutside ? Nearest.WayThroughCave() : null);
        IsActive = target is not null;
        if (target is null)
        {
            focusCallback?.Invoke();
            TryShowHintUI();
            return;
        }

        if (_showArrow)
            ShowHints(target);

        var settings = GameSettings.Instance;
        var delay = useDelay ? settings.TutorialCameraDelayTime + _additionalDelayTime : 0f;
        var look = GameplayCamera.Instance.FocusTarget(
            target, delay, focusTime + _additionalFocusTime, Arrive, Finish, asked, ofPlay: !asked);
        // A look that the camera had no room for is over already, and the routine is another's.
        _look = IsActive ? look : null;

        void Arrive()
        {
            if (target.Exists())
            {
                FogOfWar.NullableInstance?.DrawPoint(target);
                if (_vfx != CustomVfxType.None)
                    CustomVfx.Create(_vfx, target.Position);
            }

            focusCallback?.Invoke();
        }

        void Finish()
        {
            (IsActive, _look) = (false, null);
            finishCallback?.Invoke();
        }
    }

    /// <summary>
    /// The task is done before its look took the view, as on a screen at the target or in a pause that has not come yet:
    /// there is nothing left to show, and the look would take the camera from the next task's.
    /// </summary>
    public void GiveUpLook()
    {
        if (_look is { } look && GameplayCamera.NullableInstance is { } camera)
            camera.TryGiveUp(look);
        _look = null;
    }

    public virtual Transform? GetCameraTarget() =>
        (_target?.Invoke(_cameraFocus)).OrNull() ?? (_disableCameraFallback ? null : MissionTarget.GetFallBackCameraTarget());

    public void TryShowHints()
    {
        if (_showArrow && !_hintArrow.Exists() && CaveGenerator.NullableInstance is null && GetCameraTarget() is { } target)
            ShowHints(target);
    }

    public void RemoveHints()
    {
        _hintArrow.OrNull()?.Destroy();
        _hintArrow = null;
        RemoveSilhouette();
        RemoveHintUI();
    }

    public void RemoveHintUI()
    {
        Tween.KillAll(this);
        _hintArrowUI.OrNull()?.Destroy();
        _hintArrowUI = null;
    }

    // A cell's purchase point stands on the neighbouring land, and only its camera target leads to what it sells.
    private static UnlockableByResource? FindSite(Transform target) =>
        target.Get<LimitedResourceReceiverBase>()?.CameraTarget.Get<UnlockableByResource>()
        ?? target.GetInChildren<UnlockableByResource>() ?? target.GetInParents<UnlockableByResource>();

    private void ShowHints(Transform target)
    {
        // There is one arrow, and in an arena it shows the way to the next fight: a task card read there takes the camera
        // to its target but leaves the arrow where the fights go on, and must not take it away when it is done.
        if (CaveGenerator.NullableInstance is null)
            _hintArrow = HintArrow.Create(ArrowPlace(target) + _arrowOffset, marks: target, pad: Footing(target));
        RemoveSilhouette();
        if (FindSite(target) is { Object.IsActiveSelf: false, Receiver.CounterType: ResourceIndicatorType.Floor } site)
            _silhouette = ObjectSilhouette.Create(site);
    }

    private Vector3 ArrowPlace(Transform target) =>
        _arrowOverPad && Get<MissionCondition>() is PurchaseMissionCondition { ResourceReceiver: { } pad } && pad.Exists()
            ? pad.Transform.Position
            : target.Position;

    /// <summary>
    /// Where the hero steps to do what the task asks, where the arrow does not hang over that itself: the pad where he pays
    /// for a purchase, while the arrow hangs over what he buys, or the yard before works, whose pads lie round it.
    /// </summary>
    private Transform? Footing(Transform target)
    {
        if (Get<MissionCondition>() is PurchaseMissionCondition { ResourceReceiver: { } pad } && pad.Exists())
            return _arrowOverPad ? null : pad.Transform;

        return target.GetInParents<BaseProcessingFactory>() is { } works && works.CameraTarget == target ? target : null;
    }

    private void RemoveSilhouette()
    {
        _silhouette?.Destroy();
        _silhouette = null;
    }

    /// <summary>
    /// An island's task, read in a cave or an arena, has nothing there to fly to: the level keeps no map of the island's places,
    /// and its way out is the end of the fight.
    /// </summary>
    private bool IsTaskOutside =>
        Location.NullableInstance is { IsBattleZone: true, IsIntroScene: false }
        && Get<MissionCondition>() is not { IsFoughtInBattleZones: true };

    /// <summary>So that a tap on the card is answered, where it would show nothing.</summary>
    private void SayTaskIsOutside()
    {
        if (_outsideTip is not null || !(Location.NullableInstance?.PlayerCharacter).Exists())
            return;

        _outsideTip = MessageInfo.ShowWhileRead(null, OutsideTip, () => _outsideTip = null);
    }

    private void TryShowHintUI()
    {
        if (!_showArrowUI || _hintArrowUI.Exists() || _cameraFocusUI.OrNull() is not { SceneObject.IsActive: true } target)
            return;

        _hintArrowUI = HintArrowUI.Create(target.Position + _arrowOffsetUI);
        Tween.After(ScreenHintSeconds, RemoveHintUI).Unscaled().WithId(this);
    }
}
