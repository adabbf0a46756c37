namespace Lumora.Hud;

/// <summary>
/// Points the way, from the edge of the screen, to each enemy of the fight at hand that the camera does not plainly show, so
/// that a wave or a shut door never waits on one the player cannot find: out of sight, at the screen's edge, in the fog or
/// under the HUD's buttons. In an arena room's fight that is every enemy near, elsewhere those that chase the hero.
/// Between an arena's fights it points to the arrow of the way on, and in every other region to the arrow over what the task
/// at hand asks for, while neither that nor the ground it marks is plainly seen: out of sight, at the screen's edge, in the fog
/// or under the HUD, as it is when it hangs in a far doorway of a large room or beside the hero under the counters or the
/// side's buttons. A place that shows whole while only the arrow high over it is under the HUD is found without a marker; the
/// ground where the hero steps for the task, beyond the screen or under the HUD, is pointed to though the arrow shows.
/// A room's fight in which the hero has had no foe in reach for a while, as with throwers that keep their distance from a
/// hero who stands still, points to the nearest foe even in plain sight, from over its head, pulsing: that is where to go.
/// A foe that strikes at him from beyond his reach, in a room or anywhere else, is pointed out so within a moment. The ring
/// of the hero's reach pulses with it, showing how near he must come, and a tip over him says so in words: the first time in
/// a level, and again while he keeps standing off.
/// </summary>
internal sealed class EnemyEdgeMarkers : Component
{
    /// <summary>Farther off, an enemy is no part of the fight at hand.</summary>
    private const float Reach = 30f;

    /// <summary>Of the screen's width and height: an arrow nearer its edge than this is easily missed.</summary>
    private const float EdgeShare = 0.08f;

    /// <summary>In pixels, around the middle of the arrow or an enemy: what of the HUD lies over it hides it.</summary>
    private const float ArrowReach = 8f;

    /// <summary>How far aside from the home's door out, in metres, the arrow over it hangs.</summary>
    private const float ExitReach = 1f;

    /// <summary>Of a room's fight with no foe in the hero's reach, before the nearest is pointed out.</summary>
    public const float StallSeconds = 5f;

    /// <summary>
    /// Of a fight in which a foe strikes at the hero from beyond his reach while none is within it, before that foe is pointed
    /// out: long enough to pass over a foe that is stepping up to him, well short of the next bolt. A witch who stood a step
    /// outside his ring and cast at him was shown to a player only after five seconds of her bolts, by which time the hero,
    /// standing by her and never swinging, seemed to refuse to fight, and at times had died.
    /// </summary>
    public const float StruckStallSeconds = 1f;

    /// <summary>Over an enemy's feet: his head, over which the marker of a stalled fight points down.</summary>
    private const float HeadHeight = 2.2f;

    /// <summary>In the HUD's units: a marker's middle over the head, so that its arrow's tip stands just above it.</summary>
    private const float OverHead = 130f;

    /// <summary>
    /// In the HUD's units, how far down from the top a marker over a foe's head keeps: only off the edge. The top bars are parts
    /// of the HUD, which it steps off as it does off the rest, and kept below the whole band of the header it was pushed down
    /// onto a foe in the far end of a room.
    /// </summary>
    private const float OverHeadHeader = 0f;

    /// <summary>The tip over the hero when a fight waits on him to walk up to a foe.</summary>
    internal const string WalkUpTipKey = "walk_up_tip_key";

    /// <summary>Time enough to read the tip, after which the marker over the foe, which steps aside for it, says it alone.</summary>
    public const float WalkUpTipSeconds = 6f;

    /// <summary>
    /// Of a foe pointed out since the tip went, before it is given again. Once in a level was too little: a newcomer in his first
    /// hero raid stood in the room's doorway while goblins threw at him from beyond his ring, and fell without walking up to
    /// them.
    /// </summary>
    public const float WalkUpTipAgainSeconds = 10f;

    private const float PulseScale = 0.15f;
    private const float PulsesPerSecond = 1.4f;

    /// <summary>Of the way's marker over a sign of a place that it found no room beside: the sign reads through it.</summary>
    private const float OverSignAlpha = 0.3f;

