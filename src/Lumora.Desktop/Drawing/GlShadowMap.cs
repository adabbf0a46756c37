namespace Lumora.Desktop;

/// <summary>
/// The depth of the world as the sun sees it. What stands still is kept in a map of its own between frames; a frame whose
/// casters move starts its own map from a copy of that one, made anew only in the squares where the moving casters of this
/// frame or the last one drew: a crowd spread over a plaza covers a few squares here and there, where the box around all of
/// it would cover half the map. The copy is drawn, so that it waits for nothing (see <see cref="GlDepthCopy"/>), and it reads
/// the kept map and a twin of it in turns (see <see cref="KeptTurns"/>).
/// </summary>
internal sealed unsafe class GlShadowMap : IDisposable
{
    /// <summary>The texture unit that it stays bound to.</summary>
    public const int Unit = 0;

    /// <summary>Around what moving casters may cover, for the rounding of their edges to texels.</summary>
    private const int SpareTexels = 2;

    private readonly Map _kept = new();
    private readonly Map _keptTwin = new();
    private readonly KeptTurns _turns = new();
    private readonly Map _frame = new();
    private readonly GlDepthCopy _copy = new();
    private readonly Cells _touched = new();
    private readonly Cells _reach = new();
    private readonly List<Texels> _areas = [];
    private readonly Cells _whole = new();
    private Map _shown;
    private long _keptNumber;
    private int _size = 1;

    /// <summary>Whether the frame's map holds the kept one everywhere but in <see cref="_touched"/>.</summary>
    private bool _holdsKept;

    public GlShadowMap() => _shown = _frame;

    /// <summary>Binds the map that the pass draws into. False when it holds what the pass would draw already.</summary>
    public bool BindAsTarget(RenderPass pass)
    {
        if (pass.ShadowMapSize != _size)
        {
            (_size, _keptNumber, _holdsKept) = (pass.ShadowMapSize, 0, false);
            _kept.Resize(_size);
            _keptTwin.Resize(_size);
            _frame.Resize(_size);
        }

        if (pass.Kept > 0)
        {
            _shown = _kept;
            if (pass.Kept == _keptNumber)
                return false;

            (_keptNumber, _holdsKept) = (pass.Kept, false);
            _turns.KeptIsDrawn();
        }
        else
        {
            Reach(pass.Calls, pass.Matrices, pass.ViewProjection, _size, _reach);
            if (pass.Clear != ClearMode.Nothing)
            {
                _holdsKept = false;
            }
            else if (_shown == _kept)
            {
                // Where the last frame's moving casters drew, and where this one's will.
                _frame.Bind(_size);
                if (_holdsKept)
                    _touched.Add(_reach);
                else
                    _touched.Fill();
                _copy.Draw(KeptToRead().Texture, _touched.Areas(_size, _areas), _size);
                _holdsKept = true;
                _touched.CopyFrom(_reach);
            }
            else
            {
                _touched.Add(_reach);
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
        _keptTwin.Dispose();
        _frame.Dispose();
        _copy.Dispose();
    }

    /// <summary>The kept map or its twin, which is brought up to date first where it is behind; the frame's map stays bound.</summary>
    private Map KeptToRead()
    {
        var (readsTwin, refreshesTwin) = _turns.Next();
        if (refreshesTwin)
        {
            _keptTwin.Bind(_size);
            _whole.Fill();
            _copy.Draw(_kept.Texture, _whole.Areas(_size, _areas), _size);
            _frame.Bind(_size);
        }

        return readsTwin ? _keptTwin : _kept;
    }

    /// <summary>
    /// The squares that the casters may cover, with a few texels to spare; all of them where a shader moves vertices. A mesh
    /// merged of pieces covers no more than their boxes.
    /// </summary>
    internal static void Reach(
        ReadOnlySpan<DrawCall> calls, ReadOnlySpan<Matrix4x4> matrices, in Matrix4x4 viewProjection, int size, Cells reach)
    {
        reach.Clear();
        var side = Cells.SideOf(size);
        foreach (ref readonly var call in calls)
        {
            if (call.Material.Shader.MovesVertices)
            {
                reach.Fill();
                return;
            }

            var pieces = call.Mesh.Pieces;
            for (var i = 0; i < call.Instances; i++)
            {
                var toMap = matrices[call.FirstMatrix + i] * viewProjection;
                if (pieces.IsEmpty)
                    reach.Add(Around(call.Mesh.Bounds.Transformed(toMap), size), side);
                foreach (var piece in pieces)
                    reach.Add(Around(piece.Transformed(toMap), size), side);
            }
        }
    }

    /// <summary>The texels of a box in clip space, and a few to spare, within the map.</summary>
    private static Texels Around(in Bounds clip, int size)
    {
        var (from, to) = ((clip.Min.XY + Vector2.One) * (size / 2f), (clip.Max.XY + Vector2.One) * (size / 2f));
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
    }

    /// <summary>The squares of the map, <see cref="Count"/> a side, that something may cover: each row's are the bits of a number.</summary>
    internal sealed class Cells
    {
        public const int Count = 64;

        private readonly ulong[] _rows = new ulong[Count];

        public bool IsEmpty => _rows.AsSpan().IndexOfAnyExcept(0UL) < 0;

        public bool this[int x, int y] => (_rows[y] >> x & 1) != 0;

        /// <summary>The texels a side of a square: the last squares of a map of an uneven size reach past its edge.</summary>
        public static int SideOf(int size) => Math.Max((size + Count - 1) / Count, 1);

        public void Clear() => Array.Clear(_rows);

        public void Fill() => Array.Fill(_rows, ulong.MaxValue);

        public void CopyFrom(Cells other) => other._rows.CopyTo(_rows, 0);

        public void Add(Cells other)
        {
            for (var y = 0; y < Count; y++)
                _rows[y] |= other._rows[y];
        }

        public void Add(Texels area, int side)
        {
            if (!area.IsEmpty)
                Add(area.X / side, area.Y / side, (area.X + area.Width - 1) / side, (area.Y + area.Height - 1) / side);
        }

        /// <summary>The squares from one corner to the other, both included.</summary>
        public void Add(int left, int bottom, int right, int top)
        {
            (right, top) = (Math.Min(right, Count - 1), Math.Min(top, Count - 1));
            var bits = ulong.MaxValue >> (Count - 1 - (right - left)) << left;
            for (var y = bottom; y <= top; y++)
                _rows[y] |= bits;
        }

        /// <summary>The squares as rectangles within the map, one for each run of them in a row.</summary>
        public List<Texels> Areas(int size, List<Texels> areas)
        {
            areas.Clear();
            var side = SideOf(size);
            for (var y = 0; y < Count && y * side < size; y++)
            {
                for (var row = _rows[y]; row != 0;)
                {
                    var start = BitOperations.TrailingZeroCount(row);
                    var length = BitOperations.TrailingZeroCount(~(row >> start));
                    row = start + length == Count ? 0 : row >> (start + length) << (start + length);
                    var (x, width) = (start * side, Math.Min(length * side, size - start * side));
                    if (width > 0)
                        areas.Add(new Texels(x, y * side, width, Math.Min(side, size - y * side)));
                }
            }

            return areas;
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
