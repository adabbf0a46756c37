namespace Lumora.UI;

/// <summary>
/// A pooled button on the HUD that pops up over a place in the world and follows it, below the HUD's top bars. Buttons whose
/// places lie close keep clear of one another: the one shown first stays at its place and a later one stands beside it. All
/// stand beside the hero and what a task points at, never over them. One that comes up where the hero has walked, for him
/// to tap, grows only once its place holds still on the screen, and steps out of sight while a camera look takes the view,
/// so that a tap never meets a button that the camera is carrying away. A tap comes down where the player saw a button a
/// moment before: one that the camera has carried on since goes back under it and takes the tap. A drag that starts on one
/// walks the hero, as it would from the bare ground beside it.
/// </summary>
internal abstract class FloatingButton : FactoryProduct, IDragsThrough
{
    public const float ShowTime = 0.15f;

    /// <summary>Nearly gone is gone: a button that is fading out no longer covers what is under it.</summary>
    private const float SeenAlpha = 0.05f;

    /// <summary>Of the screen's height.</summary>
    private const float HopMargin = 0.015f;

    /// <summary>Of the screen's height per second: a button whose place moves slower than this holds still for a tap.</summary>
    private const float StillSpeed = 0.04f;

    /// <summary>How long a place must have held still before the button offered there grows, in seconds.</summary>
    private const float SettleTime = 0.15f;

    /// <summary>How long a button offered at the hero waits for its place to hold still before it grows all the same.</summary>
    private const float MostWait = 1.2f;

    /// <summary>
    /// In seconds: how long ago a press may have been aimed at where a button stood. The finger comes down where the eye saw
    /// the button a frame or two and a moment's reaction before, and a button that the camera carries, as on its glide back
    /// to the hero after a look, has moved on by more than its own width in that time.
    /// </summary>
    private const float AimedSeconds = 0.3f;

    /// <summary>In seconds: a button that has come under the finger more lately than this cannot be what it came down on.</summary>
    private const float ReactionSeconds = 0.1f;

    /// <summary>
    /// In seconds: the most that the picture on the screen is taken to lag behind the game, as when a slow machine shows each
    /// frame while it draws the next. A window left minimised shows nothing new for long, and its last picture says nothing.
    /// </summary>
    private const float MostLag = 0.25f;

    /// <summary>Every button that is up or going, in the order they were shown.</summary>
    private static readonly List<FloatingButton> Shown = [];

    /// <summary>Where the shown buttons placed so far stand, in pixels, at their full size.</summary>
    private static readonly List<Rect> Taken = [];

    /// <summary>Where what is kept in view stands, and then the buttons placed so far.</summary>
    private static readonly List<Rect> Avoided = [];

    /// <summary>The same, and the stalls and works, which a button that waits away from its place keeps off too.</summary>
    private static readonly List<Rect> AvoidedAndStations = [];

    private static int _keptCount;

    private static int _placedInFrame = -1;

    /// <summary>What a press would reach this frame, so that the button under the pointer stays where it is aimed at.</summary>
    private static Transform? _underPointer;

    /// <summary>What moves and scales. Its parent has to be a rectangle that stands still.</summary>
    [Serialized] internal required CanvasGroup _canvasGroup;

    private Transform? _anchor;
    private CanvasScaler? _scaler;
    private float _restScale = 1f;
    private readonly PointerHold _hold = new();
    private bool _placed;
    private Rect? _claimed; // where it stands at its full size, from its last placing

    // Where it stood on the screen in the frame before, in pixels, and since when its place has held still.
    private Vector2? _lastSpot;
    private float _stillSince;
    // Since when it has waited, unseen, for its place to hold still; none once it has grown.
    private float? _waitingSince;
    // Where it stood in the last moments while it could be tapped, the latest last: where it was, and its middle in pixels.
    private readonly Queue<(float At, Vector3 Place, Vector2 Middle)> _seen = new();

