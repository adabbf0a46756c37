/*
 * Gathers the mesh renderers under the root when enabled, then each frame draws their meshes with
 * one shared material, wherever their transforms stand by then.
 */
namespace Lumora.Missions;

/// <summary>Draws an object's meshes see-through, also those that are switched off, without copying anything.</summary>
internal sealed class GhostRenderer : Component
{
    public const string MaterialPath = "TransparentShiluette";

    [Serialized] internal required SceneObject _root;

    private readonly List<MeshRenderer> _meshFilters = [];
    private Material _material = null!;

    protected override void OnEnable()
    {
        // The list outlives a disable, so without this a second enable would draw each mesh twice.
        _meshFilters.Clear();
        _root.CollectInChildren(_meshFilters, includeInactive: true);
        _material = Assets.Require<Material>(MaterialPath);
    }

    protected override void OnFrame()
    {
        foreach (var holder in _meshFilters)
        {
            if (holder.Exists() && holder.Mesh is { } mesh)
                Graphics.DrawMesh(mesh, holder.Transform.LocalToWorld, _material);
        }
    }
}
