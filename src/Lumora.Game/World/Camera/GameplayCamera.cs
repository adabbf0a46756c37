using System.Diagnostics.CodeAnalysis;

namespace Lumora.World;

/// <summary>A level's camera rig: it follows a target within the level's bounds, bobs, shakes and goes on tours.</summary>
internal sealed partial class GameplayCamera : FittedCamera<GameplayCamera>
{
    private const float EasingSeconds = 0.5f;

    /// <summary>
    /// Of the way to a new framing, per second: as the hero goes from room to room, the view glides after him. Briskly: at a
    /// quarter of this, the view still slid two seconds after he stood, and a bubble that a player clicked by then had moved
    /// from under the pointer.
    /// </summary>
    private const float FramingRate = 8f;

    /// <summary>Of the free view's shorter side: how far inside it a point that the camera shows keeps from its edges.</summary>
    private const float FramedMargin = 1f / 3f;
    private const float SeenMargin = 1f / 8f;

    /// <summary>Of the free view's shorter side: how far inside it a point that the camera shows beside the hero keeps.</summary>
    private const float FramedPointMargin = 1f / 24f;

    /// <summary>
    /// Of the free view's shorter side: how far inside it the pad keeps where the task's arrow hangs over it aside from the
    /// point, so that the price beside it shows whole too. A plot out in the sea, framed alone, left its pad on the shore at
    /// the screen's edge, under the column of offers that stood there, and the player could not read what it cost.
    /// </summary>
    private const float FramedPadMargin = 1f / 5f;

    /// <summary>
    /// Of the free view's shorter side: how far inside it, and inside the tour's bars, the hero keeps while a tour shows a
    /// point beside him. Well inside: at its very edge, his bar stood under the column of buttons beside him.
    /// </summary>
    private const float FramedHeroMargin = 1f / 12f;

    /// <summary>Of the screen's height: what each of a tour's bars, at the top and the bottom, takes, with room to spare.</summary>
    private const float TourBarsShare = 0.09f;

    /// <summary>
    /// Of the following distance: how far back a tour in the home may stand to keep the hero in the picture beside its
    /// point. There every look of the island's tasks goes to the way out, never farther than the house is deep, and he must
    /// see it from the room he stands in; outside, a point too far for both shows alone, where he will go.
    /// </summary>
    private static readonly float[] HomePullBacks = [1f, 1.15f, 1.3f, 1.5f, 1.75f, 2f, 2.5f];

    /// <summary>
    /// How long the followed target stands still before the view may glide to a new framing beside him, the lean to the land
    /// or a station's move aside. Walking, the view only follows: re-framed as he went, it drifted under him, and a player on
    /// the pig overshot the pad he steered for.
    /// </summary>
    private const float RestSeconds = 0.25f;

    /// <summary>In metres a physics step: less than this is standing still.</summary>
    private const float StillStep = 0.002f;

    /// <summary>From the hero's feet to the top of his head.</summary>
    private const float HeroHeight = 1.6f;

    /// <summary>How far aside from a point, in metres, the task's arrow may hang and still be taken for the point's.</summary>
    private const float ArrowReach = 3f;

    private static bool _firstStart = true;

    [Serialized] internal float _distance = 10f;
    [Serialized] internal float _initialDistance = 30f;
    [Serialized] internal required Curve _transitionCurve;
    [Serialized] internal required Transform _anchor;
    [Serialized] internal required Transform _shakeAnchor;
    [Serialized] internal List<Shake> _shakes = [];
    [Serialized] internal bool _keepBounds = true;

    /// <summary>
    /// In metres across what the camera follows: a window too narrow to show as much from the target's distance stands
    /// back until it does. An upright window keeps the width of view of the reference screen, which in an arena's room showed
    /// the fight round the hero and little else, with the foes that shoot from afar at its edges or under the HUD's buttons; a
    /// wide one, which sees far more to the sides, keeps the distance. None where 0.
    /// </summary>
    [Serialized] internal float _leastWidth;

    private float _boundsFactor = 1f;
    private ICameraTarget? _target;
    private Vector3? _framing;
    private Routine? _seaRollenRoutine;
    // The followed target while it is carried elsewhere and hidden on the way, as the hero between two pads.
    private ICameraTarget? _carried;
    private Vector3? _lastFeet;
    private float _stillSeconds;

