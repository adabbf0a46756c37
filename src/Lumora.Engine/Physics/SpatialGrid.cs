using System.Runtime.Intrinsics;

namespace Lumora.Engine;

/// <summary>
/// Finds things by their rectangle on the ground plane. The cells wrap round a fixed table, so the world has no edge
/// and moving into new ground allocates nothing.
/// </summary>
internal sealed class SpatialGrid<T>(float cellSize)
{
    private const int Side = 256;
    private const int WidestSpan = 48;
    private const int OversizeBucket = Side * Side;

    // Fewer new links than this are not worth a pass over every cell; the grids of a small level are never tidied.
    private const int TidyAfter = 4096;

    // Index 0 of both pools is never used, so that 0 can end a chain.
    private readonly int[] _buckets = new int[OversizeBucket + 1];

    // A bit for each bucket but the oversize one, set while it holds a chain. A query over sparse things, such as the shores
    // and obstacles of a large level, then passes an empty cell by a bit that it shares with 63 others rather than by a
    // line of the table: the table is too large for the cache, and is read wherever the walkers are.
    private readonly ulong[] _filled = new ulong[OversizeBucket / 64];
    private Entry[] _entries = new Entry[64];

    // Apart from the entries, because a query compares far more areas than it returns items: four to a cache line, not one.
    private Area[] _areas = new Area[64];
    private Link[] _links = new Link[256];
    private Link[] _tidied = [];
    private int _entryCount = 1;
    private int _linkCount = 1;
    private int _freeEntry;
    private int _freeLink;

    // Links taken from the end of the pool since it was last tidied, rather than handed back by a move or a removal.
    private int _newLinks;

    /// <summary>Returns a handle, never 0, for <see cref="Move"/> and <see cref="Remove"/>.</summary>
    public int Add(T item, Rect area)
    {
        var handle = _freeEntry;
        if (handle != 0)
            _freeEntry = _entries[handle].NextFree;
        else if ((handle = _entryCount++) == _entries.Length)
        {
            Array.Resize(ref _entries, handle * 2);
            Array.Resize(ref _areas, handle * 2);
        }

        _entries[handle] = new Entry { Item = item, Cells = CellsOf(area), InUse = true };
        _areas[handle] = Area.Of(area);
        SetLinked(handle, true);
        TidyIfScattered();
        return handle;
    }

    public void Move(int handle, Rect area)
    {
        ref var entry = ref _entries[handle];
        _areas[handle] = Area.Of(area);
        var cells = CellsOf(area);
        if (cells == entry.Cells)
            return;

        SetLinked(handle, false);
        entry.Cells = cells;
        SetLinked(handle, true);
        TidyIfScattered();
    }

    public void Remove(int handle)
    {
        SetLinked(handle, false);
        _entries[handle] = new Entry { NextFree = _freeEntry };
        _freeEntry = handle;
    }

    /// <summary>Everything whose rectangle meets or touches the area, once each. Leave the grid alone meanwhile.</summary>
    public Cursor Query(Rect area) => new(this, area);

    private CellRange CellsOf(Rect area) =>
        new(Cell(area.X), Cell(area.Y), Cell(area.X + area.Width), Cell(area.Y + area.Height));

    private int Cell(float position) => (int)MathF.Floor(MathX.Clamp(position / cellSize, -1e8f, 1e8f));