    /// <summary>Of the hero's height, the room over his head that the way's marker keeps off.</summary>
    private const float OverHeroShare = 2f;

    /// <summary>
    /// Of the screen's shorter side, the gap that the way's marker keeps from the HUD where there is room for it: a few pixels
    /// from the counters beside it, the pin read as sitting on them.
    /// </summary>
    private const float WayGap = 1f / 40f;

    /// <summary>A few: more enemies than markers show the first few.</summary>
    [Serialized] internal required UiRect[] _markers;

    /// <summary>Each marker's arrow, which turns towards its enemy.</summary>
    [Serialized] internal required Transform[] _pointers;

    [Serialized] internal required UiRect _wayMarker;
    [Serialized] internal required Transform _wayPointer;

    /// <summary>The way marker's face: a fight's sign for the way on in an arena, a task's sign for what a task points at.</summary>
    [Serialized] internal Image? _wayFace;

    /// <summary>The way marker's fade, over a sign of a place that it has no room beside.</summary>
    [Serialized] internal CanvasGroup? _wayFade;

    [Serialized] internal Sprite? _fightSign;
    [Serialized] internal Sprite? _taskSign;

    /// <summary>For the home's door out, which the rooms' view leaves below the screen: the way out, not one more task.</summary>
    [Serialized] internal Sprite? _exitSign;

    /// <summary>The buttons along the bottom, over which the foes' markers keep, since they must be seen to be followed.</summary>
    [Serialized] internal UiRect? _footer;

    private readonly List<CaveRoomTrigger> _rooms = [];

    /// <summary>
    /// This frame's tip bubbles and speech bubbles, which a marker steps off as it does off the HUD, since they are being read:
    /// the market's "I buy all the wood" hung over the marker that pointed to the market beyond the screen's side.
    /// </summary>
    private readonly List<Rect> _bubbles = [];

    /// <summary>
    /// The bubbles and the hero, whom the way's marker steps off too: in the home the door out lies under his feet where he comes
    /// into a room, and the marker that stood over the door hid him. Over his head it would point at him, so it keeps off the
    /// room there too, and goes beside him. A foe's marker keeps off the hero alone, see <see cref="_foeClear"/>.
    /// </summary>
    private readonly List<Rect> _wayClear = [];

    /// <summary>
    /// The same, and the stalls and works and the signs of the places, such as a plot's price, which the way's marker steps
    /// off where it can: held at the screen's edge, it stood over the price of the plot there and hid what it costs, and over
    /// the market's counter. The HUD comes first: where no step clears all, it keeps off the HUD and fades over a sign.
    /// </summary>
    private readonly List<Rect> _wayClearOfSigns = [];

    /// <summary>
    /// The bubbles, the hero, and the foe with all that stands below him on the screen, which a marker over his head keeps off:
    /// it steps aside, never down over him or the foes in front of him. Over a foe just in front of the hero, between him and
    /// the camera, it stood on the hero himself and hid him and his swing.
    /// </summary>
    private readonly List<Rect> _foeClear = [];

    /// <summary>
    /// This frame's markers over foes, which the next steps off: two foes side by side beyond the screen's edge had their
    /// markers on one spot there, which read as one.
    /// </summary>
    private readonly List<Rect> _foeMarkers = [];

    private static readonly List<EnemyEdgeMarkers> Active = [];
    private int _chunks;
    private float _stalled;
    private float _pulse;
    private readonly OneTimeTip _walkUpTip = new(WalkUpTipSeconds, WalkUpTipAgainSeconds);

    static EnemyEdgeMarkers() => Statics.OnReset(Active.Clear);

    /// <summary>The foe that a stalled fight points out, while it does.</summary>
    public AIEnemy? PointedOut { get; private set; }

    /// <summary>The markers over foes that show, for what must keep off them to be read.</summary>
    public static void CollectShown(List<UiRect> found)
    {
        for (var i = 0; i < Active.Count; i++)
        {
            foreach (var marker in Active[i]._markers)
            {
                if (marker.SceneObject.IsActive)
                    found.Add(marker);
            }
        }
    }

