/*
 * Swaps the captured renderer's materials for gold and back again, sparing the flash slot so that
 * the outline keeps its own material.
 */
namespace Lumora.World;

/// <summary>The golden look of one pickup.</summary>
internal sealed class ResourceMaterial
{
    public const string GoldPath = "Gold";

    private Renderer? _meshRenderer;
    private Material[] _materials = [];
    private int _flashMaterialIndex;

    /// <summary>With nothing captured the pickup is golden without looking it.</summary>
    public bool GoldenSet
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (_meshRenderer is null)
                return;

            var gold = value ? Assets.Require<Material>(GoldPath) : null;
            _meshRenderer.Materials = [.. _materials.Select((own, slot) => slot == _flashMaterialIndex ? own : gold ?? own)];
        }
    }

    /// <summary>
    /// Has to run while the renderer wears its own materials, since these are what GoldenSet puts
    /// back; captured gold would stay for good.
    /// </summary>
    public void Capture(Renderer renderer, int flashMaterialIndex)
    {
        _meshRenderer = renderer;
        _materials = [.. renderer.Materials];
        _flashMaterialIndex = flashMaterialIndex;
    }
}
