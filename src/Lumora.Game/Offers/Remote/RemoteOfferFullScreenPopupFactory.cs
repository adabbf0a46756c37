namespace Lumora.Offers;

/// <summary>The remote offers' popups, one look for each colour.</summary>
internal sealed class RemoteOfferFullScreenPopupFactory
    : TypedFactory<RemoteOfferFullScreenPopupFactory, RemoteOfferFullScreenPopup, ResourceSpecialOfferColor>;
