using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Turns items into few draw calls. Among things that look alike, copies of one mesh are instanced, and the small odds and ends
/// are merged into one mesh: those that stand still into one that is kept while they stay as they are, and those that move (the
/// limbs of characters, mostly) into one made afresh each frame.
/// </summary>
internal sealed class Batcher
{
    /// <summary>Copying this many vertices costs about as much as the draw call it saves.</summary>
    private const int MergeLimit = 1500;

    private readonly List<DrawItem> _items = [];
    private readonly List<bool> _isStill = [];
    private readonly List<Key> _keys = [];
    private readonly List<int> _small = [];
    private readonly List<int> _stillSmall = [];
    private readonly List<(float Lowness, int Start, int Count)> _large = [];
    private readonly List<Merged> _merged = [];
    private int _mergedInUse;

    public bool IsEmpty => _items.Count == 0;

    /// <summary>
    /// Where it is not zero, the direction in which a view without perspective looks, as the sun's does: merged pieces whose
    /// back faces are culled leave those faces out, so that the device is not handed them each frame only to cull them.
    /// </summary>
    public Vector3 SeenAlong { get; set; }

    /// <summary>
    /// Where it is set, the eye of a view with perspective: what moves, merged anew for each frame anyway, leaves out the faces
    /// that it sees from behind, which the device would cull only after it had worked out all their corners. What stands still
    /// keeps them, so that its mesh stays the same while the eye moves.
    /// </summary>
    public Vector3? SeenFrom { get; set; }

    public void Clear()
    {
        // What was merged and not drawn since lets go of its parts, so that they can be collected with their level.
        for (var i = _mergedInUse; i < _merged.Count; i++)
            _merged[i].Parts.Clear();
        _items.Clear();
        _isStill.Clear();
        _keys.Clear();
        _mergedInUse = 0;
    }

    /// <param name="isStill">Whether the item is likely to be as it was in the last frame, which spares merging it again.</param>
    public void AddOpaque(in DrawItem item, int order, bool isStill = false)
    {
        var look = LookOf(item);
        var shape = (long)RuntimeHelpers.GetHashCode(item.Mesh) << 32 | (uint)item.SubMesh;
        Add(item, new Key(order, false, item.Material.Queue, 0f, look, shape, look, _items.Count), isStill);
    }

    public void AddBlended(in DrawItem item, int order, float depth, int owner) =>
        Add(item, new Key(order, true, item.Material.Queue, -depth, owner, 0, LookOf(item), _items.Count), false);

    public void WriteTo(RenderPass pass)
    {
        var keys = CollectionsMarshal.AsSpan(_keys);
        keys.Sort();
        while (!keys.IsEmpty)
        {
            var count = 1;
            while (count < keys.Length && (keys[count].Order, keys[count].Look) == (keys[0].Order, keys[0].Look))
                count++;
            if (keys[0].IsBlended)
                WriteInOrder(pass, keys[..count]);
            else
                WriteOpaque(pass, keys[..count]);
            keys = keys[count..];
        }
    }

    /// <summary>By value, so that the copies of a material which renderers own still batch while they are unchanged.</summary>
    private static long LookOf(in DrawItem item)
    {
        var (shader, texture) = (RuntimeHelpers.GetHashCode(item.Material.Shader), RuntimeHelpers.GetHashCode(item.Texture));
        return ((long)shader << 32 | (uint)texture) + item.Material.Values.Fingerprint + 31 * (item.Overrides?.Fingerprint ?? 0);
    }

    private void Add(in DrawItem item, in Key key, bool isStill)
    {
        _items.Add(item);
        _isStill.Add(isStill);
        _keys.Add(key);
    }

    private ref DrawItem ItemAt(int index) => ref CollectionsMarshal.AsSpan(_items)[index];

    private void WriteOpaque(RenderPass pass, ReadOnlySpan<Key> keys)
    {
        var mayMerge = keys[0].Second != keys[^1].Second && !ItemAt(keys[0].Item).Material.Shader.UsesObjectSpace;
        _small.Clear();
        _stillSmall.Clear();
        _large.Clear();
        for (int start = 0, count; start < keys.Length; start += count)
        {
            for (count = 1; start + count < keys.Length && keys[start + count].Second == keys[start].Second;)
                count++;

            // Merged, a piece also leaves out what the sun sees from behind, which saves about as much again.
            ref var first = ref ItemAt(keys[start].Item);
            var limit = SeenAlongFor(first) == Vector3.Zero ? MergeLimit : 2 * MergeLimit;
            if (mayMerge && first.Mesh.VertexCount * count <= limit)
            {
                foreach (var key in keys.Slice(start, count))
                    (_isStill[key.Item] ? _stillSmall : _small).Add(key.Item);
            }
            else
            {
                _large.Add((-Vector3.Transform(first.Mesh.Bounds.Center, first.Matrix).Y, start, count));
            }
        }

        foreach (var small in (ReadOnlySpan<List<int>>)[_stillSmall, _small])
        {
            if (small.Count > 0)
                pass.Add(small.Count == 1 ? ItemAt(small[0]) : Merge(small, isMoving: small == _small));
        }

        // The game looks down, so high things hide low ones: drawn first, they spare the ground's pixels under them.
        _large.Sort();
        foreach (var (_, start, count) in _large)
            WriteInOrder(pass, keys.Slice(start, count));
    }

