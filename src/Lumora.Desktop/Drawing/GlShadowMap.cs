namespace Lumora.Desktop;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed unsafe class GlShadowMap : IDisposable
{
    /// <summary>The texture unit that it stays bound to.</summary>
    public const int Unit = 0;

    private readonly uint _texture = Gl.Create(Gl.GenTextures);
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private int _size;

    public GlShadowMap()
    {
        Resize(1);
        GlTexture.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _texture, 0);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }

    public void BindAsTarget(int size)
    {
        if (size != _size)
            Resize(size);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, size, size);
    }

    public void BindAsTexture()
    {
        Gl.ActiveTexture(Gl.Texture0 + Unit);
        Gl.BindTexture(Gl.Texture2D, _texture);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Delete(Gl.DeleteTextures, _texture);
    }

    private void Resize(int size)
    {
        _size = size;
        BindAsTexture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedInt, null);
    }
}
