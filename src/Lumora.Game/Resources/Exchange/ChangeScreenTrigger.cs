/*
 * Opens the shell exchange for a collector who stands at the counter, and closes it when the
 * interaction ends. Awaits tells the base class whether the counter is open, and Serve asks again,
 * because the collector may begin the interaction at a closed counter.
 */
namespace Lumora.Resources;

/// <summary>The counter of the shell changer, which opens when the shop does.</summary>
internal sealed class ChangeScreenTrigger : ResourceCollectorTrigger
{
    [Serialized] internal string _captionText = "change_shells_key";
    [Serialized] internal List<ResourceType> _resourceTypes = [];
    [Serialized] internal ResourceType _resourceTypeToConvert;
    [Serialized] internal bool _forceMultyConverter;

    protected override void OnBeginInteraction(ResourceCollector collector) => ServeOnceStanding(collector, Serve);

    protected override bool IsStop => true;

    protected override bool Awaits(ResourceCollector collector) => IsOpen;

    /// <summary>
    /// The flag on the object opens the counter whatever the save says.
    /// </summary>
    private bool IsOpen => _forceMultyConverter || GameSaveData.Instance.IsMultiConverterEnabled;

    private void Serve()
    {
        if (IsOpen)
            ExchangeShellScreen.ShowUnlessOpen(new(_resourceTypes, _resourceTypeToConvert, _captionText));
    }

    protected override void OnEndInteraction(ResourceCollector collector) => ExchangeShellScreen.Current?.Close();
}
