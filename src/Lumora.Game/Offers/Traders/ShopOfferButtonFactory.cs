namespace Lumora.Offers;

/// <summary>The plain trader buttons.</summary>
internal sealed class ShopOfferButtonFactory : Factory<ShopOfferButtonFactory, ShopOfferButton>;
