namespace Zuzori;

/// <summary>The file operations that a provider needs.</summary>
internal interface IFileSystemStorage
{
    string ResolvePath(string path);

    bool FileExists(string path);

    Stream CreateFile(string path);

    Stream OpenFile(string path);

    void DeleteFile(string path);

    void MoveFile(string source, string destination, bool overwrite);
}
