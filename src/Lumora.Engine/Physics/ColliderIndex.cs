namespace Lumora.Engine;

/// <summary>The broad phase: the enabled colliders by place. Only those that changed cost anything.</summary>
internal sealed class ColliderIndex
{
    public const int Layers = 32;

    /// <summary>One grid for each layer of each team slot. A collider's handle is its entry and its grid in one.</summary>
    public const int Grids = Layers * TeamSlots;

    // Slot 0 holds the colliders of no team; the next ones each hold one team, so that a crowd of one team never wades
    // through its own members, which it could never meet; the last holds every further team and is always searched.
    private const int TeamSlots = 4;
    private const int SharedSlot = TeamSlots - 1;

    // By slot, then layer, so that a search goes through the slots in turn with a mask of their used layers.
    private readonly SpatialGrid<Collider>?[] _grids = new SpatialGrid<Collider>?[Grids];
    private readonly int[] _usedLayers = new int[TeamSlots];
    private readonly int[] _teamOfSlot = new int[TeamSlots];
    private readonly List<Collider> _queued = [];

    /// <summary>The colliders whose overlaps must be looked at again in the next step.</summary>
    public List<Collider> Unchecked { get; } = [];

    public void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            _queued.Add(collider);
        if (!collider.NeedsCheck)
            Unchecked.Add(collider);
        collider.IsQueued = collider.NeedsCheck = true;
    }

    public void Remove(Collider collider)
    {
        if (collider.Handle != 0)
            _grids[collider.Handle % Grids]!.Remove(collider.Handle / Grids);
        collider.Handle = 0;
    }

    /// <summary>
    /// The colliders on those layers that are, right now, above or below any part of the bounds. Those of the team, other
    /// than 0, may be left out, since they could never meet one of its members.
    /// </summary>
    public Cursor Near(Bounds bounds, int layerMask, int exceptTeam = 0)
    {
        if (_queued.Count > 0)
            PlaceQueued();

        var skipped = exceptTeam == 0 ? -1 : Array.IndexOf(_teamOfSlot, exceptTeam, 1, SharedSlot - 1);
        return new Cursor(_grids, _usedLayers, GroundOf(bounds), layerMask, skipped);
    }

    private static Rect GroundOf(Bounds bounds) => new(bounds.Min.XZ, bounds.Size.XZ);

    private void PlaceQueued()
    {
        foreach (var collider in _queued)
        {
            collider.IsQueued = false;
            if (!collider.IsActiveAndEnabled)
                continue;

            collider.PlacedBounds = collider.Bounds;
            var slot = SlotOf(collider.Team);
            var gridIndex = slot * Layers + collider.Layer;
            if (collider.Handle != 0 && collider.Handle % Grids != gridIndex)
            {
                // Its trigger pairs know it by the old handle until they are next looked at.
                Physics.Triggers.Dismiss(collider);
                Remove(collider);
            }

            var grid = _grids[gridIndex] ??= new SpatialGrid<Collider>(4f);
            _usedLayers[slot] |= 1 << collider.Layer;
            if (collider.Handle == 0)
                collider.Handle = grid.Add(collider, GroundOf(collider.PlacedBounds)) * Grids + gridIndex;
            else
                grid.Move(collider.Handle / Grids, GroundOf(collider.PlacedBounds));
        }

        _queued.Clear();
    }

    /// <summary>A team keeps the slot it was first given.</summary>
    private int SlotOf(int team)
    {
        if (team == 0)
            return 0;

        for (var slot = 1; slot < SharedSlot; slot++)
        {
            if (_teamOfSlot[slot] == 0)
                _teamOfSlot[slot] = team;
            if (_teamOfSlot[slot] == team)
                return slot;
        }

        return SharedSlot;
    }

    /// <summary>Walks the grids one after another without allocating.</summary>
    public struct Cursor(SpatialGrid<Collider>?[] grids, int[] usedLayers, Rect area, int layerMask, int skippedSlot)
    {
        private SpatialGrid<Collider>.Cursor _inGrid;
        private bool _hasBegun;
        private int _slot = -1;
        private int _layers;

        public readonly Collider Current => _inGrid.Current;

        public readonly Cursor GetEnumerator() => this;

        public bool MoveNext()
        {
            while (!_hasBegun || !_inGrid.MoveNext())
            {
                while (_layers == 0)
                {
                    if (++_slot == TeamSlots)
                        return false;
                    _layers = _slot == skippedSlot ? 0 : layerMask & usedLayers[_slot];
                }

                var layer = BitOperations.TrailingZeroCount(_layers);
                (_inGrid, _hasBegun) = (grids[_slot * Layers + layer]!.Query(area), true);
                _layers &= _layers - 1;
            }

            return true;
        }
    }
}
