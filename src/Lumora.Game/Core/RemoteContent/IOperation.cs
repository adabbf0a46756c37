namespace DadidTools;

/// <summary>A piece of download work that records its failure instead of throwing it.</summary>
internal interface IOperation
{
    string? Tag { get; }
    OperationStatus Status { get; }
    Exception? Exception { get; }
    IProgressView? ProgressView { get; }
}
