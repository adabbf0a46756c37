namespace Lumora.Resources;

// The limits of the input and output storages, which follow an upgrade.
internal abstract partial class BaseResourceProcessingFactory
{
    private const int DefaultLimit = 30;

    /// <summary>Whose capacity counts for milk, honey and energy, where each factory is upgraded by itself.</summary>
    [Serialized] internal EntityId? _dedicatedId;

    private GameplayData.BaseValueContainer? _capacity;

    /// <summary>All but the buffer.</summary>
    protected abstract IEnumerable<ResourceStorage> LimitedStorages { get; }

    private void SubscribeToStorageCapacityChanged()
    {
        if (TargetResourceType is ResourceType.Wool or ResourceType.AlpacaWool)
        {
            SetLimits(DefaultLimit);
            return;
        }

        var stats = GameplayData.Instance;
        _capacity = TargetResourceType is ResourceType.Milk or ResourceType.Honey or ResourceType.Energy
            ? _dedicatedId is null ? null : stats.GetDedicatedFactoryCapacityValue(_dedicatedId.Id)
            : stats.GetCapacityValue(TargetResourceType);
        if (_capacity is not null)
        {
            _capacity.Subscribe(SetLimits);
            return;
        }

        Log.Error("Resource processing factory do not have saved resource limit. Set default 30");
        SetLimits(DefaultLimit);
    }

    private void UnsubscribeToStorageCapacityChanged() => _capacity?.Unsubscribe(SetLimits);

    private void SetLimits(float capacity)
    {
        foreach (var storage in LimitedStorages)
            storage.SetResourceLimit((int)capacity);
    }
}
