namespace Lumora.Missions;

/// <summary>A tip bubble that floats over a point of the world.</summary>
internal sealed class MessageInfo : TypedFactoryProduct<MessageInfoType>
{
    /// <summary>How far from the bubble's place an arrow still covers it, across the ground.</summary>
    private const float ArrowReach = 1.5f;

    /// <summary>Of the arrow's height on the screen, how far around it a bubble keeps off: its head is as wide as that.</summary>
    private const float ArrowBreadth = 0.4f;

    /// <summary>So long after a bubble has come up it is still being read: as long as the hero's own tips show.</summary>
    private const float ReadSeconds = 3.5f;

    /// <summary>In pixels, between the hero's body and the near edge of a tip over him.</summary>
    private const float HeroGap = 4f;

    /// <summary>Of the screen's height: each step further off the hero that a tip tries, to keep off a button beside him.</summary>
    private const float ButtonStep = 0.02f;

    /// <summary>So far a tip stands off the hero at most, in steps, still plainly his: some 60 pixels in a wide window.</summary>
    private const int ButtonSteps = 4;

    /// <summary>The slides along that a tip over the hero tries, the shortest first, as shares of the most its tail allows.</summary>
    private static readonly float[] Asides = [-0.25f, 0.25f, -0.5f, 0.5f, -0.75f, 0.75f, -1f, 1f];

    /// <summary>Of a part of the HUD's full opacity, what counts as showing it, for a bubble that stands over it.</summary>
    private const float ShownAlpha = 0.5f;

    private static float? _lastShownAt;

    /// <summary>How many bubbles have come up: a tip over the hero keeps off those over him that came up before it.</summary>
    private static long _shows;

    /// <summary>Where the other bubbles that this one keeps off stand this frame, gathered anew as it settles.</summary>
    private static readonly List<Rect> Others = [];

    /// <summary>
    /// On the ground, in metres, how far from the hero the pads and stalls lie that a tip over him keeps off, with the counts
    /// and rates over them: those of the yard he stands in, the next pad along and its pile.
    /// </summary>
    private const float StationReach = 3f;

    /// <summary>In pixels, how far a tip may touch the edge of one of those, where its outline leaves room.</summary>
    private const float StationTouching = 2f;

    /// <summary>Where those pads, stalls and signs show this frame, gathered anew as a tip over the hero settles.</summary>
    private static readonly List<Rect> Stations = [];

    [Serialized] internal required TextLabel _text;
    [Serialized] internal required Image _icon;
    [Serialized] internal DadidButton? _button;

    private CanvasGroup _canvasGroup = null!;
    private Transform? _anchor;
    private UiRect? _overHud;
    private Vector2 _bubblePosition;
    private FocusCameraInfoAction? _focusAction;
    // The place that its button shows, and where that stands on the screen as the bubble settles.
    private Transform? _named;
    private Rect? _namedOnScreen;
    private readonly PointerHold _hold = new();
    // Put away while a look of the camera shows something else, and on its way back to the pool once hidden.
    private bool _isAway;
    private bool _isLeaving;
    // Its coming up, or its stepping aside for a look or back, which the next step aside takes over. A hide under way and
    // what others key to the bubble, such as the timer that hides a tip after a while, go on.
    private Tween? _pop;
    private long _order;
    private HudClearance? _clearance;
    private float _heldBackFor;

    /// <summary>While it looks for where it would stand but for the other bubbles.</summary>
    private bool _ignoresOthers;

    /// <summary>While it looks for where it would stand but for the yard that the hero stands in.</summary>
    private bool _ignoresStations;

    static MessageInfo() => Statics.OnReset(() =>
    {
        (_lastShownAt, _shows) = (null, 0);
        Others.Clear();
        Stations.Clear();
    });

    private bool IsOverHero => ShownPart is null && Location.NullableInstance?.PlayerCharacter.OrNull() is { } hero
        && _anchor == hero.MessageAnchor;

    /// <summary>The part of the HUD that it stands over, while that shows: with the HUD put away it floats over the hero.</summary>
    private UiRect? ShownPart => _overHud.Exists() && HudArea.Visibility(_overHud) > ShownAlpha ? _overHud : null;

