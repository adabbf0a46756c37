using System.Text;

namespace Zuzori;

/// <summary>A document kept as text in the preference store, so its serializer must write text.</summary>
internal sealed class PrefsDataProvider<T>(string key, IDataSerializer serializer) : IDataProvider<T>, IDataProviderMutable<T>
    where T : class, new()
{
    public string Key => key;
    public T? Data { get; set; }
    public bool HasData => Data is not null;

    public bool Exists() => Preferences.Contains(key);

    public void Create() => Data = new T();

    public void Delete() => Preferences.Remove(key);

    public void LoadOrCreate()
    {
        try
        {
            if (Exists())
            {
                Load();
                return;
            }
        }
        catch (Exception error)
        {
            Log.Info($"Failed to load data from key '{key}'. Create new instead.");
            Log.Exception(error);
        }

        Create();
    }

    public void Load()
    {
        using var buffer = new MemoryStream(Encoding.UTF8.GetBytes(Preferences.GetString(key)));
        Data = serializer.Deserialize<T>(buffer) ?? throw new InvalidDataException($"The key '{key}' holds no document.");
        (Data as IAfterLoadedHandler)?.OnAfterLoad();
    }

    public void Save()
    {
        if (Data is null)
            return;

        (Data as IBeforeSaveHandler)?.OnBeforeSave();
        using var buffer = new MemoryStream(256);
        serializer.Serialize(buffer, Data);
        Preferences.Set(key, Encoding.UTF8.GetString(buffer.ToArray()));
        Preferences.Save();
    }
}
