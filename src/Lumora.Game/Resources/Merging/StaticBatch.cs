/*
 * Gathers the meshes under the root into a temporary buffer, switches their renderers off, and
 * draws the merged result through this object's own renderer.
 */
namespace Lumora.Resources;

/// <summary>Draws the meshes that are active under a root as one, with a sub-mesh for each material.</summary>
internal class StaticBatch : Component
{
    [Serialized] internal required SceneObject _sourcesRoot;
    [Serialized] internal bool _optimizeMesh = true;

    private Mesh? _mesh;

    protected virtual string MeshName => "StaticBatch";

    public void Batch()
    {
        using var buffer = new StaticBatchBuffer();
        foreach (var source in MeshSources.Collect(_sourcesRoot, SceneObject))
        {
            buffer.Add(source, Transform);
            source.Enabled = false;
        }

        // The mesh is kept between calls and refilled, as Combine clears it first. GetMaterials
        // must be read before the buffer is disposed, which empties it.
        _mesh ??= new Mesh(MeshName);
        buffer.Combine(_mesh);
        if (_optimizeMesh)
            _mesh.Optimize();

        var drawer = Require<MeshRenderer>();
        (drawer.Mesh, drawer.Materials) = (_mesh, buffer.GetMaterials());
    }

    protected override void OnDestroy() => _mesh?.Destroy();
}
