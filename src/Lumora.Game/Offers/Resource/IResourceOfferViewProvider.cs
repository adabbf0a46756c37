namespace Lumora.Offers;

/// <summary>Makes the card of a resource offer in one colour.</summary>
internal interface IResourceOfferViewProvider
{
    ResourceOfferScreenButton Create(ResourceSpecialOfferColor color, Transform parent);
}
