namespace Zuzori;

/// <summary>Files under one of the application's folders.</summary>
internal sealed class LocalFileSystemStorage(AppFolderRoot root, string? isolatedFolderName = null)
    : FileSystemStorage(new AppFolderPathResolver(root, isolatedFolderName));