    private DadidButton? FocusButton => Type == MessageInfoType.BaseButton ? _button : null;

    /// <summary>A bubble has just come up, and the player is reading it.</summary>
    public static bool IsBeingRead => _lastShownAt is { } at && Time.Real - at < ReadSeconds;

    /// <summary>Where the bubbles in sight stand on the screen, in pixels: what is read there, a marker at the edge keeps off.</summary>
    /// <param name="overHero">Only those that follow the hero, which keep off his body.</param>
    public static void CollectShown(List<Rect> found, bool overHero = false)
    {
        if (MessageInfoFactory.NullableInstance is not { } factory)
            return;

        // By index: this runs every frame, and an interface's enumerator would be garbage.
        var bubbles = factory.ActiveProducts;
        for (var i = 0; i < bubbles.Count; i++)
        {
            if (bubbles[i].Transform.Children is [UiRect body, ..] && HudArea.Visibility(body) > 0.05f
                && (!overHero || bubbles[i].IsOverHero))
                found.Add(HudArea.Reach(body));
        }
    }

    /// <summary>
    /// Over a part of the HUD that it tells of, rather than over the hero: said over him, a tip about his backpack lay in the
    /// middle of the screen, over him and what he was doing.
    /// </summary>
    public static MessageInfo CreateOverHud(MessageInfoType type, UiRect part, MessageInfoData data) => Create(type, null, data, part);

    /// <summary>Without an anchor the bubble floats over the hero.</summary>
    public static MessageInfo Create(MessageInfoType type, Transform? anchor, MessageInfoData data) => Create(type, anchor, data, null);

    /// <summary>
    /// A tip that the hero's own doing brings, which goes by itself once it has been read. <paramref name="gone"/> runs as it
    /// goes back to its pool, so that its owner lets go of it there: the pool may give it out again as another's.
    /// </summary>
    public static MessageInfo ShowWhileRead(Transform? anchor, MessageInfoData data, Action gone)
    {
        var tip = Create(MessageInfoType.Base, anchor, data);
        tip.ReturnedToFactory += Forget;
        Tween.After(ReadSeconds, tip.HideAndDestroy).WithId(tip);
        return tip;

        void Forget(TypedFactoryProduct<MessageInfoType> returned)
        {
            returned.ReturnedToFactory -= Forget;
            gone();
        }
    }

    private static MessageInfo Create(MessageInfoType type, Transform? anchor, MessageInfoData data, UiRect? overHud)
    {
        var bubble = MessageInfoFactory.Instance.Create(type);
        bubble._overHud = overHud;
        bubble._focusAction = data.FocusCameraInfoAction;
        bubble._named = type == MessageInfoType.BaseButton ? data.FocusCameraInfoAction?.Target : null;
        bubble._canvasGroup = bubble.Require<CanvasGroup>();
        bubble._clearance = bubble.Get<HudClearance>();
        bubble._anchor = anchor.Exists() ? anchor : Location.NullableInstance?.PlayerCharacter?.MessageAnchor;
        data.Fill(bubble._text, bubble._icon, fallBackToKeys: false);
        bubble.Show();
        return bubble;
    }

    /// <summary>
    /// How long it has waited unseen since last asked, in seconds of game time: a bubble that goes by a timer stays that much
    /// longer, to be read for as long as it was meant to.
    /// </summary>
    public float TakeTimeHeldBack()
    {
        var owed = _heldBackFor;
        _heldBackFor = 0f;
        return owed;
    }

    /// <summary>Says something else in the bubble that is up, where it stands, as when what it spoke of has changed.</summary>
    public void Retell(MessageInfoData data) => data.Fill(_text, _icon, fallBackToKeys: false);

    public void Hide(Action? callback = null)
    {
        if (TutorialController.Current is not { } tutorial)
            return;

        tutorial.HideAll();
        FocusButton?.Enabled = false;
        _canvasGroup.PopOut().OnComplete(callback).WithId(this);
    }

