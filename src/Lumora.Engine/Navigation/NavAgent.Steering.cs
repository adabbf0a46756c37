/*
 * Moves an agent over the ground by one tick, with Walk as the way in. FollowCorners advances
 * along the path and gives the distance left, from which Walk takes a wanted velocity; Avoid then
 * bends that round others and returns a shift out of overlaps, and one slide applies both. The
 * corners, _nextCorner and _needsSearch are shared with the path search: a lost line of sight here
 * only raises the flag, and the old path is walked meanwhile.
 */
namespace Lumora.Engine;

public sealed partial class NavAgent
{
    private const float ArrivalDistance = 0.02f;
    private const float CornerDistance = 0.1f;
    private const int LookAheadTicks = 10;
    private const float AvoidanceRange = 1.2f;

    /// <summary>The share of an overlap with another agent that is undone per second.</summary>
    private const float SeparationRate = 12f;

    private bool IsTravelling => HasPath && !IsStopped;

    internal void Walk(float deltaTime)
    {
        if (!_isPlaced)
            return;

        var space = Finder.Space;
        // The space's queries start from this agent's own floor, which is read back after the
        // slide.
        space.LastFloor = _floor;
        var remaining = IsTravelling ? FollowCorners(space, deltaTime) : 0f;
        var wanted = Vector2.Zero;
        if (remaining > ArrivalDistance)
        {
            // The highest speed from which Acceleration can still stop within the way left: at 20
            // with 0.1 to go, 2 per second.
            var braking = MathF.Sqrt(2f * Acceleration * remaining);
            wanted = (_corners[_nextCorner] - _ground).XZ.Normalized * MathF.Min(Speed, braking);
        }

        var separation = AvoidsOthers ? Avoid(ref wanted, remaining) : Vector2.Zero;
        var velocity = Velocity.XZ.MoveTowards(wanted, Acceleration * deltaTime);
        // One tick never carries the agent past its goal. A stopped agent skips this and brakes at
        // Acceleration.
        if (IsTravelling)
            velocity = velocity.ClampLength(remaining / deltaTime);
        Velocity = velocity.ToXZ();

        // Each of two agents undoes at most half the overlap per tick, so together they don't
        // overshoot. The shift stays out of Velocity, so it neither builds up nor turns the
        // object.
        var offset = velocity * deltaTime + separation * MathF.Min(SeparationRate * deltaTime, 0.5f);
        if (offset != Vector2.Zero)
            StandAt(space.Slide(_ground, offset));
        _floor = space.LastFloor;
        if (wanted != Vector2.Zero && velocity.LengthSquared() > 0.01f && AngularSpeed > 0f)
            Transform.Rotation = Transform.Rotation.RotateTowards(Quaternion.LookRotation(Velocity), AngularSpeed * deltaTime);

        if (IsTravelling && remaining <= ArrivalDistance && PathStatus == NavPathStatus.Complete && !IsPathPending)
        {
            ResetPath();
            Velocity = Vector3.Zero;
        }
    }

    /// <summary>Passes corners that are reached or can be cut. Returns the way left to go, as far as braking cares.</summary>
    private float FollowCorners(WalkSpace space, float deltaTime)
    {
        // The handle staggers the agents, so their sight tests don't all fall on one tick.
        var looksAhead = (Time.Frame + Handle) % LookAheadTicks == 0;
        while (_nextCorner < _corners.Count - 1)
        {
            var distance = Vector2.Distance(_ground.XZ, _corners[_nextCorner].XZ);
            var isReached = distance <= MathF.Max(CornerDistance, Velocity.Length() * deltaTime);
            if (!isReached && !((looksAhead || distance < Radius) && space.IsClear(_ground.XZ, _corners[_nextCorner + 1].XZ)))
                break;
            _nextCorner++;
        }

        // Shoved aside or carried wide in a bend, the agent may have lost sight of its corner.
        if (looksAhead && !space.IsClear(_ground.XZ, _ground.XZ.MoveTowards(_corners[_nextCorner].XZ, AvoidanceRange)))
            _needsSearch = true;

        // Stopping distance, braking distance, one tick's travel and a margin: beyond this the
        // braking speed exceeds Speed, so measuring further changes nothing.
        var horizon = StoppingDistance + Speed * (Speed / (2f * Acceleration) + deltaTime) + 1f;
        return MathF.Max(PathLength(horizon) - StoppingDistance, 0f);
    }

    /// <summary>Bends the wanted velocity round those ahead, and returns the shift that would undo the overlaps.</summary>
    private Vector2 Avoid(ref Vector2 wanted, float remaining)
    {
        var (heading, range) = (wanted.Normalized, MathF.Min(AvoidanceRange, remaining));
        var right = new Vector2(heading.Y, -heading.X);
        var (separation, swerve) = (Vector2.Zero, 0f);
        foreach (var other in Navigation.Crowd.Near(PersonalSpace.Grow(range)))
        {
            if (other == this || !other._isPlaced || other.AvoidancePriority > AvoidancePriority
                || MathF.Abs(other._ground.Y - _ground.Y) > Navigation.Headroom / 2f)
            {
                continue;
            }

            var (offset, room) = ((other._ground - _ground).XZ, Radius + other.Radius);
            var gap = offset.Length() - room;

            // Among equals whoever stands idle steps aside, or nobody could reach a place that is taken.
            var hasRightOfWay = IsTravelling && !other.IsTravelling
                && other.AvoidsOthers && other.AvoidancePriority == AvoidancePriority;
            // Two agents on the same spot have no direction between them, so their ids send them
            // opposite ways along x.
            var towards = offset.Normalized == Vector2.Zero ? Vector2.UnitX * Math.Sign(other.Id - Id) : offset.Normalized;
            if (gap < -ArrivalDistance && !hasRightOfWay)
                separation += towards * gap;

            // Dead ahead, both keep right.
            var (ahead, beside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, right));
            // A remaining above zero also keeps range above zero for the division below.
            if (ahead > 0f && ahead < remaining && gap < range && MathF.Abs(beside) < room)
            {
                // Grows with nearness and with how squarely the other is in the way: gap 0.3 of
                // range 1.2, dead ahead, gives 0.75.
                var urgency = (1f - MathF.Max(gap, 0f) / range) * MathF.Sqrt(1f - MathF.Abs(beside) / room);
                swerve += beside > 0.05f ? -urgency : urgency;
            }
        }

        // Only the direction changes; the speed stays, and a zero velocity stays zero.
        wanted = (heading + right * MathX.Clamp(2f * swerve, -2f, 2f)).Normalized * wanted.Length();
        return separation;
    }
}
