using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Remembers which colliders overlap a trigger, and reports them in the order in which they met.</summary>
internal sealed class TriggerPairs(ColliderIndex colliders)
{
    private readonly List<Pair> _pairs = new(1024);

    // Where the sighting of two colliders is kept, by their ids, the lower first. A pair keeps its place at hand, so that only
    // finding an overlap looks it up.
    private readonly Dictionary<(int, int), int> _places = new(1024);
    private Sighting[] _sightings = new Sighting[1024];
    private int _sightingCount;

    // As long as the sightings, so that freeing a place never allocates.
    private int[] _freePlaces = new int[1024];
    private int _freeCount;
    private readonly List<Collider> _swept = [];

    // By collider handle, one array for each grid, since a handle counts the grids in its lowest digits and one array for all
    // would be mostly holes. Most pairs of a level never change, and this tells so without fetching their colliders from memory.
    private readonly int[][] _disturbedUntilStep = new int[ColliderIndex.Grids][];
    private int _step = 1;

    /// <summary>Notes what a fast collider overlaps on its way, which it may have left again by the end of the step.</summary>
    public void Sweep(Collider collider)
    {
        FindOverlaps(collider);
        _swept.Add(collider);
    }

    /// <summary>
    /// Has the pairs of a collider that is being switched off looked at, also when this step has passed them already.
    /// </summary>
    public void Dismiss(Collider collider) => DisturbedUntil(collider.Handle) = _step + 1;

    public void Update()
    {
        foreach (var collider in colliders.Unchecked)
        {
            collider.NeedsCheck = false;
            if (!collider.IsActiveAndEnabled)
                continue;

            FindOverlaps(collider);
            collider.LastCheckedStep = _step;
            DisturbedUntil(collider.Handle) = _step;
        }

        colliders.Unchecked.Clear();
        foreach (var collider in _swept)
            colliders.Queue(collider);
        _swept.Clear();

        // By index and by copy, since a hook may note new pairs, which can move the list: those come to their turn too.
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            var isQuiet = pair.HasEntered && !pair.ReportsStay
                && Math.Max(DisturbedUntil(pair.FirstHandle), DisturbedUntil(pair.SecondHandle)) < _step;
            if (isQuiet || Report(ref pair))
                _pairs[kept++] = pair;
        }

        _pairs.RemoveRange(kept, _pairs.Count - kept);
        _step++;
    }

    private ref int DisturbedUntil(int handle)
    {
        var (index, steps) = (handle / ColliderIndex.Grids, _disturbedUntilStep[handle % ColliderIndex.Grids] ??= new int[64]);
        if (index >= steps.Length)
            Array.Resize(ref _disturbedUntilStep[handle % ColliderIndex.Grids], index * 2);
        return ref _disturbedUntilStep[handle % ColliderIndex.Grids][index];
    }

    private void FindOverlaps(Collider collider)
    {
        var bounds = collider.Bounds;
        foreach (var other in colliders.Near(bounds, Physics.LayersMetBy(collider), collider.Team))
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
        ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(_places, (first.Id, second.Id), out var isKnown);
        if (!isKnown)
            place = NewPlace();

        ref var sighting = ref _sightings[place];
        var lives = first.Life + second.Life;
        if (!isKnown || sighting.Lives != lives)
            _pairs.Add(new Pair(first, second, lives, place));
        sighting = new Sighting(_step, lives);
    }

    private int NewPlace()
    {
        if (_freeCount > 0)
            return _freePlaces[--_freeCount];

        if (_sightingCount == _sightings.Length)
        {
            Array.Resize(ref _sightings, _sightingCount * 2);
            Array.Resize(ref _freePlaces, _sightingCount * 2);
        }

        return _sightingCount++;
    }

    /// <summary>Returns whether the pair lasts.</summary>
    private bool Report(ref Pair pair)
    {
        var (first, second) = (pair.First, pair.Second);
        (pair.FirstHandle, pair.SecondHandle) = (first.Handle, second.Handle);
        var sighting = _sightings[pair.Place];
        var hasParted = sighting.Step != _step && (first.LastCheckedStep == _step || second.LastCheckedStep == _step);
        if (hasParted || !pair.HasEntered)
        {
            Tell(pair, hasParted ? Hook.TriggerExited : Hook.TriggerEntered);
            (pair.HasEntered, pair.ReportsStay) = (true, !hasParted && (WantsStay(first) || WantsStay(second)));
        }
        else if (pair.ReportsStay)
        {
            Tell(pair, Hook.TriggerStayed);
        }

        // The sighting may already be that of the same two colliders' next life, also one that a hook has just begun.
        var lasts = !hasParted && pair.IsAlive;
        if (!lasts && _sightings[pair.Place].Lives == pair.Lives)
        {
            _places.Remove((first.Id, second.Id));
            _freePlaces[_freeCount++] = pair.Place;
        }

        return lasts;
    }

    private static bool WantsStay(Collider listener)
    {
        var components = listener.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Class.Overrides(Hook.TriggerStayed))
                return true;
        }

        return false;
    }

    private static void Tell(in Pair pair, Hook hook)
    {
        Tell(pair, pair.First, hook, pair.Second);
        Tell(pair, pair.Second, hook, pair.First);
    }

    // Any hook may switch either side off, and from then on nobody hears of the pair. Those that leave the hook alone
    // are passed over, for the object of a fighter has many components and few of them listen.
    private static void Tell(in Pair pair, Collider listener, Hook hook, Collider other)
    {
        var components = listener.SceneObject.Components;
        for (var i = 0; i < components.Count && pair.IsAlive; i++)
        {
            if (components[i].Class.Overrides(hook) && components[i].IsActiveAndEnabled)
                components[i].ReportTrigger(hook, other);
        }
    }

    private readonly record struct Sighting(int Step, int Lives);

    private struct Pair(Collider first, Collider second, int lives, int place)
    {
        public readonly Collider First = first;
        public readonly Collider Second = second;
        public int FirstHandle = first.Handle;
        public int SecondHandle = second.Handle;
        public readonly int Lives = lives;
        public readonly int Place = place;
        public bool HasEntered;
        public bool ReportsStay;

        public readonly bool IsAlive => First.Life + Second.Life == Lives;
    }
}