    public void HideAndDestroy()
    {
        _isLeaving = true;
        Hide(Destroy);
    }

    protected override void OnCreate() => _button?.OnClick += Focus;

    protected override void OnLateFrame()
    {
        StepAsideForLook();
        KeepOverPlace();
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Show()
    {
        _lastShownAt = Time.Real;
        (_isAway, _isLeaving, _order, _heldBackFor) = (false, false, ++_shows, 0f);
        _hold.Reset();
        Tween.KillAll(this);
        KeepOverPlace();
        _canvasGroup.Collapse();
        Hide();
        _pop = _canvasGroup.PopIn().OnComplete(OfferButton).WithId(this);
    }

    /// <summary>
    /// A look of the camera carries the world away from the bubble's place: the bubble goes while the look holds the view, its
    /// hand with it, and comes back over its place after the look, while its point still has it up. Left up over the
    /// brickworks' pad, it hung in the middle of the screen over the workbench that a task's look went to show.
    /// </summary>
    private void StepAsideForLook()
    {
        var looking = GameplayCamera.NullableInstance is { HoldsStick: true };
        if (looking == _isAway || _isLeaving)
            return;

        _isAway = looking;
        _pop?.Kill();
        if (!looking)
        {
            _pop = _canvasGroup.PopIn().OnComplete(OfferButton).WithId(this);
            return;
        }

        FocusButton?.Enabled = false;
        _pop = _canvasGroup.PopOut().WithId(this);
    }

    /// <summary>
    /// Over the mission's arrow when that hangs over the same place, which the bubble would hide. A tip over the hero hangs
    /// under his feet instead where over his head it would hide the arrow that shows him where to go, the button of the
    /// building he stands at, the pads, piles and counts of the yard he stands in, the words beside a place, the "+1" rising
    /// over him or the foe that a fight waits on him to walk up to, and there is room for it in the view that the HUD leaves
    /// free. Nor does it lie over another bubble: where no place by him keeps off those in sight, it waits unseen until one
    /// does.
    /// </summary>
    private void KeepOverPlace()
    {
        // Its button is there to be tapped: in a wide window the view leans after the hero for a while once he has stopped,
        // and carried "Show me" from under the pointer.
        if (FocusButton is { Enabled: true } && _hold.Holds(Transform, UiPointer.HitTest(Input.PointerPosition)?.Transform))
            return;

        _clearance?.IsHeldBack = !Settle();
        if (_clearance is { IsHeldBack: true })
            _heldBackFor += Time.Delta;
    }

    /// <summary>Places the bubble, and tells whether it stands clear of the other bubbles that it keeps off.</summary>
    private bool Settle()
    {
        if (ShownPart is { } part)
        {
            _canvasGroup.StandOver(part, ref _bubblePosition);
            return true;
        }

        var hasArrow = HintArrow.IsArrowAlreadyExist(out var arrow);
        var hero = Location.NullableInstance?.PlayerCharacter.OrNull();
        var overHero = IsOverHero;
        Stations.Clear();
        if (overHero)
        {
            CollectOthers();
            FramedStation.CollectNear(hero!.Transform.Position, StationReach, Stations);
            HudClearance.CollectWholeSignsNear(hero.Transform.Position, StationReach, Stations);
            // A tip dropped just under a ring may touch it by a pixel's part, as the bubble's place is rounded.
            for (var i = 0; i < Stations.Count; i++)
                Stations[i] = Stations[i].Grow(-StationTouching);
        }

        // A tip over the hero keeps off the place that its button shows, where that is in sight: beside the museum the one
        // about a plot's blueprint hid the museum and its pad, and "Show me" seemed to show nothing.
        _namedOnScreen = overHero && _named.Exists() ? StandingOnScreen(_named.Position, _named.Position.Y) : null;
        if (hasArrow && _anchor.Exists() && Vector3.Distance(arrow!.Transform.Position.Flat, _anchor.Position.Flat) < ArrowReach)
        {
            // Not for the hero's own tip where over the arrow it would lie under the HUD or a building's button, as by a
            // factory whose arrow hangs over the yard he stands in: it faded there unread.
            _canvasGroup.Follow(arrow.Transform, ref _bubblePosition, lift: HintArrow.HeadHeight);
            if (!overHero || Serves(null))
                return true;
        }

        if (!overHero)
        {
            _canvasGroup.Follow(_anchor, ref _bubblePosition);
            return true;
        }

        // What an arrow over the hero himself shows is where he stands, which a tip under his feet may cover.
        var target = hasArrow
            ? ArrowOnScreen(arrow!, Vector3.Distance(arrow!.Transform.Position.Flat, hero!.Transform.Position.Flat) < ArrowReach
                ? arrow.Transform.Position.Y
                : hero.Transform.Position.Y)
            : null;

        // Over his head, where a tip belongs, whenever that serves; under his feet only while there it would be in the way.
        // Where only the HUD is in the way, as a column of counters beside him, it slides along clear of it first, its tail
        // still on him: it used to drop under his feet, or with no room there stay under the counters.
        if (Settles(below: false) || Settles(below: true))
            return true;

        // The yard that he stands in gives way to the rest where it leaves no such place, as where his head comes up to the
        // words of a lock in the home: those are there to be read now.
        _ignoresStations = true;
        var settles = Stations.Count > 0 && (Settles(below: false) || Settles(below: true));

        // Where only the other bubbles keep it from a place that serves, it waits there for them to go.
        _ignoresOthers = !settles && Others.Count > 0;
        var waits = _ignoresOthers && (Settles(below: false) || Settles(below: true));
        (_ignoresOthers, _ignoresStations) = (false, false);
        if (settles)
            return true;
        if (waits)
            return false;

        // Where no place keeps off all of it, the buttons still come first: they are there to be tapped, the rest only to be
        // read. Over a button it let only the amount show above its body, and "Take" under it. A button as tall as the hero
        // beside him, as an offer's with its note over a full bag, reached a few pixels into every place next to him in a
        // wide window: the tip stands off him a little further then. Over another bubble it waits all the same.
        // The yard that he stands in comes next: over the place that its button shows is better than over the pads, the piles
        // and their counts that he came to, as by the sawmill with the trees that grow its wood beside it.
        foreach (var offYard in (ReadOnlySpan<bool>)[Stations.Count > 0, false])
        {
            for (var step = 0; step <= ButtonSteps; step++)
            {
                var gap = HeroGap + step * ButtonStep * Screen.Size.Y;
                if (KeepsOffButtons(below: false, gap, offYard) || KeepsOffButtons(below: true, gap, offYard))
                    return IsApart();
            }

            if (!offYard)
                break;
        }

        // One with a button of its own is there to be tapped: over a building's button still beats under the HUD, where it
        // faded away, and the hand that shows its button was left tapping at nothing. One that is only read gives way.
        if (FocusButton is not null && (IsSeen(below: false) || IsSeen(below: true)))
            return IsApart();

        Place(below: false, aside: 0f);
        return IsApart();

        bool IsApart() => Transform.Children is not [UiRect placed, ..] || !CoversOthers(FullReach(placed));

        bool Settles(bool below)
        {
            Place(below, aside: 0f);
            if (Serves(target))
                return true;
            if (IsInTheWay(target))
                return false;

            foreach (var aside in Asides)
            {
                Place(below, aside);
                if (Serves(target))
                    return true;
            }

            return false;
        }

        bool KeepsOffButtons(bool below, float gap, bool offYard)
        {
            for (var i = -1; i < Asides.Length; i++)
            {
                Place(below, i < 0 ? 0f : Asides[i], gap);
                if (Transform.Children is [UiRect body, ..] && FullReach(body) is var reach
                    && !FloatingButton.Covers(reach, orComes: true) && IsInView(reach) && !(offYard && reach.OverlapsAny(Stations)))
                    return true;
            }

            return false;
        }

        bool IsSeen(bool below)
        {
            for (var i = -1; i < Asides.Length; i++)
            {
                Place(below, i < 0 ? 0f : Asides[i]);
                if (Transform.Children is [UiRect body, ..] && IsInView(FullReach(body)))
                    return true;
            }

            return false;
        }

        void Place(bool below, float aside, float gap = HeroGap)
        {
            _canvasGroup.Follow(below ? hero!.Transform : _anchor, ref _bubblePosition, below: below, aside: aside);
            KeepOffHero(below, gap);
        }
    }

    /// <summary>
    /// Lifts a tip over the hero's head clear of his body, or drops one under his feet clear of it: from high above, his
    /// head and the front of his feet reach past the points that the bubble hangs from, and a tall tip that followed him
    /// as he walked lay over him. Over his head it also rises above his health bar while that shows, which it hid in a fight.
    /// Under his feet it also drops below the ring that he stands on, and the pads of the yard level with it.
    /// </summary>
    /// <param name="gap">In pixels, between his body and the tip's near edge.</param>
    private void KeepOffHero(bool below, float gap)
    {
        if (HeroWithBar() is not { } hero || Transform.Children is not [UiRect body, ..]
            || FullReach(body) is not { Height: > 0f } reach)
            return;

        var feet = hero.Y;
        if (below && !_ignoresStations)
        {
            // Only what reaches up past his feet, under him or behind him: a pad in front of him, the tip keeps off by
            // standing over his head.
            foreach (var station in Stations)
            {
                if (station.Max.Y > hero.Y && station.X < hero.Max.X && station.Max.X > hero.X)
                    feet = MathF.Min(feet, station.Y);
            }
        }

        // Measured again after the first step: its place on the screen is rounded, and dropped under the sawmill's ring it
        // still reached a few pixels into it.
        for (var step = 0; step < 2; step++)
        {
            var pixels = below ? MathF.Min(0f, feet - gap - reach.Max.Y) : MathF.Max(0f, hero.Max.Y + gap - reach.Y);
            if (pixels == 0f)
                return;

            Transform.LocalPosition += new Vector3(0f, pixels * body.Height / reach.Height, 0f);
            reach = FullReach(body);
        }
    }

    /// <summary>The hero on the screen, in pixels, and his health bar over him while it shows there.</summary>
    private static Rect? HeroWithBar()
    {
        if (HudClearance.HeroOnScreen() is not { } body)
            return null;

        // Out of sight the bar is put far aside, not hidden.
        return Location.NullableInstance?.PlayerCharacter.OrNull()?.Health._healthController.HealthBar is { } bar
            && bar.SceneObject.IsActive && bar.Transform is UiRect rect && HudArea.Visibility(rect) > 0.05f
            && HudArea.Reach(rect) is var over && over.Overlaps(new Rect(Vector2.Zero, Screen.Size))
                ? Rect.FromMinMax(Vector2.Min(body.Min, over.Min), Vector2.Max(body.Max, over.Max))
                : body;
    }

    /// <summary>
    /// Whether the body, as placed, keeps off the arrow, the buttons over the world, also one about to come up there, the
    /// words beside a place (what opens a door's lock) and the amounts that rise over the hero, and lies in the view that the
    /// HUD leaves free. All at its full size, also while it pops in: the one over the sawmill's pad, judged while it was still
    /// small, jumped under the hero once it had grown over the sawmill's button, just as the player aimed at "Show me".
    /// </summary>
    private bool Serves(Rect? target)
    {
        if (Transform.Children is not [UiRect body, ..])
            return true;

        var reach = FullReach(body);
        return !IsInTheWay(reach, target) && IsInView(reach);
    }

    /// <summary>Whether the body, in pixels, lies whole in the view that the HUD leaves free.</summary>
    private static bool IsInView(Rect reach) => !HudArea.Covers(reach)
        && reach.X >= 0f && reach.Y >= 0f && reach.Max.X <= Screen.Size.X && reach.Max.Y <= Screen.Size.Y;

    /// <summary>Whether the body, as placed, lies over what the world shows round the hero, which a slide along it keeps over.</summary>
    private bool IsInTheWay(Rect? target) => Transform.Children is [UiRect body, ..] && IsInTheWay(FullReach(body), target);

    private bool IsInTheWay(Rect reach, Rect? target) =>
        (target is { } arrow && reach.Overlaps(arrow)) || (_namedOnScreen is { } named && reach.Overlaps(named))
        || FloatingButton.Covers(reach, orComes: true) || KeptOnScreen.Covers(reach)
        || CollectResourceCounter.Covers(reach) || EnemyEdgeMarkers.CoversPointedOut(reach) || CoversOthers(reach)
        || (!_ignoresStations && reach.OverlapsAny(Stations));

    /// <summary>Whether a rectangle, in pixels, lies over one of the bubbles that the tip keeps off.</summary>
    private bool CoversOthers(Rect reach) => !_ignoresOthers && reach.OverlapsAny(Others);

    /// <summary>
    /// Gathers the bubbles that a tip over the hero keeps off: the speech and the tips over places in sight, which stand where
    /// they belong, and the tips over him that came up before it, which were there first. Opening the chest by the old
    /// workbench told of the ore while he stood at a rock with no pickaxe, and the pickaxe's tip lay over the ore's words.
    /// </summary>
    private void CollectOthers()
    {
        Others.Clear();
        var tips = MessageInfoFactory.Instance.ActiveProducts;
        for (var i = 0; i < tips.Count; i++)
        {
            var other = tips[i];
            if (other != this && !other._isLeaving && !other._isAway && other._clearance is not { IsHeldBack: true }
                && !(other.IsOverHero && other._order > _order)
                && other.Transform.Children is [UiRect body, ..] && other.FullReach(body) is { Width: > 0f, Height: > 0f } reach)
                Others.Add(reach);
        }

        Message.CollectShown(Others);
    }

    private Rect FullReach(UiRect body)
    {
        var scale = Transform.LocalScale;
        if (scale == Vector3.One)
            return HudArea.Reach(body);

        Transform.LocalScale = Vector3.One;
        var reach = HudArea.Reach(body);
        Transform.LocalScale = scale;
        return reach;
    }

    /// <summary>
    /// What the arrow takes on the screen, in pixels, from its head down to the ground under its foot and a little around: an
    /// arrow that hangs over a tall thing, such as a flag on its pole, points at all of it and at the pad at its foot.
    /// </summary>
    private static Rect? ArrowOnScreen(HintArrow arrow, float ground) => StandingOnScreen(arrow.Transform.Position, ground);

    /// <summary>What a thing of the arrow's height standing at a point takes on the screen, in pixels, as the arrow does.</summary>
    private static Rect? StandingOnScreen(Vector3 at, float ground)
    {
        if (GameplayCamera.NullableInstance is not { } view)
            return null;

        var (foot, head, under) = (view.Camera.WorldToScreenPoint(at),
            view.Camera.WorldToScreenPoint(at + Vector3.Up * HintArrow.HeadHeight),
            view.Camera.WorldToScreenPoint(at with { Y = MathF.Min(at.Y, ground) }));
        if (foot.Z <= 0f || head.Z <= 0f || under.Z <= 0f)
            return null;

        var margin = new Vector2(Vector2.Distance(foot.XY, head.XY) * ArrowBreadth);
        var (low, high) = (Vector2.Min(Vector2.Min(foot.XY, head.XY), under.XY), Vector2.Max(Vector2.Max(foot.XY, head.XY), under.XY));
        return Rect.FromMinMax(low - margin, high + margin);
    }

    private void OfferButton()
    {
        if (FocusButton is not { } button)
            return;

        button.Enabled = true;
        if (GameSaveData.Instance.IsResourceTipTutorialWasShown || TutorialController.Current is not { } tutorial)
            return;

        tutorial.HideAll();
        tutorial.ClickTutorial.ShowBindedToUiObject(button.Transform);
    }

    private void Focus()
    {
        if (FocusButton is null || !_focusAction.Exists() || _focusAction.IsActive)
            return;

        TutorialController.Current?.HideAll();
        GameSaveData.Instance.IsResourceTipTutorialWasShown = true;
        _focusAction.Execute();
    }
}
