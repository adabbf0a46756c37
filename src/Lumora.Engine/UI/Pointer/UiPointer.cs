namespace Lumora.Engine;

/// <summary>Turns the pointer's presses and moves into events for the objects under it.</summary>
public static partial class UiPointer
{
    static UiPointer() => Statics.OnReset(() => (Current, Pressing) = (null, null));

    /// <summary>
    /// Raised as a press begins, before it is aimed: what is about to come to rest under the pointer, such as a page that
    /// slides into view, may settle now, so that the press reaches what the player aimed at where it will stand.
    /// </summary>
    public static event Action? Pressing;

    /// <summary>The press that is going on.</summary>
    public static PointerEvent? Current { get; private set; }

    /// <summary>How many pixels a press may wander before it is a drag.</summary>
    public static float DragThreshold => MathF.Max(8f, Screen.Size.Y / 120f);

    /// <summary>
    /// How far a press goes that has set off to steer: a hand that shakes on a button still taps it, and one that goes further
    /// is on a walk.
    /// </summary>
    public static float WalkDistance => 3f * DragThreshold;

    /// <summary>The nearest object, from this one up, with an enabled handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                    return node.SceneObject;
            }
        }

        return null;
    }

    /// <summary>Calls every enabled handler of that kind on one object. This is also how a handler forwards an event.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                Guard.Run(static send => send.call(send.handler, send.pointer), (call, handler, pointer));
        }
    }

    /// <summary>
    /// Ends the press that is going on without a click, as if the finger had slid off what it pressed: that has just been
    /// covered by something the player had not seen. The finger, still down, does nothing more until it is lifted.
    /// </summary>
    public static void Cancel() => Release(mayClick: false);

    /// <summary>
    /// Takes up again a press that was cancelled while the finger stays down, as one that reached nothing: it goes to the
    /// first drag handler that comes to lie under it, such as a stick that what covered it has uncovered, and clicks nothing.
    /// A finger lifted since, or a new press, leaves it cancelled.
    /// </summary>
    public static void Resume(PointerEvent pointer)
    {
        if (Current is not null || !Input.IsPointerDown)
            return;

        Forget(pointer);
        Current = pointer;
    }

    internal static void Update()
    {
        if (!UiInputSwitch.IsInputOn)
        {
            // Ending the press keeps a joystick or a button from staying held.
            Release(mayClick: false);
            return;
        }

        if (Current is { } pointer)
        {
            if (HasLostItsObjects(pointer))
                Forget(pointer);
            if (pointer is { PressTarget: null, DragTarget: null, ClickTarget: null })
                Offer(pointer, HitTest(Input.PointerPosition));
            Move(pointer);
        }
        if (Input.WasPointerPressed)
            Press();
        if (!Input.IsPointerDown)
            Release(mayClick: true);
        if (Input.Scroll != Vector2.Zero)
        {
            var wheel = Aim();
            Send<IScrollWheel>(FindHandler<IScrollWheel>(wheel.Hit?.SceneObject), wheel, static (to, e) => to.OnScrollWheel(e));
        }
    }

    private static PointerEvent Aim()
    {
        var position = Input.PointerPosition;
        var hit = HitTest(position);
        var camera = hit is null ? null : Canvas.Of(hit.Transform)?.ViewCamera;
        return new()
        {
            Position = position,
            PressPosition = position,
            DownPosition = position,
            DownTime = Time.Now,
            Scroll = Input.Scroll,
            Hit = hit,
            Camera = camera,
        };
    }

    private static void Press()
    {
        Release(mayClick: false);
        Guard.Raise(Pressing);
        var pointer = Current = Aim();
        var hit = pointer.Hit?.SceneObject;
        pointer.ClickTarget = FindHandler<IPointerClick>(hit);
        // A control that cannot work as the press comes down, such as one on a screen that is still coming in, was not what
        // the press was aimed at: it hears the press but takes no click, even if it works by the time the press lets go.
        if (pointer.ClickTarget?.Get<UiControl>() is { IsActiveAndEnabled: true, IsInteractable: false })
            pointer.ClickTarget = null;
        pointer.PressTarget = FindHandler<IPointerDown>(hit) ?? pointer.ClickTarget;
        pointer.DragTarget = FindHandler<IDrag>(hit);
        if (InputField.Focused is { } field && field.SceneObject != pointer.PressTarget)
            field.Unfocus();
        Send<IPointerDown>(pointer.PressTarget, pointer, static (to, e) => to.OnPointerDown(e));
        Send<IPrepareDrag>(pointer.DragTarget, pointer, static (to, e) => to.OnPrepareDrag(e));
    }

    /// <summary>
    /// A press that reached nothing, such as one made while a camera tour had the stick put away, goes to the first drag
    /// handler that comes to lie under it: the hand that is already down steers, and need not be lifted and pressed anew.
    /// Nothing that only clicks takes it, so a button that appears under a resting finger is not pressed by it.
    /// </summary>
    private static void Offer(PointerEvent pointer, Graphic? hit)
    {
        if (FindHandler<IDrag>(hit?.SceneObject) is not { } target)
            return;

        (pointer.Hit, pointer.Camera) = (hit, Canvas.Of(hit!.Transform)?.ViewCamera);
        (pointer.PressPosition, pointer.DragTarget) = (Input.PointerPosition, target);
        if (FindHandler<IPointerDown>(hit.SceneObject) == target)
            pointer.PressTarget = target;
        Send<IPointerDown>(pointer.PressTarget, pointer, static (to, e) => to.OnPointerDown(e));
        Send<IPrepareDrag>(pointer.DragTarget, pointer, static (to, e) => to.OnPrepareDrag(e));
    }

    /// <summary>
    /// Everything that the press went to is gone with its level, as when a hand held on the stick walks the hero through a
    /// door: it is a press that reached nothing, and goes to the new level's stick.
    /// </summary>
    private static bool HasLostItsObjects(PointerEvent pointer) =>
        pointer is not { PressTarget: null, DragTarget: null, ClickTarget: null }
        && !pointer.PressTarget.Exists() && !pointer.DragTarget.Exists() && !pointer.ClickTarget.Exists();

    private static void Forget(PointerEvent pointer)
    {
        (pointer.PressTarget, pointer.DragTarget, pointer.ClickTarget) = (null, null, null);
        (pointer.Hit, pointer.IsDragging) = (null, false);
    }

    private static void Move(PointerEvent pointer)
    {
        (pointer.Delta, pointer.Position) = (Input.PointerPosition - pointer.Position, Input.PointerPosition);
        if (pointer.Delta != Vector2.Zero && pointer.DragTarget is null)
            HandOverFromButton(pointer);
        if (pointer.Delta == Vector2.Zero || pointer.DragTarget is null)
            return;

        if (!pointer.IsDragging)
        {
            if (pointer.UseDragThreshold && !HasLeftPressPoint(pointer))
                return;

            Send<IBeginDrag>(pointer.DragTarget, pointer, static (to, e) => to.OnBeginDrag(e));
            pointer.IsDragging = true;
            if (pointer.PressTarget != pointer.DragTarget)
            {
                Send<IPointerUp>(pointer.PressTarget, pointer, static (to, e) => to.OnPointerUp(e));
                pointer.PressTarget = pointer.ClickTarget = null;
            }
        }

        Send<IDrag>(pointer.DragTarget, pointer, static (to, e) => to.OnDrag(e));
    }

    /// <summary>
    /// A press that came down on a control that only clicks, such as a HUD button, and then drags off it, goes to the drag
    /// handler that it comes to lie over: the hand that meant to steer steers, without being lifted first. Within the control
    /// it stays a press, and once handed over it clicks nothing. On something that lets drags through, such as a button over
    /// the world, the drag is handed on as soon as it passes the threshold, also within the button: it is a walk, not a tap.
    /// </summary>
    private static void HandOverFromButton(PointerEvent pointer)
    {
        if (pointer.PressTarget is null || !HasLeftPressPoint(pointer))
            return;

        var through = FindHandler<IDragsThrough>(pointer.PressTarget)?.Transform;
        var hit = HitTest(pointer.Position, through);
        if (through is null && (FindClickTarget(pointer.Position) is { } under && under == pointer.ClickTarget
                || FindHandler<IDrag>(hit?.SceneObject) is null))
            return;

        Send<IPointerUp>(pointer.PressTarget, pointer, static (to, e) => to.OnPointerUp(e));
        Forget(pointer);
        Offer(pointer, hit);
    }

    private static void Release(bool mayClick)
    {
        if (Current is not { } pointer)
            return;

        Current = null;

        // A button that shrinks under a still pointer has not been left. One that the press slid about on and let go over is
        // clicked, unless the press went as far as a walk does: a hand that set off to steer on a screen that had come up
        // under it would otherwise buy whatever it let go over.
        var isClick = mayClick && (!HasLeftPressPoint(pointer) || (FindClickTarget(pointer.Position) == pointer.ClickTarget
            && (pointer.DragTarget is not null || Vector2.Distance(pointer.Position, pointer.PressPosition) < WalkDistance)));
        Send<IPointerUp>(pointer.PressTarget, pointer, static (to, e) => to.OnPointerUp(e));
        if (isClick)
            Send<IPointerClick>(pointer.ClickTarget, pointer, static (to, e) => to.OnPointerClick(e));
        if (pointer.IsDragging)
            Send<IEndDrag>(pointer.DragTarget, pointer, static (to, e) => to.OnEndDrag(e));
    }

    private static bool HasLeftPressPoint(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold;
}
