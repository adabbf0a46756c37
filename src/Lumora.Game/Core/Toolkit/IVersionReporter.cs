namespace DadidTools;

/// <summary>Names a part of the product and its version.</summary>
internal interface IVersionReporter
{
    string Title { get; }
    string Version { get; }
}
