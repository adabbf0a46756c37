namespace Zuzori;

/// <summary>
/// What every document provider does alike: it holds the document, falls back to a new one when the stored one is
/// damaged, and tells the document after each load and before each save. A document that this user may not read is
/// not replaced: a new one would be saved over it.
/// </summary>
internal abstract class DataProvider<T> : IDataProvider<T>, IDataProviderMutable<T>
    where T : class, new()
{
    public T? Data { get; set; }
    public bool HasData => Data is not null;

    /// <summary>Where the document is kept, for the log: "file 'gamesave.json'".</summary>
    protected abstract string Place { get; }

    public abstract bool Exists();

    public abstract void Load();

    public abstract void Save();

    public abstract void Delete();

    public void Create() => Data = new T();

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
        catch (Exception error) when (error is not UnauthorizedAccessException)
        {
            Log.Info($"Failed to load {Place}. Create new instead.");
            Log.Exception(error);
        }

        Create();
    }

    protected virtual void OnAfterLoad() => (Data as IAfterLoadedHandler)?.OnAfterLoad();

    protected virtual void OnBeforeSave() => (Data as IBeforeSaveHandler)?.OnBeforeSave();
}
