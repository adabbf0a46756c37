namespace Lumora.Offers;

/// <summary>The remote offers' HUD buttons, one look for each colour.</summary>
internal sealed class RemoteOfferButtonFactory
    : TypedFactory<RemoteOfferButtonFactory, RemoteOfferButton, ResourceSpecialOfferColor>;
