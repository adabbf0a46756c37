namespace Lumora.Resources;

/// <summary>Reports every new count of one storage until it is disposed, with the balances where that is the hero's.</summary>
internal sealed class StorageWatch : IDisposable
{
    private readonly string _storage;
    private readonly Action<ResourceType, int> _changed;

    public StorageWatch(string storage, Action<ResourceType, int> changed, bool withCurrencies = true)
    {
        (_storage, _changed) = (storage, changed);
        Save.SubscribeResourceUpdatedEvent(storage, OnResourceUpdated);
        if (withCurrencies && storage == ResourceStorage.PlayerStorageName)
            Save.CurrencyChanged += OnCurrencyChanged;
    }

    /// <summary>The game that is watched. A cloud copy may have replaced it since.</summary>
    public GameSaveData Save { get; } = GameSaveData.Instance;

    public void Dispose()
    {
        Save.UnsubscribeResourceUpdatedEvent(_storage, OnResourceUpdated);
        Save.CurrencyChanged -= OnCurrencyChanged;
    }

    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement) => _changed(type, count);

    private void OnCurrencyChanged(int index, int value, int delta, string? placement)
    {
        if (((Currency)index).ToResource() is { } type)
            _changed(type, value);
    }
}
