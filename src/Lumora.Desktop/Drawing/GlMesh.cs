using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private const int FirstMatrixAttribute = 4;

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private readonly uint _sortedIndices = Gl.Create(Gl.GenBuffers);
    private readonly List<int> _sorted = [];
    private readonly List<int> _flatCounts = [];
    private int? _version;
    private int? _sortedVersion;

    public GlMesh()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.IndexBuffer, _indices);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, Gl.Float, 0, sizeof(Vertex), 12);
        Gl.VertexAttribPointer(2, 2, Gl.Float, 0, sizeof(Vertex), 24);
        Gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 32);
        for (var attribute = 0; attribute < FirstMatrixAttribute + 4; attribute++)
        {
            Gl.EnableVertexAttribArray(attribute);
            Gl.VertexAttribDivisor(attribute, attribute < FirstMatrixAttribute ? 0 : 1);
        }
    }

    public void Draw(in DrawCall call, uint matrices)
    {
        Prepare(call, matrices, _indices);
        var (start, count) = call.Mesh.GetRange(call.SubMesh);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, start * sizeof(int), call.Instances);
    }

    /// <summary>
    /// How many of the sub-mesh's indices are of flat faces, which <see cref="DrawFaces"/> draws apart from the others; null
    /// where the whole of a mesh of several sub-meshes is drawn, as its flat faces do not lie together.
    /// </summary>
    public int? FlatIndexCount(in DrawCall call)
    {
        var mesh = call.Mesh;
        if (call.SubMesh == Mesh.Whole && mesh.SubMeshCount > 1)
            return null;

        if (_sortedVersion != mesh.Version)
        {
            mesh.SortFlatFacesFirst(_sorted, _flatCounts);
            Gl.BindVertexArray(_array);
            Gl.BindBuffer(Gl.IndexBuffer, _sortedIndices);
            Gl.Upload(Gl.IndexBuffer, CollectionsMarshal.AsSpan(_sorted), _sortedVersion is null ? Gl.StaticDraw : Gl.StreamDraw);
            Gl.BindBuffer(Gl.IndexBuffer, _indices);
            _sortedVersion = mesh.Version;
        }

        return _flatCounts[Math.Max(call.SubMesh, 0)];
    }

    /// <summary>The flat faces of the sub-mesh, or the others, as <see cref="FlatIndexCount"/> counted them.</summary>
    public void DrawFaces(in DrawCall call, uint matrices, bool flat)
    {
        Prepare(call, matrices, _sortedIndices);
        var (start, count) = call.Mesh.GetRange(call.SubMesh);
        var flatCount = _flatCounts[Math.Max(call.SubMesh, 0)];
        (start, count) = flat ? (start, flatCount) : (start + flatCount, count - flatCount);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, start * sizeof(int), call.Instances);
        Gl.BindBuffer(Gl.IndexBuffer, _indices);
    }

    private void Prepare(in DrawCall call, uint matrices, uint indices)
    {
        Gl.BindVertexArray(_array);
        if (_version != call.Mesh.Version)
        {
            var usage = _version is null ? Gl.StaticDraw : Gl.StreamDraw;
            Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
            Gl.Upload(Gl.ArrayBuffer, call.Mesh.Vertices, usage);
            Gl.BindBuffer(Gl.IndexBuffer, _indices);
            Gl.Upload(Gl.IndexBuffer, call.Mesh.Indices, usage);
            _version = call.Mesh.Version;
        }

        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Gl.BindBuffer(Gl.ArrayBuffer, matrices);
        for (var row = 0; row < 4; row++)
        {
            var offset = call.FirstMatrix * sizeof(Matrix4x4) + row * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstMatrixAttribute + row, 4, Gl.Float, 0, sizeof(Matrix4x4), offset);
        }
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
        Gl.Delete(Gl.DeleteBuffers, _sortedIndices);
    }
}
