namespace DadidTools;

/// <summary>An alert that has been shown.</summary>
internal interface IAlert
{
    string? Tag { get; }

    void Close();
}
