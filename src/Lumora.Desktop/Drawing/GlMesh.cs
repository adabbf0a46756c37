namespace Lumora.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private const int FirstMatrixAttribute = 4;

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private int? _version;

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
        Gl.BindVertexArray(_array);
        if (_version != call.Mesh.Version)
        {
            var usage = _version is null ? Gl.StaticDraw : Gl.StreamDraw;
            Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
            Gl.Upload(Gl.ArrayBuffer, call.Mesh.Vertices, usage);
            Gl.Upload(Gl.IndexBuffer, call.Mesh.Indices, usage);
            _version = call.Mesh.Version;
        }

        Gl.BindBuffer(Gl.ArrayBuffer, matrices);
        for (var row = 0; row < 4; row++)
        {
            var offset = call.FirstMatrix * sizeof(Matrix4x4) + row * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstMatrixAttribute + row, 4, Gl.Float, 0, sizeof(Matrix4x4), offset);
        }

        var (start, count) = call.Mesh.GetRange(call.SubMesh);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, start * sizeof(int), call.Instances);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }
}
