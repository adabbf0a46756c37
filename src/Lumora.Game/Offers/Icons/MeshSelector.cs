/*
 * Puts the mesh at a clamped index on the renderer.
 */
namespace Lumora.Offers;

/// <summary>Swaps the mesh of one renderer.</summary>
internal sealed class MeshSelector : IndexBasedSelector
{
    [Serialized] internal required MeshRenderer _meshFilter;
    [Serialized] internal Mesh[] _meshes = [];

    public override int SkinsCount => _meshes.Length;

    public override void Select(int idx)
    {
        // Clamp gives 0 even for an empty array, where that index would throw, so without meshes
        // the renderer is left alone.
        if (_meshes.Length > 0)
            _meshFilter.Mesh = _meshes[Clamp(idx)];
    }
}
