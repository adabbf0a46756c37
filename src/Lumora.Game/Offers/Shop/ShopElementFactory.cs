namespace Lumora.Offers;

/// <summary>Makes the rows of the shop, as its own children.</summary>
internal sealed class ShopElementFactory : TypedFactory<ShopElementFactory, ShopElement, ShopElementType>;