    static GameplayCamera() => Statics.OnReset(() => _firstStart = true);

    public CameraBound? CameraBound { get; set; }

    public ICameraTarget? Target
    {
        get => _target;
        set
        {
            // While a tour has the view, a new target is the one that it comes back to.
            if (_hasView && IsTouring)
            {
                _comeBackTo = value;
                return;
            }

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

    /// <summary>Whether the point shows now inside the view that the HUD leaves free, clear of its edges.</summary>
    public bool Shows(Vector3 point)
    {
        var view = HudArea.FreeView();
        var margin = MathF.Min(view.Width, view.Height) * SeenMargin;
        var seen = _camera.WorldToScreenPoint(point);
        return seen.Z > 0f && new Rect(view.X + margin, view.Y + margin, view.Width - 2f * margin, view.Height - 2f * margin)
            .Contains(seen.XY);
    }

    /// <summary>
    /// Where the rig stands to show the point to the player: in the screen's middle, as following does, while that lies well
    /// inside the view that the HUD leaves free, and otherwise as near it as does, so that no column of buttons or counters
    /// lies over what the camera went to show. Where the <paramref name="followed"/> hero and the point both fit in the free
    /// view, the point moves only so far from there as keeps him in the picture with it, head and feet clear of the HUD and
    /// of the tour's bars: with him pushed out of sight, the camera seemed to run away from the player. The rig keeps the
    /// height from which it follows him, over his head, so that the look pans and does not zoom in on the ground; in the
    /// home, where only a view farther back holds both, it stands back that far.
    /// </summary>
    /// <param name="lean">Where the look aims beside the point, towards the land round it, while both it and the hero keep in the picture.</param>
    public Vector3 CalculateFramedPosition(Vector3 point, ICameraTarget? followed = null, Vector3 lean = default)
    {
        var (middle, view) = (_camera.PixelSize / 2f, HudArea.FreeView());
        var shorter = MathF.Min(view.Width, view.Height);
        var margin = new Vector2(shorter * FramedMargin);
        var seen = Vector2.Clamp(middle, view.Min + margin, view.Max - margin);
        var goal = (seen - middle) / middle;
        var standing = IsAlive(followed) ? Feet(followed) : (Vector3?)null;
        var bar = IsAlive(followed) ? HeroBar(followed) : null;
        var head = standing is { } ground ? followed!.Position - ground : Vector3.Zero;
        // Level with his feet, not with the point: a plot still under the sea, beside an island that stands high out of it,
        // brought the rig down by the island's height, and the look zoomed in, pushing him into a corner under the buttons.
        var level = standing is { } under ? point with { Y = under.Y } : point;
        var rig = CalculatePosition(level + head);
        var arrow = ArrowOver(point);
        var pointArea = view.Grow(-shorter * FramedPointMargin);
        if (arrow is not (_, { }))
            return WithHero(arrow, view) ?? Alone(arrow, view) ?? Panned(rig, point, goal, []) ?? rig;

        // An arrow over a pad aside shows with the point and the hero, the pad well inside the view, or a little less; then
        // without the hero. Where the pad lies too far from the point for both, the pad and its price show, the look leaning
        // towards the point as far as they allow: the hamlet's pad, at the end of its row of houses, was left off the screen,
        // and the player saw what he would buy but not where to pay for it. Only where even that leaves no room does the
        // point show as though no arrow marked it.
        var bared = InsideBars(view);
        var (inside, nearer) = (bared.Grow(-shorter * FramedPadMargin), bared.Grow(-shorter * FramedPadMargin / 2f));
        return WithHero(arrow, inside) ?? WithHero(arrow, nearer) ?? Alone(arrow, inside) ?? Alone(arrow, nearer)
            ?? PadOnly(arrow.Value, inside) ?? PadOnly(arrow.Value, nearer)
            ?? WithHero(null, view) ?? Panned(rig, point, goal, []) ?? rig;

        Vector3? PadOnly((Vector3 Top, Vector3? Pad) shown, Rect padArea) =>
            Panned(rig, point, goal, [Within(shown.Top, padArea), Within(shown.Pad!.Value, padArea)]);

        // The widest view first; a narrower one beside a counter or a card may reach far enough up or down for both. In the
        // home, where none does from the following distance, one farther back may: from a room's far wall, the look down to
        // the door left him at the top of the picture under the task card, or above it.
        Vector3? WithHero((Vector3 Top, Vector3? Pad)? shown, Rect padArea)
        {
            if (standing is not { } feet)
                return null;

            foreach (var back in HomeRoomSet.NullableInstance is null ? HomePullBacks.AsSpan(0, 1) : HomePullBacks)
            {
                var aimed = CalculatePosition(level + lean + head, _distance * back);
                foreach (var free in HudArea.FreeViews().OrderByDescending(free => free.Width * free.Height).Prepend(view))
                {
                    if (Together(aimed, point, point + lean, feet, bar, shown, free, padArea, goal) is { } together)
                        return together;
                }
            }

            return null;
        }

        // The arrow that hangs over the point shows whole, clear of the counters beside the top of the free view.
        Vector3? Alone((Vector3 Top, Vector3? Pad)? shown, Rect padArea) => shown switch
        {
            (var top, { } pad) => Panned(rig, point, goal, [Within(point, pointArea), Within(top, padArea), Within(pad, padArea)]),
            (var top, null) => Panned(rig, point, goal, [Within(top, pointArea)]),
            _ => null,
        };
    }

    /// <summary>
    /// The top of the task's arrow that marks the point, which stands high over it, and its foot where it hangs aside, over the
    /// pad where the price is paid.
    /// </summary>
    private static (Vector3 Top, Vector3? Pad)? ArrowOver(Vector3 point)
    {
        if (!HintArrow.IsArrowAlreadyExist(out var arrow) || !arrow.IsActiveAndEnabled)
            return null;

        var foot = arrow.Transform.Position;
        var top = foot + Vector3.Up * HintArrow.HeadHeight;
        if ((foot - point).Flat.Length() <= ArrowReach)
            return (top, null);

        return arrow.Marks.OrNull() is { } marked && (marked.Position - point).Flat.Length() <= ArrowReach ? (top, foot) : null;
    }

    /// <summary>The part of the view that the tour's bars leave.</summary>
    private Rect InsideBars(Rect view)
    {
        var height = _camera.PixelSize.Y;
        var bars = height * TourBarsShare;
        return Rect.FromMinMax(new Vector2(view.X, MathF.Max(view.Y, bars)), new Vector2(view.Max.X, MathF.Min(view.Max.Y, height - bars)));
    }

    /// <summary>A body that must show between two places of the screen, as shares of half the screen from its middle.</summary>
    private (Vector3 Body, Vector2 Low, Vector2 High) Within(Vector3 body, Rect area)
    {
        var middle = _camera.PixelSize / 2f;
        return (body, (area.Min - middle) / middle, (area.Max - middle) / middle);
    }

    /// <summary>
    /// Where the rig shows the aim nearest to the goal with the point and the hero inside the free view too; none where no
    /// place keeps both in it.
    /// </summary>
    /// <param name="bar">The hero's bar over his head where it shows, which keeps inside the view with him, rim and all.</param>
    private Vector3? Together(Vector3 rig, Vector3 point, Vector3 aim, Vector3 feet, (Vector3 Anchor, Vector2 Half)? bar,
        (Vector3 Top, Vector3? Pad)? arrow, Rect view, Rect padArea, Vector2 goal)
    {
        var shorter = MathF.Min(view.Width, view.Height);
        var pointArea = view.Grow(-shorter * FramedPointMargin);
        // Clear of the tour's bars as of the HUD: squeezed against either, he read as pushed out of the picture.
        var heroArea = InsideBars(view).Grow(-shorter * FramedHeroMargin);
        if (pointArea.Width <= 0f || pointArea.Height <= 0f || heroArea.Width <= 0f || heroArea.Height <= 0f)
            return null;

        // The pad keeps as far inside the whole free view as where the point shows alone, and inside this one.
        var (top, pad) = arrow ?? (point, null);
        var padInside = Rect.FromMinMax(Vector2.Max(padArea.Min, pointArea.Min), Vector2.Min(padArea.Max, pointArea.Max));
        if (pad is not null && (padInside.Width <= 0f || padInside.Height <= 0f))
            return null;

        Span<(Vector3, Vector2, Vector2)> bodies = [Within(point, pointArea), Within(feet, heroArea),
            Within(feet + Vector3.Up * HeroHeight, heroArea), default, default, default];
        var count = 3;
        if (arrow is not null)
            bodies[count++] = Within(top, pad is null ? pointArea : padInside);
        if (pad is not null)
            bodies[count++] = Within(pad.Value, padInside);
        // The bar's middle keeps its half size inside the hero's room: at the room's edge with his feet, the bar over him
        // reached under the sword button beside him.
        if (bar is var (anchor, half) && Rect.FromMinMax(heroArea.Min + half, heroArea.Max - half) is { Width: > 0f, Height: > 0f } barArea)
            bodies[count++] = Within(anchor, barArea);
        return Panned(rig, aim, goal, bodies[..count]);
    }

    /// <summary>The point that the hero's bar hangs from, where it shows over him, and half its size on the screen.</summary>
    private static (Vector3 Anchor, Vector2 Half)? HeroBar(ICameraTarget followed)
    {
        if (followed is not PlayerCharacter hero || hero.Health._healthController.HealthBar is not HealthBar bar
            || !bar.SceneObject.IsActive || !bar.Target.Exists())
            return null;

        // The heart at its left end reaches out of its rim: as far again on the right keeps it whole whichever side is near.
        var reach = HudArea.Reach((UiRect)bar.Transform);
        return reach is { Width: > 0f, Height: > 0f } ? (bar.Target.Position + bar._offset, reach.Size / 2f) : null;
    }

    /// <summary>
    /// The rig moved level with the ground from where it looks straight at the point, so that the point shows at the goal,
    /// or as near it as keeps each body between its lowest and highest place; places on screen are shares of half the
    /// screen from its middle. Level, the ground stays as near as while following: moved across its own view, the rig came
    /// down towards the ground when it lifted the point on screen, and the look seemed to zoom in.
    /// </summary>
    private Vector3? Panned(Vector3 rig, Vector3 point, Vector2 goal, ReadOnlySpan<(Vector3 Body, Vector2 Low, Vector2 High)> bodies)
    {
        var camera = _camera.Transform;
        var (right, up, forward) = (camera.Right, camera.Up, camera.Forward);
        var ahead = (forward with { Y = 0f }).Normalized;
        var (rise, nearing) = (Vector3.Dot(ahead, up), Vector3.Dot(ahead, forward));
        var half = _camera.HalfSizeAt(1f);
        var flat = _camera.IsOrthographic;
        if (rise <= 1e-4f)
            return null;

        // Up the screen a body's share runs (y - s rise) / ((z - s nearing) half) for a rig s ahead (without the depth for
        // a flat view): one way all along while the body stays before the camera, so each bound is met at one place.
        var (low, high) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var (body, least, most) in bodies)
        {
            var away = body - rig;
            if (!flat)
                high = MathF.Min(high, (Vector3.Dot(away, forward) - _camera.Near) / nearing);

            var (one, two) = (AheadFor(away, least.Y), AheadFor(away, most.Y));
            (low, high) = (MathF.Max(low, MathF.Min(one, two)), MathF.Min(high, MathF.Max(one, two)));
        }

        if (!(low <= high))
            return null;

        var shift = Math.Clamp(AheadFor(point - rig, goal.Y), low, high);
        // Across the screen, for that place ahead, the share runs straight with the rig's step to the right.
        (low, high) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var (body, least, most) in bodies)
        {
            var away = body - rig;
            var (one, two) = (AsideFor(away, least.X), AsideFor(away, most.X));
            (low, high) = (MathF.Max(low, MathF.Min(one, two)), MathF.Min(high, MathF.Max(one, two)));
        }

        if (!(low <= high))
            return null;

        return rig + ahead * shift + right * Math.Clamp(AsideFor(point - rig, goal.X), low, high);

        float AheadFor(Vector3 away, float share)
        {
            var (y, z) = (Vector3.Dot(away, up), Vector3.Dot(away, forward));
            return flat ? (y - share * half.Y) / rise : (share * half.Y * z - y) / (share * half.Y * nearing - rise);
        }

        float AsideFor(Vector3 away, float share) =>
            Vector3.Dot(away, right) - share * half.X * (flat ? 1f : Vector3.Dot(away, forward) - shift * nearing);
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

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        // A level left during a look that stilled its fight leaves the next one running.
        PlayStill.Release(this);
    }

