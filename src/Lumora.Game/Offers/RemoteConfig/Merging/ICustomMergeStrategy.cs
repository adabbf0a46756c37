namespace DadidTools;

/// <summary>Makes one value of a local and a remote one.</summary>
internal interface ICustomMergeStrategy
{
    object? Merge(object? local, object? remote);
}