    /// <summary>
    /// Whether a rectangle on the screen, in pixels, lies over the foe that a stalled fight points out: the tip over the hero
    /// that says to walk up to him, hanging over the hero's head, hid a goblin who stood straight up a cave's passage.
    /// </summary>
    public static bool CoversPointedOut(Rect reach)
    {
        for (var i = 0; i < Active.Count; i++)
        {
            if (Active[i].PointedOut is { } foe && foe.Get<Collider>() is { IsActiveAndEnabled: true } body
                && GameplayCamera.NullableInstance is { } camera && KeptInView.OnScreen(camera.Camera, body.Bounds) is { } seen
                && seen.Overlaps(reach))
                return true;
        }

        return false;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        _walkUpTip.Hide();
    }

    protected override void OnLateFrame()
    {
        var (shown, showsWay) = (0, false);
        PointedOut = null;
        _bubbles.Clear();
        _foeMarkers.Clear();
        MessageInfo.CollectShown(_bubbles);
        Message.CollectShown(_bubbles);
        _wayClear.Clear();
        _wayClear.AddRange(_bubbles);
        if (HudClearance.HeroOnScreen() is { } body)
            _wayClear.Add(body with { Height = body.Height * (1f + OverHeroShare) });
        _wayClearOfSigns.Clear();
        _wayClearOfSigns.AddRange(_wayClear);
        var stations = _wayClearOfSigns.Count;
        FramedStation.Collect(_wayClearOfSigns);
        var signs = _wayClearOfSigns.Count;
        HudClearance.CollectWholeSigns(_wayClearOfSigns, _wayMarker);
        if (Location.NullableInstance is { PlayerCharacter: { } hero } && GameplayCamera.NullableInstance is { } camera)
        {
            var footer = FooterHeight();
            // The arena's way on and a task's target share the one arrow, which a screen has no use for: the home editor's
            // view of the room showed the marker over its tabs.
            if (HintArrow.HangingMiddle is { } middle && WayTo(camera.Camera, middle) is var (way, toFooting)
                && !UIScreenLayout.IsAnyOpen)
            {
                showsWay = true;
                // A pad lies in front of its works or its plot, which the marker beside the pad may stand over: kept off
                // them, it found no room between them and the buttons, and faded out.
                if (toFooting)
                {
                    _wayClearOfSigns.RemoveRange(stations, signs - stations);
                    signs = stations;
                }

                // At the very edge, stepping off the buttons there as off the rest of the HUD: held over the whole height of
                // the buttons' column, it stood out in the middle of the view, over the grass, and read as marking that.
                Show(_wayMarker, _wayPointer, way, clear: _wayClearOfSigns, firm: _wayClear, gap: WayGap);
                _wayFade?.Alpha = IsOverSign(HudArea.Reach(_wayMarker), signs) ? OverSignAlpha : 1f;
                var sign = CaveGenerator.NullableInstance is { WayArrow: not null } arena
                    ? arena.IsWayOut ? _exitSign ?? _fightSign : _fightSign
                    : IsAtTheWayOut(middle) ? _exitSign ?? _taskSign : _taskSign;
                if (_wayFace is { } face && face.Sprite != sign)
                    face.Sprite = sign;
            }

            var isRoomFight = IsRoomFightOn();
            var (awaited, strikes) = hero._attack.Targets.Count == 0 ? AwaitedFoe(hero, isRoomFight) : (null, false);
            _stalled = awaited is not null ? _stalled + Time.Delta : 0f;
            if (awaited is not null && _stalled >= (strikes ? StruckStallSeconds : StallSeconds))
            {
                PointOut(awaited, camera.Camera, footer);
                shown++;
            }
            else
            {
                _pulse = 0f;
                _markers[0].LocalScale = Vector3.One;
            }

            // The marker says where to go, and his ring how near: the foe pointed out stood just outside it, seemingly beside him.
            hero._characterAttackTrigger?.LightRing(PointedOut is not null);
            // While a foe is first pointed out, and again if he still stands off: the marker and the ring showed where to go, yet a
            // player who had not been told that the hero strikes only what comes into his reach took him for refusing to fight a
            // thrower a step off.
            _walkUpTip.Update(PointedOut is not null, static () => WalkUpTipKey);

            // By index: the list's enumerator through its interface would be garbage every frame.
            var enemies = Enemy.ActiveEnemies;
            for (var i = 0; i < enemies.Count && shown < _markers.Length; i++)
            {
                if (enemies[i].Get<IEnemy>() is AIEnemy { IsAlive: true } enemy && enemy != PointedOut
                    && (isRoomFight || enemy.WarningTrigger.Targets.Contains(hero.Health))
                    && Vector3.Distance(enemy.Transform.Position, hero.Transform.Position) <= Reach
                    && !IsPlainlySeen(camera.Camera, enemy.Transform.Position + Vector3.Up))
                {
                    ShowFor(enemy, _markers[shown], _pointers[shown], camera.Camera, footer);
                    shown++;
                }
            }
        }

        for (var i = shown; i < _markers.Length; i++)
            _markers[i].SceneObject.SetActive(false);
        if (!showsWay)
            _wayMarker.SceneObject.SetActive(false);
    }