    private static bool IsAlive([NotNullWhen(true)] ICameraTarget? target) => (target as Component).Exists();

    /// <summary>The ground under the target: the point that the camera follows lies higher, over the hero's head.</summary>
    private static Vector3 Feet(ICameraTarget target) => target is Component body ? body.Transform.Position : target.Position;

    /// <summary>
    /// Where the camera looks to follow the target: at it, but for the hero in the home, whose room is framed around him.
    /// </summary>
    private static Vector3 LookAt(ICameraTarget target) =>
        target is PlayerCharacter && HomeRoomSet.NullableInstance is { } home ? home.FrameHero(target.Position) : target.Position;

    private float Eased(float t) => MathX.Clamp01(_transitionCurve.Evaluate(t));

    /// <summary>The target's own distance, or farther, where the view must stand back to be as wide as the level asks.</summary>
    private float DistanceFor(ICameraTarget target) => MathF.Max(target.Distance, LeastDistance());

    /// <summary>A flat view is as wide from any distance.</summary>
    private float LeastDistance() => _camera.IsOrthographic ? 0f : _leastWidth / (2f * _camera.HalfSizeAt(1f).X);

    /// <summary>
    /// A window turned upright, or wide again, has the camera ease to the distance that it asks, and takes the lean of its new
    /// shape whole, as the view itself changes at once: the lean of the old shape, easing away, slid the picture on under
    /// the tips and buttons that stood round the hero.
    /// </summary>
    protected override void OnFitted()
    {
        _leanAge = float.PositiveInfinity;
        if (_leastWidth <= 0f)
            return;

        if (IsAlive(_target))
            StartRoutine(EaseDistanceRoutine());
        else
            _distance = MathF.Max(_distance, LeastDistance());
    }

