/*
 * Follows the storage of one purchase point through a watch and hands the paid share to SetValue,
 * which subclasses turn into a picture. Subscribing also pushes the current share at once, so the
 * view does not wait for the next payment to be right.
 */
namespace Lumora.Resources;

/// <summary>Shows how much of a purchase point's price is paid.</summary>
internal abstract class BaseProductUnlockProgress : FactoryProduct
{
    [Serialized] internal LimitedResourceReceiverBase? _resourceReceiver;

    private StorageWatch? _watch;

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
        // Both OnEnable and Initialize lead here, so an existing watch must not be doubled;
        // without a receiver the view waits for Initialize.
        if (_watch is not null || !_resourceReceiver.Exists())
            return;

        _watch = new StorageWatch(_resourceReceiver.Id, OnResourceUpdated);
        UpdateResource();
    }

    private void Unsubscribe()
    {
        _watch?.Dispose();
        _watch = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => UpdateResource();

    private void UpdateResource() => SetValue(_resourceReceiver!.GetFillAmount());
}
