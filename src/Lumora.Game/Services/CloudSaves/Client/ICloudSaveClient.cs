namespace DadidTools;

/// <summary>Stores whole saves on the game server. Listings run from the oldest to the newest.</summary>
internal interface ICloudSaveClient
{
    bool Connected { get; }

    Task<IReadOnlyList<ICloudSaveHeader>> ListCloudSaveHeadersAsync(CancellationToken cancellation = default);

    Task<IReadOnlyList<ICloudSaveHeader<T>>> ListCloudSaveHeadersAsync<T>(CancellationToken cancellation = default);

    /// <summary>Makes a new save and answers its id. Text goes up as it is, anything else as JSON.</summary>
    Task<string?> UploadCloudSaveAsync(object? save, object? metadata, CancellationToken cancellation = default);

    Task<string> DownloadCloudSaveAsync(string id, CancellationToken cancellation = default);

    Task<T?> DownloadCloudSaveAsync<T>(string id, CancellationToken cancellation = default);

    /// <summary>False when there is no such save.</summary>
    Task<bool> DeleteCloudSaveAsync(string? id, CancellationToken cancellation = default);

    Task DeleteAllCloudSavesAsync(CancellationToken cancellation = default);

    Task PurgeCloudSavesAsync(CancellationToken cancellation = default);

    Task PurgeCloudSavesAsync(CloudSavePurgeFilter selector, CancellationToken cancellation = default);
}
