/*
 * Gives one product id its offer colour; IAPSettings.TryGetResourceSpecialOfferColor searches
 * these entries and supplies Blue otherwise.
 */
namespace Lumora.State;

/// <summary>A special resource offer's colour.</summary>
internal sealed class ResourceSpecialOfferVisualConfig
{
    [Serialized] internal string _productId = "";
    [Serialized] internal ResourceSpecialOfferColor _color;

    internal string ProductId => _productId;
    internal ResourceSpecialOfferColor Color => _color;
}
