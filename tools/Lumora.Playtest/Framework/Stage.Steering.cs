namespace Lumora.Playtest;

// Walks the hero as a player does: by holding the pointer down and leaning it the way he should go.
internal sealed partial class Stage
{
    /// <summary>In pixels: past the rim of the stick in a portrait window, and in a wide one.</summary>
    private const float Lean = 70f;

    /// <summary>Longer than it takes to get up after a fall.</summary>
    private const float StuckSeconds = 5f;

    private const float SearchDistance = 4f;

    /// <summary>In metres, how far the way that <see cref="OpenWay"/> finds leads over open ground.</summary>
    public const float OpenSteps = 4f;

    /// <summary>The arrow keys, with the way each leans the stick.</summary>
    internal static readonly (Key Key, Vector2 Stick)[] Arrows =
        [(Key.UpArrow, Vector2.UnitY), (Key.RightArrow, Vector2.UnitX), (Key.DownArrow, -Vector2.UnitY), (Key.LeftArrow, -Vector2.UnitX)];

    private readonly List<Vector3> _path = [];
    private Vector2? _stickCenter;

    public PlayerCharacter Hero => Location.NullableInstance?.PlayerCharacter ?? throw new PlaytestException("There is no hero.");

    /// <summary>Walks there along the navigation path, and lets go of the stick.</summary>
    /// <param name="within">How near is near enough, measured on the ground.</param>
    /// <param name="until">Ends the walk early, such as when a gate takes the hero away or a screen opens.</param>
    public void WalkTo(Vector3 point, float within = 0.3f, Func<bool>? until = null, float seconds = 60f) =>
        Walk(() => point, $"{point}", within, until, seconds);

    /// <summary>
    /// Follows the target if it moves. At something that blocks the way, such as a tree, he stops as near as he gets.
    /// </summary>
    /// <inheritdoc cref="WalkTo(Vector3, float, Func{bool}?, float)"/>
    public void WalkTo(Component target, float within = 0.3f, Func<bool>? until = null, float seconds = 60f) => Walk(
        () => target.Transform.Position, target.SceneObject.Path, within,
        () => !target.Exists() || !target.SceneObject.IsActive || until?.Invoke() == true, seconds, slack: 2.5f);

    /// <summary>Walks as far as it goes, and tells whether nothing stopped him.</summary>
    public bool TryWalkTo(Vector3 point, float within = 0.3f, Func<bool>? until = null, float seconds = 60f)
    {
        try
        {
            Walk(() => point, $"{point}", within, until, seconds, slack: 2.5f);
            return true;
        }
        catch (LostException)
        {
            return false;
        }
    }

    /// <summary>Whether a path leads from the hero to the point.</summary>
    public bool CanWalkTo(Vector3 point, float within = 0.3f) => FindPath(point) && GroundDistance(_path[^1], point) <= within;

    /// <summary>Holds the stick in a direction of the world, whatever is in the way, and lets go.</summary>
    public void Steer(Vector3 direction, float seconds)
    {
        GrabStick();
        LeanStick(direction);
        Wait(seconds);
        ReleaseStick();
    }

    /// <summary>Holds the stick in a direction of the world, and looks at what happens after every tick.</summary>
    public void Steer(Vector3 direction, float seconds, Action everyTick)
    {
        GrabStick();
        LeanStick(direction);
        for (var tick = MathX.RoundToInt(seconds * Time.TicksPerSecond); tick > 0; tick--)
        {
            Tick();
            everyTick();
        }

        ReleaseStick();
    }

    /// <summary>Keeps the stick pointed from a body, such as the boat, straight at a place that may move.</summary>
    public void SteerTo(Component body, Func<Vector3> goal, Func<bool> until, float seconds = 60f)
    {
        for (var time = 0f; !until(); time += Time.Step)
        {
            if (time > seconds)
                throw new PlaytestException($"{body.SceneObject.Name} is at {body.Transform.Position}, and gets no further.");
            LeanStick(goal() - body.Transform.Position, time);
            Tick();
        }

        ReleaseStick();
    }

