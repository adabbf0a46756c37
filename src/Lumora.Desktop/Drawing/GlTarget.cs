/*
 * Wraps a render texture in a framebuffer for drawing, reading back and showing in the window.
 * Drawing goes to _drawn, which is the texture's own framebuffer, _resolved, unless multisampling
 * puts a second one in front. Reads and window copies take from _resolved, so Resolve must follow
 * drawing before they see it. Copies and reads change the framebuffer binding, so Bind comes
 * before any further drawing.
 */
namespace Lumora.Desktop;

/// <summary>The framebuffer of a render texture, with a multisampled one in front of it when asked for.</summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private readonly (int Width, int Height) _size;
    private readonly uint _resolved = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _drawn;
    private readonly List<uint> _buffers = [];

    public GlTarget(RenderTexture texture, GlTexture color)
    {
        _size = (texture.Width, texture.Height);
        // Set before Bind, which binds _drawn; the texture is then attached to its own
        // framebuffer.
        _drawn = _resolved;
        Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color.Name, 0);

        // Four is the one count that every driver has.
        var samples = texture.Samples > 1 ? 4 : 0;
        if (samples > 0)
        {
            _drawn = Gl.Create(Gl.GenFramebuffers);
            Bind();
            Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        }

        // Depth goes to whichever framebuffer was bound last, the one drawn into, with the same
        // sample count as its colour.
        if (texture.HasDepth)
            Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        // Clearing obeys the depth mask, so a mask left off would keep the depth buffer from being
        // cleared.
        Gl.DepthMask(1);
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        Resolve();
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _drawn);
        Gl.Viewport(0, 0, _size.Width, _size.Height);
    }

    /// <summary>Brings the texture up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (_drawn != _resolved)
            Copy(_drawn, _resolved, _size);
    }

    public void CopyToWindow(int width, int height) => Copy(_resolved, 0, (width, height));

    public void Read(Span<uint> pixels) => Read(_resolved, pixels, _size.Width, _size.Height);

    /// <summary>What was drawn into the window's back buffer.</summary>
    public static void ReadWindow(Span<uint> pixels, int width, int height) => Read(0, pixels, width, height);

    private static void Read(uint framebuffer, Span<uint> pixels, int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        fixed (uint* first = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
    }

    public void Dispose()
    {
        // The colour texture is not deleted here, as the caller passed it in.
        foreach (var buffer in _buffers)
            Gl.Delete(Gl.DeleteRenderbuffers, buffer);
        // Without multisampling both fields hold one name, which must be deleted only once.
        if (_drawn != _resolved)
            Gl.Delete(Gl.DeleteFramebuffers, _drawn);
        Gl.Delete(Gl.DeleteFramebuffers, _resolved);
    }

    private void Copy(uint from, uint to, (int Width, int Height) size)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        // Resolving passes _size itself, since a multisampled source cannot be stretched. A
        // 540x960 target shown in a 1080x1920 window is, so it is smoothed.
        var filter = size == _size ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, _size.Width, _size.Height, 0, 0, size.Width, size.Height, Gl.ColorBit, filter);
    }

    private void Attach(int attachment, int format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, _size.Width, _size.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