    static FloatingButton() => Statics.OnReset(() =>
    {
        Shown.Clear();
        Taken.Clear();
        Avoided.Clear();
        AvoidedAndStations.Clear();
        _placedInFrame = -1;
        _underPointer = null;
    });

    /// <summary>
    /// Whether a button that shows stands over some of the rectangle, which is in pixels; <paramref name="orComes"/> also one
    /// that is about to grow there, at its full size: what picks its place once, such as a tip bubble, would otherwise have to
    /// jump from under the button that grows over it.
    /// </summary>
    public static bool Covers(Rect screen, bool orComes = false)
    {
        // Where they stand in this frame: a label that asked before their turn gave way to where one stood the frame before,
        // and showed for a frame under one that had just come over it.
        PlaceAllOnce();
        // With a margin of about a hop, so that what lies at the edge of one that hops does not blink with every hop.
        screen = screen.Grow(Screen.Size.Y * HopMargin);
        for (var i = 0; i < Shown.Count; i++)
        {
            var button = Shown[i];
            if (!button.SceneObject.IsActive)
                continue;

            var face = button._canvasGroup.UiRect;
            if (orComes && button._canvasGroup.Interactable && button._claimed is { } claimed
                    ? claimed.Overlaps(screen)
                    : HudArea.Visibility(face) > SeenAlpha && HudArea.Reach(face).Overlaps(screen))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adds where the buttons shown over a place stand on the screen, in pixels, at their full size and with the margin by which
    /// labels give way to them: what a sign over the same place that says something else steps off.
    /// </summary>
    public static void CollectOver(List<Rect> into, Transform place)
    {
        PlaceAllOnce();
        var margin = Screen.Size.Y * HopMargin;
        for (var i = 0; i < Shown.Count; i++)
        {
            var button = Shown[i];
            var face = button._canvasGroup.UiRect;
            if (button._anchor == place && button.SceneObject.IsActive && HudArea.Visibility(face) > SeenAlpha)
                into.Add((button._claimed ?? HudArea.Reach(face)).Grow(margin));
        }
    }

    /// <summary>What it stands over, in the world.</summary>
    protected Transform? Anchor => _anchor;

    /// <summary>From the anchor, in the world.</summary>
    protected virtual Vector3 Offset => Vector3.Zero;

    /// <summary>Hiding is always on real time.</summary>
    protected virtual bool ShowsOnRealTime => false;

    /// <summary>Whole on the screen even while its place has left it: it waits at the edge nearest that place.</summary>
    protected virtual bool StaysInSight => false;

    /// <summary>It comes up where the hero has walked to, for him to tap: what opens by itself waits a while for that.</summary>
    protected virtual bool IsOfferedAtHero => false;

    public void Initialize(Transform anchor)
    {
        _anchor = anchor;
        Show();
    }

    /// <summary>Whether it is up for a tap: grown, or growing, and not waiting for its place to hold still.</summary>
    public bool IsOffered => _waitingSince is null && _canvasGroup.Interactable;

    public void Show()
    {
        FollowTheWorldsSize();
        (_placed, _claimed, _lastSpot, _stillSince) = (false, null, null, Time.Real);
        _hold.Reset();
        _seen.Clear();
        // Once for all the buttons: the handler is the same every time.
        UiPointer.Pressing -= TakeBackUnderPress;
        UiPointer.Pressing += TakeBackUnderPress;
        // Shown last, so it is the one that gives way.
        Shown.Remove(this);
        Shown.Add(this);
        PlaceAll();
        if (IsOfferedAtHero)
            WorldPrompts.ButtonShown(this);
        (_canvasGroup.Transform.LocalScale, _canvasGroup.Alpha, _canvasGroup.Interactable) = (Vector3.Zero, 0f, true);
        if (IsOfferedAtHero)
        {
            Tween.KillAll(this);
            Wait(true);
            return;
        }

        Grow(ShowTime);
    }

    public void Hide(Action? callback = null)
    {
        // A second click while it shrinks would act, or pay, twice.
        (_canvasGroup.Interactable, _waitingSince) = (false, null);
        WorldPrompts.ButtonGone(this);
        Animate(0f, 0f, Ease.InBack).Unscaled().OnComplete(callback);
    }

    public void HideAndDestroy() => Hide(Destroy);

    protected virtual void OnShown() { }

    /// <summary>
    /// After each placing, with its place, in its parent's units, and whether what it stands over is out of sight, off the
    /// screen or under the HUD: one that stands away from it, at the screen's edge or held below the HUD's top bars, can
    /// point there.
    /// </summary>
    protected virtual void OnPlaced(Vector2 place, bool outOfSight) { }

    // All at once, in the order they were shown, so that none leans on where another stood in the frame before.
    protected override void OnLateFrame()
    {
        PlaceAllOnce();
        if (IsOfferedAtHero && _canvasGroup.Interactable)
            OfferWhenStill();
    }

    protected override void OnDisable() => WorldPrompts.ButtonGone(this);

    protected override void OnDestroy()
    {
        Tween.KillAll(this);
        Shown.Remove(this);
    }

    private static void PlaceAllOnce()
    {
        if (_placedInFrame == Time.Frame)
            return;

        _placedInFrame = Time.Frame;
        PlaceAll();
    }

    private static void PlaceAll()
    {
        Taken.Clear();
        Avoided.Clear();
        KeptInView.Collect(Avoided);
        _keptCount = Avoided.Count;
        _underPointer = Shown.Count > 0 ? UiPointer.HitTest(Input.PointerPosition)?.Transform : null;
        for (var i = 0; i < Shown.Count; i++)
        {
            if (Shown[i].SceneObject.IsActive)
                Shown[i].Place();
        }
    }

    /// <summary>
    /// A press that reaches no button, but comes down where one that can be tapped stood a moment ago, was aimed at it: that
    /// one goes back there, under the finger, so that the press takes it and holds it until it lets go. One that the camera
    /// has carried under the finger only as it came down was not what it was aimed at: it goes back to where the player saw
    /// it, and the press is for what stood there, or for nothing.
    /// </summary>
    private static void TakeBackUnderPress()
    {
        var point = Input.PointerPosition;
        if (!UiInputSwitch.IsInputOn || Shown.Count == 0)
            return;

        if (UiPointer.FindClickTarget(point) is { } under
            && (FindShown(under) is not { } carried || !carried.PutBackFrom(point) || UiPointer.FindClickTarget(point) is not null))
            return;

        FloatingButton? aimed = null;
        (float At, Vector3 Place, Vector2 Middle) seen = default;
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].FindWhereAimedAt(point) is { } spot && (aimed is null || spot.At > seen.At))
                (aimed, seen) = (Shown[i], spot);
        }

