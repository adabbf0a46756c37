namespace Lumora.Resources;

/// <summary>Shows how much of a purchase point's price is paid.</summary>
internal abstract class BaseProductUnlockProgress : FactoryProduct
{
    [Serialized] internal LimitedResourceReceiverBase? _resourceReceiver;

    private ResourceStorageContainer? _subscribed;

    public string? ProductId => _resourceReceiver?.ProductId;

    public virtual void Initialize(LimitedResourceReceiverBase receiver)
    {
        // A view from the pool has woken following its last point.
        Unsubscribe();
        _resourceReceiver = receiver;
        Subscribe();
    }

    protected abstract void SetValue(float fill);

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        if (_subscribed is not null || !_resourceReceiver.Exists())
            return;

        _subscribed = GameSaveData.Instance.GetStorage(_resourceReceiver.Id);
        _subscribed.ResourceUpdated += OnResourceUpdated;
        UpdateResource();
    }

    private void Unsubscribe()
    {
        _subscribed?.ResourceUpdated -= OnResourceUpdated;
        _subscribed = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => UpdateResource();

    private void UpdateResource() => SetValue(_resourceReceiver!.GetFillAmount());
}
