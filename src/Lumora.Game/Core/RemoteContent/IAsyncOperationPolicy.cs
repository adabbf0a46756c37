namespace DadidTools;

/// <summary>Rules by which an operation is run.</summary>
internal interface IAsyncOperationPolicy
{
    Task ExecuteAsync(IAsyncOperation operation, CancellationToken cancellation);
}
