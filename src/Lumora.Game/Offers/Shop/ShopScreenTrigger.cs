namespace Lumora.Offers;

/// <summary>The counter of the shop, which opens once the hero has had more to sell than wood and shells.</summary>
internal sealed class ShopScreenTrigger : ResourceCollectorTrigger
{
    [Serialized] internal bool _forceMultyConverter;

    /// <summary>Set on a point that serves a hero again beside the one that served him first: it opens no empty shop.</summary>
    [Serialized] internal bool _servesAgain;

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if ((_forceMultyConverter || GameSaveData.Instance.IsMultiConverterEnabled) && (!_servesAgain || ShopScreen.HasAnythingToSell()))
            ShopScreen.ShowUnlessOpen(new(IsBlackMarket: false));
    }

    protected override void OnEndInteraction(ResourceCollector collector) => ShopScreen.Current?.Close();
}