    private void WriteInOrder(RenderPass pass, ReadOnlySpan<Key> keys)
    {
        for (var i = 0; i < keys.Length; i++)
            pass.Add(ItemAt(keys[i].Item), looksAsBefore: i > 0);
    }

    /// <summary>The same mesh as the last time while its parts are all as they were, so that the device need not be sent it.</summary>
    private DrawItem Merge(List<int> small, bool isMoving)
    {
        if (_mergedInUse == _merged.Count)
            _merged.Add(new Merged());
        var merged = _merged[_mergedInUse++];
        var seenAlong = SeenAlongFor(ItemAt(small[0]));
        var seenFrom = isMoving && seenAlong == Vector3.Zero && IsCulledBehindFromEye(ItemAt(small[0])) ? SeenFrom : null;

        // A character's colour and his silhouette are the same parts in two looks: the first one's mesh serves the other.
        for (var earlier = 0; earlier < _mergedInUse - 1; earlier++)
        {
            if (Holds(_merged[earlier], small, seenAlong, seenFrom))
            {
                merged.Parts.Clear();
                return ItemAt(small[0]) with { Mesh = _merged[earlier].Mesh, SubMesh = Mesh.Whole, Matrix = Matrix4x4.Identity };
            }
        }

        if (!Holds(merged, small, seenAlong, seenFrom))
        {
            merged.Mesh.Clear();
            merged.Parts.Clear();
            (merged.SeenAlong, merged.SeenFrom) = (seenAlong, seenFrom);
            foreach (var index in small)
            {
                ref var item = ref ItemAt(index);
                merged.Mesh.AppendPiece(item.Mesh, item.Matrix, item.SubMesh, seenAlong, seenFrom);
                merged.Parts.Add((item.Mesh, item.SubMesh, item.Matrix, item.Mesh.Version));
            }
        }

        return ItemAt(small[0]) with { Mesh = merged.Mesh, SubMesh = Mesh.Whole, Matrix = Matrix4x4.Identity };
    }

    private Vector3 SeenAlongFor(in DrawItem item) => IsCulledBehind(item) ? SeenAlong : Vector3.Zero;

    private static bool IsCulledBehind(in DrawItem item) => item.Material.Shader is { Cull: CullMode.Back, MovesVertices: false };

    /// <summary>A silhouette lifted towards the eye, as well as what stays in place, shows the eye the faces that it did.</summary>
    private static bool IsCulledBehindFromEye(in DrawItem item) =>
        item.Material.Shader is { Cull: CullMode.Back } shader && (!shader.MovesVertices || shader.MovesAlongSight);

    private bool Holds(Merged merged, List<int> small, Vector3 seenAlong, Vector3? seenFrom)
    {
        if (merged.Parts.Count != small.Count || merged.SeenAlong != seenAlong || merged.SeenFrom != seenFrom)
            return false;
        for (var i = 0; i < small.Count; i++)
        {
            ref var item = ref ItemAt(small[i]);
            if (merged.Parts[i] != (item.Mesh, item.SubMesh, item.Matrix, item.Mesh.Version))
                return false;
        }

        return true;
    }

    private sealed class Merged
    {
        public Mesh Mesh { get; } = new("Batch");
        public Vector3 SeenAlong { get; set; }
        public Vector3? SeenFrom { get; set; }
        public List<(Mesh Mesh, int SubMesh, Matrix4x4 Matrix, int Version)> Parts { get; } = [];
    }

    /// <summary>First and second are look and mesh when opaque, and owner and nothing when blended.</summary>
    private readonly record struct Key(
        int Order, bool IsBlended, int Queue, float Nearness, long First, long Second, long Look, int Item) : IComparable<Key>
    {
        public int CompareTo(Key other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : IsBlended != other.IsBlended ? IsBlended.CompareTo(other.IsBlended)
            : Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : !Nearness.Equals(other.Nearness) ? Nearness.CompareTo(other.Nearness)
            : First != other.First ? First.CompareTo(other.First)
            : Second != other.Second ? Second.CompareTo(other.Second)
            : Item.CompareTo(other.Item);
    }
}
