namespace DadidTools;

/// <summary>An operation that runs as a task.</summary>
internal interface IAsyncOperation : IOperation
{
    Task ExecuteAsync(CancellationToken cancellation);
}
