/*
 * Remembers each renderer's own materials beside a golden array and swaps between the two.
 * Initialize has to run before GoldenSet is changed, or there is nothing to swap.
 */
namespace Lumora.Resources;

/// <summary>The golden look of a source's renderers.</summary>
internal sealed class ResourceMaterialSet
{
    private readonly Dictionary<MeshRenderer, Material[]> _materialSet = [];
    private readonly Dictionary<MeshRenderer, Material[]> _goldmaterialSet = [];
    private bool _goldenSet;

    public bool GoldenSet
    {
        get => _goldenSet;
        set
        {
            if (_goldenSet == value)
                return;

            _goldenSet = value;
            foreach (var (renderer, materials) in value ? _goldmaterialSet : _materialSet)
                renderer.Materials = materials;
        }
    }

    public void Initialize(SceneObject root)
    {
        // Later calls must not record again: on a source that is golden at the time, gold would be
        // stored as its plain look.
        if (_materialSet.Count > 0)
            return;

        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            _materialSet[renderer] = [.. renderer.Materials];
            // One gold material for each slot, so a renderer with 3 materials gets 3 and no
            // submesh goes without.
            _goldmaterialSet[renderer] =
                [.. renderer.Materials.Select(_ => Assets.Require<Material>(ResourceMaterial.GoldPath))];
        }
    }
}
