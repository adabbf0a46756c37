namespace Lumora.Offers;

/// <summary>Swaps the mesh of a renderer that a part of a model moves.</summary>
internal sealed class SkinnedMeshSelector : IndexBasedSelector
{
    [Serialized] internal required MeshRenderer _meshRenderer;
    [Serialized] internal Mesh[] _meshes = [];

    public override int SkinsCount => _meshes.Length;

    public override void Select(int idx)
    {
        if (_meshes.Length > 0)
            _meshRenderer.Mesh = _meshes[Clamp(idx)];
    }
}
