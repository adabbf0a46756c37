/*
 * Holds work for components until the engine reaches the matching point of a frame. Components
 * join and leave three per-frame lists together, while starts and destructions wait in queues that
 * RunStarts and RunDestroys drain. Broadcast bypasses these and finds its listeners by class. A
 * statics reset empties the lists and queues.
 */
namespace Lumora.Engine;

/// <summary>Keeps the queues behind the components' hooks: who starts, who runs each frame and who is destroyed.</summary>
internal static class Lifecycle
{
    public static readonly HookList PhysicsStep = new(Hook.PhysicsStep);
    public static readonly HookList Frame = new(Hook.Frame);
    public static readonly HookList LateFrame = new(Hook.LateFrame);

    /// <summary>
    /// Must stay below the three lists, since static initializers run in textual order and would
    /// otherwise store nulls here.
    /// </summary>
    private static readonly HookList[] PerFrame = [PhysicsStep, Frame, LateFrame];
    private static readonly Queue<Component> Starting = [];
    private static readonly PriorityQueue<IDestroyable, (double Time, long Order)> Doomed = new();
    /// <summary>
    /// PriorityQueue does not keep equal priorities in order, so this count breaks ties: two
    /// requests due at 5.0 get (5.0, 0) and (5.0, 1) and leave in that order.
    /// </summary>
    private static long _doomedCount;

    static Lifecycle() => Statics.OnReset(() =>
    {
        Array.ForEach(PerFrame, list => list.Clear());
        Starting.Clear();
        Doomed.Clear();
    });

    public static void QueueStart(Component component) => Starting.Enqueue(component);

    public static void RunStarts()
    {
        // Components queued by a running start hook are started in this same call.
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    public static void Join(Component component)
    {
        foreach (var list in PerFrame)
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in PerFrame)
            list.Remove(component);
    }

    /// <summary>
    /// A negative delay counts as zero.
    /// </summary>
    public static void QueueDestroy(IDestroyable target, float delay) =>
        Doomed.Enqueue(target, (Time.Exact + Math.Max(delay, 0f), _doomedCount++));

    public static void RunDestroys()
    {
        while (Doomed.TryPeek(out var target, out var due) && due.Time <= Time.Exact + Time.Tolerance)
        {
            // Dequeued before destroying, because destroy hooks may queue more; whatever is
            // already due then goes in this same loop.
            Doomed.Dequeue();
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }

    /// <summary>Calls an application-wide hook on the components of all active objects, oldest first.</summary>
    public static void Broadcast(Hook hook, bool flag = false)
    {
        // Listed in full before the first call, so hooks may add or remove instances meanwhile.
        var listeners = ComponentType.All.Where(type => type.Overrides(hook)).SelectMany(type => type.Instances);
        foreach (var component in listeners.OrderBy(component => component.Id).ToList())
            component.Notify(hook, flag);
    }
}
