/*
 * Opens the shop at black market rates for a hero standing at the counter, and closes whichever
 * shop screen is current when he leaves. With _servesAgain set, it opens only if a whole batch can
 * be sold.
 */
namespace Lumora.Offers;

/// <summary>The counter of the black market, which is always open.</summary>
internal sealed class BlackMarketScreenTrigger : ResourceCollectorTrigger
{
    /// <inheritdoc cref="ShopScreenTrigger._servesAgain"/>
    [Serialized] internal bool _servesAgain;

    protected override bool IsStop => true;

    protected override void OnBeginInteraction(ResourceCollector collector) => ServeOnceStanding(collector, Serve);

    private void Serve()
    {
        if (!_servesAgain || ShopScreen.HasAnythingToSell())
            ShopScreen.ShowUnlessOpen(new(IsBlackMarket: true));
    }

    protected override void OnEndInteraction(ResourceCollector collector) => ShopScreen.Current?.Close();
}
