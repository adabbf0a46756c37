namespace Lumora.Offers;

/// <summary>The resource packs' floating buttons.</summary>
internal sealed class ResourcePackOfferButtonFactory : Factory<ResourcePackOfferButtonFactory, ResourcePackOfferButton>;
