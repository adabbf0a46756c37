/*
 * Runs uploads and syncs against one client and keeps the flags that say which are allowed. Run
 * stores the config's two delegates and creates the client; until then the operations and the
 * switches throw. BeginOperation checks the flags and marks the service busy, and the finally
 * blocks of UploadGameSaveAsync and SyncGameSaveAsync clear the mark. Uploads stay barred until a
 * sync has permitted them. When the connection, a switch or a sync changes a flag, UpdateState
 * starts or cancels the periodic cycles to match.
 */
namespace DadidTools;

/// <summary>Decides when the saved game is synced and uploaded, and runs one such operation at a time.</summary>
internal sealed partial class CloudSaveService
{
    private static readonly TimeSpan MinAutouploadPeriod = TimeSpan.FromMinutes(3);

    private CloudSaveClient? _client;
    private ILogger? _logger;
    private Func<ICloudSaveClient, CancellationToken, Task> _upload = null!;
    private Func<ICloudSaveClient, CancellationToken, Task<SyncGameSaveResult>> _sync = null!;
    private bool _enabled = true;
    private bool _autouploadEnabled;
    private bool _autosyncEnabled;
    private bool _uploadAllowed;
    private bool _firstSyncComplete;
    private bool _inProgress;

    static CloudSaveService() => Statics.OnReset(() => Instance = new CloudSaveService());

    public event Action<bool>? ConnectionStatusChanged;

    /// <summary>Raised after every sync, also one that failed.</summary>
    public event Action<SyncGameSaveResult>? SyncGameSaveCompleted;

    public static CloudSaveService Instance { get; private set; } = new();

    public bool IsReady { get; private set; }
    public bool Connected => _client is { Connected: true };
    public bool CanSync => _enabled && Connected && !_inProgress;
    public bool CanUpload => CanSync && _uploadAllowed;

    public bool Enabled { get => _enabled; set => Switch(ref _enabled, value); }
    public bool AutouploadEnabled { get => _autouploadEnabled; set => Switch(ref _autouploadEnabled, value); }
    public bool AutosyncEnabled { get => _autosyncEnabled; set => Switch(ref _autosyncEnabled, value); }
    public bool AutouploadAfterSync { get; set; } = true;

    public void Run(CloudSaveServiceConfig config)
    {
        _upload = config.UploadGameSaveFunc ?? throw new ArgumentNullException(nameof(config.UploadGameSaveFunc));
        _sync = config.SyncGameSaveFunc ?? throw new ArgumentNullException(nameof(config.SyncGameSaveFunc));
        (_enabled, _autouploadEnabled, _autosyncEnabled) = (config.Enabled, config.AutouploadEnabled, config.AutosyncEnabled);
        AutouploadAfterSync = config.AutouploadAfterSync;
        _logger = LoggerUtils.GetLoggerWrapper(config.Loggers, creatStubIfRequired: false);

        _autouploadPeriod = config.AutouploadPeriod;
        if (_autouploadPeriod < MinAutouploadPeriod)
        {
            _logger?.LogWarning("Autoupload period is too short. Using 3 minutes instead.");
            _autouploadPeriod = MinAutouploadPeriod;
        }

        _client =
            new CloudSaveClient(config.BlockSize, config.CompressionMethod, config.PurgeAfterSave, config.PurgeFilter, _logger);
        _client.ConnectionStatusChanged += OnConnectionStatusChanged;
        // Set only when the client exists, because RequireReady is what lets other methods use
        // _client without a null check. UpdateState then starts the cycles if the client is
        // already connected.
        IsReady = true;
        UpdateState();
    }

    public async Task UploadGameSaveAsync(CancellationToken cancellation = default)
    {
        // Stands outside the try, so that a refused call does not reach the finally block and
        // clear the busy mark of the operation still running.
        var client = BeginOperation(isUpload: true);
        try
        {
            _logger?.LogInfo("Start uploading game save.");
            await _upload(client, cancellation);
            _logger?.LogInfo("Game save successfully uploaded.");
        }
        catch (Exception error)
        {
            LogFailure(error, "Uploading game save canceled.", "Failed to upload game save.", cancellation);
            throw;
        }
        finally
        {
            _inProgress = false;
        }
    }

    public Task<bool> TryUploadGameSaveAsync(CancellationToken cancellation = default) =>
        UploadGameSaveAsync(cancellation).SucceedsAsync();

