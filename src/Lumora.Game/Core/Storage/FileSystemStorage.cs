namespace Zuzori;

/// <summary>Files on the machine's disk.</summary>
/// <remarks>
/// A folder that stands where a file belongs counts as a file that cannot be read, so that it is moved aside like one
/// instead of failing every save.
/// </remarks>
internal class FileSystemStorage(IPathResolver? resolver = null) : IFileSystemStorage
{
    /// <summary>Keeps what it creates or moves from the machine's other users.</summary>
    public bool OwnerOnly { get; init; }

    public string ResolvePath(string path) => Path.IsPathRooted(path) ? path : resolver?.GetPath(path) ?? path;

    public bool FileExists(string path) => Path.Exists(ResolvePath(path));

    public Stream CreateFile(string path) =>
        OwnerOnly ? SafeFile.CreateForOwner(WithFolder(ResolvePath(path))) : File.Create(WithFolder(ResolvePath(path)));

    public Stream OpenFile(string path) => Directory.Exists(ResolvePath(path))
        ? throw new InvalidDataException($"'{path}' is a folder, not a file.")
        : File.OpenRead(ResolvePath(path));

    public void DeleteFile(string path) => File.Delete(ResolvePath(path));

    public void MoveFile(string source, string destination, bool overwrite)
    {
        var (from, to) = (ResolvePath(source), WithFolder(ResolvePath(destination)));
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
            return;
        }

        if (OwnerOnly)
            SafeFile.RestrictToOwner(from);
        File.Move(from, to, overwrite);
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
