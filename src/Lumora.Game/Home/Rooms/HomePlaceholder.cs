namespace Lumora.Home;

/// <summary>A piece of a room's floor or walls, which wears the look of the chosen product.</summary>
internal sealed class HomePlaceholder : Component
{
    [Serialized] internal required MeshRenderer _meshRenderer;

    /// <summary>Where it shows in the world.</summary>
    public Bounds Bounds => _meshRenderer.Bounds;

    public void SetRenderData(Mesh mesh, IReadOnlyList<Material> materials)
    {
        _meshRenderer.Mesh = mesh;
        _meshRenderer.Materials = materials;
    }
}
