namespace Lumora.Offers;

/// <summary>What a trader's floating button calls when it is pressed.</summary>
internal interface SpecialOfferTraderCallbackHandler
{
    void ShowSpecialOffer();
}