    /// <summary>Flicks the stick, which is a roll in a battle zone.</summary>
    public void Flick(Vector3 direction)
    {
        GrabStick();
        LeanStick(direction);
        Tick(2);
        _stickCenter = null;
        Release();
    }

    /// <summary>An arrow key, with the way it leans the stick, whose way leads straight on <see cref="OpenSteps"/> over open ground.</summary>
    public (Key Key, Vector2 Stick) OpenWay()
    {
        var place = Hero.Transform.Position;
        List<Vector3> path = [];
        // Along a wall, as after walking up to it, the far end of a way may lie a hair inside the wall's margin and be taken
        // for the nearest free point beside it: such a way still leads on, so a second look asks only how far it gets and
        // how little it strays.
        foreach (var strict in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var arrow in Arrows)
            {
                if (PlayerCharacter.ToWorld(arrow.Stick) is not { } way)
                    continue;

                var goal = place + way * OpenSteps;
                var found = Navigation.FindPath(place, goal, path, Hero._agent.AreaMask);
                if (path.Count == 0)
                    continue;

                var bends = path.Zip(path.Skip(1), Vector3.Distance).Sum();
                if (strict ? Vector3.Distance(path[^1], goal) < 0.3f && bends < OpenSteps * 1.05f
                        : found == NavPathStatus.Complete && LeadsOn(place, way, path, bends))
                    return arrow;
            }
        }

