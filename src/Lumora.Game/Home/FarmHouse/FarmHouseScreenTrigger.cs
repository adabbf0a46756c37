namespace Lumora.Home;

/// <summary>Keeps the farm house's screen open while the hero stands at its door.</summary>
internal sealed class FarmHouseScreenTrigger : ResourceCollectorTrigger
{
    protected override void OnBeginInteraction(ResourceCollector collector) => FarmHouseScreen.ShowUnlessOpen(null);

    /// <summary>A screen that is already closing keeps its first result.</summary>
    protected override void OnEndInteraction(ResourceCollector collector) => FarmHouseScreen.Current?.Close();
}
