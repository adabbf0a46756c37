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
    private readonly List<int> _sorted;
    private readonly List<int> _flatStarts = [];
    private int? _version;
    private int? _sortedVersion;

    /// <param name="sorted">Where to sort indices before they are sent, shared by all meshes, as only the card keeps them.</param>
    public GlMesh(List<int> sorted)
    {
        _sorted = sorted;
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

    /// <summary>
    /// A run of the mesh's indices, from those as they are or from those that <see cref="Faces"/> sorted.
    /// </summary>
    public void Draw(in DrawCall call, uint matrices, int start, int count, bool isSorted)
    {
        Prepare(call, matrices, isSorted ? _sortedIndices : _indices);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, start * sizeof(int), call.Instances);
        if (isSorted)
            Gl.BindBuffer(Gl.IndexBuffer, _indices);
    }

    /// <summary>
    /// Where the flat faces of a run of sub-meshes lie in the sorted indices, which are drawn apart from the others, and where
    /// their other faces lie; null where the whole of a mesh of several sub-meshes is drawn, as its flat faces do not lie
    /// together.
    /// </summary>
    public (int FlatStart, int FlatCount, int OtherStart, int OtherCount)? Faces(in DrawCall first, in DrawCall last)
    {
        var mesh = first.Mesh;
        if (first.SubMesh == Mesh.Whole && mesh.SubMeshCount > 1)
            return null;

        if (_sortedVersion != mesh.Version)
        {
            mesh.SortFlatFacesFirst(_sorted, _flatStarts);
            Gl.BindVertexArray(_array);
            Gl.BindBuffer(Gl.IndexBuffer, _sortedIndices);
            Gl.Upload(Gl.IndexBuffer, CollectionsMarshal.AsSpan(_sorted), _sortedVersion is null ? Gl.StaticDraw : Gl.StreamDraw);
            Gl.BindBuffer(Gl.IndexBuffer, _indices);
            _sortedVersion = mesh.Version;
        }

        // Before a sub-mesh, as many indices of other faces as there are indices before it that are not of flat faces.
        var (a, b) = (Math.Max(first.SubMesh, 0), Math.Max(last.SubMesh, 0));
        var (start, _) = mesh.GetRange(a);
        var (lastStart, lastCount) = mesh.GetRange(b);
        var (flatStart, flatEnd, others) = (_flatStarts[a], _flatStarts[b + 1], _flatStarts[^1]);
        return (flatStart, flatEnd - flatStart, others + start - flatStart,
            lastStart + lastCount - start - (flatEnd - flatStart));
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
