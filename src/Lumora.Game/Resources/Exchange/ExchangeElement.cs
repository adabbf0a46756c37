namespace Lumora.Resources;

/// <summary>An offer of the gem exchange.</summary>
internal sealed class ExchangeElement() : BaseExchangeElement("gems_exchange_screen")
{
    public void Initialize(GemsExchangeRate rate) => Offer(rate.TypeFrom, rate.TypeTo, rate.Price);
}
