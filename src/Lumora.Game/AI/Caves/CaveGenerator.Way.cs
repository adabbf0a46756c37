namespace Lumora.AI;

// The way on: from the entrance, and once a room has been fought and its doors stand open, the arrow hangs in the doorway
// that leads on, and as the hero reaches it, in the next, up to the next room to fight, and on into its middle, where its
// fight begins. Nothing else in an arena says which way the fights go on, and a room's far end soon leaves the screen.
// A row of chevrons on the floor runs from his feet along the walkable way to it: the arrow alone, over a doorway in a side
// wall or the middle of a room beyond a short corridor, sat on the floor in what looked odd places, and a player who walked
// at it went into the corridor he had come by, a dead end, or took the side corridor's rock for a wall.
internal sealed partial class CaveGenerator
{
    private const float WayReach = 3f;

    /// <summary>In metres along the way, from his feet to the first chevron: clear of his ring.</summary>
    private const float MarksStart = 1.5f;

    /// <summary>In metres along the way, between one chevron and the next.</summary>
    private const float MarksGap = 1.6f;

    /// <summary>In metres along the way, how far ahead of him they run: a screen's way, not the whole arena's.</summary>
    private const float MarksReach = 13f;

    /// <summary>In metres, how far he moves before the row is laid again from where he stands.</summary>
    private const float MarksRelay = 0.3f;

    private readonly List<Vector3> _way = [];
    private readonly List<WayMark> _marks = [];
    private readonly List<Vector3> _corners = [];
    private Vector3? _markedFrom;
    private HintArrow? _wayArrow;
    private int _wayRun; // a pooled arrow may come back as the next way's, so each way's routine knows its own run
    private int _wayStep;

    /// <summary>
    /// The doorways from a room to the next room still to fight, in the order the hero passes them, and that room's middle,
    /// on the floor.
    /// </summary>
    public IReadOnlyList<Vector3> Way => _way;

    /// <summary>The point of the way that the arrow points at, while it hangs.</summary>
    public Vector3? WayPoint => WayArrow is not null ? _way[_wayStep] : null;

    /// <summary>Where the arrow of the way on hangs, while it does.</summary>
    public Vector3? WayArrow => _wayArrow is { SceneObject.IsActive: true } arrow ? arrow.Transform.Position : null;

    /// <summary>Whether the way leads out of the arena rather than on to a fight: its boss is beaten and his chest opened.</summary>
    public bool IsWayOut { get; private set; }

    /// <summary>The chevrons on the floor ahead of the hero, nearest first, while the arrow hangs.</summary>
    public IReadOnlyList<WayMark> WayMarks => _marks;

    /// <summary>
    /// Where the arrow hangs to point at a place on the floor: nearer the camera by as much as its tip stands over the ground,
    /// so that the tip shows over the place itself. Over a doorway in a side wall, the arrow that hung straight over it
    /// showed over the rock beyond the gap, where a player who walked at it came up against the wall.
    /// </summary>
    public static Vector3 HangingOver(Vector3 place) =>
        GameplayCamera.NullableInstance?.Camera.Transform.Forward is { Y: < -0.01f } forward
            ? place - (forward with { Y = 0f }) * (HintArrow.TipHeight / -forward.Y)
            : place;

    public void PointToNextRoom(CaveChunk from)
    {
        ClearWayArrow();
        for (var i = _placed.IndexOf(from) + 1; i > 0 && i < _placed.Count; i++)
        {
            var chunk = _placed[i];
            _way.Add(chunk.GetExitPosition(CaveChunk.Opposite(chunk.Entering)));

            // Left in the room's doorway, the arrow hung behind him once he was in, over what was now a side door, while
            // the fog hid the room and a walk along its wall never came to the fight.
            if (chunk.GetInChildren<CaveRoomTrigger>() is { IsTriggered: false } room)
            {
                _way.Add(room.Transform.Position with { Y = chunk.Transform.Position.Y });
                break;
            }
        }

        if (_way.Count > 0)
            StartRoutine(FollowWay());
    }

    /// <summary>
    /// From the boss's opened chest to the gate out, where the loot screen shows all that the raid earned: nothing else in the
    /// room says where to go, and a player who had opened the chest stood by it, waiting for his loot to come to him.
    /// </summary>
    public void PointToWayOut(Vector3 gate)
    {
        ClearWayArrow();
        _way.Add(gate);
        IsWayOut = true;
        StartRoutine(FollowWay());
    }

