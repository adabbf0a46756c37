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
        var save = GameSaveData.Instance;
        // A watch is disposed on disable, so one made while hidden would hold the counter for as long as the game runs.
        // Hidden, the counter shows the count of now, and begins to follow it once enabled.
        if (IsActiveAndEnabled)
        {
            _watch = new StorageWatch(_enityId.Id, OnResourceUpdated, withCurrencies: IsTrackingCurrency);
            save = _watch.Save;
        }

        if (Type == ResourceIndicatorType.Comparable)
        {
            var storage = save.GetStorage(_enityId.Id);
            _destination = storage.ResourcesLimit;
            if (_watch is not null)
            {
                _limited = storage;
                _limited.StorageLimitUpdated += OnLimitUpdated;
            }
        }

        Count = save.GetResource(_enityId.Id, ResourceType);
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
