namespace Lumora.Home;

/// <summary>A piece of a room's floor or walls, which wears the look of the chosen product.</summary>
internal sealed class HomePlaceholder : Component
{
    [Serialized] internal required MeshRenderer _meshRenderer;

    public void SetRenderData(Mesh mesh, IReadOnlyList<Material> materials)
    {
        _meshRenderer.Mesh = mesh;
        _meshRenderer.Materials = materials;
    }
}
