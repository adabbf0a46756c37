namespace Lumora.Resources;

// A collector pays into one purchase point at a time.
internal sealed partial class ResourceCollector
{
    private LimitedResourceReceiverBase? _currentLimitedResourceReceiver;

    public bool IsAvailable(LimitedResourceReceiverBase receiver) =>
        _currentLimitedResourceReceiver.OrNull() is not { } holder || holder == receiver || holder.IsFull();

    public void Lock(LimitedResourceReceiverBase receiver)
    {
        if (IsAvailable(receiver))
            _currentLimitedResourceReceiver = receiver;
    }

    public void Unlock(LimitedResourceReceiverBase receiver)
    {
        if (IsAvailable(receiver))
            _currentLimitedResourceReceiver = null;
    }
}
