namespace Lumora.Engine;

/// <summary>Draws what lies along its object's forward axis, onto the screen or into a texture.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Raised just before this camera draws. Drawing is out of step with ticks: no game rule belongs here.</summary>
    public event Action? BeforeRender;

    /// <summary>Raised just after; <see cref="DrawNow"/> adds to the picture from here.</summary>
    public event Action? AfterRender;

    /// <summary>The enabled camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Attached)
            {
                if (camera.IsActiveAndEnabled && camera.SceneObject.Tag == MainTag)
                    return (Camera)camera;
            }

            return null;
        }
    }

    [Serialized] public bool IsOrthographic { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [Serialized] public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [Serialized] public float OrthographicSize { get; set; } = 5f;

    [Serialized] public float Near { get; set; } = 0.3f;
    [Serialized] public float Far { get; set; } = 1000f;

    /// <summary>One bit for each layer that it sees.</summary>
    [Serialized] public int CullingMask { get; set; } = ~0;

    /// <summary>Lower draws first. Cameras with a target draw before all others.</summary>
    [Serialized] public float Order { get; set; }

    [Serialized] public ClearMode Clear { get; set; }
    [Serialized] public Color Background { get; set; } = Color.Black;

    /// <summary>Without one it draws onto the screen.</summary>
    [Serialized] public RenderTexture? Target { get; set; }

    /// <summary>By default a perspective camera shows shadows and an orthographic one doesn't.</summary>
    [Serialized] public bool? ShowsShadows { get; set; }

    /// <summary>
    /// For a camera that is disabled only for a while, as the world's is under a screen that covers it: it keeps what it drew
    /// (the merged meshes, the still shadows), so that its first frame back need not merge the whole level afresh.
    /// </summary>
    public bool KeepsDrawingWhileDisabled { get; set; }

    /// <summary>What is drawn over the picture and hides the world in places, so that it need not be drawn there.</summary>
    public IPictureCover? Cover { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public int PixelWidth => (int)PixelSize.X;
    public int PixelHeight => (int)PixelSize.Y;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>What it keeps of its drawing from one frame to the next.</summary>
    internal CameraPainter? Painter { get; set; }

    /// <summary>Enabled or not.</summary>
    internal static List<Component> Attached => ComponentType.Of(typeof(Camera)).Instances;

    public bool SeesLayer(int layer) => (CullingMask & 1 << layer) != 0;

    public bool Sees(Bounds bounds) => Frustum.Touches(bounds);

    /// <summary>Draws once, now, also while the camera is disabled.</summary>
    public void Render()
    {
        Guard.Raise(BeforeRender);
        CameraPainter.Paint(this);
        Guard.Raise(AfterRender);
        if (!IsActiveAndEnabled && !KeepsDrawingWhileDisabled)
            Painter = null;
    }

    /// <summary>Draws a mesh over what the camera has drawn.</summary>
    public void DrawNow(Mesh mesh, Material material, in Matrix4x4 matrix) =>
        CameraPainter.PaintOver(this, new DrawItem(mesh, material, matrix));

    /// <summary>
    /// A camera that draws only when asked, such as one that took a picture once, keeps nothing between its pictures: what it
    /// kept would lie idle, buffers sized for the whole level and the merged meshes of what it drew.
    /// </summary>
    protected override void OnDisable()
    {
        if (!KeepsDrawingWhileDisabled)
            Painter = null;
    }
}
