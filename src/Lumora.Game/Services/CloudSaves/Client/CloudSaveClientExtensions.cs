/*
 * Fetches the whole header listing and takes its last entry, the newest save, or null when there
 * is none.
 */
namespace DadidTools;

/// <summary>Shortcuts over the cloud-save client.</summary>
internal static class CloudSaveClientExtensions
{
    public static async Task<ICloudSaveHeader<T>?> GetLastCloudSaveHeaderAsync<T>(
        this ICloudSaveClient client, CancellationToken cancellation = default) =>
        (await client.ListCloudSaveHeadersAsync<T>(cancellation)).LastOrDefault();
}
