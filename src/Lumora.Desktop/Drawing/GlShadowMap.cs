namespace Lumora.Desktop;

/// <summary>
/// The depth of the world as the sun sees it. What stands still is kept in a map of its own between frames; a frame whose
/// casters move starts its own map from a copy of that one.
/// </summary>
internal sealed unsafe class GlShadowMap : IDisposable
{
    /// <summary>The texture unit that it stays bound to.</summary>
    public const int Unit = 0;

    private readonly Map _kept = new();
    private readonly Map _frame = new();
    private Map _shown;
    private long _keptNumber;
    private int _size = 1;

    public GlShadowMap() => _shown = _frame;

    /// <summary>Binds the map that the pass draws into. False when it holds what the pass would draw already.</summary>
    public bool BindAsTarget(RenderPass pass)
    {
        if (pass.ShadowMapSize != _size)
        {
            (_size, _keptNumber) = (pass.ShadowMapSize, 0);
            _kept.Resize(_size);
            _frame.Resize(_size);
        }

        if (pass.Kept > 0)
        {
            _shown = _kept;
            if (pass.Kept == _keptNumber)
                return false;

            _keptNumber = pass.Kept;
        }
        else
        {
            if (pass.Clear == ClearMode.Nothing && _shown == _kept)
                _kept.CopyTo(_frame, _size);
            _shown = _frame;
        }

        _shown.Bind(_size);
        return true;
    }

    /// <summary>The kept map is drawn again the next time, as after a pass that left some of its calls out.</summary>
    public void Forget() => _keptNumber = 0;

    public void BindAsTexture()
    {
        Gl.ActiveTexture(Gl.Texture0 + Unit);
        Gl.BindTexture(Gl.Texture2D, _shown.Texture);
    }

    public void Dispose()
    {
        _kept.Dispose();
        _frame.Dispose();
    }

    private sealed class Map : IDisposable
    {
        private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);

        public Map()
        {
            Resize(1);
            GlTexture.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
            Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
            Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture, 0);
            Gl.DrawBuffer(Gl.None);
            Gl.ReadBuffer(Gl.None);
        }

        public uint Texture { get; } = Gl.Create(Gl.GenTextures);

        public void Bind(int size)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
            Gl.Viewport(0, 0, size, size);
        }

        public void CopyTo(Map other, int size)
        {
            if (Gl.CanCopyImages)
            {
                Gl.CopyImageSubData(Texture, Gl.Texture2D, 0, 0, 0, 0, other.Texture, Gl.Texture2D, 0, 0, 0, 0, size, size, 1);
                return;
            }

            Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, other._framebuffer);
            Gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, Gl.DepthBit, Gl.Nearest);
        }

        public void Resize(int size)
        {
            Gl.ActiveTexture(Gl.Texture0 + Unit);
            Gl.BindTexture(Gl.Texture2D, Texture);
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedInt, null);
        }

        public void Dispose()
        {
            Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
            Gl.Delete(Gl.DeleteTextures, Texture);
        }
    }
}
