/*
 * Marks the run as started, then awaits the start hook, the derived class's work and the
 * completion hook in turn. An exception from the work, cancellation included, ends up in Exception
 * with the status Failed, so callers have to read the status after awaiting.
 */
namespace DadidTools;

/// <summary>Runs an operation's work between its two hooks. Only a hook's failure fails the task.</summary>
internal abstract class AsyncOperationBase(IProgressView? view) : IAsyncOperation
{
    public string? Tag { get; set; }
    public OperationStatus Status { get; private set; }
    public Exception? Exception { get; private set; }
    public IProgressView? ProgressView => view;

    public virtual async Task ExecuteAsync(CancellationToken cancellation = default)
    {
        Begin();
        // Outside the try: if this hook throws, the work and the completion hook are skipped and
        // the status stays Running.
        await OnStartAsync(cancellation);
        try
        {
            await WorkAsync(cancellation);
            End(null);
        }
        catch (Exception error)
        {
            End(error);
        }

        await OnCompleteAsync(cancellation);
    }

    protected abstract Task WorkAsync(CancellationToken cancellation);

    protected virtual Task OnStartAsync(CancellationToken cancellation) => Task.CompletedTask;

    /// <summary><see cref="Status"/> and <see cref="Exception"/> are final by now.</summary>
    protected virtual Task OnCompleteAsync(CancellationToken cancellation) => Task.CompletedTask;

    /// <summary>
    /// Clears the last run's exception, so the same instance can run again.
    /// </summary>
    protected void Begin() => (Status, Exception) = (OperationStatus.Running, null);

    protected void End(Exception? error) =>
        (Status, Exception) = (error is null ? OperationStatus.Succeeded : OperationStatus.Failed, error);
}
