/*
 * Supplies a mesh's world bounds and its draw items, and allows the mesh to come from a build that
 * is only promised. Whoever reads Mesh first, be it the bounds or the drawing, takes the promised
 * value.
 */
namespace Lumora.Engine;

/// <summary>Holds a mesh and draws it at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    private (Mesh?, int, int) _boundsKey;
    private Bounds _bounds;
    private Lazy<Mesh>? _promised;

    public MeshRenderer()
    {
    }

    /// <summary>
    /// Setting Mesh drops any promise, even when set to null, so Later stores its promise after
    /// this has run.
    /// </summary>
    public MeshRenderer(Mesh? mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    [Serialized] public Mesh? Mesh { get => field ??= _promised?.Value; set => (field, _promised) = (value, null); }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return base.Bounds;

            // Any mesh edit or move that raises a version makes the key differ, and only then are
            // the bounds transformed again.
            var key = (Mesh, Mesh.Version, Transform.Version);
            if (_boundsKey != key)
                (_boundsKey, _bounds) = (key, Mesh.Bounds.Transformed(Transform.LocalToWorld));
            return _bounds;
        }
    }

    public override bool CanBeCulled => true;

    /// <summary>A renderer whose mesh nobody waits for until it is needed.</summary>
    public static MeshRenderer Later(Func<Mesh> build, params Material[] materials) =>
        new(null, materials) { _promised = Graphics.Prepare(build) };

    protected override void Draw(DrawQueue queue)
    {
        if (Mesh is not { IsDestroyed: false } || _bounds.Size == Vector3.Zero)
            return;

        if (Mesh.Tiling is { } tiling && Materials is [var only])
            queue.AddTiles(new DrawItem(Mesh, only, Transform.LocalToWorld), tiling);
        else
            DrawSlots(queue, Mesh, Transform.LocalToWorld);
    }
}
