/*
 * Keeps a moving body out of solids and lets it rest, rub and bounce on them. Each stride, Collide
 * gathers the contacts into _supports, solves them for velocity and spin, then pushes the body
 * out. The last stride's supports stay in the list for the next step, where BeginStep renews them
 * and SolveSupports can apply them again.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine;

public sealed partial class PhysicsBody
{
    private const float ContactMargin = 0.01f;
    private const float SlowestBounce = 1f;
    /// <summary>
    /// Advance divides the spin by 1 + 4 × the step's time, once a step, while anything is touched:
    /// by 1.08 at 0.02 s.
    /// </summary>
    private const float RollingDrag = 4f;
    private const int ContactPasses = 8;

    private readonly List<Support> _supports = [];
    /// <summary>
    /// Gathered over all strides of a step; Advance swaps it with _touched, and Surroundings sums
    /// its revisions to tell whether a sleeper must wake.
    /// </summary>
    private List<Collider> _touching = [];
    private List<Collider> _touched = [];

    internal void SolveSupports()
    {
        foreach (ref var support in CollectionsMarshal.AsSpan(_supports))
            Solve(ref support);
    }

    /// <summary>
    /// What held the body at the end of the last step holds it at the start of this one, against gravity and joints.
    /// </summary>
    private void RenewSupports()
    {
        // Pressure and Grip restart from zero, and Rebound is dropped so that a bounce isn't given
        // twice.
        foreach (ref var support in CollectionsMarshal.AsSpan(_supports))
            support = new Support { Contact = support.Contact, Friction = support.Friction };
    }

    private void Collide()
    {
        _supports.Clear();
        var push = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger)
                FindSupports(collider, ref push);
        }

        if (_supports.Count == 0)
            return;

        for (var pass = 0; pass < ContactPasses; pass++)
            SolveSupports();

        // Only after solving, since the contact points were found from the old centre, which
        // VelocityAt and MobilityAt measure from.
        _center += push;
        ShowPose();
    }

    private void FindSupports(Collider collider, ref Vector3 push)
    {
        Span<ColliderShape.Contact> contacts = stackalloc ColliderShape.Contact[ColliderShape.MaxContacts];
        var bounds = collider.Bounds.Grow(ContactMargin);
        foreach (var other in Physics.Colliders.Near(bounds, Physics.LayersMetBy(collider), collider.Team))
        {
            // A kinematic body isn't simulated, so it still counts as solid here.
            if (other.IsTrigger || other.Body is { IsSimulated: true } || !bounds.Intersects(other.PlacedBounds)
                || !Physics.CanMeet(collider, other))
            {
                continue;
            }

            var (mine, theirs) = (collider.Material ?? SurfaceMaterial.Plain, other.Material ?? SurfaceMaterial.Plain);
            foreach (var contact in contacts[..collider.Shape.FindContacts(other.Shape, ContactMargin, contacts)])
            {
                var impact = -Vector3.Dot(VelocityAt(contact.Point), contact.Normal);
                // Adds only the depth that push doesn't cover yet: after 0.02 upwards, a second
                // floor contact 0.03 deep adds 0.01.
                push += contact.Normal * MathF.Max(contact.Depth - Vector3.Dot(push, contact.Normal), 0f);
                _supports.Add(new Support
                {
                    Contact = contact,
                    Friction = (mine.Friction + theirs.Friction) / 2f,
                    Rebound = impact > SlowestBounce ? impact * MathF.Max(mine.Bounciness, theirs.Bounciness) : 0f,
                });
                Touch(collider, new Collision(other, contact.Point, contact.Normal, MathF.Max(impact, 0f)));
            }
        }
    }

    private void Touch(Collider collider, Collision collision)
    {
        if (_touching.Contains(collision.Other))
            return;

        _touching.Add(collision.Other);
        // Contact that lasts from the step before isn't reported again.
        if (!_touched.Contains(collision.Other))
            Physics.Dynamics.QueueCollision(collider, collision);
    }

    /// <summary>
    /// One pass of sequential impulses: the totals are clamped, so a later pass can take back an earlier one's excess.
    /// </summary>
    private void Solve(ref Support support)
    {
        var (point, normal, _) = support.Contact;
        var missing = support.Rebound - Vector3.Dot(VelocityAt(point), normal);
        // With a pressure of 3, missing -2 and mobility 0.5, the sum is -1, so the total becomes 0
        // and the impulse -3: a support never pulls.
        var pressure = MathF.Max(support.Pressure + missing / MobilityAt(point, normal), 0f);
        ApplyImpulse(point, normal * (pressure - support.Pressure));

        var slip = VelocityAt(point).ProjectOnPlane(normal);
        var grip = (support.Grip - slip / MobilityAt(point, slip.Normalized)).ClampLength(support.Friction * pressure);
        ApplyImpulse(point, grip - support.Grip);
        (support.Pressure, support.Grip) = (pressure, grip);
    }

    private struct Support
    {
        public ColliderShape.Contact Contact;
        public float Friction;
        public float Rebound;
        public float Pressure;
        public Vector3 Grip;
    }
}
