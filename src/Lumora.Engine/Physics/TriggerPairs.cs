using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Remembers which colliders overlap a trigger, and reports them in the order in which they met.</summary>
internal sealed class TriggerPairs(ColliderIndex colliders)
{
    // A pair whose two colliders have kept still for a while rests apart, so that a step costs nothing for the many
    // overlaps of a level's scenery, only for those of what moves. A resting pair is on a chain of each of its colliders,
    // and wakes when either of them is disturbed. The pairs are kept in the order in which they met, which is the order of
    // their reports, and a pair that wakes takes its place among the others again.
    private const int StepsToSettle = 30;

    private List<Pair> _pairs = new(1024);
    private List<Pair> _merged = new(1024);
    private readonly List<Pair> _woken = [];
    private long _pairsMade;

    // Node 0 is never used, so that 0 can end a chain.
    private RestingPair[] _resting = new RestingPair[1024];
    private int _restingCount = 1;
    private int _freeResting;

    // Where the sighting of two colliders is kept, by their ids, the lower first (see KeyOf). A pair keeps its place at hand,
    // so that only finding an overlap looks it up. A crowd finds thousands of overlaps a step, so this is an open table of
    // its own, probed in a row from the top bits of the key, rather than a dictionary that hashes the key again and chains.
    // Each key lies beside its place, so that a look-up in a table too large for the cache waits for memory once, not twice.
    private Slot[] _slots = new Slot[2048];
    private int _keyShift = 64 - 11;
    private int _keyCount;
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
    public void Dismiss(Collider collider)
    {
        DisturbedUntil(collider.Handle) = _step + 1;
        Disturb(collider);
    }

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
            Disturb(collider);
        }

        colliders.Unchecked.Clear();
        foreach (var collider in _swept)
            colliders.Queue(collider);
        _swept.Clear();
        if (_woken.Count > 0)
            TakeBackWoken();

        // By index and by copy, since a hook may note new pairs, which can move the list: those come to their turn too.
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            var disturbed = Math.Max(DisturbedStep(pair.FirstHandle), DisturbedStep(pair.SecondHandle));
            var isQuiet = pair.HasEntered && !pair.ReportsStay && disturbed < _step;
            if (isQuiet && disturbed < _step - StepsToSettle)
                Rest(pair);
            else if (isQuiet || Report(ref pair))
                CollectionsMarshal.AsSpan(_pairs)[kept++] = pair;
        }

        _pairs.RemoveRange(kept, _pairs.Count - kept);
        _step++;
    }

    /// <summary>Its resting pairs, if any, are looked at again in this step or, once it has passed them, in the next.</summary>
    private void Disturb(Collider collider)
    {
        if (collider.RestingIn != this)
            return;

        for (var node = collider.RestingPairs; node != 0;)
        {
            var pair = _resting[node].Pair;
            var next = NextOf(node, collider);
            Unchain(pair.First == collider ? pair.Second : pair.First, node);
            _woken.Add(pair);
            _resting[node] = new RestingPair { NextOfFirst = _freeResting };
            _freeResting = node;
            node = next;
        }

        (collider.RestingPairs, collider.RestingIn) = (0, null);
    }

    private void Rest(in Pair pair)
    {
        var node = _freeResting;
        if (node != 0)
            _freeResting = _resting[node].NextOfFirst;
        else if ((node = _restingCount++) == _resting.Length)
            Array.Resize(ref _resting, node * 2);

        _resting[node] = new RestingPair
        {
            Pair = pair,
            NextOfFirst = Chain(pair.First, node),
            NextOfSecond = Chain(pair.Second, node),
        };
    }

    /// <summary>Puts a node at the head of the collider's chain, and returns the old head.</summary>
    private int Chain(Collider collider, int node)
    {
        var head = collider.RestingIn == this ? collider.RestingPairs : 0;
        (collider.RestingPairs, collider.RestingIn) = (node, this);
        return head;
    }

    private void Unchain(Collider collider, int node)
    {
        ref var link = ref collider.RestingPairs;
        while (link != node)
            link = ref NextOf(link, collider);
        link = NextOf(node, collider);
    }

    private ref int NextOf(int node, Collider collider)
    {
        ref var resting = ref _resting[node];
        return ref resting.Pair.First == collider ? ref resting.NextOfFirst : ref resting.NextOfSecond;
    }

    private void TakeBackWoken()
    {
        // Both lists are each in the order of meeting; the woken pairs, having come to rest at different steps, are not.
        _woken.Sort(static (a, b) => a.Made.CompareTo(b.Made));
        var (awake, woken) = (0, 0);
        while (awake < _pairs.Count || woken < _woken.Count)
        {
            var isWokenNext = woken < _woken.Count && (awake == _pairs.Count || _woken[woken].Made < _pairs[awake].Made);
            _merged.Add(isWokenNext ? _woken[woken++] : _pairs[awake++]);
        }

        (_pairs, _merged) = (_merged, _pairs);
        _merged.Clear();
        _woken.Clear();
    }

    private ref int DisturbedUntil(int handle)
    {
        var (index, steps) = (handle / ColliderIndex.Grids, _disturbedUntilStep[handle % ColliderIndex.Grids] ??= new int[64]);
        if (index >= steps.Length)
            Array.Resize(ref _disturbedUntilStep[handle % ColliderIndex.Grids], index * 2);
        return ref _disturbedUntilStep[handle % ColliderIndex.Grids][index];
    }

    /// <summary>As <see cref="DisturbedUntil"/>, for a step's pass over every pair: a handle never disturbed reads 0.</summary>
    private int DisturbedStep(int handle)
    {
        var (index, steps) = ((uint)handle / ColliderIndex.Grids, _disturbedUntilStep[(uint)handle % ColliderIndex.Grids]);
        return steps is not null && index < (uint)steps.Length ? steps[index] : 0;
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
        var key = KeyOf(first, second);
        var slot = SlotOf(key);
        var isKnown = _slots[slot].PlacePlusOne != 0;
        if (!isKnown)
        {
            if (++_keyCount * 2 > _slots.Length)
            {
                Regrow();
                slot = SlotOf(key);
            }

            _slots[slot] = new Slot(key, NewPlace() + 1);
        }

        var place = _slots[slot].PlacePlusOne - 1;
        ref var sighting = ref _sightings[place];
        var lives = first.Life + second.Life;
        if (!isKnown || sighting.Lives != lives)
            _pairs.Add(new Pair(first, second, lives, place, _pairsMade++));
        sighting = new Sighting(_step, lives);
    }

    /// <summary>
    /// The two ids in one number, stirred by an odd factor, which keeps every pair's number its own and spreads the pairs of
    /// near ids, as a fighter's colliders have, over the table's buckets.
    /// </summary>
    private static long KeyOf(Collider first, Collider second) =>
        (long)(((ulong)(uint)first.Id << 32 | (uint)second.Id) * 0x9E3779B97F4A7C15UL);

    /// <summary>The slot that holds the key, or else the free one where it would go.</summary>
    private int SlotOf(long key)
    {
        var (mask, slot) = (_slots.Length - 1, (int)((ulong)key >> _keyShift));
        while (_slots[slot].PlacePlusOne != 0 && _slots[slot].Key != key)
            slot = (slot + 1) & mask;
        return slot;
    }

    /// <summary>Takes the key out, and moves up those further along its row that may take its slot, so that no row breaks.</summary>
    private void Forget(long key)
    {
        var (mask, hole) = (_slots.Length - 1, SlotOf(key));
        if (_slots[hole].PlacePlusOne == 0)
            return;

        (_slots[hole], _keyCount) = (default, _keyCount - 1);
        for (var slot = (hole + 1) & mask; _slots[slot].PlacePlusOne != 0; slot = (slot + 1) & mask)
        {
            var home = (int)((ulong)_slots[slot].Key >> _keyShift);
            if (((slot - home) & mask) < ((slot - hole) & mask))
                continue;

            (_slots[hole], _slots[slot]) = (_slots[slot], default);
            hole = slot;
        }
    }

    /// <summary>Doubles the table and puts every key in again.</summary>
    private void Regrow()
    {
        var slots = _slots;
        (_slots, _keyShift) = (new Slot[slots.Length * 2], _keyShift - 1);
        foreach (var slot in slots)
        {
            if (slot.PlacePlusOne != 0)
                _slots[SlotOf(slot.Key)] = slot;
        }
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
            Forget(KeyOf(first, second));
            _freePlaces[_freeCount++] = pair.Place;
        }

        return lasts;
    }

    private static bool WantsStay(Collider listener)
    {
        var components = listener.SceneObject.ComponentList;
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
        var components = listener.SceneObject.ComponentList;
        for (var i = 0; i < components.Count && pair.IsAlive; i++)
        {
            if (components[i].Class.Overrides(hook) && components[i].IsActiveAndEnabled)
                components[i].ReportTrigger(hook, other);
        }
    }

    private readonly record struct Sighting(int Step, int Lives);

    /// <summary>A key of the table, and the place of its sighting plus one, so that 0 marks a free slot.</summary>
    private readonly record struct Slot(long Key, int PlacePlusOne);

    private struct RestingPair
    {
        public Pair Pair;
        public int NextOfFirst;
        public int NextOfSecond;
    }

    private struct Pair(Collider first, Collider second, int lives, int place, long made)
    {
        /// <summary>How many pairs were made before this one.</summary>
        public readonly long Made = made;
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
