namespace DadidTools;

// Coming back after the connection was lost.
internal sealed partial class Connection
{
    private static readonly TimeSpan FirstReconnectDelay = TimeSpan.FromMilliseconds(100);

    // A server that refuses is asked again after 1 s, then 2, 4 and so on up to a minute; a new cycle starts over.
    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestReconnectDelay = TimeSpan.FromMinutes(1);

    private ReconnectingMode _reconnectingMode;
    private Task _reconnectingTask = Task.CompletedTask;
    private CancellationTokenSource? _reconnectingCancellationTokenSource;

    private enum ReconnectingMode
    {
        None = 0,
        Open = 1,
        Login = 2,
    }

    public bool KeepConnected
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            CheckReconnecting();
        }
    }

    private bool WantsConnection => KeepConnected && _reconnectingMode != ReconnectingMode.None;
    private bool ShouldReconnect => WantsConnection && Status == ConnectionStatus.Closed && !App.IsQuitting;

    private void CheckReconnecting()
    {
        lock (_lock)
        {
            if (!WantsConnection)
            {
                StopReconnecting();
            }
            else if (ShouldReconnect && _reconnectingTask.IsCompleted)
            {
                StopReconnecting();
                _reconnectingCancellationTokenSource = new CancellationTokenSource();
                _reconnectingTask = ReconnectingCycleAsync(_reconnectingMode, _reconnectingCancellationTokenSource.Token);
            }
        }
    }

    private void StopReconnecting()
    {
        _reconnectingCancellationTokenSource?.Cancel();
        _reconnectingCancellationTokenSource = null;

        // A cancelled cycle may linger in its last attempt, and must not stand in the way of the next.
        _reconnectingTask = Task.CompletedTask;
    }

    private async Task ReconnectingCycleAsync(ReconnectingMode mode, CancellationToken cancellation)
    {
        for (var delay = FirstReconnectDelay; ; delay = delay < ReconnectDelay ? ReconnectDelay : Doubled(delay))
        {
            await MainThread.Delay(delay, cancellation);
            await NakamaServiceUtils.WaitForInternetReachableAsync(cancellation);
            if (!ShouldReconnect)
                return;

            // Both operations log their own failures.
            await (mode == ReconnectingMode.Login ? LoginAsync() : OpenAsync()).SucceedsAsync();
            if (Status == ConnectionStatus.Open)
                return;
        }
    }

    private static TimeSpan Doubled(TimeSpan delay) => delay * 2 < LongestReconnectDelay ? delay * 2 : LongestReconnectDelay;
}
