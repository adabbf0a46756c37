namespace Lumora.Missions;

/// <summary>Put a portal stone into the purchase point of the link.</summary>
internal class SetPortalStoneMissionCondition : MissionCondition
{
    [Serialized] internal ResourceType _resourceType;

    private string? _storage;
    private StorageWatch? _watch;

    public ResourceType ResourceType => _resourceType;
    public LimitedResourceReceiverBase? ResourceReceiver { get; private set; }
    public override ResourceType? IconResource => _resourceType;

    protected override void OnInitialize()
    {
        ResourceReceiver = Link?.GetPurchasePoint();
        _storage = ResourceReceiver?.Id;
        if (_storage is null)
            return;

        UpdateCurrentValue();
        _watch = new StorageWatch(_storage, OnResourceUpdated);
    }

    protected override void OnDeInitialize()
    {
        _watch?.Dispose();
        _watch = null;
    }

    /// <summary>A point once bought keeps no storage after a restart, and every stone went into it.</summary>
    protected virtual void UpdateCurrentValue() => CurrentValue =
        Save.GetResource(_storage!, _resourceType) > 0 || Save.IsProductPurchased(_storage!) ? 1 : 0;

    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement)
    {
        if (count > 0 && type == _resourceType)
            CurrentValue = 1;
    }
}