        if (aimed is null)
            return;

        // Only where the press then reaches it: not under a panel that has come up over the place meanwhile.
        var rect = aimed._canvasGroup.UiRect;
        var now = rect.LocalPosition;
        rect.LocalPosition = seen.Place;
        if (UiPointer.FindClickTarget(point) is not { } target || !target.Transform.IsChildOf(aimed.Transform))
            rect.LocalPosition = now;
    }

    private static FloatingButton? FindShown(SceneObject target)
    {
        for (var i = 0; i < Shown.Count; i++)
        {
            if (target.Transform.IsChildOf(Shown[i].Transform))
                return Shown[i];
        }

        return null;
    }

    /// <summary>The latest of the places where it stood in the player's sight at which a press at that point would take it.</summary>
    private (float At, Vector3 Place, Vector2 Middle)? FindWhereAimedAt(Vector2 point)
    {
        if (!CanBeTapped() || _seen.Count < 2)
            return null;

        (float At, Vector3 Place, Vector2 Middle)? found = null;
        foreach (var spot in _seen)
        {
            if (WasInSight(spot) && WouldTake(point, spot))
                found = spot;
        }

        return found;
    }

    /// <summary>
    /// Puts it back where it stood before it came under the point, if the player had it in sight for long enough elsewhere
    /// and never under the point: a finger that came down on it out of the blue. A mouse that has followed it there, or
    /// rests on it, was aimed at it.
    /// </summary>
    private bool PutBackFrom(Vector2 point)
    {
        if (!CanBeTapped() || _hold.IsHovered)
            return false;

        (float At, Vector3 Place, Vector2 Middle)? before = null;
        foreach (var spot in _seen)
        {
            if (!WasInSight(spot))
                continue;
            if (WouldTake(point, spot))
                return false;

            before = spot;
        }

        if (before is not { } seen)
            return false;

        _canvasGroup.UiRect.LocalPosition = seen.Place;
        return true;
    }

    /// <summary>
    /// Whether the player can have aimed at where it stood then: long enough before the picture that he sees now for his hand,
    /// not too long. A slow frame shows while the next is drawn, and a press is aimed at that older picture.
    /// </summary>
    private static bool WasInSight((float At, Vector3 Place, Vector2 Middle) spot) =>
        Time.Real - ShownLag() - spot.At is >= ReactionSeconds and <= AimedSeconds;

    private static float ShownLag() => MathF.Min(Graphics.ShownLag, MostLag);

    /// <summary>Whether a press at the point would have taken it where it stood then, on the screen as it lies now.</summary>
    private bool WouldTake(Vector2 point, (float At, Vector3 Place, Vector2 Middle) spot) =>
        UiPointer.FindClickTarget(point + _seen.Last().Middle - spot.Middle) is { } target
        && target.Transform.IsChildOf(Transform);

    private bool CanBeTapped() => SceneObject.IsActive && IsOffered && _canvasGroup.TakesHits
        && HudArea.Visibility(_canvasGroup.UiRect) > SeenAlpha;

    private void Remember(Vector2 middle)
    {
        while (_seen.TryPeek(out var oldest) && Time.Real - oldest.At > AimedSeconds + MostLag)
            _seen.Dequeue();
        if (CanBeTapped())
            _seen.Enqueue((Time.Real, _canvasGroup.UiRect.LocalPosition, middle));
        else
            _seen.Clear();
    }

    // It grows where its place holds still, and a look of the camera, which carries the world past it, takes it away again.
    private void OfferWhenStill()
    {
        var touring = GameplayCamera.NullableInstance is { HoldsStick: true };
        if (_waitingSince is not { } since)
        {
            if (touring)
            {
                Animate(0f, 0f, Ease.InBack);
                Wait(false);
            }

            return;
        }

        var waited = Time.Real - since;
        var still = !touring && Time.Real - _stillSince >= SettleTime;
        if (waited >= ShowTime && (still || (!touring && waited >= MostWait)))
        {
            _waitingSince = null;
            _canvasGroup.TakesHits = true;
            Grow(0f);
        }
    }

    private void Wait(bool fresh)
    {
        _waitingSince = Time.Real;
        // Unseen, it lets a press through to what lies below; a fresh one waits the pause before growing as any other.
        _canvasGroup.TakesHits = false;
        if (!fresh)
            _waitingSince -= ShowTime;
    }

    private void Grow(float delay)
    {
        var growing = Animate(delay, 1f, Ease.OutBack).OnComplete(OnShown);
        if (ShowsOnRealTime)
            growing.Unscaled();
    }

    // How fast its place crosses the screen: one that slows below a walk's pace has held still from then on.
    private void TrackMotion(Vector2 spot)
    {
        var step = Screen.Size.Y * StillSpeed * Time.UnscaledDelta;
        if (_lastSpot is not { } last || Vector2.Distance(spot, last) > step)
            _stillSince = Time.Real;
        _lastSpot = spot;
    }

    private Sequence Animate(float delay, float end, Ease ease)
    {
        Tween.KillAll(this);
        return Tween.Sequence().AppendInterval(delay)
            .Append(_canvasGroup.Transform.TweenScale(end * _restScale, ShowTime).WithEase(ease))
            .Join(_canvasGroup.TweenAlpha(end, ShowTime).WithEase(ease))
            .WithId(this);
    }

    private void Place()
    {
        if (!_anchor.Exists())
            return;

        var rect = _canvasGroup.UiRect;
        FollowTheWorldsSize();
        // A button that the pointer is on does not slide from under it as the camera follows the hero: it stays where it
        // was aimed at while it is held down, and for a moment while the pointer only rests over it.
        var held = IsHeld();
        // One that stays in sight waits at the edge as every marker of a place out of sight does, on the line from the
        // screen's middle to its place: held back along each axis alone, the bubbles of all the givers beyond one corner
        // stood in that corner, whichever way the view had turned.
        if (!held)
            rect.PlaceWorldToFreeRectPoint(_anchor.Position + Offset, evenOffScreen: StaysInSight,
                header: StaysInSight ? 0f : Helpers.HeaderHeight, scale: _restScale, bearing: StaysInSight);
        if (rect.Parent is not UiRect parent || parent.ScreenRect is not { Width: > 0f, Height: > 0f } room)
            return;

        var scale = room.Height / parent.Rect.Height;
        if (held)
        {
            Claim();
            return;
        }

        // A button is there to be tapped: where its place lies under a button of the HUD or one shown before it, it stands
        // beside that one, and beside the hero and what a task points at too, unless only their room is left. It claims its
        // full size even while it grows, so that it never pushes or slides as it pops up.
        // One that stays in sight stands over its place, or at the screen's edge on the way to it, beside the HUD's parts, also
        // between the top bars; only where no way out beside them is left does it go into the view that the HUD leaves free.
        // Kept in that view, and below the bars' strip, a giver's bubble hung under the task card, far below the giver who
        // stood in sight by his house.
        var allowed = StaysInSight ? room : room with { Height = room.Height - Helpers.HeaderHeight * scale };
        var footprint = Footprint();
        // Away while what it is over is out of sight, off the screen or under the HUD, and not while only the place over it
        // is: one whose place over a giver in sight lay under the task card was held as if he were out of sight, and kept
        // off the stalls and works it hung in mid-field below him, pointing up at the card.
        var outOfSight = !IsInSight();
        var away = StaysInSight && outOfSight;
        // One that waits at the screen's edge steps aside along that edge: stepping across the view, off a stall or the bubble
        // before it, a bubble for a giver far to the left stood at the right, pointing back across the screen.
        var (along, edge) = away ? AlongTheEdge(footprint, allowed) : (allowed, Vector2.Zero);
        var shift = StepOff(Avoided);
        // One that waits away from its place, at the screen's edge or beside the HUD, keeps off the stalls and works too where
        // it can: a giver's bubble held under the task card stood on the roof of the sawmill below it, or on the market's awning.
        // So does one that the HUD has put beside its place, but only as far as it stays against the HUD, by its place.
        if (away || (StaysInSight && shift != Vector2.Zero))
        {
            AvoidedAndStations.Clear();
            AvoidedAndStations.AddRange(Avoided);
            FramedStation.Collect(AvoidedAndStations);
            if (StepOff(AvoidedAndStations) is var around && around != Vector2.Zero
                && (away || HudArea.Covers(new Rect(footprint.Min + around, footprint.Size).Grow(room.Height * HopMargin))))
                shift = around;
            // Where the edge is taken all along, it may step off a stall farther, but only so far that it stays on that side.
            else if (away && HudArea.WayOut(footprint, allowed, AvoidedAndStations) is var aside && aside != Vector2.Zero
                     && IsOnItsSide(footprint.Center + aside, edge))
                shift = aside;
        }

        if (StaysInSight && shift == Vector2.Zero && HudArea.Covers(footprint))
        {
            KeepInFreeView(rect, parent, room, scale);
            footprint = Footprint();
            shift = HudArea.WayOut(footprint, allowed, Avoided);
        }

        if (shift == Vector2.Zero && _keptCount > 0 && footprint.OverlapsAny(Avoided))
            shift = HudArea.WayOut(footprint, allowed, Taken);
        if (shift != Vector2.Zero)
            rect.LocalPosition += (shift / scale).ToXY();
        Claim();
        TrackMotion(Footprint().Center);
        if (Helpers.WorldToScreenPoint(_anchor.Position + Offset, parent, out var place))
            OnPlaced(place, outOfSight);

        // Where a step or two aside finds no room, one away from its place slides on to the nearest room there is, along the
        // edge where it stands at one.
        Vector2 StepOff(List<Rect> avoided) => HudArea.WayOut(footprint, along, avoided) is var move && move == Vector2.Zero
            && away ? SlideAlong(footprint, along, edge, avoided) : move;

        // A button on its way out leaves its room to the others.
        void Claim()
        {
            _placed = true;
            if (!_canvasGroup.Interactable)
                return;

            _claimed = Footprint();
            Taken.Add(_claimed.Value);
            Avoided.Add(Taken[^1]);
            Remember(_claimed.Value.Center);
        }

        Rect Footprint()
        {
            var reach = rect.LocalReach();
            return new Rect(room.Min + (rect.LocalPosition.XY + reach.Min * _restScale - parent.Rect.Min) * scale,
                reach.Size * _restScale * scale);
        }
    }

    /// <summary>
    /// The strip of the room along the edge at which the rectangle, in pixels, stands, as deep as the rectangle and half its
    /// height more, and the way out to that edge; the whole room, and no way, where it stands at none.
    /// </summary>
    private static (Rect Strip, Vector2 Edge) AlongTheEdge(Rect footprint, Rect room)
    {
        var slack = footprint.Height / 2f;
        if (footprint.X <= room.X + slack)
            return (Rect.FromMinMax(room.Min, new Vector2(footprint.Max.X + slack, room.Max.Y)), -Vector2.UnitX);
        if (footprint.Max.X >= room.Max.X - slack)
            return (Rect.FromMinMax(new Vector2(footprint.X - slack, room.Y), room.Max), Vector2.UnitX);
        if (footprint.Y <= room.Y + slack)
            return (Rect.FromMinMax(room.Min, new Vector2(room.Max.X, footprint.Max.Y + slack)), -Vector2.UnitY);
        if (footprint.Max.Y >= room.Max.Y - slack)
            return (Rect.FromMinMax(new Vector2(room.X, footprint.Y - slack), room.Max), Vector2.UnitY);
        return (room, Vector2.Zero);
    }

    /// <summary>
    /// The nearest move along the strip that takes the rectangle, in pixels, off the HUD and the others given, in steps of a
    /// quarter of its size, each also tried right against the edge; across the room either way where it stands at no edge.
    /// None where it covers none of them, or where the strip holds no such room.
    /// </summary>
    private static Vector2 SlideAlong(Rect footprint, Rect strip, Vector2 edge, List<Rect> avoided)
    {
        if (footprint.Width <= 0f || footprint.Height <= 0f || !IsTaken(footprint))
            return Vector2.Zero;

        var (across, down) = (Vector2.UnitX * (footprint.Width / 4f), Vector2.UnitY * (footprint.Height / 4f));
        // How far it lies from the edge itself, which it keeps off by a margin where it can.
        var (near, far) = (strip.Min - footprint.Min, strip.Max - footprint.Max);
        var toEdge = edge * Vector2.Dot(edge, edge.X + edge.Y < 0f ? near : far);
        for (var step = 0; ; step++)
        {
            var inside = false;
            foreach (var move in (ReadOnlySpan<Vector2>)[down * -step, down * step, across * -step, across * step])
            {
                // Along the edge only, where it stands at one.
                if ((edge.X != 0f && move.X != 0f) || (edge.Y != 0f && move.Y != 0f))
                    continue;

                foreach (var tried in (ReadOnlySpan<Vector2>)[move, move + toEdge])
                {
                    var moved = new Rect(footprint.Min + tried, footprint.Size);
                    if (!Inside(moved))
                        continue;

                    inside = true;
                    if (!IsTaken(moved))
                        return tried;
                }
            }

            if (!inside)
                return Vector2.Zero;
        }

        bool Inside(Rect moved) => moved.X >= strip.X && moved.Y >= strip.Y && moved.Max.X <= strip.Max.X && moved.Max.Y <= strip.Max.Y;

        bool IsTaken(Rect at) => HudArea.Covers(at) || at.OverlapsAny(avoided);
    }

    /// <summary>Whether the point, in pixels, lies in the third of the screen along the edge; never for no edge.</summary>
    private static bool IsOnItsSide(Vector2 point, Vector2 edge)
    {
        var size = Screen.Size;
        return (edge.X < 0f && point.X < size.X / 3f) || (edge.X > 0f && point.X > size.X * 2f / 3f)
            || (edge.Y < 0f && point.Y < size.Y / 3f) || (edge.Y > 0f && point.Y > size.Y * 2f / 3f);
    }

    /// <summary>
    /// Whether what it is over shows on the screen, clear of the HUD: it stands over it, or where its place above it lies
    /// under the HUD, beside the HUD there.
    /// </summary>
    private bool IsInSight()
    {
        if (GameplayCamera.NullableInstance?.Camera is not { } camera || !_anchor.Exists())
            return false;

        var seen = camera.WorldToScreenPoint(_anchor.Position);
        return seen.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY)
            && !HudArea.Covers(new Rect(seen.XY - Vector2.One, new Vector2(2f)));
    }

    /// <summary>
    /// One that stays in sight and finds no room beside the HUD keeps inside the view that the HUD leaves free, brought back
    /// on the same line from the screen's middle: clamped into the corner of that view, every bubble held under a corner of
    /// the HUD stood on one spot below the task card.
    /// </summary>
    private void KeepInFreeView(UiRect rect, UiRect parent, Rect room, float scale)
    {
        var (free, reach) = (HudArea.FreeView(), rect.LocalReach());
        var low = parent.Rect.Min + (free.Min - room.Min) / scale - reach.Min * _restScale;
        var high = Vector2.Max(low, parent.Rect.Min + (free.Max - room.Min) / scale - reach.Max * _restScale);
        var middle = parent.Rect.Min + (Screen.Size / 2f - room.Min) / scale;
        var point = Helpers.AlongBearing(middle, rect.LocalPosition.XY, low, high);
        rect.LocalPosition = Vector2.Clamp(point, low, high).ToXY();
    }

    private bool IsHeld() => _hold.Holds(Transform, _placed && _canvasGroup.Interactable ? _underPointer : null);

    /// <summary>
    /// A wide window draws the HUD larger than the world, so that its texts read there; a button that stands over the world
    /// keeps to the world's size instead, or it would dwarf the hero and the station beside it.
    /// </summary>
    private void FollowTheWorldsSize()
    {
        _scaler ??= GetInParents<CanvasScaler>();
        var hud = _scaler?.GetScale(Screen.Size) ?? 0f;
        var rest = hud > 0f && GameplayCamera.NullableInstance is { } camera ? MathF.Min(1f, camera.ScaleOn(Screen.Size) / hud) : 1f;
        if (rest == _restScale)
            return;

        // A window resized while the button stands; one that grows or shrinks already heads for the new size.
        var standing = !Tween.IsTweening(this) && _canvasGroup.Interactable;
        _restScale = rest;
        if (standing)
            _canvasGroup.Transform.LocalScale = new Vector3(rest);
    }
}
