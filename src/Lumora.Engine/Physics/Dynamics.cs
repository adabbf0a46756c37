/*
 * Each step runs in phases over the whole list: begin, solve in repeated passes, then advance.
 * Collisions given to QueueCollision wait until Physics.Step has also updated the triggers and
 * calls ReportCollisions, which hands them out and empties the list.
 */
namespace Lumora.Engine;

/// <summary>Steps the simulated bodies and their joints. No game code runs until all of them have moved.</summary>
internal sealed class Dynamics
{
    private const int SolverPasses = 8;

    private readonly List<PhysicsBody> _bodies = [];
    private readonly List<(Collider Listener, Collision Collision)> _collisions = [];
    /// <summary>
    /// Equal depths fall back to the Id, since List.Sort is unstable.
    /// </summary>
    private bool _isSorted;

    public List<Joint> Joints { get; } = [];

    public void Add(PhysicsBody body)
    {
        _bodies.Add(body);
        _isSorted = false;
    }

    /// <summary>
    /// Taking one out leaves the rest in order, so no new sort is due.
    /// </summary>
    public void Remove(PhysicsBody body) => _bodies.Remove(body);

    public void Step(float deltaTime)
    {
        // Moving a parent drags its children along, so a limb is put in its place after the trunk.
        if (!_isSorted)
            _bodies.Sort(static (a, b) => (Depth(a.Transform), a.Id).CompareTo((Depth(b.Transform), b.Id)));
        _isSorted = true;

        foreach (var body in _bodies)
            body.BeginStep(deltaTime);
        foreach (var joint in Joints)
            joint.BeginStep();
        // One joint's impulse disturbs its neighbours, so the passes repeat to even this out.
        for (var pass = 0; pass < SolverPasses; pass++)
        {
            foreach (var joint in Joints)
                joint.Solve(deltaTime);
            foreach (var body in _bodies)
                body.SolveSupports();
        }

        foreach (var body in _bodies)
            body.Advance(deltaTime);
    }

    public void QueueCollision(Collider mover, Collision collision)
    {
        _collisions.Add((mover, collision));
        _collisions.Add((collision.Other, collision with { Other = mover, Normal = -collision.Normal }));
    }

    public void ReportCollisions()
    {
        foreach (var (listener, collision) in _collisions)
        {
            var components = listener.Source.Components;
            // Count and the listener's state are read anew each turn, since a hook may change
            // either.
            for (var i = 0; i < components.Count && listener.IsActiveAndEnabled; i++)
            {
                if (components[i].IsActiveAndEnabled)
                    components[i].ReportCollision(collision);
            }
        }

        _collisions.Clear();
    }

    /// <summary>
    /// A root gives 0, its child 1, its grandchild 2.
    /// </summary>
    private static int Depth(Transform transform) => transform.Parent is { } parent ? Depth(parent) + 1 : 0;
}
