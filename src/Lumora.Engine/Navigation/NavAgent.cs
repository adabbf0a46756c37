namespace Lumora.Engine;

/// <summary>
/// Keeps its object on walkable ground and walks it to a destination. Moving the transform by hand is allowed: the agent
/// finds its feet at the new place. Off the ground, or disabled, it ignores orders.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>How far from ground an agent may be put down and still find it.</summary>
    internal const float PlacingDistance = 4f;

    /// <summary>How far a destination is moved, and an agent pushed out of an obstacle, to get to free ground.</summary>
    internal const float SnapDistance = 40f;

    /// <summary>A direct move that gets less of its way than this is taken to have met something head on.</summary>
    private const float HeadOnShare = 0.3f;

    /// <summary>
    /// In ticks, how long a walker who slips past corners has to press head on against a building or a wall before he goes
    /// round it, however far its end: long enough that one who walked onto a pad before it and let go a moment late stays
    /// on the pad, short enough that one who means to get past is seen to bump and step aside at once.
    /// </summary>
    private const int BumpTicks = Time.TicksPerSecond * 3 / 10;

    /// <summary>
    /// In ticks, how long he may let go between two pushes the same way from where the first left him, for the second to go on
    /// with the first's bump rather than start it again: pushing in short taps at the shore below a shelf of land that goes
    /// on beside it, each tap spent its bump and slid him only a little way towards the shelf, and he seemed stuck.
    /// </summary>
    private const int RepushTicks = Time.TicksPerSecond;

    /// <summary>A slide along what it met that gets less of the move than this aside is a push straight on.</summary>
    private const float LeanShare = 0.02f;

    /// <summary>The cosine of the angle within which a push is the same as the one before.</summary>
    private const float SameHeading = 0.98f;

    private Vector3 _ground;
    private Vector3 _shownPosition;
    private bool _isPlaced;
    private int _mapEdition = -1;
    private int _blockedSince;
    private int _blockedAt = int.MinValue;
    private float _roundSide;
    private Vector2 _roundHeading;
    private Vector2 _bumpHeading;
    private Vector3 _bumpGround;
    private FloorPolygon? _floor;

    [Serialized] public float Speed { get; set; } = 3.5f;

    [Serialized] public float Acceleration { get; set; } = 20f;

    /// <summary>In degrees per second. At 0 the agent never turns its object.</summary>
    [Serialized] public float AngularSpeed { get; set; } = 540f;

    /// <summary>The room it claims among other agents. From walls all keep <see cref="Navigation.Clearance"/>.</summary>
    [Serialized] public float Radius { get; set; } = 0.5f;

    [Serialized] public float StoppingDistance { get; set; }

    /// <summary>How far above the ground the object rides.</summary>
    [Serialized] public float BaseOffset { get; set; }

    /// <summary>Whether it makes way for others. They make way for it either way.</summary>
    [Serialized] public bool AvoidsOthers { get; set; } = true;

    /// <summary>An agent makes no way for those with a higher number.</summary>
    [Serialized] public int AvoidancePriority { get; set; } = 50;

    [Serialized] public int AreaMask { get; set => (field, _mapEdition) = (value, -1); } = Navigation.AllAreas;

    /// <summary>Whether a direct move that meets the end of something head on steps round it, as a player expects.</summary>
    [Serialized] public bool SlipsPastCorners { get; set; }

    /// <summary>
    /// How far along rock or the shore that a move slipping past corners presses against it goes into an opening in it, such
    /// as a passage out of a room.
    /// </summary>
    [Serialized] public float DoorwayReach { get; set; } = WalkSpace.DoorwayReach;

    /// <summary>A stopped agent brakes and keeps its path; <see cref="Move"/> still works.</summary>
    public bool IsStopped { get; set; }

    /// <summary>From following the path; direct moves are not in it.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnSurface => KeepFooting();

    internal int Handle { get; set; }

    internal Rect PersonalSpace => new Rect(_ground.XZ, Vector2.Zero).Grow(Radius);

    private Pathfinder Finder => Navigation.Map.For(AreaMask);

    /// <summary>Puts the object there and drops the path. Returns whether the agent found ground.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Velocity = Vector3.Zero;
        Transform.Position = position;
        _mapEdition = -1;
        return KeepFooting();
    }

    /// <summary>
    /// Moves over the ground at once, sliding along whatever is in the way, and with <see cref="SlipsPastCorners"/> round the
    /// end of what it meets nearly head on: at once where it ends within about his width, and after a short bump where it
    /// ends further off, towards the side the move leans to. The offset's height is ignored.
    /// </summary>
    public void Move(Vector3 offset)
    {
        if (!KeepFooting() || !LeaveObstacles())
            return;

        var (space, wanted) = (Finder.Space, offset.XZ);
        if (SlipsPastCorners && TryGoOnRound(space, wanted, out var onward))
        {
            StandAt(onward);
            _bumpGround = _ground;
            return;
        }

        var slid = space.Slide(_ground, wanted);
        var isBlocked = Vector2.Dot((slid - _ground).XZ, wanted.Normalized) < HeadOnShare * wanted.Length();
        StandAt(SlipsPastCorners && isBlocked && TrySlipPast(space, slid, wanted, out var round) ? round : slid);
        if (SlipsPastCorners && isBlocked)
            _bumpGround = _ground;
    }

    /// <summary>
    /// Whether a direct move of the last <paramref name="ticks"/> met something head on, pressing against it or going round
    /// it.
    /// </summary>
    public bool HasPressedWithin(int ticks) => _blockedAt >= Time.Frame - ticks;

    private bool TrySlipPast(WalkSpace space, Vector3 slid, Vector2 wanted, out Vector3 round)
    {
        // Each tick of pressing on counts, also a second move in the same tick. A pause starts the bump again, unless it was
        // short and he pushes again the same way from where the last push left him: then the ticks pressed before count.
        var heading = wanted.Normalized;
        if (_blockedAt < Time.Frame - 1)
        {
            var isRepush = _blockedAt >= Time.Frame - 1 - RepushTicks && _ground == _bumpGround
                && Vector2.Dot(heading, _bumpHeading) > SameHeading;
            _blockedSince = isRepush ? _blockedSince + (Time.Frame - 1 - _blockedAt) : Time.Frame;
        }

        (_blockedAt, _bumpHeading) = (Time.Frame, heading);

        var rest = wanted.Normalized * (wanted.Length() - Vector2.Distance(slid.XZ, _ground.XZ));
        if (space.TrySlipPast(slid, rest, WalkSpace.CornerReach, 0f, out round))
            return true;

        // Along what it met, the way the slide went: the side the player leans to, unless he pushes straight on.
        var lean = Vector2.Dot((slid - _ground).XZ, new Vector2(-heading.Y, heading.X));
        var side = MathF.Abs(lean) > LeanShare * wanted.Length() ? MathF.Sign(lean) : 0f;
        if (!(Time.Frame - _blockedSince >= BumpTicks && space.TrySlipRound(slid, rest, side, DoorwayReach, out round)))
            return false;

        _roundSide = MathF.Sign(Vector2.Dot((round - slid).XZ, new Vector2(-heading.Y, heading.X)));
        _roundHeading = heading;
        return true;
    }

    /// <summary>
    /// Once he has begun to go round what he pressed against, he keeps on round it the same way while the push stays the
    /// same and the way straight on is still shut: along a round post the push took him straight back, into the crevice
    /// between it and a wall or the shore beside it, and he stood there for good.
    /// </summary>
    private bool TryGoOnRound(WalkSpace space, Vector2 wanted, out Vector3 onward)
    {
        onward = _ground;
        var heading = wanted.Normalized;
        var goesOn = _roundSide != 0f && _blockedAt >= Time.Frame - 1 && Vector2.Dot(heading, _roundHeading) > SameHeading
            && !space.IsClear(_ground.XZ, _ground.XZ + heading * Navigation.Clearance)
            && space.TrySlipRound(_ground, wanted, _roundSide, DoorwayReach, out onward);
        if (!goesOn)
        {
            _roundSide = 0f;
            return false;
        }

        _blockedAt = Time.Frame;
        return true;
    }

    protected override void OnEnable()
    {
        (_isPlaced, _mapEdition) = (false, -1);
        Navigation.Crowd.Add(this);
    }

    protected override void OnDisable()
    {
        Navigation.Crowd.Remove(this);
        ResetPath();
        (Velocity, IsStopped, _isPlaced) = (Vector3.Zero, false, false);
    }

    /// <summary>Catches up with new ground and with moves of the transform. Returns whether the agent stands on ground.</summary>
    private bool KeepFooting()
    {
        if (!IsActiveAndEnabled)
            return false;
        if (_mapEdition == Navigation.Map.Edition && Transform.Position == _shownPosition)
            return _isPlaced;

        (_mapEdition, _shownPosition) = (Navigation.Map.Edition, Transform.Position);
        _needsSearch = HasPath;
        return Place(_shownPosition - Vector3.Up * BaseOffset);
    }

    private bool Place(Vector3 point)
    {
        var finder = Finder;
        var isOverGround = finder.Space.TryGetGround(point.XZ, out var below) && MathF.Abs(below.Y - point.Y) <= PlacingDistance;
        _isPlaced = finder.TryFindNearest(point, isOverGround ? SnapDistance : PlacingDistance, out var ground);
        if (_isPlaced)
            StandAt(ground);
        return _isPlaced;
    }

    private bool LeaveObstacles() => Finder.Space.HasRoom(_ground) || Place(_ground);

    private void StandAt(Vector3 ground)
    {
        _ground = ground;
        Navigation.Crowd.NoteMove(this);
        var position = ground + Vector3.Up * BaseOffset;
        if (position != Transform.Position)
            Transform.Position = position;

        // Read back, because below a parent the position comes out a little different.
        _shownPosition = Transform.Position;
    }
}
