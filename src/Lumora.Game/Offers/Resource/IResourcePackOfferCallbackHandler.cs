namespace Lumora.Offers;

/// <summary>What a resource pack's button calls once the ticket or the ad has paid.</summary>
internal interface IResourcePackOfferCallbackHandler
{
    void GiveOffer();

    string PackOfferID();
}