        throw new PlaytestException($"The hero at {place} has no open ground around him.");
    }

    /// <summary>Whether the path, which leaves out its start, gets nearly as far along the way with little straying.</summary>
    private static bool LeadsOn(Vector3 place, Vector3 way, List<Vector3> path, float bends)
    {
        var along = Vector3.Dot(path[^1] - place, way);
        return along > OpenSteps - 0.3f && Vector3.Distance(place + way * along, path[^1]) < 0.7f
            && Vector3.Distance(place, path[0]) + bends < OpenSteps * 1.1f;
    }

    /// <summary>
    /// Moves the stick until play has begun, which in a new game takes getting up: the rise ends at the hand's next move. A
    /// scene that opens on a moment of the story begins with a tap instead.
    /// </summary>
    public void BeginPlay()
    {
        var time = 0f;
        WaitUntil(() =>
        {
            // A restart has no level for a moment.
            if (GameSession.NullableInstance is not { } session)
                return false;
            if (session.IsRunning)
                return true;

            // A scene that opens on a moment of the story holds the stick from the start, and then waits for a tap.
            var camera = GameplayCamera.NullableInstance;
            if (camera is { AwaitsTap: true })
            {
                ReleaseStick();
                TapOnInStory();
            }
            else if (camera is not { HoldsStick: true })
            {
                LeanStick(Vector3.Forward, time += Time.Step);
            }

            return session.IsRunning;
        }, "play to begin");
        ReleaseStick();
    }

    private static float GroundDistance(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);

    // A loop rather than a search with a lambda, since the island bench counts what each tick of walking allocates.
    private Vector3 NextCorner(Vector3 place)
    {
        foreach (var corner in _path)
        {
            if (GroundDistance(corner, place) > 0.1f)
                return corner;
        }

        return _path[^1];
    }

    private void Walk(Func<Vector3> goal, string name, float within, Func<bool>? until, float seconds, float slack = 0f)
    {
        var (hero, level) = (Hero, Location.Instance);
        var (lastPlace, stillFor) = (hero.Transform.Position, 0f);
        for (var time = 0f; hero.Exists() && level.Exists() && until?.Invoke() != true; time += Time.Step)
        {
            var (place, point) = (hero.Transform.Position, goal());
            if (GroundDistance(place, point) <= within)
                break;

            // A camera tour or a screen takes the stick away for a while, and then it has to be pressed anew.
            var hasStick = Joystick.Instance.Enabled
                && UIScreenLayout.Screens.Count == 0 && (_stickCenter ?? FindStick()) is not null;
            if (!hasStick)
                ReleaseStick();
            else if (!FindPath(point) || GroundDistance(_path[^1], point) > within + slack)
                throw Lost($"no path leads to {name}");
            else if (GroundDistance(place, _path[^1]) < 0.1f)
                break;
            else
                LeanStick(NextCorner(place) - place, time);

            // The word that a raid was lost stands over the hub until a tap; a way that crosses the market or the
            // workbench opens its screen.
            if (!hasStick && LostRaidNotice.IsShown)
                Click(Screen.Size * 0.5f);
            else if (stillFor > 1f && ShopScreen.Current is { TakesInput: true } shop)
                Click(shop._popup.CloseButton!);
            else if (stillFor > 1f && UpgradeScreen.Current is { TakesInput: true } upgrades)
                Click(upgrades._popup.CloseButton!);

            // A gate on the way leaves the level, and the hero goes back to his pool until the next one.
            if (!level.Exists())
                break;

            var isHeld = GameplayCamera.Instance.IsTouring || GroundDistance(place, lastPlace) > 0.2f;
            (lastPlace, stillFor) = isHeld ? (place, 0f) : (lastPlace, stillFor + Time.Step);
            if (stillFor > StuckSeconds || time > seconds)
            {
                var screen = UIScreenLayout.Screens.LastOrDefault()?.GetType().Name ?? "a screen";
                throw Lost(hasStick ? $"he does not reach {name}" : $"{screen} stands between him and {name}");
            }

            Tick();
        }

        ReleaseStick();

        PlaytestException Lost(string problem)
        {
            ReleaseStick();
            return new LostException($"The hero is at {hero.Transform.Position}, and {problem}.");
        }
    }

    private bool FindPath(Vector3 point)
    {
        var (from, areas) = (Hero.Transform.Position, Hero._agent.AreaMask);
        _path.Clear();
        if (!Navigation.FindNearest(point, out var end, SearchDistance, areas))
            return false;

        // All sides of a tree are equally near its middle, and a player takes the one that faces him.
        var nearSide = point + (from - point).Flat.Normalized * 0.3f;
        if (GroundDistance(end, point) > 0.5f && Navigation.FindNearest(nearSide, out var nearEnd, SearchDistance, areas))
            end = nearEnd;

        Navigation.FindPath(from, end, _path, areas);
        return _path.Count > 0;
    }

    /// <summary>Presses wherever no button or bubble covers the stick's area.</summary>
    private Vector2 GrabStick()
    {
        if (_stickCenter is { } held)
            return held;

        WaitUntil(() => FindStick() is not null, "the stick to be uncovered");
        var center = FindStick()!.Value;
        Input.SendPointerMove(center);
        Input.SendPointerButton(true);
        Tick();
        return (_stickCenter = center).Value;
    }

    private static Vector2? FindStick()
    {
        Vector2[] places = [new(0.5f, 0.25f), new(0.3f, 0.35f), new(0.7f, 0.35f), new(0.5f, 0.7f), new(0.5f, 0.15f)];
        return places.Select(Vector2? (place) => place * Screen.Size)
            .FirstOrDefault(point => UiPointer.HitTest(point!.Value)?.GetInParents<Joystick>() is { Enabled: true });
    }

    // The lean trembles as a hand does: a hero who has just left the boat listens again only when the stick moves.
    private void LeanStick(Vector3 direction, float time = 0f)
    {
        var center = GrabStick();
        var right = GameplayCamera.Instance.Camera.Transform.Right.Flat.Normalized;
        var onScreen = new Vector2(Vector3.Dot(direction, right), Vector3.Dot(direction, Vector3.Cross(right, Vector3.Up)));
        Input.SendPointerMove(center + onScreen.Normalized * (Lean + MathF.Sin(time * 20f)));
    }

    /// <summary>Centres the knob first, so that a short walk does not end in a roll.</summary>
    private void ReleaseStick()
    {
        if (_stickCenter is not { } center)
            return;

        _stickCenter = null;
        Input.SendPointerMove(center);
        Release();
    }
}
