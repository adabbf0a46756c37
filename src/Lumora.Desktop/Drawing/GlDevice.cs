namespace Lumora.Desktop;

/// <summary>
/// Draws the engine's passes with OpenGL. The screen is the window's own back buffer, or where edges are smoothed or the sizes
/// differ a render texture that is copied to the window.
/// </summary>
internal sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    private const int FramesBetweenSweeps = 120;

    /// <summary>
    /// A software renderer's threads fill pixels only once it is handed what was queued. Handed in pieces, they draw the first
    /// while the rest is still being queued, which takes a sixth off a busy frame. Each hand-over costs the queuing thread too,
    /// which starts the screen's bins afresh, so a pass is handed over in two halves: pieces of 20,000 triangles left the
    /// hub's picture, some 57,000, in three and its frame a sixth slower than in two, while pieces of 30,000 left an arena's,
    /// some 37,000, nearly whole, and the threads waited for it. A small pass goes in one. A graphics card hardly notices the
    /// flushes.
    /// </summary>
    private const int MinTrianglesPerFlush = 15_000;

    private readonly GlCache<Mesh, GlMesh> _meshes;
    private readonly GlCache<Texture, GlTexture> _textures = new(texture => new GlTexture(texture));
    private readonly GlCache<RenderTexture, GlTarget> _targets;
    private readonly Dictionary<(Shader, int Pass, int ShadowTaps, bool HasFog, bool IsFaceted), GlProgram> _programs = [];
    private readonly GlShadowMap _shadowMap = new();
    private readonly uint _matrices = Gl.Create(Gl.GenBuffers);
    private readonly Action _swap;
    private RenderTexture _screen = new(1, 1);
    private int _frames;
    private bool _screenOwesDepth;
    private bool _owesSwap;
    private float _owedDrawnAt;

    /// <param name="swap">Swaps the window's buffers, which shows the back buffer once all that was drawn into it is done.</param>
    public GlDevice(Action swap)
    {
        _swap = swap;
        _targets = new(texture => new GlTarget(texture, _textures[texture]));
        List<int> sortedIndices = [];
        _meshes = new(_ => new GlMesh(sortedIndices));
        Name = new string(Gl.GetString(Gl.RendererName));
        Vendor = new string(Gl.GetString(Gl.VendorName));
        ApiVersion = "OpenGL " + new string(Gl.GetString(Gl.VersionName));
        string[] softwareMarks = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
        IsHighQuality = !softwareMarks.Any(mark => Name.Contains(mark, StringComparison.OrdinalIgnoreCase));
    }

    public string Name { get; }

    public string Vendor { get; }

    public string ApiVersion { get; }

    /// <summary>Calls to leave out, so that a measurement can tell what each costs by the time that a frame saves without it.</summary>
    public Func<DrawCall, bool>? Skips { get; set; }

    /// <summary>Smooth edges and blurred shadows. Off on a software renderer, where they double the frame time.</summary>
    public bool IsHighQuality { get; set; }

    /// <summary>In pixels, as the window tells it before each frame.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>A copy costs as much as a tenth of a frame; only smoothing, or a screen of another size, needs one.</summary>
    private bool DrawsToWindow => !IsHighQuality && Screen.Size == WindowSize;

    private RenderTexture ScreenTexture
    {
        get
        {
            var samples = IsHighQuality ? 4 : 1;
            if (_screen.Size == Screen.Size && _screen.Samples == samples)
                return _screen;

            // Dragging a window's edge makes a new one every frame, far faster than the collector notices the old ones.
            _targets.Free(_screen);
            _textures.Free(_screen);
            return _screen = new RenderTexture(Screen.Width, Screen.Height, hasDepth: true, samples);
        }
    }

    public void Draw(RenderPass pass)
    {
        var isShadow = pass.ShadowMapSize > 0;

        // A shadow map draws over nothing that the last frame left to show.
        if (!isShadow)
            ShowFrame();
        if (isShadow && !_shadowMap.BindAsTarget(pass))
            return;

        // What is drawn while some calls are left out must not be kept as the whole.
        if (pass.Kept > 0 && Skips is not null)
            _shadowMap.Forget();
        GlTarget? target = null;
        if (!isShadow && pass.Target is null && DrawsToWindow)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        }
        else if (!isShadow)
        {
            (target = _targets[pass.Target ?? ScreenTexture]).Bind();
        }

        Clear(pass, ClearFor(pass));
        _shadowMap.BindAsTexture();
        Gl.Switch(Gl.PolygonOffsetFill, isShadow);
        Gl.PolygonOffset(2f, 2f);
        Gl.Enable(Gl.DepthTest);
        Gl.BindBuffer(Gl.ArrayBuffer, _matrices);
        Gl.Upload(Gl.ArrayBuffer, pass.Matrices, Gl.StreamDraw);
        DrawCalls(pass);

        // The picture waits on the shadow map: handed over now, a software renderer's threads draw it while the picture's
        // meshes are merged, where they would start on it only once the picture needs it.
        if (isShadow)
            Gl.Flush();
        if (pass.Target is not null)
            target?.Resolve();
    }

    /// <summary>Shows the frame that <see cref="Present"/> handed over, if it is not shown yet.</summary>
    public void ShowFrame()
    {
        if (!_owesSwap)
            return;

        _owesSwap = false;
        _swap();
        Graphics.FrameShown(_owedDrawnAt);
    }

    public Texture Read(RenderTexture? source)
    {
        if (source is null && DrawsToWindow)
        {
            var screen = new Texture(Screen.Width, Screen.Height);
            GlTarget.ReadWindow(screen.EditPixels(), Screen.Width, Screen.Height);
            MakeOpaque(screen.EditPixels());
            return screen;
        }

        var texture = source ?? ScreenTexture;
        var copy = new Texture(texture.Width, texture.Height);
        var pixels = copy.EditPixels();
        _targets[texture].Resolve();
        _targets[texture].Read(pixels);
        if (source is not null)
            Premultiplied.ToStraight(pixels);
        else
            MakeOpaque(pixels);
        return copy;
    }

    /// <summary>
    /// Brings the screen into the window's back buffer, where it is not drawn there already, and hands the frame to the renderer.
    /// It is shown by <see cref="ShowFrame"/>, or else once the next frame is about to draw over it: a swap waits until the last
    /// pixels are filled, which on a software renderer takes a fifth of a frame, and meanwhile the next frame's ticks, culling and
    /// shadow map can go on.
    /// </summary>
    public void Present(int width, int height)
    {
        ShowFrame();
        if (!DrawsToWindow)
        {
            var screen = _targets[ScreenTexture];
            screen.Resolve();
            screen.CopyToWindow(width, height);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Flush();
        (_owesSwap, _owedDrawnAt) = (true, Graphics.DrawnAt);

        if (++_frames % FramesBetweenSweeps != 0)
            return;

        _meshes.Sweep();
        _targets.Sweep();
        _textures.Sweep();
    }

    public void Dispose()
    {
        IDisposable[] owned = [_meshes, _targets, _textures, _shadowMap, .. _programs.Values];
        foreach (var item in owned)
            item.Dispose();
        Gl.Delete(Gl.DeleteBuffers, _matrices);
    }

    private static void MakeOpaque(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel |= 0xFF000000;
    }

    /// <summary>
    /// What the pass must clear. A pass over the screen that neither tests nor writes depth (the UI, mostly) leaves the depth
    /// for the next one that does to clear: a software renderer spends on a clear of depth as much as on drawing a full screen.
    /// </summary>
    private ClearMode ClearFor(RenderPass pass)
    {
        if (pass.Target is not null || pass.ShadowMapSize > 0)
            return pass.Clear;
        if (pass.Clear == ClearMode.Depth && !UsesDepth(pass))
        {
            _screenOwesDepth = true;
            return ClearMode.Nothing;
        }

        var clear = pass.Clear == ClearMode.Nothing && _screenOwesDepth && UsesDepth(pass) ? ClearMode.Depth : pass.Clear;
        _screenOwesDepth &= clear == ClearMode.Nothing;
        return clear;
    }

    private static bool UsesDepth(RenderPass pass)
    {
        foreach (ref readonly var call in pass.Calls)
        {
            var shader = call.Material.Shader;
            if (shader.DrawsCovered || shader.TestsDepth || (shader.WritesDepth ?? shader.Blend == BlendMode.Opaque))
                return true;
        }

        return false;
    }

    private static void Clear(RenderPass pass, ClearMode clear)
    {
        if (clear == ClearMode.Nothing)
            return;

        // Nothing uses the stencil, and clearing it along with depth lets a software renderer fill the buffer instead of
        // keeping the stencil's bits of every pixel.
        var color = pass.Background;
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.DepthMask(1);
        var depth = Gl.DepthBit | Gl.StencilBit;
        Gl.Clear(clear == ClearMode.Color ? Gl.ColorBit | depth : depth);
    }

    private static void SetState(Shader shader)
    {
        Gl.DepthFunc(shader.DrawsCovered ? Gl.Greater : shader.TestsDepth ? Gl.LessOrEqual : Gl.Always);
        Gl.DepthMask((byte)(shader.WritesDepth ?? shader.Blend == BlendMode.Opaque ? 1 : 0));
        Gl.Switch(Gl.Culling, shader.Cull != CullMode.None);
        Gl.CullFace(shader.Cull == CullMode.Front ? Gl.Front : Gl.Back);
        Gl.Switch(Gl.Blending, shader.Blend != BlendMode.Opaque);
        var (source, target) = shader.Blend switch
        {
            BlendMode.Additive => (Gl.One, Gl.One),
            BlendMode.Multiply => (Gl.TargetColor, Gl.OneMinusSourceAlpha),
            _ => (Gl.One, Gl.OneMinusSourceAlpha),
        };
        Gl.BlendFuncSeparate(source, target, Gl.One, Gl.OneMinusSourceAlpha);
        Gl.BlendEquation(shader.Blend == BlendMode.Min ? Gl.Min : Gl.Add);
    }

    private GlProgram ProgramFor(Shader shader, RenderPass pass, bool isFaceted = false)
    {
        var index = pass.ShadowMapSize > 0 ? GlProgram.ShadowPass : pass.ShaderPass;
        var taps = pass.Shadow is not { } shadow ? 0 : shadow.BlurRadius > 0f && IsHighQuality ? 4 : 1;
        var key = (shader, index, taps, pass.HasFog && index != GlProgram.ShadowPass, isFaceted);
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new GlProgram(shader, index, taps, key.Item4, isFaceted);
        return program;
    }

    private void DrawCalls(RenderPass pass)
    {
        GlProgram? current = null;
        var queued = 0;
        var calls = pass.Calls;
        var flushAt = Math.Max(MinTrianglesPerFlush, TrianglesIn(calls) / 2);
        for (var i = 0; i < calls.Length; i++)
        {
            ref readonly var call = ref calls[i];
            var shader = call.Material.Shader;
            var program = ProgramFor(shader, pass);
            if (!program.IsValid || Skips?.Invoke(call) == true)
                continue;

            Gl.FrontFace(call.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
            var mesh = _meshes[call.Mesh];

            // Flat faces apart, with the shader's cheaper code for them, and those of joined pieces together. Among opaque
            // faces the order hardly matters: only where two lie in one plane may another one show at their edge.
            var byFaces = shader is { Faceted: not null, Blend: BlendMode.Opaque } && pass.ShadowMapSize == 0;
            var last = LastJoined(pass, i);
            var faces = byFaces ? mesh.Faces(call, calls[last]) : null;
            var (start, _) = call.Mesh.GetRange(call.SubMesh);
            var (lastStart, lastCount) = call.Mesh.GetRange(calls[last].SubMesh);
            var count = lastStart + lastCount - start;
            if (faces is { FlatCount: > 0 } sorted && ProgramFor(shader, pass, isFaceted: true) is { IsValid: true } faceted)
            {
                Begin(faceted, call);
                mesh.Draw(call, _matrices, sorted.FlatStart, sorted.FlatCount, isSorted: true);
                if (sorted.OtherCount > 0)
                {
                    Begin(program, call);
                    mesh.Draw(call, _matrices, sorted.OtherStart, sorted.OtherCount, isSorted: true);
                }
            }
            else
            {
                Begin(program, call);
                mesh.Draw(call, _matrices, start, count, isSorted: false);
            }

            i = last;
            queued += count / 3 * call.Instances;
            if (queued >= flushAt)
            {
                Gl.Flush();
                queued = 0;
            }
        }

        void Begin(GlProgram program, in DrawCall call)
        {
            if (program != current)
            {
                current = program;
                program.Use(pass);
                SetState(call.Material.Shader);
            }

            program.SetValues(call, _textures);
        }
    }

    private static int TrianglesIn(ReadOnlySpan<DrawCall> calls)
    {
        var triangles = 0;
        foreach (ref readonly var call in calls)
            triangles += call.Mesh.GetRange(call.SubMesh).Count / 3 * call.Instances;
        return triangles;
    }

    /// <summary>
    /// The last of the calls from <paramref name="first"/> on that draw as one with it: pieces of one mesh (the tiles of the
    /// ground, mostly) that look alike, stand at one place and follow one another in its indices. A call that is left out ends
    /// the run; the rest join as in a whole frame, so that what leaving some out saves is not offset by joins undone.
    /// </summary>
    private int LastJoined(RenderPass pass, int first)
    {
        var calls = pass.Calls;
        ref readonly var call = ref calls[first];
        if (call.Instances != 1 || call.SubMesh == Mesh.Whole)
            return first;

        var last = first;
        while (last + 1 < calls.Length)
        {
            ref readonly var next = ref calls[last + 1];
            var joins = next.Instances == 1 && next.Mesh == call.Mesh && next.SubMesh == calls[last].SubMesh + 1
                && next.Material == call.Material && next.Texture == call.Texture && next.Overrides == call.Overrides
                && next.IsMirrored == call.IsMirrored && pass.Matrices[next.FirstMatrix] == pass.Matrices[call.FirstMatrix]
                && Skips?.Invoke(next) != true;
            if (!joins)
                break;

            last++;
        }

        return last;
    }
}
