namespace Lumora.Offers;

/// <summary>Resource offers in the full-screen layout, one template for each colour.</summary>
internal sealed class ResourceOfferPopupFactory
    : TypedFactory<ResourceOfferPopupFactory, ResourceOfferScreenButton, ResourceSpecialOfferColor>, IResourceOfferViewProvider
{
    ResourceOfferScreenButton IResourceOfferViewProvider.Create(ResourceSpecialOfferColor color, Transform parent) =>
        Create(color, parent);
}
