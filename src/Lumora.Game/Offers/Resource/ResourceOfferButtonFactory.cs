namespace Lumora.Offers;

/// <summary>The resource offers' floating buttons.</summary>
internal sealed class ResourceOfferButtonFactory : Factory<ResourceOfferButtonFactory, ResourceOfferButton>;
