namespace Lumora.Offers;

/// <summary>The counter of the shop, which opens once the hero has had more to sell than wood and shells.</summary>
internal sealed class ShopScreenTrigger : ResourceCollectorTrigger
{
    [Serialized] internal bool _forceMultyConverter;

    /// <summary>Set on a point that serves a hero again beside the one that served him first: it opens no empty shop.</summary>
    [Serialized] internal bool _servesAgain;

    /// <summary>
    /// It opens for a hero who stops at the stall, as the black market's does: the first island's shop stands where the ways
    /// from the works to the hamlet, the square and the settlement cross, and its Sell items window came up over every walk
    /// that brushed its ring.
    /// </summary>
    protected override void OnBeginInteraction(ResourceCollector collector) => ServeOnceStanding(collector, Serve);

    protected override bool IsStop => true;

    protected override bool Awaits(ResourceCollector collector) => IsOpen;

    private bool IsOpen => _forceMultyConverter || GameSaveData.Instance.IsMultiConverterEnabled;

    private void Serve()
    {
        if (IsOpen && (!_servesAgain || ShopScreen.HasAnythingToSell()))
            ShopScreen.ShowUnlessOpen(new(IsBlackMarket: false));
    }

    protected override void OnEndInteraction(ResourceCollector collector) => ShopScreen.Current?.Close();
}
