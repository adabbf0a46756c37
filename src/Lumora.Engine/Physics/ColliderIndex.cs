namespace Lumora.Engine;

/// <summary>The broad phase: the enabled colliders by place. Only those that changed cost anything.</summary>
internal sealed class ColliderIndex
{
    public const int Layers = 32;

    // One for each layer, so that the wide triggers of a crowd never wade through each other. A collider's handle is its
    // grid's handle and its layer in one.
    private readonly SpatialGrid<Collider>?[] _grids = new SpatialGrid<Collider>?[Layers];
    private readonly List<Collider> _queued = [];
    private int _usedLayers;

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
            _grids[collider.Handle % Layers]!.Remove(collider.Handle / Layers);
        collider.Handle = 0;
    }

    /// <summary>The colliders on those layers that are, right now, above or below any part of the bounds.</summary>
    public Cursor Near(Bounds bounds, int layerMask)
    {
        if (_queued.Count > 0)
            PlaceQueued();
        return new Cursor(_grids, GroundOf(bounds), layerMask & _usedLayers);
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
            if (collider.Handle % Layers != collider.Layer)
                Remove(collider);

            var grid = _grids[collider.Layer] ??= new SpatialGrid<Collider>(4f);
            _usedLayers |= 1 << collider.Layer;
            if (collider.Handle == 0)
                collider.Handle = grid.Add(collider, GroundOf(collider.PlacedBounds)) * Layers + collider.Layer;
            else
                grid.Move(collider.Handle / Layers, GroundOf(collider.PlacedBounds));
        }

        _queued.Clear();
    }

    /// <summary>Walks the layers' grids one after another without allocating.</summary>
    public struct Cursor(SpatialGrid<Collider>?[] grids, Rect area, int layers)
    {
        private SpatialGrid<Collider>.Cursor _inLayer;
        private bool _hasBegun;

        public readonly Collider Current => _inLayer.Current;

        public readonly Cursor GetEnumerator() => this;

        public bool MoveNext()
        {
            while (!_hasBegun || !_inLayer.MoveNext())
            {
                if (layers == 0)
                    return false;

                (_inLayer, _hasBegun) = (grids[BitOperations.TrailingZeroCount(layers)]!.Query(area), true);
                layers &= layers - 1;
            }

            return true;
        }
    }
}
