namespace Lumora.Engine;

/// <summary>Draws frames, full-screen passes and one-frame meshes, and reads pictures back.</summary>
public static class Graphics
{
    private static readonly List<(DrawItem Item, int Layer)> Loose = [];
    private static readonly List<Camera> Cameras = [];
    private static readonly RenderPass FlatPass = new();
    private static readonly Material CopyMaterial = new(Shader.Copy);
    private static readonly Material BlendMaterial = new(Shader.UI);
    private static readonly Mesh UnitSquare = new();
    private static readonly Mesh AreaSquare = new();
    private static readonly Rect Everything = new(0f, 0f, 1f, 1f);
    private static DrawStatistics _counted;

    static Graphics()
    {
        UnitSquare.AddRect(Everything, Everything, Color.White);
        Statics.OnReset(() =>
        {
            Loose.Clear();
            Statistics = default;
            FramesDrawn = 0;
            AntiAliasing = 0;
            (DrawnAt, _shownAt) = (0f, float.NaN);
        });
    }

    private static float _shownAt = float.NaN;

    /// <summary>Samples per pixel that a window may smooth edges with; 0 is none.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>Whether frames reach pixels, which they do not in a game without a window.</summary>
    public static bool HasDevice => GameLoop.IsRunning && GameLoop.Backend.Graphics is not HeadlessGraphics;

    /// <summary>What draws the frames, for a report of the machine; empty without a window.</summary>
    public static (string Vendor, string Name, string ApiVersion) DeviceFacts => HasDevice
        ? (GameLoop.Backend.Graphics.Vendor, GameLoop.Backend.Graphics.Name, GameLoop.Backend.Graphics.ApiVersion)
        : ("", "", "");

    /// <summary>How many times <see cref="DrawFrame"/> has run since the game started.</summary>
    public static long FramesDrawn { get; private set; }

    /// <summary>The <see cref="Time.Real"/> of the game's state that the last <see cref="DrawFrame"/> drew.</summary>
    public static float DrawnAt { get; private set; }

    /// <summary>
    /// In seconds: how much older than the game's last tick the picture on the screen is. A slow frame shows while the next
    /// one is drawn, so the player acts on what the game showed a frame or more before; none where no picture is shown.
    /// </summary>
    public static float ShownLag => float.IsNaN(_shownAt) ? 0f : MathF.Max(0f, Time.Real - Time.Step - _shownAt);

    /// <summary>Of the last <see cref="DrawFrame"/>.</summary>
    public static DrawStatistics Statistics { get; private set; }

    internal static List<(DrawItem Item, int Layer)> OneFrameItems => Loose;

    /// <summary>
    /// Work that only drawing needs. It begins on a worker thread if there is a screen, and otherwise waits until it is asked
    /// for,
    /// so it must touch no scene and draw on no <see cref="Rng"/>.
    /// </summary>
    public static Lazy<T> Prepare<T>(Func<T> work)
    {
        var result = new Lazy<T>(work);

        // A failure stays in the result, and is thrown at whoever asks for it.
        if (GameLoop.IsRunning && GameLoop.Backend.Graphics is not HeadlessGraphics)
            Task.Run(() => result.Value).ContinueWith(task => task.Exception, TaskScheduler.Default);
        return result;
    }

    /// <summary>Lets every enabled camera draw. The host calls it between ticks, as often as it likes.</summary>
    public static void DrawFrame()
    {
        _counted = default;
        FramesDrawn++;
        DrawnAt = Time.Real;
        Cameras.Clear();
        foreach (var camera in Camera.Attached)
        {
            if (camera.IsActiveAndEnabled)
                Cameras.Add((Camera)camera);
        }

        Cameras.Sort(static (a, b) => (a.Target is null, a.Order, a.Id).CompareTo((b.Target is null, b.Order, b.Id)));
        if (!Cameras.Exists(static camera => camera is { Target: null, Clear: ClearMode.Color }))
            Clear(null, Color.Black);
        foreach (var camera in Cameras)
            camera.Render();
        DrawOverlays();
        Statistics = _counted;
    }

    /// <summary>Told by the backend as a picture that <see cref="DrawFrame"/> drew at that time comes on the screen.</summary>
    public static void FrameShown(float drawnAt) => _shownAt = drawnAt;

    /// <summary>Draws a mesh until the next tick, without an object.</summary>
    public static void DrawMesh(Mesh mesh, in Matrix4x4 matrix, Material material, int layer = 0) =>
        Loose.Add((new DrawItem(mesh, material, matrix), layer));

    /// <summary>Without a target, the screen.</summary>
    public static void Clear(RenderTexture? target, Color color)
    {
        FlatPass.Begin(target, ClearMode.Color, color);
        Submit(FlatPass);
    }

    /// <summary>Fills the target with the source, through one pass of a material whose main texture the source becomes.</summary>
    public static void Blit(Texture source, RenderTexture target, Material? material = null, int pass = 0)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(source, target);
        DrawFlat(UnitSquare, source, target, Everything, material ?? CopyMaterial, pass);
    }

    /// <summary>As <see cref="Blit(Texture, RenderTexture, Material?, int)"/>, but only an area of the target, given in uv.</summary>
    public static void Blit(Texture source, RenderTexture target, Rect area, Material? material = null, int pass = 0)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(source, target);
        AreaSquare.Clear();
        AreaSquare.AddRect(area, area, Color.White);
        DrawFlat(AreaSquare, source, target, Everything, material ?? CopyMaterial, pass);
    }

    /// <summary>Blends a texture into an area of the target, given in the target's uv.</summary>
    public static void DrawTexture(Texture source, RenderTexture target, Rect area, Material? material = null) =>
        DrawFlat(UnitSquare, source, target, area, material ?? BlendMaterial, 0);

    /// <summary>A copy of the texture's pixels. It waits for the device, so it is not for every frame.</summary>
    public static Texture Read(RenderTexture source) => GameLoop.Backend.Graphics.Read(source);

    /// <summary>Draws a frame and returns it. Without a window it is blank.</summary>
    public static Texture Screenshot()
    {
        DrawFrame();
        return GameLoop.Backend.Graphics.Read(null);
    }

    internal static void BeginTick() => Loose.Clear();

    internal static void Submit(RenderPass pass)
    {
        _counted += pass;
        GameLoop.Backend.Graphics.Draw(pass);
    }

    private static void DrawOverlays()
    {
        FlatPass.Begin(null, ClearMode.Nothing);
        FlatPass.ViewProjection =
            Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, Screen.Size.X, 0f, Screen.Size.Y, -1e4f, 1e4f);
        if (Canvas.DrawOverlays(FlatPass))
            Submit(FlatPass);
    }

    private static void DrawFlat(Mesh square, Texture source, RenderTexture target, Rect area, Material material, int pass)
    {
        var matrix = Matrix4x4.CreateScale(area.Size.ToXY(1f)) * Matrix4x4.CreateTranslation(area.Min.ToXY());
        FlatPass.Begin(target, ClearMode.Depth);
        FlatPass.ViewProjection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, 1f, 0f, 1f, -1f, 1f);
        FlatPass.ShaderPass = pass;
        FlatPass.Add(new DrawItem(square, material, matrix) { Texture = source });
        Submit(FlatPass);
    }
}
