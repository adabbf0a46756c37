namespace Lumora.Engine;

/// <summary>
/// Where walkers of one area mask can stand: on their floors, and <see cref="Navigation.Clearance"/> away from every border
/// and obstacle. All answers here come from the exact geometry.
/// </summary>
internal sealed class WalkSpace(FloorPlan plan, SpatialGrid<NavObstacle> obstacles, int areaMask)
{
    private const float Clearance = Navigation.Clearance;

    // Each is a little more lenient than the one before, so that rounding never makes one test undo another's answer.
    private const float SettledRoom = Clearance - 0.001f;
    private const float PassingRoom = Clearance - 0.003f;
    private const float StandingRoom = Clearance - 0.005f;

    // A step and the push that corrects it stay under twice the clearance, so nothing, however thin, can be stepped over.
    private const float LongestStep = Clearance / 2f;
    private const float LineCheckLength = 3f;
    private const int MostPushes = 6;

    /// <summary>How far aside a walker who meets the end of an obstacle head on steps to get round it: about his width.</summary>
    public const float CornerReach = 2f * Clearance;

    /// <summary>
    /// How far along a building or a wall that he presses against head on a walker goes to get round it: past the middle of
    /// the widest building to its end.
    /// </summary>
    private const float RoundReach = 3.2f;

    /// <summary>
    /// How far along rock or the shore that he presses against head on a walker goes into an opening in it, unless he is told
    /// otherwise: half a cave's passage, so that anywhere before its gateposts leads in.
    /// </summary>
    public const float DoorwayReach = 2f;

    /// <summary>
    /// How wide and how deep an opening in rock or the shore is, at the least, to be a way on: the shore's bends and spits,
    /// and a plank across, lead nowhere.
    /// </summary>
    private const float DoorwayWidth = CornerReach;
    private const float DoorwayDepth = 2f;

    private const float CornerSearchStep = 0.05f;

    /// <summary>How far back a walker who looks for a way round steps, at the most, where the way aside is shut.</summary>
    private const float BackOffReach = CornerReach;

    /// <summary>
    /// The floor of the last ground found. A walker hands in his own before he moves and takes it back after, so that a step
    /// that stays on it asks the plan's index nothing.
    /// </summary>
    public FloorPolygon? LastFloor;

    public FloorPlan Plan => plan;
    public int AreaMask => areaMask;

    /// <summary>The point on the topmost floor, if that floor is one of ours.</summary>
    public bool TryGetGround(Vector2 point, out Vector3 ground)
    {
        var floor = plan.FloorAt(point, ref LastFloor);
        ground = point.ToXZ(floor?.HeightAt(point) ?? 0f);
        return floor is not null && (floor.AreaBit & areaMask) != 0;
    }

    /// <summary>The distance to the nearest border or obstacle, up to <paramref name="reach"/>, and the way from it.</summary>
    public float RoomAt(Vector3 ground, float reach, out Vector2 away)
    {
        var (point, room) = (ground.XZ, reach);
        var around = new Rect(point, Vector2.Zero).Grow(reach);
        away = Vector2.Zero;
        foreach (var border in plan.BordersIn(around))
        {
            var offset = point - border.Line.ClosestPoint(point);
            if (border.Blocks(areaMask) && offset.Length() < room)
                (room, away) = (offset.Length(), offset.Normalized);
        }

        foreach (var obstacle in obstacles.Query(around))
        {
            var gap = obstacle.Footprint.DistanceTo(point, out var way);
            if (gap < room && obstacle.Footprint.Reaches(ground.Y))
                (room, away) = (gap, way);
        }

        return room;
    }

    public bool HasRoom(Vector3 ground) => RoomAt(ground, Clearance, out _) >= StandingRoom;

    /// <summary>
    /// Where a way from or to a free point can begin: the point itself, or where settling puts it when it has room to stand
    /// but not to walk, as where an obstacle has come up beside a walker and left him standing.
    /// </summary>
    public Vector3 WayEnd(Vector3 ground) =>
        RoomAt(ground, Clearance, out _) < PassingRoom && TrySettle(ground.XZ, Clearance, out var settled) ? settled : ground;

    /// <summary>Pushes a point clear of whatever it is too close to, by no more than <paramref name="limit"/>.</summary>
    public bool TrySettle(Vector2 point, float limit, out Vector3 settled)
    {
        var moved = point;
        for (var push = 0; TryGetGround(moved, out settled); push++)
        {
            var room = RoomAt(settled, Clearance, out var away);
            if (room >= SettledRoom)
                return true;

            moved += away * (Clearance - room);
            if (push == MostPushes || Vector2.Distance(moved, point) > limit)
                break;
        }

        return false;
    }

