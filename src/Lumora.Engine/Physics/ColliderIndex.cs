namespace Lumora.Engine;

/// <summary>The broad phase: the enabled colliders by place. Only those that changed cost anything.</summary>
internal sealed class ColliderIndex
{
    private readonly SpatialGrid<Collider> _grid = new(4f);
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
            _grid.Remove(collider.Handle);
        collider.Handle = 0;
    }

    /// <summary>The colliders that are, right now, above or below any part of the bounds.</summary>
    public SpatialGrid<Collider>.Cursor Near(Bounds bounds)
    {
        if (_queued.Count > 0)
            PlaceQueued();
        return _grid.Query(GroundOf(bounds));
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
            if (collider.Handle == 0)
                collider.Handle = _grid.Add(collider, GroundOf(collider.PlacedBounds));
            else
                _grid.Move(collider.Handle, GroundOf(collider.PlacedBounds));
        }

        _queued.Clear();
    }
}
