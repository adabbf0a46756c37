namespace Lumora.Offers;

/// <summary>The counter of the black market, which is always open.</summary>
internal sealed class BlackMarketScreenTrigger : ResourceCollectorTrigger
{
    protected override void OnBeginInteraction(ResourceCollector collector) =>
        ShopScreen.ShowUnlessOpen(new(IsBlackMarket: true));

    protected override void OnEndInteraction(ResourceCollector collector) => ShopScreen.Current?.Close();
}
