namespace DadidTools;

/// <summary>Runs a failed operation again, waiting for the network when it is gone. The caller reads the outcome.</summary>
internal sealed class RepeatPolicy : IAsyncOperationPolicy
{
    /// <summary>Zero or less means no limit.</summary>
    public int Attempts { get; set; } = 3;

    public async Task ExecuteAsync(IAsyncOperation operation, CancellationToken cancellation = default)
    {
        for (var attempt = 1; ; attempt++)
        {
            await operation.ExecuteAsync(cancellation);
            if (operation.Status == OperationStatus.Succeeded || (Attempts > 0 && attempt >= Attempts))
                return;

            if (RemoteContentUtils.IsInternetReachable())
            {
                await MainThread.Delay(TimeSpan.FromSeconds(1), cancellation);
                continue;
            }

            operation.ProgressView?.ShowError(RemoteContentUtils.NoInternetText, RemoteContentUtils.NoInternetKey, animate: true);
            await RemoteContentUtils.WaitForInternetReachableAsync(cancellation);
            operation.ProgressView?.HideError(animate: true);
        }
    }
}
