/*
 * Opens the gem exchange once the collector stands at the counter, and closes the current screen,
 * if there is one, when the interaction ends.
 */
namespace Lumora.Resources;

/// <summary>The counter of the gem exchange.</summary>
internal sealed class ExchangeScreenTrigger : ResourceCollectorTrigger
{
    [Serialized] internal List<ResourceType> _resourceTypes = [];
    [Serialized] internal ResourceType _resourceTypeToConvert;

    protected override bool IsStop => true;

    protected override void OnBeginInteraction(ResourceCollector collector) =>
        ServeOnceStanding(collector, () => ExchangeScreen.ShowUnlessOpen(new(_resourceTypes, _resourceTypeToConvert)));

    protected override void OnEndInteraction(ResourceCollector collector) => ExchangeScreen.Current?.Close();
}
