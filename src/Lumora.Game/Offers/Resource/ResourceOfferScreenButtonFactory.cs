namespace Lumora.Offers;

/// <summary>The cards of resource offers, one template for each colour.</summary>
internal sealed class ResourceOfferScreenButtonFactory
    : TypedFactory<ResourceOfferScreenButtonFactory, ResourceOfferScreenButton, ResourceSpecialOfferColor>,
        IResourceOfferViewProvider
{
    ResourceOfferScreenButton IResourceOfferViewProvider.Create(ResourceSpecialOfferColor color, Transform parent) =>
        Create(color, parent);
}
