/*
 * Gathers a graphic's vertices and index triples and lets later steps rework them. TakeAll moves
 * the mesh into a scratch builder and empties this one; the caller then puts it back through
 * Append or AppendClipped. Indices count within their own builder, so both give the added
 * triangles new ones. Clipping treats each triangle as a polygon that Cut trims by one half-plane
 * after another.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Collects the triangles of a graphic. Each vertex gets the next index, from 0 after clearing.</summary>
public sealed class VertexBuilder
{
    /// <summary>
    /// Each thread has its own, null until TakeAll first runs there, while builders on the same
    /// thread share one.
    /// </summary>
    [ThreadStatic]
    private static VertexBuilder? _taken;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    /// <summary>
    /// The span looks into the list's own storage, so it must not be used after vertices are added,
    /// which can move that storage.
    /// </summary>
    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(in UiVertex vertex) => _vertices.Add(vertex);

    public void AddVertex(Vector2 position, Color color, Vector2 uv) => _vertices.Add(new UiVertex(position, color, uv));

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    public void AddQuad(Rect rect, Color color, Rect uv) => AddQuad(rect, color, uv, 0f);

    internal void AddQuad(Rect rect, Color color, Rect uv, float inkLevel)
    {
        var first = VertexCount;
        // The two bits are x and y, so this order goes round from lower left by upper left and
        // upper right to lower right.
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 3, 2])
        {
            var fraction = new Vector2(corner >> 1, corner & 1);
            AddVertex(new UiVertex(rect.PointAt(fraction), color, uv.PointAt(fraction)) { InkLevel = inkLevel });
        }

        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    internal Rect MeasureBounds()
    {
        // Starting from a vertex keeps the origin out of the bounds of a mesh that lies away from
        // it.
        var min = VertexCount > 0 ? _vertices[0].Position : Vector2.Zero;
        var max = min;
        foreach (ref var vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Empties the builder into a shared one, which is good until the next call, to be built anew from it.</summary>
    internal VertexBuilder TakeAll()
    {
        _taken ??= new VertexBuilder();
        // The shared builder is cleared before the copy, so it must not be the one being taken.
        _taken.Clear();
        _taken.Append(this);
        Clear();
        return _taken;
    }

    internal void Append(VertexBuilder source)
    {
        // Indices go first, while VertexCount is still the old count: with 4 vertices present,
        // index 2 becomes 6.
        foreach (var index in source.Indices)
            _indices.Add(VertexCount + index);
        _vertices.AddRange(source._vertices);
    }

    internal void AppendClipped(VertexBuilder source, Rect area) => AppendClipped(
        source, [new(1f, 0f, -area.X), new(-1f, 0f, area.Max.X), new(0f, 1f, -area.Y), new(0f, -1f, area.Max.Y)]);

    /// <summary>Appends what lies inside all the half-planes, each given as (a, b, c) with ax + by + c ≥ 0.</summary>
    internal void AppendClipped(VertexBuilder source, ReadOnlySpan<Vector3> halfPlanes)
    {
        // Cutting a convex polygon adds at most one corner per half-plane, so this leaves room to
        // spare.
        Span<UiVertex> polygon = stackalloc UiVertex[3 + 2 * halfPlanes.Length];
        Span<UiVertex> cut = stackalloc UiVertex[polygon.Length];
        var vertices = source.Vertices;
        var indices = source.Indices;
        for (var triangle = 0; triangle < indices.Length; triangle += 3)
        {
            var count = 3;
            for (var i = 0; i < count; i++)
                polygon[i] = vertices[indices[triangle + i]];
            foreach (var plane in halfPlanes)
            {
                count = Cut(polygon[..count], plane, cut);
                cut[..count].CopyTo(polygon);
            }

            if (count < 3)
                continue;

            // A fan from the first corner: five corners give 0-1-2, 0-2-3 and 0-3-4. The vertices
            // follow afterwards, so VertexCount stays at that first corner.
            for (var i = 2; i < count; i++)
                AddTriangle(VertexCount, VertexCount + i - 1, VertexCount + i);
            _vertices.AddRange(polygon[..count]);
        }
    }

    private static int Cut(ReadOnlySpan<UiVertex> polygon, Vector3 plane, Span<UiVertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            var fromSide = plane.X * from.Position.X + plane.Y * from.Position.Y + plane.Z;
            var toSide = plane.X * to.Position.X + plane.Y * to.Position.Y + plane.Z;
            if (fromSide >= 0f)
                result[count++] = from;
            // Sides of 3 and -1 cross at 3/4 of the edge. A corner exactly on the line makes the
            // product 0, so it is kept once and not added again.
            if (fromSide * toSide < 0f)
                result[count++] = UiVertex.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        return count;
    }
}
