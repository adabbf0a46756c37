namespace Zuzori;

/// <summary>Resolves paths under one of the application's folders.</summary>
internal sealed class AppFolderPathResolver(AppFolderRoot root, string? isolatedFolderName = null) : IPathResolver
{
    private readonly string _root = Path.Join(GetFolder(root), isolatedFolderName);

    public string GetPath(string path) => Path.Join(_root, path).Replace('\\', '/');

    private static string GetFolder(AppFolderRoot root) => root switch
    {
        AppFolderRoot.PersistentDataPath => App.DataFolder,
        AppFolderRoot.DataPath => App.ContentFolder,
        // Callers tell an unknown root by this error, named after the value.
        _ => throw new NotImplementedException(root.ToString()),
    };
}
