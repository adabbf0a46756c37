namespace Lumora.Offers;

/// <summary>What a resource offer's button calls once the ticket or the ad has paid.</summary>
internal interface OfferCallbackHandler
{
    void GiveOffer(int offerAmount);
}
