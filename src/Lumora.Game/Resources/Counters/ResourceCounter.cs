namespace Lumora.Resources;

/// <summary>An indicator that follows one resource of a storage.</summary>
internal class ResourceCounter : ResourceIndicator
{
    [Serialized] internal EntityId? _enityId;

    /// <summary>What a comparable counter shows after the slash.</summary>
    protected int _destination;

    private StorageWatch? _watch;
    private ResourceStorageContainer? _limited;

    public bool IsInitialized => _watch is not null;

    public bool IsTrackingCurrency => _enityId?.Id == ResourceStorage.PlayerStorageName && ResourceType.ToCurrency() is not null;

    public void Initialize(EntityId id)
    {
        // A pooled counter is enabled, and so follows its last storage, before it is given the new one.
        Release();
        _enityId = id;
        Initialize();
    }

    public virtual void Initialize()
    {
        if (IsInitialized || !_enityId.Exists())
            return;

        ResourceType = _resourceType;
        _watch = new StorageWatch(_enityId.Id, OnResourceUpdated, withCurrencies: IsTrackingCurrency);
        if (Type == ResourceIndicatorType.Comparable)
        {
            _limited = _watch.Save.GetStorage(_enityId.Id);
            _limited.StorageLimitUpdated += OnLimitUpdated;
            _destination = _limited.ResourcesLimit;
        }

        Count = _watch.Save.GetResource(_enityId.Id, ResourceType);
        if (Transform is UiRect rect)
            UiLayout.Rebuild(rect);
    }

    public override string GetCounterText() => Type == ResourceIndicatorType.Comparable
        ? $"{Formatter.FormatNumber(Count)}/{Formatter.FormatNumber(_destination)}"
        : base.GetCounterText();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_enityId.Exists())
            Initialize();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void Release()
    {
        _watch?.Dispose();
        _limited?.StorageLimitUpdated -= OnLimitUpdated;
        (_watch, _limited) = (null, null);
    }

    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement)
    {
        if (type == ResourceType)
            Count = count;
    }

    private void OnLimitUpdated(int limit)
    {
        _destination = limit;
        Show(Count);
    }
}