    public async Task<SyncGameSaveResult> SyncGameSaveAsync(CancellationToken cancellation = default)
    {
        var client = BeginOperation(isUpload: false);
        var result = SyncGameSaveResult.Failed;
        try
        {
            _logger?.LogInfo("Start game save sync.");
            result = await _sync(client, cancellation);
            // InvalidData bars uploads, so that a cloud save the game turned away is not displaced
            // by the local one. A returned Failed permits them only if an earlier sync on this
            // connection had returned. When the delegate throws, both flags keep their values.
            _uploadAllowed = result == SyncGameSaveResult.Failed ? _firstSyncComplete : result != SyncGameSaveResult.InvalidData;
            _firstSyncComplete = true;
            if (AutouploadAfterSync && result is (SyncGameSaveResult.NoData or SyncGameSaveResult.ApplyLocalSave))
                await UploadAfterSyncAsync(client, cancellation);

            _logger?.LogInfo($"Game save sync completed with result '{result}'.");
            return result;
        }
        catch (Exception error)
        {
            LogFailure(error, "Game save sync canceled.", "Failed to sync game save.", cancellation);
            throw;
        }
        finally
        {
            // The next periodic upload is counted from the end of the sync. The busy mark is
            // cleared before the event, so that a handler can start an upload. When the delegate
            // has thrown, the result is still Failed, and handlers hear that.
            ChangeAutouploadTimestamp();
            _inProgress = false;
            UpdateState();
            RaiseSyncCompleted(result);
        }
    }

    public async Task<SyncGameSaveResult> TrySyncGameSaveAsync(CancellationToken cancellation = default)
    {
        var sync = SyncGameSaveAsync(cancellation);
        // The second await does not sync again; it reads the result of the finished task.
        return await sync.SucceedsAsync() ? await sync : SyncGameSaveResult.Failed;
    }

    public async Task DeleteAllCloudSavesAsync(CancellationToken cancellation = default)
    {
        RequireReady();
        await _client!.DeleteAllCloudSavesAsync(cancellation);
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }

    private void RequireReady() => Require(IsReady, "Service is not ready.");

    /// <summary>
    /// The checks come before the mark, so a refused call changes nothing. A caller that gets the
    /// client owns the mark and must clear it in a finally block, or later operations would be
    /// refused.
    /// </summary>
    private CloudSaveClient BeginOperation(bool isUpload)
    {
        RequireReady();
        Require(_enabled, "Service is disabled.");
        Require(Connected, "Service not connected.");
        Require(!isUpload || _uploadAllowed, "First sync required.");
        Require(!_inProgress, "Service is busy with another operation.");
        _inProgress = true;
        return _client!;
    }

    /// <summary>
    /// Calls the delegate directly, because UploadGameSaveAsync would refuse while the sync holds
    /// the busy mark. Errors are only logged, so the sync keeps its result.
    /// </summary>
    private async Task UploadAfterSyncAsync(ICloudSaveClient client, CancellationToken cancellation)
    {
        try
        {
            _logger?.LogInfo("Trying to upload game save after sync.");
            await _upload(client, cancellation);
            _logger?.LogInfo("Game save successfully uploaded after sync.");
        }
        catch (Exception error)
        {
            var cancelled = cancellation.IsCancellationRequested;
            _logger?.LogWarning(
                cancelled ? "Uploading game save after sync canceled." : "Failed to upload game save after sync.", error);
        }
    }

    /// <summary>
    /// The token decides, not the exception's type: an OperationCanceledException from a timeout,
    /// with the token still live, is logged as an error.
    /// </summary>
    private void LogFailure(Exception error, string cancelledText, string failedText, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
            _logger?.LogWarning(cancelledText, error);
        else
            _logger?.LogError(failedText, error);
    }

    /// <summary>
    /// A handler's exception is caught here, since it would otherwise leave the caller's finally
    /// block and replace the sync's own result or error.
    /// </summary>
    private void RaiseSyncCompleted(SyncGameSaveResult result)
    {
        try
        {
            SyncGameSaveCompleted?.Invoke(result);
        }
        catch (Exception error)
        {
            _logger?.LogError(error);
        }
    }

    private void Switch(ref bool flag, bool value)
    {
        RequireReady();
        if (flag == value)
            return;

        flag = value;
        UpdateState();
    }

    /// <summary>
    /// The cycles are brought in line first, so that handlers find the service already adjusted to
    /// the new connection state.
    /// </summary>
    private void OnConnectionStatusChanged(bool connected)
    {
        UpdateState();
        Guard.Raise(ConnectionStatusChanged, connected);
    }
}
