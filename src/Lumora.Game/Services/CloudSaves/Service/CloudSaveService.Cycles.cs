namespace DadidTools;

// The periodic upload and the automatic sync.
internal sealed partial class CloudSaveService
{
    private static readonly TimeSpan AutouploadPoll = TimeSpan.FromSeconds(1);
    private const int MaxAutosyncDelaySeconds = 600;

    private TimeSpan _autouploadPeriod;
    private float _nextUploadTime;

    // Each is set for as long as its cycle is wanted. A sync that has succeeded is thus not repeated on this connection.
    private CancellationTokenSource? _autoupload;
    private CancellationTokenSource? _autosync;

    /// <summary>Makes the next periodic upload due in that many seconds; without them, in one period.</summary>
    public void ChangeAutouploadTimestamp(float interval = 0f) =>
        _nextUploadTime = Time.Real + (interval > 0f ? interval : (float)_autouploadPeriod.TotalSeconds);

    private static void SetRunning(ref CancellationTokenSource? source, bool shouldRun, Func<CancellationToken, Task> cycle)
    {
        if (shouldRun == (source is not null))
            return;

        // Either call may come back to UpdateState before it returns, so the field changes first.
        var previous = source;
        source = shouldRun ? new CancellationTokenSource() : null;
        if (source is not null)
            cycle(source.Token).ApplyExceptionLogger();
        else
            previous!.Cancel();
    }

    private void UpdateState()
    {
        _firstSyncComplete &= Connected;
        SetRunning(ref _autoupload, Connected && _enabled && _uploadAllowed && _autouploadEnabled, AutouploadCycleAsync);
        SetRunning(ref _autosync, Connected && _enabled && _autosyncEnabled, AutosyncCycleAsync);
    }

    private async Task AutouploadCycleAsync(CancellationToken cancellation)
    {
        while (true)
        {
            ChangeAutouploadTimestamp();
            while (_inProgress || Time.Real < _nextUploadTime)
                await MainThread.Delay(AutouploadPoll, cancellation);

            cancellation.ThrowIfCancellationRequested();
            await TryUploadGameSaveAsync(cancellation);
            cancellation.ThrowIfCancellationRequested();
        }
    }

    private async Task AutosyncCycleAsync(CancellationToken cancellation)
    {
        for (var seconds = 1; ; seconds = Math.Min(seconds * 2, MaxAutosyncDelaySeconds))
        {
            try
            {
                if (await SyncGameSaveAsync(cancellation) != SyncGameSaveResult.Failed)
                    return;
            }
            catch (Exception error) when (cancellation.IsCancellationRequested)
            {
                _logger?.LogWarning("Autosync cancelled.", error);
                return;
            }
            catch (Exception error)
            {
                _logger?.LogWarning("Autosync failed.", error);
            }

            _logger?.LogInfo($"Retry autoasync in {seconds} s.");
            await MainThread.Delay(TimeSpan.FromSeconds(seconds), cancellation);
        }
    }
}
