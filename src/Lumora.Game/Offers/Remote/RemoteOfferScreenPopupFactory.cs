namespace Lumora.Offers;

/// <summary>The older form of the remote offers' popups, one look for each colour.</summary>
internal sealed class RemoteOfferScreenPopupFactory
    : TypedFactory<RemoteOfferScreenPopupFactory, RemoteOfferScreenPopup, ResourceSpecialOfferColor>;
