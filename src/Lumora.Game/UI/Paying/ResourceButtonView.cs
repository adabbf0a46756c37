/*
 * Supplies the icon and the two labels that the base class switches between looks. Each of them is
 * optional, and one that is not assigned is skipped.
 */
namespace Lumora.UI;

/// <summary>The looks of a button whose price is one resource.</summary>
internal sealed class ResourceButtonView : PriceButtonView
{
    [Serialized] internal Image? _resourceIcon;
    [Serialized] internal SceneObject? _priceLabel;
    [Serialized] internal SceneObject? _soldLabel;

    protected override void SetIconMaterial(Material? material) => _resourceIcon?.Material = material;

    protected override void ShowLabels(bool isSold)
    {
        _priceLabel?.SetActive(!isSold);
        _soldLabel?.SetActive(isSold);
    }
}
