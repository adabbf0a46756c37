namespace Lumora.Resources;

/// <summary>
/// The one way to follow a storage: reports every change of its counts until it is disposed, and, when asked, the
/// balances too where that is the hero's. Made on enable and disposed on disable, it leaves nothing holding its owner.
/// </summary>
internal sealed class StorageWatch : IDisposable
{
    private readonly ResourceUpdateAction _changed;
    private bool _isDisposed;

    public StorageWatch(string storage, ResourceUpdateAction changed, bool withCurrencies = false)
    {
        _changed = changed;
        Storage = Save.GetStorage(storage);
        Storage.ResourceUpdated += OnResourceUpdated;
        WithCurrencies = withCurrencies && storage == ResourceStorage.PlayerStorageName;
        if (WithCurrencies)
            Save.CurrencyChanged += OnCurrencyChanged;
    }

    /// <summary>The game that is watched. A cloud copy may have replaced it since.</summary>
    public GameSaveData Save { get; } = GameSaveData.Instance;

    /// <summary>The record that is watched; the same one until the end, even if its id is named again since.</summary>
    public ResourceStorageContainer Storage { get; }

    private bool WithCurrencies { get; }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Storage.ResourceUpdated -= OnResourceUpdated;
        if (WithCurrencies)
            Save.CurrencyChanged -= OnCurrencyChanged;
    }

    /// <summary>A balance that changes through the hero's storage is heard as a currency too, and is told from there.</summary>
    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement)
    {
        if (!WithCurrencies || !ResourceStorageContainer.IsCurrency(type))
            _changed(type, count, previous, placement);
    }

    private void OnCurrencyChanged(int index, int value, int delta, string? placement)
    {
        if (((Currency)index).ToResource() is { } type)
            _changed(type, value, value.SafeMinus(delta), placement);
    }
}
