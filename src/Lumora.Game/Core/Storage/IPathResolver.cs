namespace Zuzori;

/// <summary>Turns a relative path into a full one.</summary>
internal interface IPathResolver
{
    string? GetPath(string path);
}
