namespace Lumora.Offers;

/// <summary>The pool of the offer pickups.</summary>
internal sealed class OfferResourceFactory : TypedFactory<OfferResourceFactory, OfferResource, OfferResourceType>;