    /// <summary>The hero has stepped into the next room, or left the arena.</summary>
    public void ClearWayArrow()
    {
        IsWayOut = false;
        _wayArrow.OrNull()?.Destroy();
        _wayArrow = null;
        _wayRun++;
        _way.Clear();
        LayMarks(0);
        _markedFrom = null;
    }

    protected override void OnDestroy() => ClearWayArrow();

    private IEnumerable<Wait> FollowWay()
    {
        _wayStep = 0;
        PassOn();
        var (arrow, run, lit) = (_wayArrow = HintArrow.Create(HangingOver(_way[_wayStep])), _wayRun, false);
        MarkTheWay();
        while (true)
        {
            // The whole way on is cleared of fog, as a look at a place clears it: the doorway that the arrow hangs in, the
            // corridor beyond and the room it leads into are seen from where he stands rather than guessed at in the dark.
            if (!lit && World.FogOfWar.NullableInstance is { } fog)
            {
                foreach (var point in _way)
                    lit = fog.DrawPoint(point);
            }

            yield return Wait.Frame;
            if (run != _wayRun)
                yield break;
            if (!arrow.Exists())
            {
                LayMarks(0);
                yield break;
            }

            if (PassOn())
                arrow.Initialize(HangingOver(_way[_wayStep]));
            MarkTheWay();
        }
    }

    /// <summary>Lays the chevrons again once the hero has moved, along the walkable way from his feet to the fight ahead.</summary>
    private void MarkTheWay()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero)
            return;

        var at = hero.Transform.Position;
        if (_markedFrom is { } from && (at - from).Flat.Length() < MarksRelay)
            return;

        _markedFrom = at;
        var laid = 0;
        if (Navigation.FindPath(at, _way[^1], _corners) != NavPathStatus.Invalid)
        {
            // Counted back from the way's end, so that each stays where it lies on the floor as he walks on: the row ahead of
            // him loses its first as he passes it, rather than sliding along with him.
            var (start, walked, length) = (at, 0f, 0f);
            foreach (var corner in _corners)
                (length, start) = (length + (corner - start).Flat.Length(), corner);
            var next = length - (MathF.Floor((length - MarksStart) / MarksGap) * MarksGap);

            // Where the way turns round a corner, the chevrons turn with it, each along the stretch it lies on.
            start = at;
            foreach (var corner in _corners)
            {
                var leg = corner - start;
                var stretch = leg.Flat.Length();
                for (; next <= MarksReach && next <= walked + stretch; next += MarksGap)
                    Mark(laid++, start + (leg * ((next - walked) / stretch)), leg.Flat);
                (walked, start) = (walked + stretch, corner);
                if (next > MarksReach)
                    break;
            }
        }

        LayMarks(laid);
    }

    private void Mark(int index, Vector3 place, Vector3 along)
    {
        if (index == _marks.Count)
            _marks.Add(WayMarkFactory.Instance.Create());
        _marks[index].Transform.SetPositionAndRotation(place, Quaternion.LookRotation(along));
    }

    /// <summary>Keeps the first chevrons and gives back the rest.</summary>
    private void LayMarks(int kept)
    {
        for (var i = _marks.Count - 1; i >= kept; i--)
        {
            _marks[i].OrNull()?.Destroy();
            _marks.RemoveAt(i);
        }
    }

    /// <summary>
    /// Moves the arrow's point on past every point of the way that the hero has reached or already gone by, and tells whether
    /// it moved. A hero whom a room's shut gate had stopped in the corridor stood well past its doorway when the gate opened:
    /// the arrow hung back in that doorway, behind him, and stayed there once he walked on through the gate.
    /// </summary>
    private bool PassOn()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero)
            return false;

        var (from, at) = (_wayStep, hero.Transform.Position with { Y = 0f });
        while (_wayStep < _way.Count - 1 && IsPassed(at, _way[_wayStep] with { Y = 0f }, _way[_wayStep + 1] with { Y = 0f }))
            _wayStep++;
        return _wayStep != from;
    }

    /// <summary>At the point, or nearer the next than the point itself is: through its doorway, on the way's side beyond it.</summary>
    private static bool IsPassed(Vector3 hero, Vector3 point, Vector3 next) =>
        (hero - point).Length() < WayReach || (hero - next).Length() < (next - point).Length();
}
