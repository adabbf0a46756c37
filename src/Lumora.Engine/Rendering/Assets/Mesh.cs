using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Triangles in one or more sub-meshes. A triangle faces the side from which its corners run clockwise, which is where
/// <c>Cross(b - a, c - a)</c> points. Clearing keeps the storage, so refilling a mesh every frame allocates nothing.
/// </summary>
public sealed partial class Mesh : Asset
{
    /// <summary>In place of a sub-mesh's index: all of them.</summary>
    public const int Whole = -1;

    private List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _subMeshStarts = [0];
    private Bounds _bounds;
    private int _boundsVersion;

    public Mesh(string name = "") => Name = name;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the mesh is offered for merging at run time.</summary>
    public bool IsReadable { get; set; } = true;

    public MeshTiling? Tiling { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int VertexCount => _vertices.Count;
    public int TriangleCount => _indices.Count / 3;
    public int SubMeshCount => _subMeshStarts.Count;

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
                (_bounds, _boundsVersion) = (Measure(), Version);
            return _bounds;
        }
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        CollectionsMarshal.SetCount(_subMeshStarts, 1);
        Version++;
        _pieces?.Clear();
        _piecesVersion = Version;
    }

    /// <summary>Makes room for that many more vertices and indices, so that a mesh built once grows to its size in one step.</summary>
    public void Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(_vertices.Count + vertices);
        _indices.EnsureCapacity(_indices.Count + indices);
    }

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        Version++;
    }

    /// <summary>Adds vertices, and triangles whose indices count from the first of them.</summary>
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var first = _vertices.Count;
        _vertices.AddRange(vertices);
        foreach (var index in indices)
            _indices.Add(first + index);
        Version++;
    }

    /// <summary>Four corners, clockwise.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Add([a, b, c, d], [0, 1, 2, 0, 2, 3]);

    /// <summary>A rectangle in the xy plane that faces -z, as sprites and UI do.</summary>
    public void AddRect(Rect rect, Rect uv, Color color) => AddQuad(
        new Vertex(rect.Min.ToXY(), color, uv.Min),
        new Vertex(new Vector3(rect.X, rect.Max.Y, 0f), color, new Vector2(uv.X, uv.Max.Y)),
        new Vertex(rect.Max.ToXY(), color, uv.Max),
        new Vertex(new Vector3(rect.Max.X, rect.Y, 0f), color, new Vector2(uv.Max.X, uv.Y)));

    /// <summary>A flat-shaded triangle with vertices of its own.</summary>
    public void AddFace(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var cross = Vector3.Cross(b - a, c - a);
        var normal = cross == Vector3.Zero ? Vector3.Up : Vector3.Normalize(cross);
        Add([new(a, normal, color), new(b, normal, color), new(c, normal, color)], [0, 1, 2]);
    }

    /// <summary>Triangles added from now on go into a new sub-mesh, whose index is returned.</summary>
    public int NextSubMesh()
    {
        _subMeshStarts.Add(_indices.Count);
        Version++;
        return _subMeshStarts.Count - 1;
    }

    /// <summary>Where a sub-mesh lies in <see cref="Indices"/>.</summary>
    public (int Start, int Count) GetRange(int subMesh)
    {
        if (subMesh == Whole)
            return (0, _indices.Count);

        var end = subMesh + 1 < SubMeshCount ? _subMeshStarts[subMesh + 1] : _indices.Count;
        return (_subMeshStarts[subMesh], end - _subMeshStarts[subMesh]);
    }

    public ReadOnlySpan<int> GetIndices(int subMesh)
    {
        var (start, count) = GetRange(subMesh);
        return Indices.Slice(start, count);
    }

    /// <summary>The vertices, to be changed in place before the mesh is next used.</summary>
    public Span<Vertex> EditVertices()
    {
        Version++;
        return CollectionsMarshal.AsSpan(_vertices);
    }

    private Bounds Measure()
    {
        if (_vertices.Count == 0)
            return default;

        var min = _vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return Bounds.FromMinMax(min, max);
    }
}
