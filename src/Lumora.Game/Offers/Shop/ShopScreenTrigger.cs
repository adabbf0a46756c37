namespace Lumora.Offers;

/// <summary>The counter of the shop, which opens once the hero has had more to sell than wood and shells.</summary>
internal sealed class ShopScreenTrigger : ResourceCollectorTrigger
{
    [Serialized] internal bool _forceMultyConverter;

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (_forceMultyConverter || GameSaveData.Instance.IsMultiConverterEnabled)
            ShopScreen.ShowUnlessOpen(new(IsBlackMarket: false));
    }

    protected override void OnEndInteraction(ResourceCollector collector) => ShopScreen.Current?.Close();
}
