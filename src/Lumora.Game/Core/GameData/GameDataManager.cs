/*
 * Holds the loaded objects by identifier over a storage that keeps them as preferences, so
 * repeated loads of one identifier give the same object. Creating the manager also creates a scene
 * object that outlives scene loads. Its handler calls SaveAll on a pause and raises the event that
 * leads to Close when destroyed.
 */
namespace DadidTools;

/// <summary>The keyed store in which older versions kept the saved game.</summary>
internal sealed class GameDataManager
{
    private static GameDataManager? _instance;

    private readonly Dictionary<string, IGameData> _loaded = [];
    private readonly IGameDataStorage _storage = new PrefsGameDataStorage();

    static GameDataManager() => Statics.OnReset(() => _instance = null);

    private GameDataManager()
    {
        var handler = new SceneObject("GameDataManagerEventsHandler").Add(new GameDataManagerEventsHandler());
        handler.SceneObject.KeepAcrossLoads();
        handler.ApplicationClosing += Close;
    }

    public static GameDataManager Instance => _instance ??= new GameDataManager();

    public static string GetIdentifierFromType<T>() => GetIdentifierFromType(typeof(T));

    /// <summary>The bare name, so that moving a type to another namespace cannot orphan its data.</summary>
    public static string GetIdentifierFromType(Type type) => type.Name;

    public T Load<T>(string? identifier = null) where T : class, IGameData, new()
    {
        identifier = OrIdentifierOf(typeof(T), identifier);
        if (GetData<T>(identifier) is { } loaded)
            return loaded;

        T? data = null;
        Guard.Run(() => data = _storage.Load<T>(identifier));
        // Kept before the hook runs, so an OnAfterLoad that asks for the same identifier gets this
        // object instead of loading again.
        _loaded[identifier] = data ??= new T();
        data.OnAfterLoad();
        return data;
    }

    /// <summary>
    /// The cast throws if the identifier is already held by an object of another type.
    /// </summary>
    public T? GetData<T>(string identifier) where T : class, IGameData => (T?)GetData(identifier);

    public IGameData? GetData(string identifier) => _loaded.GetValueOrDefault(identifier);

    public bool Save(string identifier) => GetData(identifier) is { } data && Save(identifier, data);

    public bool Save(string? identifier, IGameData data)
    {
        try
        {
            // Inside the try, so a hook that throws is logged and gives false, as a failed write
            // does.
            data.OnBeforeSave();
            _storage.Save(OrIdentifierOf(data.GetType(), identifier), data);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    public void SaveAll()
    {
        // Walks a copy, because an OnBeforeSave hook that loads further data would change the
        // dictionary.
        foreach (var (identifier, data) in _loaded.ToList())
            Save(identifier, data);
    }

    public bool Remove(string identifier)
    {
        _loaded.Remove(identifier);
        // Tells whether the store had an entry; an object loaded but never saved gives false.
        return _storage.Remove(identifier);
    }

    private static string OrIdentifierOf(Type type, string? identifier) =>
        string.IsNullOrWhiteSpace(identifier) ? GetIdentifierFromType(type) : identifier;

    private void Close()
    {
        foreach (var data in _loaded.Values.ToList())
            data.OnApplicationClose();
        // Comes after the closing hooks, so what they change is saved.
        SaveAll();
    }
}
