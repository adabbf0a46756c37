using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Copies rectangles of one depth texture into the bound one by drawing them. A software renderer queues a drawing after what
/// was drawn before, where a copy of memory must first wait for all of that to be done: the frame's map would then wait for
/// the whole of the last frame's picture.
/// </summary>
internal sealed unsafe class GlDepthCopy : IDisposable
{
    private const string VertexCode = """
        #version 330 core
        layout(location = 0) in vec2 aCorner;
        void main() { gl_Position = vec4(aCorner, 0.0, 1.0); }
        """;

    private const string FragmentCode = """
        #version 330 core
        uniform sampler2D uDepth;
        void main() { gl_FragDepth = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r; }
        """;

    private readonly uint _program = Gl.CreateProgram();
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _corners = Gl.Create(Gl.GenBuffers);
    private readonly List<Vector2> _cornersInClip = [];

    /// <summary>Reads depths as they are, where the texture's own settings compare them.</summary>
    private readonly uint _sampler = Gl.Create(Gl.GenSamplers);

    public GlDepthCopy()
    {
        Gl.AttachCompiled(_program, Gl.VertexShader, VertexCode);
        Gl.AttachCompiled(_program, Gl.FragmentShader, FragmentCode);
        Gl.LinkProgram(_program);
        int linked;
        Gl.GetProgramiv(_program, Gl.LinkStatus, &linked);
        if (linked == 0)
            Log.Error("The shadow map's copy does not compile, so moving shadows may leave traces.");

        Gl.UseProgram(_program);
        fixed (byte* name = "uDepth\0"u8)
            Gl.Uniform1i(Gl.GetUniformLocation(_program, (sbyte*)name), GlShadowMap.Unit);
        Gl.SamplerParameteri(_sampler, Gl.CompareMode, Gl.None);
        Gl.SamplerParameteri(_sampler, Gl.MinFilter, Gl.Nearest);
        Gl.SamplerParameteri(_sampler, Gl.MagFilter, Gl.Nearest);
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _corners);
        Gl.VertexAttribPointer(0, 2, Gl.Float, 0, sizeof(Vector2), 0);
        Gl.EnableVertexAttribArray(0);
    }

    /// <summary>
    /// Draws the texels of <paramref name="source"/> within the rectangles into the bound target of that size, through the shadow
    /// map's texture unit, which it leaves for the map to be bound to again.
    /// </summary>
    public void Draw(uint source, List<GlShadowMap.Texels> areas, int size)
    {
        _cornersInClip.Clear();
        foreach (var area in areas)
        {
            var (low, high) = (Clip(area.X, area.Y), Clip(area.X + area.Width, area.Y + area.Height));
            var (right, up) = (new Vector2(high.X, low.Y), new Vector2(low.X, high.Y));
            foreach (var corner in (ReadOnlySpan<Vector2>)[low, up, high, low, high, right])
                _cornersInClip.Add(corner);
        }

        if (_cornersInClip.Count == 0)
            return;

        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Always);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.ActiveTexture(Gl.Texture0 + GlShadowMap.Unit);
        Gl.BindTexture(Gl.Texture2D, source);
        Gl.BindSampler(GlShadowMap.Unit, _sampler);
        Gl.UseProgram(_program);
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _corners);
        Gl.Upload(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(_cornersInClip), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, _cornersInClip.Count);
        Gl.BindSampler(GlShadowMap.Unit, 0);

        Vector2 Clip(int x, int y) => new Vector2(x, y) * (2f / size) - Vector2.One;
    }

    public void Dispose()
    {
        Gl.DeleteProgram(_program);
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _corners);
        Gl.Delete(Gl.DeleteSamplers, _sampler);
    }
}