    /// <summary>Moves from a free point as far as the way allows, sliding along whatever is in it.</summary>
    public Vector3 Slide(Vector3 from, Vector2 offset)
    {
        var length = offset.Length();
        if (!float.IsFinite(length))
            return from;

        var steps = MathX.CeilToInt(length / LongestStep);
        var step = offset / steps;
        for (var i = 0; i < steps && TryStep(from, step, out var next); i++)
        {
            var progress = Vector2.Dot(next.XZ - from.XZ, step);
            if (progress <= 1e-4f * step.LengthSquared())
                break;
            from = next;
        }

        return from;
    }

    /// <summary>
    /// Headed nearly straight at an obstacle that ends within <paramref name="reach"/> to one side, a walker steps that way, by
    /// no more than the offset's length, as a body that only clips a corner slips past it: the nearer side first, or the
    /// <paramref name="side"/> given (1 to the left of the heading, -1 to the right) before the other. Against the middle of a
    /// wall, or with no free way ahead, there is no such step.
    /// </summary>
    public bool TrySlipPast(Vector3 from, Vector2 offset, float reach, float side, out Vector3 next) =>
        TrySlipPast(from, offset, reach, side, false, out next);

    private bool TrySlipPast(Vector3 from, Vector2 offset, float reach, float side, bool isDoorway, out Vector3 next)
    {
        next = from;
        var length = offset.Length();
        if (!(length > 1e-6f) || !float.IsFinite(length))
            return false;

        var (heading, point) = (offset / length, from.XZ);
        var aside = new Vector2(-heading.Y, heading.X);
        ReadOnlySpan<float> sides = side < 0f ? [-1f, 1f] : [1f, -1f];
        var found = side == 0f ? FindNearerWayAhead(from, heading, aside, reach, isDoorway)
            : FindWayAhead(from, heading, aside, sides[0], reach, isDoorway)
            ?? FindWayAhead(from, heading, aside, sides[1], reach, isDoorway);
        if (found is not var (way, distance))
            return false;

        next = Slide(from, aside * (way * MathF.Min(length, distance)));
        return next.XZ != point;
    }

    /// <summary>
    /// As <see cref="TrySlipPast"/> further off, round the end of a building or a fence that is in the way. Along the shore,
    /// a cliff or a cave's rock only into an opening that leads on, as a cave's passage does, within
    /// <paramref name="doorwayReach"/>: their bends and coves would lead him along them from one to the next. Not round a
    /// wall between rooms, whose end is a doorway: pressed against a room's wall, he came out in the next room and seemed to
    /// walk through it.
    /// </summary>
    public bool TrySlipRound(Vector3 from, Vector2 offset, float side, float doorwayReach, out Vector3 next)
    {
        next = from;
        var heading = offset.Normalized;
        if (heading == Vector2.Zero || IsObstacleAhead(from.XZ, heading, onlyWalls: true))
            return false;

        // A post that stands a little less than his width from the shore is an obstacle still: he goes round it, where
        // taken for the shore it led him only into a doorway, and he stood in the crevice between the two for good.
        return IsBorderAhead(from.XZ, heading) && !IsObstacleAhead(from.XZ, heading, onlyWalls: false)
            ? TrySlipPast(from, offset, doorwayReach, side, true, out next)
            : TrySlipPast(from, offset, RoundReach, side, false, out next);
    }

    /// <summary>The side and the distance aside of the nearest free way ahead, the first side first where both are as near.</summary>
    private (float Side, float Distance)? FindNearerWayAhead(
        Vector3 from, Vector2 heading, Vector2 aside, float reach, bool isDoorway)
    {
        Span<Vector3> at = [from, from];
        Span<bool> goesOn = [true, true];
        Span<float> backed = [0f, 0f];
        for (var distance = CornerSearchStep; distance <= reach + 1e-4f; distance += CornerSearchStep)
        {
            for (var i = 0; i < 2; i++)
            {
                var side = i == 0 ? 1f : -1f;
                var wentAside = false;
                goesOn[i] = goesOn[i]
                    && TryStepAside(ref at[i], aside * (side * CornerSearchStep), heading, ref backed[i], out wentAside);
                if (goesOn[i] && wentAside && IsWayAhead(at[i], heading, aside * side, isDoorway))
                    return (side, distance);
            }
        }

        return null;
    }

