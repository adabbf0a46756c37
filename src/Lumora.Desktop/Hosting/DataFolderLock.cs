namespace Lumora.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    /// <summary>Makes the folder if need be.</summary>
    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            _file = new FileStream(Path.Combine(Folder, "lumora.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file opens even where nothing new can be written.
            File.Create(Path.Combine(Folder, "lumora.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _file?.Dispose();
            throw new StartupException(IsHeldByAnother(exception)
                ? $"The game is already running with the data folder '{folder}'."
                : $"The data folder '{folder}' cannot be written to. Choose another with --data-dir.", exception);
        }

        RequireReadableFiles();
    }

    public string Folder { get; }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// A save that this user may not read is no damage, and the game would otherwise start over and write over it.
    /// </summary>
    private void RequireReadableFiles()
    {
        foreach (var path in Directory.EnumerateFiles(Folder))
        {
            try
            {
                if (Path.GetFileName(path) != "lumora.lock")
                    File.OpenRead(path).Dispose();
            }
            catch (UnauthorizedAccessException exception)
            {
                _file.Dispose();
                throw new StartupException(
                    $"This user may not read '{path}'. Give it back its permissions, or choose another folder with --data-dir.",
                    exception);
            }
            catch (IOException)
            {
                // Gone meanwhile, or busy: the game says what it makes of it.
            }
        }
    }

    /// <summary>A sharing violation on Windows, and "would block" on the others.</summary>
    private static bool IsHeldByAnother(Exception exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
