namespace Lumora.Offers;

/// <summary>The resource offer traders' floating buttons.</summary>
internal sealed class ResourceSpecialOfferButtonFactory : Factory<ResourceSpecialOfferButtonFactory, ResourceSpecialOfferButton>;
