namespace Zuzori;

/// <summary>The registry of named documents, which saves them when the game pauses or quits.</summary>
internal sealed class StorageService
{
    private readonly OrderedDictionary<string, DataProviderEntity> _providers = [];
    private bool _ready;

    static StorageService() => Statics.OnReset(() => Instance = new StorageService());

    /// <summary>The last chance to bring state into the documents before they are written.</summary>
    public event Action? AutoSaveStarted;

    public event Action? AutoSaveCompleted;

    /// <summary>After each save that this service makes, with what made it fail, if anything did.</summary>
    public event Action<(IDataProvider Provider, Exception? Failure)>? DocumentSaved;

    public static StorageService Instance { get; private set; } = new();

    public void Run(StorageServiceConfig config)
    {
        AppHost.Required.SceneObject.CreateChild<StorageServiceEventsHandler>().SaveAll += SaveAll;
        _ready = true;
    }

    public void AddDataProvider(string id, IDataProvider? provider, DataProviderOptions options = default) =>
        _providers.Add(id, new DataProviderEntity(provider, options));

    public IDataProvider<T>? GetDataProvider<T>(string id) => (IDataProvider<T>?)_providers.GetValueOrDefault(id).DataProvider;

    public void RemoveDataProvider(string id) => _providers.Remove(id);

    public void RemoveDataProvider(IDataProvider provider)
    {
        foreach (var (id, _) in _providers.Where(entry => entry.Value.DataProvider == provider).ToList())
            _providers.Remove(id);
    }

    public void SaveAll()
    {
        if (!_ready)
            return;

        var providers =
            _providers.Values.Where(entity => entity.AutosaveEnabled).Select(entity => entity.DataProvider).Distinct().ToList();
        Raise(AutoSaveStarted, "An error occurred while processing event AutoSaveStarted");
        foreach (var provider in providers)
        {
            if (provider is { HasData: true })
                TrySave(provider);
        }

        Raise(AutoSaveCompleted, "An error occurred while processing event AutoSaveCompleted");
    }

    /// <summary>Saves the document, and logs and reports a failure instead of passing it on.</summary>
    public bool TrySave(IDataProvider provider)
    {
        Exception? failure = null;
        try
        {
            provider.Save();
        }
        catch (Exception error)
        {
            failure = error;

            // A full disk or a folder in the file's place is the machine's trouble, and its message says all of it.
            if (error is IOException or UnauthorizedAccessException)
                Log.Error($"A document could not be saved: {error.Message}");
            else
                Log.Exception(error);
        }

        Guard.Raise(DocumentSaved, (provider, failure));
        return failure is null;
    }

    private static void Raise(Action? listeners, string failureText)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception error)
            {
                Log.Error($"{failureText}\n{error}");
            }
        }
    }
}
