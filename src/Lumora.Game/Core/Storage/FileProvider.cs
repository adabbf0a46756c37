using System.Runtime.ExceptionServices;

namespace Zuzori;

/// <summary>
/// A document kept in a file. A save goes to a temporary file and then rotates it into place with the previous file as
/// the backup, so that a failure at any point leaves the old document or the new one. A file that this user may not
/// read is no damage: the load fails with that error and nothing is moved.
/// </summary>
internal class FileProvider<T>(IFileSystemStorage storage, IDataSerializer serializer, string path) : DataProvider<T>
    where T : class, new()
{
    private readonly HashSet<StateType> _unreadable = [];
    private StateType? _fromNewerVersion;

    public enum StateType
    {
        Stable = 0,
        Backup = 1,
        Temp = 2,
    }

    public string Path => path;

    protected override string Place => $"file '{path}'";

    public string GetPath(StateType state) => state switch
    {
        StateType.Stable => path,
        StateType.Backup => WithSuffix(".bak"),
        StateType.Temp => WithSuffix(".tmp"),
        // The documents' callers tell an unknown state by this error.
        _ => throw new NotImplementedException(state.ToString()),
    };

    public string GetAbsolutePath() => storage.ResolvePath(path);

    /// <summary>The temporary file does not count: it may be half written, and is never read.</summary>
    public override bool Exists() => Exists(StateType.Stable) || Exists(StateType.Backup);

    public bool Exists(StateType state) => storage.FileExists(GetPath(state));

    public void Clear() => Data = null;

    public override void Delete()
    {
        foreach (var state in Enum.GetValues<StateType>().Where(Exists))
            storage.DeleteFile(GetPath(state));
    }

    public override void Load()
    {
        List<Exception> failures = [];
        foreach (var state in new[] { StateType.Stable, StateType.Backup }.Where(Exists))
        {
            if (TryRead(state, failures) is not { } document)
                continue;

            Data = document;
            try
            {
                OnAfterLoad();
                _fromNewerVersion = document is INewerVersionDocument { IsFromNewerVersion: true } ? state : null;
                return;
            }
            catch
            {
                // A document that cannot be migrated is about to be replaced, like one that cannot be parsed.
                Quarantine(state);
                throw;
            }
        }

        if (failures is [var only])
            ExceptionDispatchInfo.Throw(only);
        throw failures is [] ? new FileNotFoundException("File not found.", path) : new AggregateException(failures);
    }

    public override void Save()
    {
        if (Data is null)
            return;

        OnBeforeSave();
        WriteTemp(Data);
        MoveUnreadableAside();
        KeepNewerVersionAside();
        if (Exists(StateType.Stable))
            storage.MoveFile(path, GetPath(StateType.Backup), overwrite: true);
        storage.MoveFile(GetPath(StateType.Temp), path, overwrite: true);
    }

    protected virtual Stream ModifyLoadStream(Stream stream) => stream;

    /// <summary>A wrapper must leave the file open when it is closed.</summary>
    protected virtual Stream ModifySaveStream(Stream stream) => stream;

    private T? TryRead(StateType state, List<Exception> failures)
    {
        try
        {
            using var file = storage.OpenFile(GetPath(state));
            using var stream = ModifyLoadStream(file);
            return serializer.Deserialize<T>(stream) ?? throw new InvalidDataException($"'{GetPath(state)}' holds no document.");
        }
        catch (UnauthorizedAccessException)
        {
            throw;
        }
        catch (Exception error)
        {
            failures.Add(error);
            Quarantine(state);
            return null;
        }
    }

    private void WriteTemp(T document)
    {
        using var file = storage.CreateFile(GetPath(StateType.Temp));
        var stream = ModifySaveStream(file);
        using (stream == file ? null : stream)
            serializer.Serialize(stream, document);

        // Otherwise a power cut could keep the rename and lose the bytes.
        (file as FileStream)?.Flush(flushToDisk: true);
    }

    /// <summary>Keeps an unreadable file for support, and keeps it from displacing a sound backup.</summary>
    private void Quarantine(StateType state)
    {
        _unreadable.Add(state);
        try
        {
            MoveUnreadableAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Failed to move '{GetPath(state)}' aside. The next save will try again.", error);
        }
    }

    private void MoveUnreadableAside()
    {
        foreach (var state in _unreadable.ToArray())
        {
            if (Exists(state))
                Log.Warning($"The unreadable file '{GetPath(state)}' was kept as '{MoveAside(state, "unreadable")}'.");

            _unreadable.Remove(state);
        }
    }

    /// <summary>Once only: what this version writes from then on is its own.</summary>
    private void KeepNewerVersionAside()
    {
        if (_fromNewerVersion is not { } state)
            return;

        if (Exists(state))
            Log.Warning($"The file '{GetPath(state)}' of a newer version was kept as '{MoveAside(state, "newer")}'.");
        _fromNewerVersion = null;
    }

    private string MoveAside(StateType state, string kind)
    {
        var name = Enumerable.InfiniteSequence(1, 1).Select(n => WithSuffix($".{kind}-{n}")).First(n => !storage.FileExists(n));
        storage.MoveFile(GetPath(state), name, overwrite: false);
        return name;
    }

    private string WithSuffix(string suffix) => path.Insert(path.Length - System.IO.Path.GetExtension(path).Length, suffix);
}
