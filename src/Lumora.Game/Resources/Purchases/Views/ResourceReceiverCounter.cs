/*
 * Follows one resource type in a purchase point's storage and shows how its payment stands. Create
 * binds a pooled counter to a point, subscribing reads the amount already paid, and later changes
 * arrive through the watch; they all meet in UpdateResource, which sets Count to the remainder.
 * The point's counter type decides whether the text is that remainder or paid against price, and
 * whether a check mark may replace it.
 */
namespace Lumora.Resources;

/// <summary>One line of a purchase point's price. Its count is what remains to be paid.</summary>
internal sealed class ResourceReceiverCounter : ResourceIndicator
{
    [Serialized] internal bool _isCheckEnable;
    [Serialized] internal Image? _backImage;
    [Serialized] internal SceneObject? _checkImage;
    [Serialized] internal Sprite? _defaultBackSprite;
    [Serialized] internal Sprite? _checkBackSprite;

    private LimitedResourceReceiverBase? _resourceReceiver;
    private StorageWatch? _watch;
    private int _currentCount;
    private int _targetCount;

    /// <summary>
    /// The pattern covers both counter types, and a missing receiver matches neither.
    /// </summary>
    private bool UseCheck => _checkImage is not null && _isCheckEnable
        && _resourceReceiver?.CounterType is ResourceIndicatorType.Simple or ResourceIndicatorType.Floor;

    public static ResourceReceiverCounter Create(ResourceType type, LimitedResourceReceiverBase receiver)
    {
        var counter = ResourceReceiverCounterFactory.Instance.Create(receiver.CounterType, receiver.Canvas.Transform);
        counter.Transform.Reset();
        counter.Initialize(type, receiver);
        return counter;
    }

    /// <summary>
    /// Shows the whole price as unpaid without touching the storage; the next change of this
    /// resource overwrites it.
    /// </summary>
    public void ForceResetCounter() => UpdateResource(0);

    public override void Destroy()
    {
        // The watch goes before the receiver, because UpdateResource relies on the receiver being
        // set. With the receiver cleared, a counter that is enabled again waits for Initialize
        // instead of following its old point.
        Unsubscribe();
        _resourceReceiver = null;
        base.Destroy();
    }

    public override string GetCounterText()
    {
        if (_resourceReceiver?.CounterType != ResourceIndicatorType.Comparable)
            return base.GetCounterText();

        var numbers = AANotationNumberFormatter.Default;
        return $"{numbers.FormatNumber(_currentCount)}/{numbers.FormatNumber(_targetCount)}";
    }

    protected override void CountWasChanged()
    {
        if (UseCheck)
            ShowCheck(Count <= 0);
        UiLayout.Rebuild(this.UiRect);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unsubscribe();
    }

    private void Initialize(ResourceType type, LimitedResourceReceiverBase receiver)
    {
        (ResourceType, _resourceReceiver) = (type, receiver);
        Subscribe();
        // Called even when no check is due: a reused counter may still show its last one, and
        // CountWasChanged leaves it alone unless UseCheck holds.
        ShowCheck(UseCheck && Count <= 0);
    }

    private void Subscribe()
    {
        if (_watch is not null || _resourceReceiver is null)
            return;

        _watch = new StorageWatch(_resourceReceiver.Id, OnResourceUpdated);
        UpdateResource(_watch.Storage.GetResource(ResourceType));
    }

    private void Unsubscribe()
    {
        _watch?.Dispose();
        _watch = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        // The storage reports other resources of the price as well, and those belong to other
        // lines.
        if (type == ResourceType)
            UpdateResource(count);
    }

    private void UpdateResource(int count)
    {
        (_currentCount, _targetCount) = (count, _resourceReceiver!.GetCount(ResourceType));
        // A price of 100 with 30 paid gives 70. Set after the two fields, which GetCounterText
        // reads; an overpayment makes it negative, which the checks for 0 or less still take as
        // paid.
        Count = _targetCount - _currentCount;
    }

    private void ShowCheck(bool isPaid)
    {
        _backImage?.Sprite = isPaid ? _checkBackSprite : _defaultBackSprite;
        _checkImage?.SetActive(isPaid);
        _counter?.SceneObject.SetActive(!isPaid);
    }
}