    /// <summary>Whether the rectangle, in pixels, lies over one of the signs, which the list of what to keep clear of ends with.</summary>
    private bool IsOverSign(Rect reach, int signs)
    {
        for (var i = signs; i < _wayClearOfSigns.Count; i++)
        {
            if (_wayClearOfSigns[i].Overlaps(reach))
                return true;
        }

        return false;
    }

    /// <summary>Whether the arrow hangs over the home's door out, where every task of the island points from indoors.</summary>
    private static bool IsAtTheWayOut(Vector3 way) => HomeRoomSet.NullableInstance is { } home
        && (home.HomeExitPose.Position - way).Flat.Length() <= ExitReach;

    /// <summary>With the first marker, which no other takes: pulsing, and over a foe on the screen, pointing down.</summary>
    private void PointOut(AIEnemy foe, Camera camera, float footer)
    {
        PointedOut = foe;
        ShowFor(foe, _markers[0], _pointers[0], camera, footer, 1f + PulseScale);
        _pulse = (_pulse + Time.Delta * PulsesPerSecond) % 1f;
        _markers[0].LocalScale = Vector3.One * (1f + PulseScale * (0.5f + 0.5f * MathF.Sin(_pulse * MathF.Tau)));
    }

    /// <summary>
    /// At the screen's edge for a foe beyond it; over the head of one within it, whom the fog or the HUD may hide, stepping
    /// aside off the HUD where there is no room over him, still pointing at him. A marker on his middle covered a thrower in
    /// the dim of a room, and with him the bomb he wound up to throw; one under his feet, where the header had left no room
    /// over him, covered the foes in front of him.
    /// </summary>
    private void ShowFor(AIEnemy foe, UiRect marker, Transform pointer, Camera camera, float footer, float scale = 1f)
    {
        var (feet, middle) = (foe.Transform.Position, foe.Transform.Position + Vector3.Up);
        _foeClear.Clear();
        _foeClear.AddRange(_bubbles);
        _foeClear.AddRange(_foeMarkers);
        if (HudClearance.HeroOnScreen() is { } hero)
            _foeClear.Add(hero);
        if (!IsWithinScreen(camera, middle))
        {
            Show(marker, pointer, middle, footer, scale: scale, clear: _foeClear);
        }
        else
        {
            if (foe.Get<Collider>() is { IsActiveAndEnabled: true } body && KeptInView.OnScreen(camera, body.Bounds) is { } seen)
                _foeClear.Add(Rect.FromMinMax(seen.Min with { Y = 0f }, seen.Max));
            Show(marker, pointer, feet + Vector3.Up * HeadHeight, footer, OverHead, scale, _foeClear, OverHeadHeader);
        }

        _foeMarkers.Add(HudArea.Reach(marker));
    }

