namespace Zuzori;

/// <summary>The folders that documents can live in.</summary>
internal enum AppFolderRoot
{
    PersistentDataPath = 0,
    DataPath = 1,
}
