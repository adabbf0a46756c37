namespace Lumora.Resources;

// A collector pays into one purchase point at a time.
internal sealed partial class ResourceCollector
{
    private LimitedResourceReceiverBase? _currentLimitedResourceReceiver;
    private Vector3? _paidFrom;

    /// <summary>
    /// A point took from him since he last stopped where he stands: the next one that comes up there, as the stages of a
    /// building or the next plot of a row do, goes on taking at once.
    /// </summary>
    public bool HasPaidWhereHeStands => _paidFrom == _previousPosition;

    public void MarkPaid() => _paidFrom = _previousPosition;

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
