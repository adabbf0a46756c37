/*
 * Holds currencies and sound and haptic settings in a JSON document, reached through the static
 * DataProvider. SetDataProvider connects a provider to the storage service, and Instance then
 * reads its data. Setters change memory only; the values are written by autosave or by Save.
 */
using Newtonsoft.Json;

namespace DadidTools;

/// <summary>The toolkit's share of the saved game, and its tie to the storage service.</summary>
internal class DadidGameSaveData : IAfterLoadedHandler, IBeforeSaveHandler
{
    private const string StorageId = "bt-gamesave";

    /// <summary>
    /// Position is the currency index. It starts empty because Json.NET by default adds loaded
    /// items to an existing list.
    /// </summary>
    [JsonProperty] private List<int> _currencies = [];

    static DadidGameSaveData() => Statics.OnReset(() => DataProvider = null);

    public delegate void CurrencyChangedHandler(int index, int value, int delta, string? placement);

    public event CurrencyChangedHandler? CurrencyChanged;

    public static IDataProvider<DadidGameSaveData>? DataProvider { get; private set; }
    public static DadidGameSaveData? Instance => DataProvider?.Data;

    /// <summary>The document was created in this run, not loaded.</summary>
    [JsonIgnore]
    public bool IsFirstLaunch { get; set; } = true;

    [JsonProperty] public bool MuteMusic { get; set; }
    [JsonProperty] public bool MuteSfx { get; set; }
    [JsonProperty] public bool IsHapticEnabled { get; set; } = true;

    /// <summary>Loads the document if need be, and has it saved at every pause and at exit.</summary>
    public static void SetDataProvider(IDataProvider<DadidGameSaveData>? provider)
    {
        // Both providers use the same StorageId, so the old one is removed before the new one is
        // added. Passing null only detaches.
        if (DataProvider is not null)
            StorageService.Instance.RemoveDataProvider(StorageId);

        if (provider is not null)
        {
            if (!provider.HasData)
                provider.LoadOrCreate();
            StorageService.Instance.AddDataProvider(StorageId, provider, DataProviderOptions.Autosave);
        }

        DataProvider = provider;
    }

    public static void Save() => DataProvider?.Save();

    public static void DeleteAndCloseApplication()
    {
        if (DataProvider is null)
            return;

        // Removed from storage before the deletion, so that the autosave at exit does not write
        // the document again.
        StorageService.Instance.RemoveDataProvider(DataProvider);
        DataProvider.Delete();
        CloseApplication();
    }

    public static void CloseApplication() => App.Quit();

    /// <summary>
    /// An override must call this, or a loaded document keeps the initial true and passes for a new
    /// one.
    /// </summary>
    public virtual void OnAfterLoad() => IsFirstLaunch = false;

    public virtual void OnBeforeSave()
    {
    }

    public int GetCurrency(int index) => index >= 0 && index < _currencies.Count ? _currencies[index] : 0;

    public bool SetCurrency(int index, int value, string? placement = null)
    {
        if (index < 0)
            return false;

        // Fills the gap with zeros: with one entry and index 3, three are added.
        while (_currencies.Count <= index)
            _currencies.Add(0);
        var delta = value.SafeMinus(_currencies[index]);
        _currencies[index] = value;
        // Raised after the value is stored, so handlers read the new amount, and also when the
        // delta is zero.
        CurrencyChanged?.Invoke(index, value, delta, placement);
        return true;
    }

    public int ChangeCurrency(int index, int diff, string? placement = null)
    {
        // An unused index counts from zero. With 50 stored and a diff of -20, 30 is stored and
        // returned, and handlers receive a delta of -20.
        var value = GetCurrency(index).SafePlus(diff);
        SetCurrency(index, value, placement);
        return value;
    }
}
