using Lumora.Desktop;

namespace Lumora.Playtest;

/// <summary>
/// The triangles that one frame put on the screen, drawn as plainly as the device allows: merged into one mesh for each
/// point of view, each drawn in one call of the simplest shader straight into the window, with no shadow map. What a frame
/// costs beyond this is what the game's way of drawing adds. Those that the game draws from both sides (the UI's, a fog's,
/// sprites) are drawn so too: culled as seen from behind, most of a screen's UI would be left out of the bare frame.
/// </summary>
internal sealed unsafe class BareFrame : IDisposable
{
    private const string VertexCode = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProjection;
        out vec4 vColor;
        void main() { vColor = aColor; gl_Position = uViewProjection * vec4(aPosition, 1.0); }
        """;

    private const string FragmentCode = """
        #version 330 core
        in vec4 vColor;
        out vec4 oColor;
        void main() { oColor = vColor; }
        """;

    private readonly List<View> _views = [];
    private readonly uint _program = Gl.CreateProgram();
    private readonly int _viewProjection;

    /// <summary>Draws a frame of the stage, and keeps what its passes to the screen held.</summary>
    public BareFrame(Stage stage)
    {
        stage.Draw(pass =>
        {
            if (pass is { Target: null, ShadowMapSize: 0 } && Merge(pass) is ({ TriangleCount: > 0 } mesh, var culled))
                _views.Add(new View(GlSpace(pass.ViewProjection), mesh, culled));
        });

        Gl.AttachCompiled(_program, Gl.VertexShader, VertexCode);
        Gl.AttachCompiled(_program, Gl.FragmentShader, FragmentCode);
        Gl.LinkProgram(_program);
        fixed (byte* name = "uViewProjection\0"u8)
            _viewProjection = Gl.GetUniformLocation(_program, (sbyte*)name);
    }

    public int Triangles => _views.Sum(view => view.Triangles);

    public void Draw()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)Screen.Size.X, (int)Screen.Size.Y);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.DepthMask(1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        Gl.UseProgram(_program);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blending);
        Gl.CullFace(Gl.Back);
        Gl.FrontFace(Gl.Clockwise);
        foreach (var view in _views)
        {
            var matrix = view.ViewProjection;
            Gl.UniformMatrix4fv(_viewProjection, 1, 0, &matrix);
            Gl.BindVertexArray(view.Array);
            Gl.Enable(Gl.Culling);
            Gl.DrawElementsInstanced(Gl.Triangles, view.Culled * 3, Gl.UnsignedInt, 0, 1);
            Gl.Disable(Gl.Culling);
            Gl.DrawElementsInstanced(
                Gl.Triangles, (view.Triangles - view.Culled) * 3, Gl.UnsignedInt, view.Culled * 3 * sizeof(int), 1);

            // As the game's own views do, each begins with nothing nearer than it.
            Gl.Clear(Gl.DepthBit);
        }

        Raylib_cs.Raylib.SwapScreenBuffer();
        Raylib_cs.Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        foreach (var view in _views)
            view.Dispose();
        Gl.DeleteProgram(_program);
    }

    /// <summary>The pass's triangles, those that are culled as seen from behind first, and how many of them there are.</summary>
    private static (Mesh Mesh, int Culled) Merge(RenderPass pass)
    {
        var merged = new Mesh();
        Append(isTwoSided: false);
        var culled = merged.TriangleCount;
        Append(isTwoSided: true);
        return (merged, culled);

        void Append(bool isTwoSided)
        {
            foreach (ref readonly var call in pass.Calls)
            {
                if (call.Material.Shader == Shader.Invisible || (call.Material.Shader.Cull == CullMode.None) != isTwoSided)
                    continue;
                for (var i = 0; i < call.Instances; i++)
                    merged.Append(call.Mesh, pass.Matrices[call.FirstMatrix + i], call.SubMesh);
            }
        }
    }

    /// <summary>As the device turns the engine's clip space into GL's.</summary>
    private static Matrix4x4 GlSpace(in Matrix4x4 viewProjection) =>
        viewProjection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });


    private sealed class View : IDisposable
    {
        private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
        private readonly uint _indices = Gl.Create(Gl.GenBuffers);

        public View(Matrix4x4 viewProjection, Mesh mesh, int culled)
        {
            (ViewProjection, Triangles, Culled) = (viewProjection, mesh.TriangleCount, culled);
            Gl.BindVertexArray(Array);
            Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
            Gl.Upload(Gl.ArrayBuffer, mesh.Vertices, Gl.StaticDraw);
            Gl.BindBuffer(Gl.IndexBuffer, _indices);
            Gl.Upload(Gl.IndexBuffer, mesh.Indices, Gl.StaticDraw);
            Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
            Gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 32);
            Gl.EnableVertexAttribArray(0);
            Gl.EnableVertexAttribArray(3);
            Gl.BindVertexArray(0);
        }

        public uint Array { get; } = Gl.Create(Gl.GenVertexArrays);
        public Matrix4x4 ViewProjection { get; }
        public int Triangles { get; }

        /// <summary>Of the <see cref="Triangles"/>, how many come first that are culled as seen from behind.</summary>
        public int Culled { get; }

        public void Dispose()
        {
            Gl.Delete(Gl.DeleteVertexArrays, Array);
            Gl.Delete(Gl.DeleteBuffers, _vertices);
            Gl.Delete(Gl.DeleteBuffers, _indices);
        }
    }
}
