/*
 * Listens to the museum's purchase point and, when it fills, shows the blueprint screen with the
 * museum trigger's monument links.
 */
namespace Lumora.Home;

/// <summary>Opens the museum's screen the moment the museum is bought, and never for one bought before.</summary>
internal sealed class SettlementMuseumPurchasingHandler : Component
{
    [Serialized] internal LimitedResourceReceiverBase? _resourceReceiver;
    [Serialized] internal required SettlementMuseumTrigger _settlementMuseumTrigger;

    private bool _listening;

    protected override void OnCreate()
    {
        // A point that is full at creation was bought earlier, so nothing is subscribed and
        // _listening stays false.
        if (_resourceReceiver is not { } point || point.IsFull())
            return;

        point.Full += OnFull;
        _listening = true;
    }

    protected override void OnDestroy()
    {
        // The point may be destroyed before this component, so it is touched only while it exists.
        if (_listening && _resourceReceiver.Exists())
            _resourceReceiver.Full -= OnFull;
    }

    private void OnFull() =>
        MonumentBlueprintScreen.ShowUnlessOpen(new MonumentBlueprintScreen.Parameters(_settlementMuseumTrigger.MonumentLinks));
}