    /// <summary>The distance aside of the nearest free way ahead on one side.</summary>
    private (float Side, float Distance)? FindWayAhead(
        Vector3 from, Vector2 heading, Vector2 aside, float side, float reach, bool isDoorway)
    {
        var (at, backed) = (from, 0f);
        for (var distance = CornerSearchStep; distance <= reach + 1e-4f; distance += CornerSearchStep)
        {
            if (!TryStepAside(ref at, aside * (side * CornerSearchStep), heading, ref backed, out var wentAside))
                return null;
            if (wentAside && IsWayAhead(at, heading, aside * side, isDoorway))
                return (side, distance);
        }

        return null;
    }

    /// <summary>
    /// A step aside slides along what it touches, as the walker would: from where he stands against one thing and pushes into
    /// another, a straight line aside off a heading that leans into them cuts into the first, and he stopped at a wall's corner
    /// for good where a works' pile stood out past it. Where something round curves into the way aside, as a post does that
    /// stands a little less than his width from a wall, he backs off along it instead, by up to about his width: he stood in
    /// the crevice between the two for good. Returns false where the step gets him neither further aside nor back.
    /// </summary>
    private bool TryStepAside(ref Vector3 at, Vector2 step, Vector2 heading, ref float backed, out bool wentAside)
    {
        var next = Slide(at, step);
        wentAside = Vector2.Dot(next.XZ - at.XZ, step) >= 0.5f * step.LengthSquared();
        if (!wentAside)
        {
            var back = -heading * step.Length();
            if (backed + step.Length() > BackOffReach)
                return false;

            next = Slide(at, back);
            if (Vector2.Dot(next.XZ - at.XZ, back) < 0.5f * back.LengthSquared())
                return false;
            backed += step.Length();
        }

        at = next;
        return true;
    }

    /// <summary>
    /// Whether he can go on ahead from there; into a doorway only if it is open ahead of him across his width, on from the
    /// side he came from.
    /// </summary>
    private bool IsWayAhead(Vector3 at, Vector2 heading, Vector2 onward, bool isDoorway)
    {
        var (point, across) = (at.XZ, at.XZ + onward * DoorwayWidth);
        return IsClear(point, point + heading * Clearance)
            && (!isDoorway || (IsClear(point, across) && IsClear(point, point + heading * DoorwayDepth)
                && IsClear(across, across + heading * DoorwayDepth)));
    }

    /// <summary>Whether the shore or a cliff, rather than an obstacle, stands in the way straight ahead.</summary>
    private bool IsBorderAhead(Vector2 point, Vector2 heading)
    {
        var line = new Segment(point, point + heading * Clearance);
        foreach (var border in plan.BordersIn(line.Bounds.Grow(PassingRoom)))
        {
            if (border.Blocks(areaMask) && border.Line.DistanceTo(line) < PassingRoom)
                return true;
        }

        return false;
    }

    /// <summary>Whether an obstacle, or a wall between rooms, stands in the way straight ahead.</summary>
    private bool IsObstacleAhead(Vector2 point, Vector2 heading, bool onlyWalls)
    {
        var line = new Segment(point, point + heading * Clearance);
        foreach (var obstacle in obstacles.Query(line.Bounds.Grow(PassingRoom)))
        {
            if ((obstacle.IsWall || !onlyWalls) && obstacle.Footprint.DistanceTo(line) < PassingRoom)
                return true;
        }

        return false;
    }

    /// <summary>Whether one can walk straight from one free point to another.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var line = new Segment(from, to);
        var pieces = MathF.Ceiling(line.Length / LineCheckLength);
        for (var i = 0; i < pieces; i++)
        {
            if (!IsClear(new Segment(line.At(i / pieces), line.At((i + 1) / pieces))))
                return false;
        }

        return true;
    }

    private bool IsClear(Segment line)
    {
        var around = line.Bounds.Grow(PassingRoom);
        foreach (var border in plan.BordersIn(around))
        {
            if (border.Blocks(areaMask) && border.Line.DistanceTo(line) < PassingRoom)
                return false;
        }

        foreach (var obstacle in obstacles.Query(around))
        {
            ref readonly var footprint = ref obstacle.Footprint;
            if (footprint.DistanceTo(line) < PassingRoom
                && (!TryGetGround(line.ClosestPoint(footprint.Center), out var ground) || footprint.Reaches(ground.Y)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// In a narrowing corner the pushes don't come to rest, but a shorter step still gets closer to its tip. And a gap that a
    /// path was only just laid through has to let the walker pass too.
    /// </summary>
    private bool TryStep(Vector3 from, Vector2 step, out Vector3 next) =>
        TrySettle(from.XZ + step, Clearance, out next)
        || (IsClear(new Segment(from.XZ, from.XZ + step)) && TryGetGround(from.XZ + step, out next))
        || TrySettle(from.XZ + step / 4f, Clearance, out next);
}