    /// <summary>
    /// The foe that the fight waits on the hero to step up to: the nearest living one that strikes at him from where he stands,
    /// a boss aside, whose fight the player knows to be his; else, in a room's fight, the nearest of the room. Whether it
    /// strikes at him says how soon it is pointed out.
    /// </summary>
    private static (AIEnemy? Foe, bool Strikes) AwaitedFoe(PlayerCharacter hero, bool ofTheRoom)
    {
        if (NearestFoe(hero, static (enemy, hero) => !enemy.IsBoss && enemy.TargetsInReach.Contains(hero.Health)) is { } striker)
            return (striker, true);

        return (ofTheRoom ? NearestFoe(hero, static (_, _) => true) : null, false);
    }

    /// <summary>The nearest living foe within its reach that the test picks.</summary>
    private static AIEnemy? NearestFoe(PlayerCharacter hero, Func<AIEnemy, PlayerCharacter, bool> picks)
    {
        var (nearest, least) = ((AIEnemy?)null, Reach);
        var enemies = Enemy.ActiveEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].Get<IEnemy>() is AIEnemy { IsAlive: true } enemy && picks(enemy, hero)
                && Vector3.Distance(enemy.Transform.Position, hero.Transform.Position) is var distance && distance <= least)
                (nearest, least) = (enemy, distance);
        }

        return nearest;
    }

    private static bool IsWithinScreen(Camera camera, Vector3 place) =>
        camera.WorldToViewportPoint(place) is var seen && seen.Z > 0f && seen.X >= EdgeShare && seen.X <= 1f - EdgeShare
        && seen.Y >= EdgeShare && seen.Y <= 1f - EdgeShare;

    private static bool IsPlainlySeen(Camera camera, Vector3 place)
    {
        if (!IsWithinScreen(camera, place))
            return false;

        if (FogOfWar.NullableInstance is { } fog && fog.MayHide(place))
            return false;

        var pixel = camera.WorldToScreenPoint(place).XY;
        return !HudArea.Covers(new Rect(pixel - new Vector2(ArrowReach), new Vector2(2f * ArrowReach)));
    }

    /// <summary>
    /// What the way's marker points to, if anything: the ground where the hero steps to do what the task's arrow asks while
    /// that is beyond the screen or under the HUD, though the arrow shows, as the brickworks' pad below the screen's bottom
    /// edge, under the buttons there, with the arrow standing over the brickworks' plot, which read as marking the plot;
    /// otherwise the arrow, while neither it nor what it marks is plainly seen.
    /// </summary>
    private static (Vector3 Place, bool ToFooting)? WayTo(Camera camera, Vector3 middle)
    {
        if (HintArrow.Footing is { } footing && IsHidden(camera, footing))
            return (footing, true);

        return !IsPlainlySeen(camera, middle) && !IsMarkedGroundSeen(camera) ? (middle, false) : null;
    }

    /// <summary>Beyond the screen's edge, or under a part of the HUD, where a point of the world cannot be seen at all.</summary>
    private static bool IsHidden(Camera camera, Vector3 place)
    {
        var seen = camera.WorldToScreenPoint(place);
        var area = new Rect(Vector2.Zero, Screen.Size).Grow(-ArrowReach);
        return seen.Z <= 0f || !area.Contains(seen.XY)
            || HudArea.Covers(new Rect(seen.XY - new Vector2(ArrowReach), new Vector2(2f * ArrowReach)));
    }

    /// <summary>
    /// Whether what the task's arrow marks lies in plain sight, though the arrow over it does not: the arrow over the shop,
    /// high over its awning, hung under the task card while the shop stood whole below it, and the marker at the screen's side
    /// pointed up at the card as though the shop lay beyond the screen.
    /// </summary>
    private static bool IsMarkedGroundSeen(Camera camera) =>
        HintArrow.MarkedGround is { } ground && IsPlainlySeen(camera, ground);

    private bool IsRoomFightOn()
    {
        if (CaveGenerator.NullableInstance is not { } arena)
            return false;

        if (_chunks != arena.Placed.Count)
        {
            _chunks = arena.Placed.Count;
            _rooms.Clear();
            foreach (var chunk in arena.Placed)
            {
                if (chunk.GetInChildren<CaveRoomTrigger>(includeInactive: true) is { } room)
                    _rooms.Add(room);
            }
        }

        return _rooms.Exists(room => room.IsTriggered && room.HasLiveEnemies);
    }

    private float FooterHeight() => _footer is { SceneObject.IsActive: true } footer && _wayMarker.Parent is UiRect room
        ? MathF.Max(0f, footer.GetRectIn(room).Max.Y - room.Rect.Min.Y)
        : 0f;

    /// <param name="over">How far over the place it stands, rather than on it.</param>
    /// <param name="scale">The largest it grows to, which is kept on the screen.</param>
    /// <param name="firm">Of what it keeps clear of, what it must, where no step clears all.</param>
    /// <param name="gap">Of the screen's shorter side, how far apart from the HUD it keeps where there is room.</param>
    private void Show(UiRect marker, Transform pointer, Vector3 place, float footer = 0f, float over = 0f,
        float scale = 1f, List<Rect>? clear = null, float header = Helpers.HeaderHeight, List<Rect>? firm = null, float gap = 0f)
    {
        marker.SceneObject.SetActive(true);
        marker.PlaceWorldToFreeRectPoint(place, evenOffScreen: true, header: header, footer: footer, scale: scale,
            offset: new Vector2(0f, over), bearing: true);
        if (marker.Parent is UiRect parent && Helpers.WorldToScreenPoint(place, parent, out var point))
        {
            // One over something under a button of the HUD's sides steps off the button, or off a tip bubble or what else it
            // is to keep clear of, still pointing to it. The turned pointer takes a little more room or less as it turns, so it
            // is turned before each step aside, and once more after it.
            var room = parent.ScreenRect;
            var apart = MathF.Min(room.Width, room.Height) * gap;
            TurnTowards(point);
            var seen = GameplayCamera.Instance.Camera.WorldToScreenPoint(place).XY;
            var side = over == 0f ? AlongTheEdge(room, HudArea.Reach(marker), seen) : room;
            for (var step = 0; step < 2 && room.Width > 0f; step++)
            {
                TurnTowards(point);
                var reach = HudArea.Reach(marker);
                var move = apart > 0f ? HudArea.WayOut(reach.Grow(apart), side.Grow(apart), clear ?? _bubbles) : Vector2.Zero;
                if (move == Vector2.Zero)
                    move = HudArea.WayOut(reach, side, clear ?? _bubbles);
                if (move == Vector2.Zero && firm is not null)
                    move = HudArea.WayOut(reach, side, firm);
                // Only where nothing along the edge keeps it off the HUD and what is being read does it leave the edge.
                if (move == Vector2.Zero && side != room)
                    move = HudArea.WayOut(reach, room, firm ?? clear ?? _bubbles);
                if (move == Vector2.Zero)
                    break;

                marker.LocalPosition += (move * (parent.Rect.Width / room.Width)).ToXY();
            }

            TurnTowards(point);
        }

        // Held back at an edge with its place beyond it, it steps aside along that edge, in by no more than its own size: let
        // off a stall there and then off the hero, it stood in the middle of the view on his far side, pointing back past him.
        static Rect AlongTheEdge(Rect room, Rect reach, Vector2 place)
        {
            var (min, max) = (room.Min, room.Max);
            if (place.X > reach.Max.X)
                min.X = MathF.Max(min.X, reach.X - reach.Width);
            else if (place.X < reach.X)
                max.X = MathF.Min(max.X, reach.Max.X + reach.Width);
            if (place.Y > reach.Max.Y)
                min.Y = MathF.Max(min.Y, reach.Y - reach.Height);
            else if (place.Y < reach.Y)
                max.Y = MathF.Min(max.Y, reach.Max.Y + reach.Height);
            return Rect.FromMinMax(min, max);
        }

        void TurnTowards(Vector2 point)
        {
            var way = point - marker.LocalPosition.XY;
            // A marker that the screen's edge does not hold back stands on the place itself, and points down at it.
            var turn = way.LengthSquared() < 1f ? 180f : float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90f;
            pointer.LocalEulerAngles = new Vector3(0f, 0f, turn);
        }
    }
}
