namespace Lumora.Home;

/// <summary>Keeps the trade port's upgrade screen open while the hero stands in it.</summary>
internal sealed class TradePortUpgradeScreenTrigger : ResourceCollectorTrigger
{
    protected override void OnBeginInteraction(ResourceCollector collector) => TradePortUpgradeScreen.ShowUnlessOpen(null);

    protected override void OnEndInteraction(ResourceCollector collector) => TradePortUpgradeScreen.Current?.Close();
}
