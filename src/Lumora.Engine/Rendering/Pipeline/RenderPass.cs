using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>The draw list for one target from one point of view. It is reused, so a device keeps nothing of it.</summary>
public sealed class RenderPass
{
    private readonly List<DrawCall> _calls = [];
    private readonly List<Matrix4x4> _matrices = [];

    /// <summary>Without one, the screen or the shadow map.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>Above zero, the pass draws only depth, into a shadow map with this side.</summary>
    public int ShadowMapSize { get; internal set; }

    /// <summary>
    /// Above zero, a shadow pass of things that stand still, which is the same in every frame that gives it this number: a
    /// device may keep what it drew and skip drawing it again. A shadow pass that clears nothing after it draws over that.
    /// </summary>
    public long Kept { get; internal set; }

    public ClearMode Clear { get; private set; }
    public Color Background { get; private set; }
    public Matrix4x4 View { get; internal set; }

    /// <summary>To a clip space whose depth runs 0..1.</summary>
    public Matrix4x4 ViewProjection { get; internal set; }

    public Vector3 CameraPosition { get; internal set; }
    public bool HasFog { get; internal set; }

    /// <summary>How to read the shadow map that the pass before drew.</summary>
    public ShadowView? Shadow { get; internal set; }

    public int ShaderPass { get; internal set; }
    public Vector2 TargetSize => Target?.Size ?? Screen.Size;
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);
    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(_matrices);

    internal void Begin(RenderTexture? target, ClearMode clear, Color background = default)
    {
        (Target, Clear, Background) = (target, clear, background);
        (View, ViewProjection, CameraPosition) = (Matrix4x4.Identity, Matrix4x4.Identity, default);
        (ShadowMapSize, Kept, HasFog, Shadow, ShaderPass) = (0, 0, false, null, 0);
        _calls.Clear();
        _matrices.Clear();
    }

    /// <summary>With <paramref name="looksAsBefore"/> and the same mesh, the item joins the last call as an instance.</summary>
    internal void Add(in DrawItem item, bool looksAsBefore = false)
    {
        var (x, y, z) = (item.Matrix.X.AsVector3(), item.Matrix.Y.AsVector3(), item.Matrix.Z.AsVector3());
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0f;
        var joins = looksAsBefore && Calls is [.., var last]
            && (last.Mesh, last.SubMesh, last.IsMirrored) == (item.Mesh, item.SubMesh, isMirrored);
        if (!joins)
        {
            _calls.Add(new DrawCall(item.Mesh, item.SubMesh, item.Material, item.Texture, item.Overrides)
            {
                FirstMatrix = _matrices.Count,
                IsMirrored = isMirrored,
            });
        }

        CollectionsMarshal.AsSpan(_calls)[^1].Instances++;
        _matrices.Add(item.Matrix);
    }
}