    private static int BucketOf(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private void SetLinked(int handle, bool linked)
    {
        var cells = _entries[handle].Cells;
        if (cells.IsOversize)
        {
            SetLinked(handle, OversizeBucket, linked);
            return;
        }

        for (var y = cells.MinY; y <= cells.MaxY; y++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
                SetLinked(handle, BucketOf(x, y), linked);
        }
    }

    private void SetLinked(int handle, int bucket, bool linked)
    {
        if (linked)
        {
            var link = _freeLink;
            if (link != 0)
            {
                _freeLink = _links[link].Next;
            }
            else
            {
                if ((link = _linkCount++) == _links.Length)
                    Array.Resize(ref _links, link * 2);
                _newLinks++;
            }

            _links[link] = new Link { Entry = handle, Next = _buckets[bucket] };
            _buckets[bucket] = link;
            if (bucket != OversizeBucket)
                _filled[bucket >> 6] |= 1UL << bucket;
            return;
        }

        ref var slot = ref _buckets[bucket];
        while (_links[slot].Entry != handle)
            slot = ref _links[slot].Next;

        var removed = slot;
        slot = _links[removed].Next;
        _links[removed].Next = _freeLink;
        _freeLink = removed;
        if (_buckets[bucket] == 0 && bucket != OversizeBucket)
            _filled[bucket >> 6] &= ~(1UL << bucket);
    }

    /// <summary>
    /// A cell's chain is made link by link as things come, so the chains of what was added at random places, as a level's
    /// scenery is, lie all over the pool, and a query waits for memory at every link. Once a good part of the pool is new,
    /// each chain is laid out again in one run, the cells in the order in which a query visits them; moves and removals
    /// hand their links back for reuse, so a level at play seldom needs it again.
    /// </summary>
    private void TidyIfScattered()
    {
        if (_newLinks < TidyAfter || _newLinks * 4 < _linkCount)
            return;

        if (_tidied.Length < _links.Length)
            _tidied = new Link[_links.Length];
        var next = 1;
        for (var bucket = 0; bucket < _buckets.Length; bucket++)
        {
            var link = _buckets[bucket];
            if (link == 0)
                continue;

            _buckets[bucket] = next;
            for (; link != 0; link = _links[link].Next, next++)
                _tidied[next] = new Link { Entry = _links[link].Entry, Next = _links[link].Next == 0 ? 0 : next + 1 };
        }

        (_links, _tidied) = (_tidied, _links);
        (_linkCount, _freeLink, _newLinks) = (next, 0, 0);
    }

    /// <summary>Walks a query's results without allocating.</summary>
    public struct Cursor
    {
        private readonly SpatialGrid<T> _grid;
        private readonly Vector128<float> _reach;
        private readonly CellRange _cells;
        private int _x;
        private int _y;
        private int _link;
        private int _entry;

        internal Cursor(SpatialGrid<T> grid, Rect area)
        {
            (_grid, _reach, _cells) = (grid, Area.ReachOf(area), grid.CellsOf(area));

            // The oversize chain comes first, as if it were the cell before the first one.
            (_x, _y, _link) = (_cells.MinX - 1, _cells.MinY, grid._buckets[OversizeBucket]);
        }

        public readonly T Current => _grid._entries[_entry].Item;

        public readonly Cursor GetEnumerator() => this;

        public bool MoveNext() => _cells.IsOversize ? NextOfAll() : NextInCells();

        private bool NextInCells()
        {
            while (true)
            {
                // A chain is walked in locals, which stay in registers, and the cursor is written only when it stops.
                var (links, areas, link) = (_grid._links, _grid._areas, _link);
                while (link != 0)
                {
                    var (entry, next) = (links[link].Entry, links[link].Next);
                    link = next;
                    if (Meets(areas[entry]) && (_x < _cells.MinX || IsFirstSharedCell(_grid._entries[entry].Cells)))
                    {
                        (_entry, _link) = (entry, next);
                        return true;
                    }
                }

                if (++_x > _cells.MaxX)
                    (_x, _y) = (_cells.MinX, _y + 1);
                if (_y > _cells.MaxY)
                {
                    _link = 0;
                    return false;
                }

                var bucket = BucketOf(_x, _y);
                _link = (_grid._filled[bucket >> 6] & 1UL << bucket) != 0 ? _grid._buckets[bucket] : 0;
            }
        }

        private bool NextOfAll()
        {
            while (++_entry < _grid._entryCount)
            {
                if (_grid._entries[_entry].InUse && Meets(_grid._areas[_entry]))
                    return true;
            }

            return false;
        }

        private readonly bool Meets(in Area area) => Vector128.LessThanOrEqualAll(area.Corners, _reach);

        private readonly bool IsFirstSharedCell(in CellRange cells) =>
            _x == Math.Max(cells.MinX, _cells.MinX) && _y == Math.Max(cells.MinY, _cells.MinY);
    }

    private readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
    {
        public bool IsOversize => MaxX - MinX > WidestSpan || MaxY - MinY > WidestSpan;
    }

    /// <summary>
    /// The least corner and the greatest one negated, so that one comparison of four lanes with a query's <see cref="ReachOf"/>
    /// tells whether they meet: min ≤ the query's max, and -max ≤ -(the query's min).
    /// </summary>
    private readonly record struct Area(Vector128<float> Corners)
    {
        public static Area Of(Rect area) => new(Vector128.Create(area.Min.X, area.Min.Y, -area.Max.X, -area.Max.Y));

        public static Vector128<float> ReachOf(Rect area) =>
            Vector128.Create(area.Max.X, area.Max.Y, -area.Min.X, -area.Min.Y);
    }

    private struct Entry
    {
        public T Item;
        public CellRange Cells;
        public int NextFree;
        public bool InUse;
    }

    private struct Link
    {
        public int Entry;
        public int Next;
    }
}
