namespace Lumora.Desktop;

/// <summary>
/// The depth of the world as the sun sees it. What stands still is kept in a map of its own between frames; a frame whose
/// casters move starts its own map from a copy of that one, made anew only where the moving casters of this frame or the last
/// one drew: they hardly ever cover much of the map. The copy is drawn, so that it waits for nothing (see
/// <see cref="GlDepthCopy"/>).
/// </summary>
internal sealed unsafe class GlShadowMap : IDisposable
{
    /// <summary>The texture unit that it stays bound to.</summary>
    public const int Unit = 0;

    /// <summary>Around what moving casters may cover, for the rounding of their edges to texels.</summary>
    private const int SpareTexels = 2;

    private readonly Map _kept = new();
    private readonly Map _frame = new();
    private readonly GlDepthCopy _copy = new();
    private Map _shown;
    private long _keptNumber;
    private int _size = 1;

    /// <summary>Whether the frame's map holds the kept one everywhere but in <see cref="_touched"/>.</summary>
    private bool _holdsKept;

    private Texels _touched;

    public GlShadowMap() => _shown = _frame;

    /// <summary>Binds the map that the pass draws into. False when it holds what the pass would draw already.</summary>
    public bool BindAsTarget(RenderPass pass)
    {
        if (pass.ShadowMapSize != _size)
        {
            (_size, _keptNumber, _holdsKept) = (pass.ShadowMapSize, 0, false);
            _kept.Resize(_size);
            _frame.Resize(_size);
        }

        if (pass.Kept > 0)
        {
            _shown = _kept;
            if (pass.Kept == _keptNumber)
                return false;

            (_keptNumber, _holdsKept) = (pass.Kept, false);
        }
        else
        {
            var reach = Reach(pass.Calls, pass.Matrices, pass.ViewProjection, _size);
            if (pass.Clear != ClearMode.Nothing)
            {
                _holdsKept = false;
            }
            else if (_shown == _kept)
            {
                // Where the last frame's moving casters drew, and where this one's will.
                _frame.Bind(_size);
                _copy.Draw(_kept.Texture, _holdsKept ? _touched.Including(reach) : new Texels(0, 0, _size, _size));
                (_holdsKept, _touched) = (true, reach);
            }
            else
            {
                _touched = _touched.Including(reach);
            }

            _shown = _frame;
        }

        _shown.Bind(_size);
        return true;
    }

    /// <summary>The kept map is drawn again the next time, as after a pass that left some of its calls out.</summary>
    public void Forget() => (_keptNumber, _holdsKept) = (0, false);

    public void BindAsTexture()
    {
        Gl.ActiveTexture(Gl.Texture0 + Unit);
        Gl.BindTexture(Gl.Texture2D, _shown.Texture);
    }

    public void Dispose()
    {
        _kept.Dispose();
        _frame.Dispose();
        _copy.Dispose();
    }

    /// <summary>The texels that the casters may cover, and a few to spare; all of them where a shader moves vertices.</summary>
    internal static Texels Reach(
        ReadOnlySpan<DrawCall> calls, ReadOnlySpan<Matrix4x4> matrices, in Matrix4x4 viewProjection, int size)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var call in calls)
        {
            if (call.Material.Shader.MovesVertices)
                return new Texels(0, 0, size, size);

            var bounds = call.Mesh.Bounds;
            for (var i = 0; i < call.Instances; i++)
            {
                var clip = bounds.Transformed(matrices[call.FirstMatrix + i] * viewProjection);
                (low, high) = (Vector2.Min(low, clip.Min.XY), Vector2.Max(high, clip.Max.XY));
            }
        }

        if (low.X > high.X)
            return default;

        var (from, to) = ((low + Vector2.One) * (size / 2f), (high + Vector2.One) * (size / 2f));
        var (x, y) = (Texel(from.X) - SpareTexels, Texel(from.Y) - SpareTexels);
        var (right, top) = (Texel(to.X) + 1 + SpareTexels, Texel(to.Y) + 1 + SpareTexels);
        (x, y) = (Math.Clamp(x, 0, size), Math.Clamp(y, 0, size));
        (right, top) = (Math.Clamp(right, 0, size), Math.Clamp(top, 0, size));
        return new Texels(x, y, Math.Max(right - x, 0), Math.Max(top - y, 0));

        static int Texel(float at) => (int)MathF.Floor(Math.Clamp(at, -1e6f, 1e6f));
    }

    /// <summary>A rectangle of the map, from the corner at its first row and column.</summary>
    internal readonly record struct Texels(int X, int Y, int Width, int Height)
    {
        public bool IsEmpty => Width <= 0 || Height <= 0;

        public Texels Including(Texels other)
        {
            if (IsEmpty || other.IsEmpty)
                return IsEmpty ? other : this;

            var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
            var (right, top) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
            return new Texels(x, y, right - x, top - y);
        }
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