    // A routine resumes after every component's physics step, so the camera never trails its target by a tick.
    private IEnumerable<Wait> FollowRoutine()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (!IsAlive(_target))
                continue;

            TrackRest(_target);
            if (_target != _carried)
                Transform.Position = FollowingPosition(_target, Followed(_target));
            else if (_target is Component { IsActiveAndEnabled: true })
                TakeUpCarried(_target);
        }
    }

    /// <summary>Whether the followed target has stood still long enough for the view to re-frame round him.</summary>
    private bool IsAtRest => _stillSeconds >= RestSeconds;

    private void TrackRest(ICameraTarget target)
    {
        var feet = Feet(target);
        _stillSeconds = _lastFeet is { } last && (feet - last).Flat.Length() < StillStep ? _stillSeconds + Time.Step : 0f;
        _lastFeet = feet;
    }

    /// <summary>
    /// The followed target has been carried to another place at once and hidden there for a moment, as the hero is by a pad:
    /// the view stays where he vanished while he is hidden, so that the puff he left shows, and then takes up the new place
    /// whole. A look that still waits for the player to rest is given up, for it would go the moment he stood on the far pad,
    /// back to what it was to show from where he had been: with the view taken across the island, away from the pad where
    /// he had just arrived, the player took him for vanished behind the palms.
    /// </summary>
    public void Carried(ICameraTarget target)
    {
        if (_target != target)
            return;

        if (_focusRoutine is { } look)
            TryGiveUp(look);
        _carried = target;
    }

    private void TakeUpCarried(ICameraTarget target)
    {
        (_carried, _framing, _leanAge) = (null, null, float.PositiveInfinity);
        Transform.Position = FollowingPositionAtOnce(target, Followed(target));
    }

    /// <summary>The framing eases, where it changes as the target moves on, and starts out whole; so does a wide window's lean.</summary>
    private Vector3 Followed(ICameraTarget target)
    {
        var (position, goal) = (target.Position, LookAt(target) - target.Position);
        _framing = _framing is { } framing ? Vector3.Lerp(framing, goal, MathX.Clamp01(FramingRate * Time.Step)) : goal;
        return position + _framing.Value + Lean(target);
    }

    private IEnumerable<Wait> EaseDistanceRoutine()
    {
        var from = _distance;
        return Gradually.Over(EasingSeconds, t => _distance =
            float.Lerp(from, DistanceFor(_target!), Eased(t)), () => _target is not null);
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
