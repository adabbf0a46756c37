using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Remembers which colliders overlap a trigger, and reports them in the order in which they met.</summary>
internal sealed class TriggerPairs(ColliderIndex colliders)
{
    private readonly Dictionary<(int, int), Pair> _pairs = new(1024);
    private readonly List<(int, int)> _order = new(1024);
    private readonly List<Collider> _swept = [];
    private int _step = 1;

    /// <summary>Notes what a fast collider overlaps on its way, which it may have left again by the end of the step.</summary>
    public void Sweep(Collider collider)
    {
        FindOverlaps(collider);
        _swept.Add(collider);
    }

    public void Update()
    {
        foreach (var collider in colliders.Unchecked)
        {
            collider.NeedsCheck = false;
            if (collider.IsActiveAndEnabled)
                FindOverlaps(collider);
            collider.LastCheckedStep = _step;
        }

        colliders.Unchecked.Clear();
        foreach (var collider in _swept)
            colliders.Queue(collider);
        _swept.Clear();

        var kept = 0;
        for (var i = 0; i < _order.Count; i++)
        {
            if (Report(ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, _order[i])))
                _order[kept++] = _order[i];
            else
                _pairs.Remove(_order[i]);
        }

        _order.RemoveRange(kept, _order.Count - kept);
        _step++;
    }

    private void FindOverlaps(Collider collider)
    {
        var bounds = collider.Bounds;
        foreach (var other in colliders.Near(bounds))
        {
            if (other == collider || other.LastCheckedStep == _step || !bounds.Intersects(other.PlacedBounds)
                || !Physics.CanMeet(collider, other))
            {
                continue;
            }

            if (collider.IsTrigger || other.IsTrigger)
            {
                if (collider.Shape.Overlaps(other.Shape))
                    Note(collider.Id < other.Id ? collider : other, collider.Id < other.Id ? other : collider);
            }
            else if (other.Body is { IsSleeping: true } sleeper && collider.Body is not { IsSimulated: true }
                && collider.Shape.Overlaps(other.Shape))
            {
                sleeper.WakeUp();
            }
        }
    }

    private void Note(Collider first, Collider second)
    {
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, (first.Id, second.Id), out var known);
        if (!known)
            _order.Add((first.Id, second.Id));
        if (!known || !pair.IsAlive)
            pair = new Pair { First = first, Second = second, Lives = first.Life + second.Life };
        pair.LastSeenStep = _step;
    }

    /// <summary>Returns whether the pair lasts.</summary>
    private bool Report(ref Pair pair)
    {
        var hasParted = pair.LastSeenStep != _step && (pair.First.LastCheckedStep == _step || pair.Second.LastCheckedStep == _step);
        var phase = hasParted ? TriggerPhase.Exited : pair.HasEntered ? TriggerPhase.Stayed : TriggerPhase.Entered;
        pair.HasEntered = true;
        Tell(pair, pair.First, phase, pair.Second);
        Tell(pair, pair.Second, phase, pair.First);
        return !hasParted && pair.IsAlive;
    }

    // Any hook may switch either side off, and from then on nobody hears of the pair.
    private static void Tell(in Pair pair, Collider listener, TriggerPhase phase, Collider other)
    {
        var components = listener.SceneObject.Components;
        for (var i = 0; i < components.Count && pair.IsAlive; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].ReportTrigger(phase, other);
        }
    }

    private struct Pair
    {
        public Collider First;
        public Collider Second;
        public int Lives;
        public int LastSeenStep;
        public bool HasEntered;

        public readonly bool IsAlive => First.Life + Second.Life == Lives;
    }
}
