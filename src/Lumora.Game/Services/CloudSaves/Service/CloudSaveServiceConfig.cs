namespace DadidTools;

/// <summary>How and when the cloud-save service works, and the game's two functions that it calls.</summary>
internal sealed class CloudSaveServiceConfig
{
    public const int DefaultBlockSize = 204800;

    public bool Enabled { get; set; } = true;
    public bool AutouploadEnabled { get; set; }
    public bool AutosyncEnabled { get; set; }
    public bool AutouploadAfterSync { get; set; } = true;
    public int BlockSize { get; set; } = DefaultBlockSize;
    public CompressionMethod CompressionMethod { get; set; }
    public bool PurgeAfterSave { get; set; } = true;
    public TimeSpan AutouploadPeriod { get; set; } = TimeSpan.FromMinutes(10);

    /// <summary>Without one, only the newest save is kept.</summary>
    public CloudSavePurgeFilter? PurgeFilter { get; set; }

    public Func<ICloudSaveClient, CancellationToken, Task>? UploadGameSaveFunc { get; set; }
    public Func<ICloudSaveClient, CancellationToken, Task<SyncGameSaveResult>>? SyncGameSaveFunc { get; set; }
    public List<ILogger> Loggers { get; } = [];
}
