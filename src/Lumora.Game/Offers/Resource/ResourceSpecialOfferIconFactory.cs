namespace Lumora.Offers;

/// <summary>The offers' 3D pictures.</summary>
internal sealed class ResourceSpecialOfferIconFactory
    : TypedFactory<ResourceSpecialOfferIconFactory, ResourceSpecialOfferIcon, string>;
