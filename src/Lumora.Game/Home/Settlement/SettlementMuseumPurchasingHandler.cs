namespace Lumora.Home;

/// <summary>Opens the monuments' blueprints the moment the museum is bought, and never for one that stood already.</summary>
internal sealed class SettlementMuseumPurchasingHandler : Component
{
    [Serialized] internal LimitedResourceReceiverBase? _resourceReceiver;
    [Serialized] internal SettlementMuseumTrigger? _settlementMuseumTrigger;

    protected override void OnCreate()
    {
        if (_resourceReceiver is not null && !_resourceReceiver.IsFull())
            _resourceReceiver.Full += OnMuseumBought;
    }

    protected override void OnDestroy() => _resourceReceiver?.Full -= OnMuseumBought;

    private void OnMuseumBought()
    {
        // TODO(MonumentBlueprintScreen): open it with MonumentLinks = _settlementMuseumTrigger's monument links.
    }
}
