/*
 * Applies the base class's looks to whole arrays of icons and labels, so that every resource in
 * the price changes together. The arrays may be empty, but each element in them must be assigned.
 */
namespace Lumora.UI;

/// <summary>The looks of a button whose price is several resources.</summary>
internal sealed class ResourceSetButtonView : PriceButtonView
{
    [Serialized] internal Image[] _resourceIcons = [];
    [Serialized] internal SceneObject[] _priceLabels = [];
    [Serialized] internal SceneObject[] _soldLabels = [];

    protected override void SetIconMaterial(Material? material) =>
        Array.ForEach(_resourceIcons, icon => icon.Material = material);

    protected override void ShowLabels(bool isSold)
    {
        Array.ForEach(_priceLabels, label => label.SetActive(!isSold));
        Array.ForEach(_soldLabels, label => label.SetActive(isSold));
    }
}
