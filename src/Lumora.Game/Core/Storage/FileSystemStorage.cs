namespace Zuzori;

/// <summary>Files on the machine's disk.</summary>
internal class FileSystemStorage(IPathResolver? resolver = null) : IFileSystemStorage
{
    /// <summary>Keeps what it creates or moves from the machine's other users.</summary>
    public bool OwnerOnly { get; init; }

    public string ResolvePath(string path) => Path.IsPathRooted(path) ? path : resolver?.GetPath(path) ?? path;

    public bool FileExists(string path) => File.Exists(ResolvePath(path));

    public Stream CreateFile(string path) =>
        OwnerOnly ? SafeFile.CreateForOwner(WithFolder(ResolvePath(path))) : File.Create(WithFolder(ResolvePath(path)));

    public Stream OpenFile(string path) => File.OpenRead(ResolvePath(path));

    public void DeleteFile(string path) => File.Delete(ResolvePath(path));

    public void MoveFile(string source, string destination, bool overwrite)
    {
        if (OwnerOnly)
            SafeFile.RestrictToOwner(ResolvePath(source));
        File.Move(ResolvePath(source), WithFolder(ResolvePath(destination)), overwrite);
    }

    private static string WithFolder(string path)
    {
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file operation that follows reports the real trouble.
        }

        return path;
    }
}
