namespace Lumora.Desktop;

/// <summary>
/// Copies a rectangle of one depth texture into the bound one by drawing it. A software renderer queues a drawing after what
/// was drawn before, where a copy of memory must first wait for all of that to be done: the frame's map would then wait for
/// the whole of the last frame's picture.
/// </summary>
internal sealed unsafe class GlDepthCopy : IDisposable
{
    private const string VertexCode = """
        #version 330 core
        // One triangle over the whole target; the scissor keeps it to the rectangle.
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0); }
        """;

    private const string FragmentCode = """
        #version 330 core
        uniform sampler2D uDepth;
        void main() { gl_FragDepth = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r; }
        """;

    private readonly uint _program = Gl.CreateProgram();
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);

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
    }

    /// <summary>
    /// Draws the texels of <paramref name="source"/> within the rectangle into the bound target, through the shadow map's texture
    /// unit, which it leaves for the map to be bound to again.
    /// </summary>
    public void Draw(uint source, GlShadowMap.Texels area)
    {
        if (area.IsEmpty)
            return;

        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(area.X, area.Y, area.Width, area.Height);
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
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.BindSampler(GlShadowMap.Unit, 0);
        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        Gl.DeleteProgram(_program);
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteSamplers, _sampler);
    }
}
